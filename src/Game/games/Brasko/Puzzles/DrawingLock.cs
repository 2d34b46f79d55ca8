using Engine;

namespace Game02;

/// <summary>
/// A picture of tiles put in order by swapping two at a time: the first tap chooses a tile (its
/// shade darkens), a tap on another swaps their pictures, a second tap on the chosen one only lets
/// it go. The right order (or the paid skip) slides the drawer out to x 292, then opens the lock.
/// </summary>
public class DrawingLock : LockBase
{
    public const float DrawerX = 292, DrawerSeconds = 1f, SolvedPause = 0.3f;

    /// <summary>The chosen tile's shade alpha.</summary>
    public const float ChosenShade = 150f / 255f;

    /// <summary>The tile pictures.</summary>
    public Sprite?[] m_Sprites = [];

    /// <summary>The solved picture of each tile.</summary>
    public int[] m_Key = [];

    /// <summary>The current picture of each tile, the starting order as the template sets it.</summary>
    public int[] m_MyKey = [];

    /// <summary>One shade per tile.</summary>
    public Image?[] m_shadow = [];

    /// <summary>The paid-skip button.</summary>
    public SceneObject? m_breakButton;

    /// <summary>The drawer that slides out.</summary>
    public Image? m_drawImage;

    /// <summary>The chosen tile, −1 for none.</summary>
    [NonSerialized] public int chooseIndex = -1;

    [NonSerialized] private bool _opening;

    public override void CloseInit()
    {
        chooseIndex = -1;
        for (int i = 0; i < m_MyKey.Length; i++) Draw(i, m_MyKey[i]);
        base.CloseInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (_opening || m_LockOpend || index < 0 || index >= m_MyKey.Length) return;
        if (chooseIndex < 0)
        {
            chooseIndex = index;
            Shade(index, ChosenShade);
        }
        else
        {
            int chosen = chooseIndex;
            Shade(chosen, 0f);
            if (index != chosen && chosen < m_MyKey.Length)
            {
                (m_MyKey[chosen], m_MyKey[index]) = (m_MyKey[index], m_MyKey[chosen]);
                Draw(chosen, m_MyKey[chosen]);
                Draw(index, m_MyKey[index]);
                var tile = Tile(chosen);
                if (tile != null) tile.Color = Color.White;
            }
            chooseIndex = -1;
        }
        if (m_MyKey.AsSpan().SequenceEqual(m_Key)) SlideOut(SolvedPause);
    }

    /// <summary>The paid skip: below the price the gold-not-enough box; else the gold taken and the solved order shown before the drawer slides.</summary>
    [Bindable]
    public void SwitchBreak()
    {
        BraskoSounds.Effect(SoundName.button);
        if (_opening || m_LockOpend || !PaidSkip.TryPay(GameDataManager.breakGold[1])) return;
        BreakOff();
        for (int i = 0; i < m_Key.Length; i++) Draw(i, m_Key[i]);
        SlideOut(0f);
    }

    public override void OpenInit()
    {
        for (int i = 0; i < m_Key.Length; i++) Draw(i, m_Key[i]);
        base.OpenInit();
        if (m_drawImage != null) m_drawImage.Transform.LocalPosition = m_drawImage.Transform.LocalPosition with { x = DrawerX };
        BreakOff();
    }

    /// <summary>Skip off, the slide sound, the pause, the drawer out; then skip off again and the lock opens.</summary>
    private void SlideOut(float pause)
    {
        _opening = true;
        BreakOff();
        BraskoSounds.Effect(SoundName.openCabinetSlide);
        var slide = Tweens.Sequence().Wait(pause);
        if (m_drawImage != null) slide.Then(m_drawImage.Transform.LocalMoveXTo(DrawerX, DrawerSeconds));
        slide.ThenCall(() =>
        {
            if (!IsAlive) return;
            _opening = false;
            BreakOff();
            LockOpen();
        });
    }

    private void BreakOff()
    {
        if (m_breakButton != null) m_breakButton.SetActive(false);
    }

    private Image? Tile(int index) => index < m_Lock.m_Triggers.Length ? m_Lock.m_Triggers[index] : null;

    private void Draw(int index, int picture) => SpriteLock.Draw(m_Sprites, Tile(index), picture);

    private void Shade(int index, float alpha)
    {
        var shade = index < m_shadow.Length ? m_shadow[index] : null;
        if (shade != null) shade.Color = shade.Color.WithAlpha(alpha);
    }
}
