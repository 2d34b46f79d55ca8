using Engine;

namespace Ostrevik;

/// <summary>
/// The base of every Ostrevik puzzle (see <see cref="MiddleLock"/>, held as <see cref="m_Lock"/>):
/// as Veskaro's, but a solved lock closes through the mission manager one frame later, the
/// games-played marker stays and there is no completion event.
/// </summary>
public class LockBase : BagPopBase, ILockPop
{
    private static readonly MiddleLockCopy Rules = new()
    {
        ResetsSolvedAtInit = true,
        Close = LockClose.NextFrame,
        LogsValues = true,
        TapSounds = LockTapSounds.Ostrevik,
        Grid = GridPuzzleRules.Ostrevik,
        GivesItems = true,
        Services = CopyServices.Shared,
    };

    /// <summary>How this copy's skip and reset components offer their buttons.</summary>
    public static readonly PuzzleOfferRules Offers = new() { Services = CopyServices.Shared, SkipSolvedBySave = true, SkipHidesAfterDirect = true };

    /// <summary>The contract's fields, set in the template, and its state.</summary>
    public MiddleLock m_Lock = new();

    /// <summary>Played on success unless <see cref="SoundName.nullbgm"/>.</summary>
    public SoundName m_soundName;

    /// <summary>The sound of each tap of the code locks.</summary>
    public SoundName m_touchSoundName = SoundName.button;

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
    public virtual void LockReset() => Puzzle?.Reset(m_Lock);

    [Bindable]
    public virtual void LockOpen() => m_Lock.LockOpen(Puzzle);

    [Bindable]
    public virtual void Btn_TriggerClick(int index) => Puzzle?.Tap(m_Lock, index);

    void ILockPop.Play(LockSound sound)
    {
        switch (sound)
        {
            case LockSound.Touch: Play(m_touchSoundName); break;
            case LockSound.Button: Play(SoundName.button); break;
        }
    }

    void ILockPop.PlaySolved() => Play(m_soundName);

    /// <summary>The lock's tap sound (<see cref="m_touchSoundName"/>).</summary>
    protected void PlayTouch() => Play(m_touchSoundName);

    /// <summary>The bag window, when it is open.</summary>
    protected static Window_Bag? Bag() => CopyServices.Shared.Existing<Window_Bag>(WindowName.Window_Bag);

    private static void Play(SoundName name)
    {
        if (name != SoundName.nullbgm) CopyServices.Shared.PlayEffect(name);
    }
}
