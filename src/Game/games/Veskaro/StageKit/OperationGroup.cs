using Engine;

namespace Veskaro;

/// <summary>
/// A stage step done by its children: once every child step is done it completes as a step
/// (sound, dialogues, animation, look, event), turns its wheels and blocks touches; 2 s later the
/// weight sounds, the rope rises and the close-up that hosts it closes. A scene build of a done
/// group turns its wheels again and puts its rope at the top.
/// </summary>
public class OperationGroup : L2OperationBase
{
    /// <summary>The rope's anchored y once the group is done, and the seconds it takes to rise there.</summary>
    public const float RopeTopY = 160f;
    public const float RopeSeconds = 2f;

    /// <summary>Seconds between the completion and the rope.</summary>
    public const float RopeDelay = 2f;

    public L2OperationItem?[] m_ChildItems = [];

    /// <summary>Turned when the group completes.</summary>
    public Image?[] m_RoateImages = [];

    public Transform? m_RopeRectTran;

    /// <summary>The close-up that hosts the group, closed after it completes.</summary>
    public PopBase? m_PopGo;

    public override void Init()
    {
        base.Init();
        foreach (var child in m_ChildItems)
            if (child != null) child.completeAction = CompleteCheck;
        if (m_Value != 1) return;
        StageMotion.TurnWheels(m_RoateImages);
        StageMotion.RopeAt(m_RopeRectTran, RopeTopY);
        StageMotion.StopTaps(this);
    }

    /// <summary>After any child succeeds: nothing until every child is done; then the group completes (see the type).</summary>
    public void CompleteCheck()
    {
        if (!m_ChildItems.All(child => child != null && DataMgr.IsDo(child.m_OperationName))) return;
        CompleteTween();
        m_Value = 1;
        StageMotion.TurnWheels(m_RoateImages);
        HoldsTouches = true;
        DelayStart(RopeDelay, () =>
        {
            CopyServices.Shared.PlayEffect(SoundName.weight);
            StageMotion.RaiseRope(m_RopeRectTran, RopeTopY, RopeSeconds);
            if (m_PopGo != null) m_PopGo.Btn_Close();
            HoldsTouches = false;
        });
    }
}
