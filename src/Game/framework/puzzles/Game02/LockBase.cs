using Engine;

namespace Game02;

/// <summary>
/// The base of every Brasko puzzle (see <see cref="MiddleLock"/>, held as <see cref="m_Lock"/>):
/// <c>Init</c> keeps <c>m_LockOpend</c> as it is; the wiring first clears each trigger's listeners
/// and reports a missing trigger or button; <see cref="LockOpen"/> saves the flag and the non-empty
/// <c>m_OtherOpreationName</c>, removes items but gives none, shows <c>m_finishTip</c>, starts its
/// dialogue, closes after <c>timeClose</c> and hides only the HUD's skip and reset buttons.
/// </summary>
public class LockBase : BagPopBase, ILockPop
{
    private static readonly MiddleLockCopy Rules = new()
    {
        Wiring = TriggerWiring.ClearsAndReports,
        Close = LockClose.AfterTimeClose,
        TapSounds = LockTapSounds.Brasko,
        Grid = GridPuzzleRules.Brasko,
        Services = CopyServices.Shared,
    };

    /// <summary>How this copy's skip and reset components offer their buttons.</summary>
    public static readonly PuzzleOfferRules Offers = new() { Services = CopyServices.Shared, LogsDirectReset = true };

    /// <summary>The contract's fields, set in the template, and its state.</summary>
    public MiddleLock m_Lock = new();

    /// <summary>Played on success unless <see cref="SoundName.nullbgm"/>.</summary>
    public SoundName m_soundName;

    MiddleLock ILockPop.Lock => m_Lock;

    /// <summary>The code lock's puzzle, whose steps the contract runs; none in the base.</summary>
    protected virtual LockPuzzle? Puzzle => null;

    /// <summary>True once the puzzle is solved or shows its solved look.</summary>
    public bool m_LockOpend => m_Lock.m_LockOpend;

    /// <summary>The puzzle's operation flag.</summary>
    public string m_OpreationName => m_Lock.m_OpreationName;

    public override void Init(List<string> itemName) => m_Lock.Init(this, Rules, () => base.Init(itemName));

    public virtual void OpenInit() => m_Lock.OpenInit(Puzzle);

    public virtual void CloseInit() => m_Lock.CloseInit(Puzzle);

    public virtual void LockOpenInit() => m_Lock.LockOpenInit();

    [Bindable]
    public virtual void LockOpen() => m_Lock.LockOpen(Puzzle);

    [Bindable]
    public virtual void LockReset() => Puzzle?.Reset(m_Lock);

    [Bindable]
    public virtual void Btn_TriggerClick(int index) => Puzzle?.Tap(m_Lock, index);

    void ILockPop.Play(LockSound sound)
    {
        switch (sound)
        {
            case LockSound.Button: Play(SoundName.button); break;
            case LockSound.MissionButton: Play(SoundName.missionButton); break;
            case LockSound.RotateSwitch: Play(SoundName.rotateSwitch); break;
        }
    }

    void ILockPop.PlaySolved() => Play(m_soundName);

    private static void Play(SoundName name)
    {
        if (name != SoundName.nullbgm) CopyServices.Shared.PlayEffect(name);
    }

    /// <summary>Before a solve's own animation: the triggers frozen and untappable, and the lock's untouchable pictures stop taking taps.</summary>
    protected void Freeze()
    {
        LockOpenInit();
        m_Lock.SetTappable(false);
        foreach (var image in m_Lock.m_RayCastFalseImages)
            if (image != null) image.RaycastTarget = false;
    }

    /// <summary>The bag window, when it is open.</summary>
    protected static Window_Bag? Bag() => CopyServices.Shared.Existing<Window_Bag>(WindowName.Window_Bag);
}
