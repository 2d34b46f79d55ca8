using Engine;

namespace Game02;

/// <summary>
/// A wall panel of symbol wheels, each mirrored on the main display: a tap turns a wheel to its
/// next symbol (no sound); when every wheel shows the key, the wheels freeze, the front glass
/// slides up to y 158 and the display's glass stands at y 204, then the lock opens.
/// </summary>
public class WallGearLock : LockSpriteBase
{
    public const float GlassY = 158, DisplayGlassY = 204, GlassSeconds = 1f;

    /// <summary>The front glass.</summary>
    public Image? m_slassImage;

    /// <summary>One display image per wheel.</summary>
    public Image?[] m_mainFormImages = [];

    /// <summary>The display's glass.</summary>
    public Image? m_mainSlassImages;

    [NonSerialized] private bool _opening;

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        var puzzle = m_Puzzle;
        if (_opening || m_LockOpend || index < 0 || index >= puzzle.m_MyKey.Length || puzzle.m_Sprites.Length == 0) return;
        int symbol = puzzle.m_MyKey[index] = GridMath.Next(puzzle.m_MyKey[index], puzzle.m_Sprites.Length);
        puzzle.Draw(index < m_Lock.m_Triggers.Length ? m_Lock.m_Triggers[index] : null, symbol);
        puzzle.Draw(index < m_mainFormImages.Length ? m_mainFormImages[index] : null, symbol);
        if (GridMath.Matches(puzzle.m_MyKey, puzzle.m_Key)) LockOpen();
    }

    [Bindable]
    public override void LockOpen()
    {
        if (_opening || !m_Lock.MayOpen()) return;
        _opening = true;
        m_Lock.SetTappable(false);
        BraskoSounds.Effect(SoundName.openCabinetSlide);
        PlaceDisplayGlass();
        if (m_slassImage == null)
        {
            Opened();
            return;
        }
        m_slassImage.Transform.LocalMoveYTo(GlassY, GlassSeconds).WhenDone(Opened);
    }

    public override void OpenInit()
    {
        if (m_slassImage != null) m_slassImage.Transform.LocalPosition = m_slassImage.Transform.LocalPosition with { y = GlassY };
        PlaceDisplayGlass();
        base.OpenInit();
        for (int i = 0; i < m_mainFormImages.Length && i < m_Puzzle.m_Key.Length; i++) m_Puzzle.Draw(m_mainFormImages[i], m_Puzzle.m_Key[i]);
    }

    private void Opened()
    {
        if (!IsAlive) return;
        _opening = false;
        base.LockOpen();
    }

    private void PlaceDisplayGlass()
    {
        if (m_mainSlassImages == null) return;
        var at = m_mainSlassImages.Transform.LocalPosition;
        m_mainSlassImages.Transform.LocalPosition = new Vector3(at.x, DisplayGlassY, 0f);
    }
}
