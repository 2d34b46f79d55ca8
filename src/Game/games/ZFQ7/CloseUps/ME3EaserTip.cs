using Engine;

namespace ZFQ7;

/// <summary>The kitchen's blackboard: the rag wipes its stain away (the stain's surface takes no strokes of its own).</summary>
public class ME3EaserTip : MissionExtendsBase
{
    public const string Rag = "Rag", NoRag = "T1008";

    /// <summary>The stain over the writing.</summary>
    public SceneObject? m_obj;

    [NonSerialized] private Mission3? m_mission;

    public override void Init(object? o) => m_mission = o as Mission3;

    [Bindable]
    public void Btn_EaserTip()
    {
        if (!ZfqItems.Use(m_mission, Rag))
        {
            CopyServices.Shared.ShowTop(NoRag);
            return;
        }
        SetOperData("3_1004");
        if (m_obj != null) m_obj.SetActive(false);
    }
}
