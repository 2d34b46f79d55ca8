using Engine;

/// <summary>One drawn cell: filled or not, shown through its picture's alpha (1 filled, 0 empty; the colour stays).</summary>
public class TetrisItemData
{
    public bool active;
    public Image? image;

    public TetrisItemData(Image? img, bool bset)
    {
        image = img;
        Active = bset;
    }

    public bool Active
    {
        get => active;
        set
        {
            active = value;
            if (image != null) image.Color = image.Color.WithAlpha(value ? 1f : 0f);
        }
    }
}
