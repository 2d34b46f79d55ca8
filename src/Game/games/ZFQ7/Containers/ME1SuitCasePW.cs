using Engine;

namespace ZFQ7;

/// <summary>The bedroom suitcase's dials: at their code the room's suitcase counts as open and its close-up opens with the zipper's run.</summary>
public class ME1SuitCasePW : SPMBase
{
    /// <summary>The open suitcase's template.</summary>
    public SceneObject? MESuitCase;

    [NonSerialized] private Mission1? m_mission;

    public override void Init(object? o) => m_mission = o as Mission1;

    public override void Success()
    {
        if (m_mission != null) m_mission.m_IsPassowrd = true;
        ZfqContainers.CloseIfActive(this);
        var suitCase = m_mission != null ? ZfqItems.Open<ME1SuitCase>(MESuitCase, m_mission) : null;
        if (suitCase != null) suitCase.Btn_OpenPWGo();
        SetOperData("1_007");
    }
}
