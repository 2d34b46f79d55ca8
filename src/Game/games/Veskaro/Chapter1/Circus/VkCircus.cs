using Engine;
using K = Veskaro.VkKeys.Chapter1;

namespace Veskaro;

/// <summary>
/// The circus (scene 9): its remark on entry and the lit lamp given back if it was lost from the
/// bag; the terrace's close-up until its hammer is down; the rope that is cut down with the lamp.
/// </summary>
public class VkCircus : MissionBase
{
    /// <summary>The pause before the rope's cut, touches blocked.</summary>
    public const float RopeDelay = 1f;

    /// <summary>The terrace's close-up.</summary>
    public BagPopBase? m_terracePop;

    /// <summary>The rope's cut, which gives the lamp.</summary>
    public OperationAnimaion? m_cutRopeAnim;

    public override void Open()
    {
        base.Open();
        Window_Chat.ChargeStartChat(K.CircusChat);
        ReissueBag();
    }

    /// <summary>The lit lamp the ending needs, back in the bag (without its flight, saved) when it was made and is gone.</summary>
    public void ReissueBag()
    {
        if (!GameDataManager.GetOperationData(K.LampLit)) return;
        var bag = WindowOf<Window_Bag>(WindowName.Window_Bag);
        if (bag != null && !bag.HasItem(K.LightLamp)) bag.GetItemId(K.LightLamp, false, true);
    }

    [Bindable]
    public void OpenTerracePop()
    {
        if (GameDataManager.GetOperationData(K.HammerDropped) || m_terracePop == null) return;
        var missions = MissionManager.Instance;
        if (missions != null) missions.OpenPop(m_terracePop);
    }

    /// <summary>
    /// Touches blocked; a second later the pop-ups close and the rope's cut is tapped. Its animation
    /// frees the touches at its end; when none starts (cut before, or the tap refused), they are freed at once.
    /// </summary>
    [Bindable]
    public void CutRopeAction()
    {
        HoldsTouches = true;
        void Cut()
        {
            var missions = MissionManager.Instance;
            if (missions != null) missions.CloseAllPop();
            if (m_terracePop != null) m_terracePop.Close();
            // Released first: an animation that starts takes the block over until its end.
            HoldsTouches = false;
            if (m_cutRopeAnim != null) m_cutRopeAnim.OnPointerClick(new PointerEventData(EventSystem.Current));
        }
        var routines = CoroutineManager.Instance;
        if (routines != null) routines.DelayStart(RopeDelay, Cut);
        else DelayStart(RopeDelay, Cut);
    }

    /// <summary>Nothing.</summary>
    [Bindable]
    public void OpenDoor() { }
}
