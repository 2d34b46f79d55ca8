using Engine;

/// <summary>The KWPT slot: a selected slot's background turns grey, an unselected one white.</summary>
public sealed class TintLook(Image? background) : SlotLook
{
    /// <summary>The tint of a selected slot's background.</summary>
    public static readonly Color SelectedTint = new(0.5f, 0.5f, 0.5f);

    public override void Selected() => Tint(SelectedTint);

    public override void Unselected() => Tint(Color.White);

    private void Tint(Color color)
    {
        if (background != null) background.Color = color;
    }
}
