using System.Globalization;
using Engine;

namespace Game02;

/// <summary>
/// The ninth Brasko room, dark until the lighting is repaired: its flickering dark room shows
/// while "PCM9LightingPanel" is not saved; the door leads to mission 10.
/// </summary>
public class Mission9 : MissionBase
{
    public const string LightFixed = "PCM9LightingPanel", Finish = "M9Finish", FinishSetting = "Mission1Finish";
    public const int NextMission = 9;

    /// <summary>The dark room, switched on at creation while the light is broken (never off by this script).</summary>
    public SceneObject? m_MyPanel;

    protected override void Awake()
    {
        base.Awake();
        if (!GameDataManager.GetOpreationData(LightFixed) && m_MyPanel != null) m_MyPanel.SetActive(true);
    }

    /// <summary>The door: mission 10 with saving, then "M9Finish" (in mission 10's file, now current) and "Mission1Finish" = "9".</summary>
    [Bindable]
    public void Btn_Next()
    {
        var game = CopyServices.Shared.Controller;
        if (game != null) game.GoTo(NextMission, true);
        GameDataManager.SaveOperationData(Finish);
        GameDataManager.SaveSetting(FinishSetting, NextMission.ToString(CultureInfo.InvariantCulture));
    }
}
