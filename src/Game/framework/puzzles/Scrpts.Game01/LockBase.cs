using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The base of every Quellin puzzle (see <see cref="MiddleLock"/>, held as <see cref="m_Lock"/>):
/// <c>Init</c> keeps <c>m_LockOpend</c> as it is and the wiring logs the pop-up's name; there is no
/// <c>LockOpenInit</c>; <see cref="LockOpen"/> saves the flag, moves the hint step "TipIndex" on to
/// <c>m_TipIndex</c> when that is further, removes items, shows the solved pictures, closes one
/// frame later and hides the HUD's skip and reset buttons; no sound, texts, items given, message
/// or dialogue.
/// </summary>
public class LockBase : BagPopBase, ILockPop
{
    /// <summary>The mission value of the hint step reached; 1 while absent.</summary>
    public const string TipIndexKey = MiddleLockCopy.TipIndexKey;

    private static readonly MiddleLockCopy Rules = new()
    {
        Wiring = TriggerWiring.LogsName,
        FreezesTriggers = false,
        Close = LockClose.NextFrame,
        TapSounds = LockTapSounds.Quellin,
        Grid = GridPuzzleRules.Quellin,
        StartsChats = false,
        MovesTipIndex = true,
        Services = CopyServices.Shared,
    };

    /// <summary>How this copy's skip and reset components offer their buttons.</summary>
    public static readonly PuzzleOfferRules Offers = new() { Services = CopyServices.Shared };

    /// <summary>The contract's fields, set in the template, and its state.</summary>
    public MiddleLock m_Lock = new();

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

    [Bindable]
    public virtual void LockReset() => Puzzle?.Reset(m_Lock);

    [Bindable]
    public virtual void LockOpen() => m_Lock.LockOpen(Puzzle);

    [Bindable]
    public virtual void Btn_TriggerClick(int index) => Puzzle?.Tap(m_Lock, index);

    /// <summary>This copy has no <c>LockOpenInit</c>: solving never freezes the triggers' buttons.</summary>
    void ILockPop.LockOpenInit() { }

    void ILockPop.Play(LockSound sound)
    {
        if (sound != LockSound.Gear) return;
        CopyServices.Shared.PlayEffect(SoundName.gear);
    }

    /// <summary>This copy plays nothing on success.</summary>
    void ILockPop.PlaySolved() { }
}
