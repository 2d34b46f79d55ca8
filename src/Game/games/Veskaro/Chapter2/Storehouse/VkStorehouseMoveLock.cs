using Engine;

namespace Veskaro;

/// <summary>
/// The storehouse's sliding figures (<see cref="FigureTrack"/>): a tap on a figure selects it
/// (tinted grey), a tap on an empty neighbour slides it there in 0.5 s behind the touch blocker,
/// any other tap only deselects. After each move all thirteen positions are compared with
/// <see cref="m_Key"/>. Only the solved flag is saved.
/// </summary>
public class VkStorehouseMoveLock : LockBase
{
    public const float SlideSeconds = 0.5f;

    /// <summary>The selection's tint.</summary>
    public static readonly Color Selected = new(0.5f, 0.5f, 0.5f);

    /// <summary>The figure wanted at each position, -1 for empty.</summary>
    public int[] m_Key = [];

    /// <summary>The figure at each position now; the template's value is the start.</summary>
    public int[] m_MyKey = [];

    /// <summary>The start, copied at set-up.</summary>
    [NonSerialized] public int[] m_initKey = [];

    /// <summary>The picture of each figure id.</summary>
    public Sprite?[] m_figureSprite = [];

    /// <summary>One image per position.</summary>
    public Image?[] m_figureImage = [];

    /// <summary>The selected position, -1 for none.</summary>
    [NonSerialized] public int m_chooseIndex = FigureTrack.Empty;

    /// <summary>The tracks: up to three neighbours per position.</summary>
    [NonSerialized] public int[][] m_moveIndex = FigureTrack.Tracks();

    public bool IsCheckUp(int selected, int tapped) => FigureTrack.IsCheckUp(m_MyKey, selected, tapped);

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        for (int i = 0; i < m_figureImage.Length && i < m_MyKey.Length; i++) Show(i, m_MyKey[i]);
        base.CloseInit();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        for (int i = 0; i < m_figureImage.Length && i < m_Key.Length; i++) Show(i, m_Key[i]);
    }

    /// <summary>
    /// The HUD's reset: the start arrangement again. The selection goes too, since a selected
    /// position the reset empties would otherwise slide a figure the board does not hold.
    /// </summary>
    [Bindable]
    public override void LockReset()
    {
        Deselect();
        if (m_initKey.Length == m_MyKey.Length) m_MyKey = [.. m_initKey];
        for (int i = 0; i < m_figureImage.Length && i < m_MyKey.Length; i++) Show(i, m_MyKey[i]);
    }

    /// <summary>A tap on position <paramref name="index"/>.</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (!m_Lock.Within(index, Math.Min(m_MyKey.Length, m_figureImage.Length), "positions (m_MyKey, m_figureImage)")) return;
        PlayTouchSound();
        if (m_chooseIndex == FigureTrack.Empty)
        {
            if (m_MyKey[index] == FigureTrack.Empty) return;
            m_chooseIndex = index;
            Tint(index, Selected);
            return;
        }
        if (IsCheckUp(m_chooseIndex, index)) Slide(m_chooseIndex, index);
        else Deselect();
    }

    private void Slide(int from, int to)
    {
        var moving = m_figureImage[from];
        var target = m_figureImage[to];
        Tint(from, Color.White);
        if (moving == null || target == null)
        {
            Arrive(from, to, null, default);
            return;
        }
        var rect = moving.Transform;
        var home = rect.AnchoredPosition;
        var copy = m_Lock.Copy;
        copy.BlockTouches(true);
        var slide = rect.AnchorMoveTo(target.Transform.AnchoredPosition, SlideSeconds);
        // The move lands even when the pop-up goes away mid-slide, so the board never loses a figure.
        m_Lock.Run(slide, () =>
        {
            copy.BlockTouches(false);
            Arrive(from, to, moving, home);
        });
    }

    private void Arrive(int from, int to, Image? moving, Vector2 home)
    {
        FigureTrack.Move(m_MyKey, from, to);
        var target = m_figureImage[to];
        if (moving != null)
        {
            moving.Transform.AnchoredPosition = home;
            if (target != null) target.Sprite = moving.Sprite;
            UiFade.Set(target, 1f);
            UiFade.Set(moving, 0f);
        }
        m_chooseIndex = FigureTrack.Empty;
        if (m_MyKey.AsSpan().SequenceEqual(m_Key)) LockOpen();
    }

    private void Deselect()
    {
        if (m_chooseIndex != FigureTrack.Empty) Tint(m_chooseIndex, Color.White);
        m_chooseIndex = FigureTrack.Empty;
    }

    private void Tint(int position, Color colour)
    {
        var image = position < m_figureImage.Length ? m_figureImage[position] : null;
        if (image != null) image.Color = colour.WithAlpha(image.Color.a);
    }

    private void Show(int position, int figure)
    {
        var image = m_figureImage[position];
        if (image == null) return;
        if (figure == FigureTrack.Empty)
        {
            UiFade.Set(image, 0f);
            return;
        }
        if (figure >= 0 && figure < m_figureSprite.Length) image.Sprite = m_figureSprite[figure];
        UiFade.Set(image, 1f);
    }
}
