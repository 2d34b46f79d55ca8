using Engine;

/// <summary>
/// The gallery's KWPT widget room: a room of the copy named <see cref="m_Room"/> as its manager
/// names a built room, so the room's spot flags apply; its discs are set up with their action,
/// which shows <see cref="m_Opened"/>, and its switches count their changes in <see cref="m_Count"/>.
/// </summary>
public sealed class KwptWidgetRoom : KWPT.MissionBase
{
    public KWPT.MissionName m_Room = KWPT.MissionName.Mission3;

    /// <summary>Shown when a disc is turned into its window.</summary>
    public Text? m_Opened;

    /// <summary>Counts the switches' changes.</summary>
    public Text? m_Count;

    [System.NonSerialized] private int _changes;
    [System.NonSerialized] private bool _wired;

    public override void Open()
    {
        Init(KWPT.CopyServices.Shared.Missions!, m_Room);
        if (!_wired) Wire();
        base.Open();
    }

    private void Wire()
    {
        _wired = true;
        foreach (var disc in GameObject.GetComponentsInChildren<KWPT.RotateBase>(true))
            disc.Init(() =>
            {
                if (m_Opened != null) m_Opened.Content = "The disc clicks into place";
            });
        foreach (var uiSwitch in GameObject.GetComponentsInChildren<KWPT.UISwitch>(true))
            uiSwitch.OnSwithch += () =>
            {
                if (m_Count != null) m_Count.Content = "Changes: " + (++_changes).ToString(System.Globalization.CultureInfo.InvariantCulture);
            };
    }
}
