using System.Collections;
using Engine;

namespace Veskaro;

/// <summary>
/// Tells the HUD when to offer a puzzle's how-to-play text: it sits on the puzzle's object, so it
/// runs as the puzzle opens and closes (see <see cref="HowToPlaySteps"/>; the precondition is the
/// one flag <see cref="m_NeedPreOperation"/>, and an empty text is never offered). Closing an
/// unsolved puzzle whose precondition is empty or done withdraws the offer.
/// </summary>
public class ComponentGamesPlayed : Behaviour
{
    /// <summary>The puzzle: its flag and whether it is solved now.</summary>
    public LockBase? m_Lock;

    /// <summary>The flag the help waits for; empty: none.</summary>
    public string m_NeedPreOperation = "";

    /// <summary>The help text's id; empty: no help.</summary>
    public string m_infoStr = "";

    [NonSerialized] private Routine? _wait;

    private HowToPlaySteps Steps => new(PreconditionDone,
        () => m_Lock != null && GameDataManager.GetOpreationData(m_Lock.m_OpreationName),
        () => m_Lock != null && m_Lock.m_LockOpend,
        _ => Show());

    protected override void OnEnable() => _wait = Steps.Enable(this);

    protected override void OnDisable()
    {
        StopRoutine(_wait);
        _wait = null;
        if ((m_Lock != null && m_Lock.m_LockOpend) || !PreconditionDone()) return;
        var hud = Hud();
        if (hud != null) hud.HideGamesArePlayed();
    }

    /// <summary>Waits frame by frame for the precondition, then offers the help unless the puzzle is solved by then.</summary>
    public IEnumerator ChargeCondition() => Steps.ChargeCondition();

    private bool PreconditionDone() => m_NeedPreOperation.Length == 0 || GameDataManager.GetOpreationData(m_NeedPreOperation);

    /// <summary>Offers the help; an empty id offers none, so no button that opens nothing shows.</summary>
    private void Show()
    {
        var hud = m_infoStr.Length > 0 ? Hud() : null;
        if (hud != null) hud.ShowGamesArePlayed(m_infoStr);
    }

    private static Window_Common? Hud() => MissionBase.WindowOf<Window_Common>(WindowName.Window_Common);
}
