using System.Globalization;
using Engine;

/// <summary>
/// The board of the gallery entry "Mirelund.Widgets": its sample puzzle's Solve (solved in memory,
/// as a puzzle marks itself) and the bar's Loading, which shows the Mirelund loading overlay and
/// writes its begin and end actions into the log line as they run, and when, in seconds since
/// the tap, into the times line.
/// </summary>
public sealed class MirelundWidgetBoard : Behaviour
{
    public const string LogStart = "Loading: not run";

    public const string TimesStart = "Times: none";

    public Text? m_Log;
    public Text? m_Times;
    public Mirelund.LockBase? m_Puzzle;

    private float _shownAt;

    [Bindable]
    public void Btn_Solve()
    {
        if (m_Puzzle != null) m_Puzzle.m_LockOpend = true;
    }

    [Bindable]
    public void Btn_Loading()
    {
        var loading = Mirelund.GameLoading.Instance;
        if (loading == null) return;
        _shownAt = Time.Now;
        if (m_Log != null) m_Log.Content = "Loading:";
        if (m_Times != null) m_Times.Content = "Times:";
        loading.ShowLoading(() => Write("begin"), () => Write("end"));
    }

    private void Write(string action)
    {
        if (m_Log != null) m_Log.Content += " " + action;
        if (m_Times != null) m_Times.Content += " " + action + " " + (Time.Now - _shownAt).ToString("0.00", CultureInfo.InvariantCulture) + " s";
    }
}
