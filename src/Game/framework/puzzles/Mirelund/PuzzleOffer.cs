using Engine;

namespace Mirelund;

/// <summary>
/// What the Mirelund skip and reset components share: the puzzle, the prerequisite flags (a comma
/// list, all done by <see cref="DataMgr.IsDo"/>), the offer check when enabled (see
/// <see cref="OfferCore"/>; the puzzle's saved flag reads as solved) and the withdrawal when
/// disabled, which always hides the button: the root canvas's with <see cref="isPop"/>, else the
/// HUD's while the HUD is open.
/// </summary>
public abstract class PuzzleOffer : Behaviour
{
    public LockBase? m_Lock;

    /// <summary>Comma list of flags that must be done before the button shows; empty: none.</summary>
    public string m_NeedPreOperation = "";

    /// <summary>The root canvas's button rather than the HUD's.</summary>
    public bool isPop;

    /// <summary>The prerequisite flags, split from <see cref="m_NeedPreOperation"/> at each check.</summary>
    [NonSerialized] public string[] m_NeedName = [];

    /// <summary>Every non-empty prerequisite flag is done.</summary>
    public bool IsComplete() => m_NeedName.All(name => name.Length == 0 || DataMgr.IsDo(name));

    protected override void OnEnable()
    {
        var puzzle = m_Lock;
        if (puzzle == null) return;
        m_NeedName = m_NeedPreOperation.Split(',');
        BeforeCheck(puzzle);
        bool solved() => DataMgr.IsDo(puzzle.m_OpreationName);
        OfferCore.Check(this, m_NeedPreOperation, new OfferSide(_ => IsComplete(), solved, solved, _ => Show(puzzle), Hide));
    }

    protected override void OnDisable() => Hide();

    /// <summary>Runs at the start of the offer check.</summary>
    protected virtual void BeforeCheck(LockBase puzzle) { }

    /// <summary>Shows the button for <paramref name="puzzle"/>.</summary>
    protected abstract void Show(LockBase puzzle);

    /// <summary>Hides the button.</summary>
    protected abstract void Hide();

    /// <summary>
    /// Acts on the root canvas's button with <see cref="isPop"/>, else on the HUD's while the HUD is
    /// open; false when there was nothing to act on.
    /// </summary>
    protected bool OnButton(Action<UIRoot> onCanvas, Action<Window_Common> onHud)
    {
        if (isPop)
        {
            var canvas = UIRoot.Instance;
            if (canvas == null) return false;
            onCanvas(canvas);
            return true;
        }
        var hud = OfferCore.IfOpen(Window_Common.GetWindow());
        if (hud == null) return false;
        onHud(hud);
        return true;
    }
}
