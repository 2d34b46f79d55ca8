using Engine;

namespace Veskaro;

/// <summary>
/// The base of every Veskaro puzzle (see <see cref="MiddleLock"/>, held as <see cref="m_Lock"/>):
/// the solved look at once when its flag is saved, else wired triggers; <see cref="LockOpen"/>
/// gives items, starts its dialogue, closes after <c>delayedTime</c> (a window-shown lock closes
/// itself), hides the HUD's and the root canvas's skip and reset buttons and the games-played
/// marker, restarts the finger hint and raises <c>m_CompleteCall</c>.
/// </summary>
public class LockBase : BagPopBase, ILockPop
{
    private static readonly MiddleLockCopy Rules = new()
    {
        ResetsSolvedAtInit = true,
        Close = LockClose.AfterDelayedTime,
        SequenceOpensOnContains = true,
        TapSounds = LockTapSounds.Veskaro,
        Grid = GridPuzzleRules.Veskaro,
        GivesItems = true,
        FailChats = true,
        BlocksTouches = true,
        Services = CopyServices.Shared,
    };

    /// <summary>How this copy's skip and reset components offer their buttons.</summary>
    public static readonly PuzzleOfferRules Offers = new() { Services = CopyServices.Shared, SkipSolvedBySave = true, ResetSolvedBySave = true, SkipHidesAfterDirect = true, ReportsDirectSkip = true };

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

    /// <summary>Ends the puzzle without success: triggers untappable, the skip and reset buttons hidden.</summary>
    public void LockOver() => m_Lock.LockOver();

    void ILockPop.Play(LockSound sound)
    {
        switch (sound)
        {
            case LockSound.Touch: Play(m_touchSoundName); break;
            case LockSound.Button: Play(SoundName.button); break;
        }
    }

    void ILockPop.PlaySolved() => Play(m_soundName);

    /// <summary>Plays the lock's touch sound (for the locks that run their own taps).</summary>
    protected void PlayTouchSound() => Play(m_touchSoundName);

    /// <summary>Plays the sub-game's "button" sound, whatever the touch sound is.</summary>
    protected static void PlayButtonSound() => Play(SoundName.button);

    private static void Play(SoundName name) => CopyServices.Shared.PlayEffect(name);

    /// <summary>The bag window, when it is open.</summary>
    protected static Window_Bag? Bag() => CopyServices.Shared.Existing<Window_Bag>(WindowName.Window_Bag);
}
