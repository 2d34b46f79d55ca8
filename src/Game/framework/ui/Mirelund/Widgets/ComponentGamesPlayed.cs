using Engine;

namespace Mirelund;

/// <summary>
/// A puzzle's how-to-play hook (see <see cref="HowToPlaySteps"/>): the HUD's help button shows
/// with <see cref="m_infoStr"/> once every flag of <see cref="m_NeedPreOperation"/> is done. After
/// a wait it shows even with an empty id; done at once, only with an id. A puzzle whose flag is
/// done switches the hook off; disabling it hides the button.
/// </summary>
public class ComponentGamesPlayed : Behaviour
{
    public LockBase? m_Lock;

    /// <summary>Comma-separated flags the help waits for.</summary>
    public string m_NeedPreOperation = "";

    /// <summary>The how-to-play text's id.</summary>
    public string m_infoStr = "";

    [NonSerialized] public string[] m_NeedName = [];

    [NonSerialized] private Routine? _wait;

    /// <summary>Every named flag is done; empty names count as done.</summary>
    public bool IsComplete => m_NeedName.All(name => name.Length == 0 || DataMgr.IsDo(name));

    protected override void OnEnable()
    {
        m_NeedName = m_NeedPreOperation.Split(',');
        _wait = new HowToPlaySteps(() => IsComplete,
            () => m_Lock != null && m_Lock.m_OpreationName.Length > 0 && DataMgr.IsDo(m_Lock.m_OpreationName),
            () => m_Lock != null && m_Lock.m_LockOpend,
            Offer).Enable(this);
    }

    protected override void OnDisable()
    {
        StopRoutine(_wait);
        _wait = null;
        var hud = Window_Common.GetWindow();
        if (hud != null) hud.HideGamesArePlayed();
    }

    private void Offer(bool afterWait)
    {
        if (!afterWait && m_infoStr.Length == 0) return;
        var hud = Window_Common.GetWindow();
        if (hud != null) hud.ShowGamesArePlayed(m_infoStr);
    }
}
