using Engine;

namespace ZFQ7;

/// <summary>The bedroom suitcase's dials: at their code the room's suitcase counts as open and its close-up opens with the zipper's run.</summary>
public class ME1SuitCasePW : SPMBase
{
    /// <summary>The open suitcase's template.</summary>
    public SceneObject? MESuitCase;

    /// <summary>The room that opened the dials.</summary>
    [NonSerialized] private object? m_owner;

    public override void Init(object? o) => m_owner = o;

    public override void Success()
    {
        if (m_owner is Mission1 room) room.m_IsPassowrd = true;
        ZfqContainers.CloseIfActive(this);
        var suitCase = m_owner != null ? ZfqItems.Open<ME1SuitCase>(MESuitCase, m_owner) : null;
        if (suitCase != null) suitCase.Btn_OpenPWGo();
        SetOperData("1_007");
    }
}
