using Engine;
using K = Veskaro.VkKeys.Chapter2;

namespace Veskaro;

/// <summary>
/// Stage 6 (scene 21), which reopens as chapter 3's first scene. Its first opening after the
/// part's end plays the start animation with touches held and the HUD hidden, saves the
/// introduction's flag, then two dialogues and the guide to the HUD's role-switch button. Before
/// chapter 3 its cargo, handrail and sewer exit only answer with a line; the ship answers to the
/// telescope.
/// </summary>
public class P2Leve6 : MMissionBase
{
    public BagPopBase? m_lookShip, m_cargoImage, m_handrailPop;
    public AnimBase? m_StartAnim;

    private static bool InChapter3 => GameDataManager.GetOperationData(K.PartOver);

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOperationData(K.Stage6ShowText) || !GameDataManager.IsP2_2Over())
        {
            if (m_StartAnim != null) m_StartAnim.GameObject.SetActive(false);
            return;
        }
        HoldsTouches = true;
        if (UIRoot.Instance != null) UIRoot.Instance.HideUi();
        if (m_StartAnim == null) StartAnimEnd();
        else
        {
            m_StartAnim.GameObject.SetActive(true);
            m_StartAnim.PlayAnim(StartAnimEnd);
        }
    }

    /// <summary>The introduction's flag is saved before its dialogues: a game stopped during them does not show it again.</summary>
    private void StartAnimEnd()
    {
        HoldsTouches = false;
        GameDataManager.SaveOperationData(K.Stage6ShowText);
        if (m_StartAnim != null) m_StartAnim.GameObject.SetActive(false);
        if (UIRoot.Instance != null) UIRoot.Instance.ShowUi();
        if (m_Common != null) m_Common.RefreshName(this);
        Window_Chat.ChargeStartChat(K.Stage6Chat, () =>
        {
            var routines = CoroutineManager.Instance;
            if (routines == null) return;
            routines.DelayStart(1, () => Window_Chat.ChargeStartChat(K.Stage6SecondChat, PickupoleSwitching));
        });
    }

    /// <summary>
    /// The guide points at the HUD's role-switch button. The guide's own cover is the step's touch
    /// block: it takes every tap but the one on the button (the loading cover lies above the guide
    /// and would take that one too, so the step could never be done).
    /// </summary>
    public void PickupoleSwitching()
    {
        var canvas = UIRoot.Instance;
        var hud = WindowOf<Window_Common>(WindowName.Window_Common);
        if (canvas == null || canvas.m_Guide == null || hud == null || hud.m_roleSwitching == null) return;
        canvas.m_Guide.InitClick("", hud.m_roleSwitching.Transform, K.RoleGuideRadius, K.RoleGuide, null);
    }

    [Bindable]
    public void CompleteTip() => StageTips.CompleteTip(K.Stage6Tips);

    [Bindable]
    public void OnClickCargo()
    {
        if (InChapter3)
        {
            if (m_cargoImage != null) m_cargoImage.Btn_Open();
        }
        else ShowTip(K.CargoText);
    }

    [Bindable]
    public void OnClickShip()
    {
        if (GameDataManager.GetOperationData(K.LookShip))
        {
            if (m_lookShip != null) m_lookShip.Btn_Open();
            return;
        }
        if (m_Bag != null && ((IBagSelection)m_Bag).SelectedItemName == K.Telescope)
        {
            GameDataManager.SaveOperationData(K.LookShip);
            if (m_lookShip != null) m_lookShip.Btn_Open();
            return;
        }
        if (GameDataManager.GetWatchChat(K.ShipTelescopeChat))
        {
            if (GameDataManager.GetOperationData(K.SecondTelescope)) ShowTip(K.ShipText);
            else if (!Window_Chat.ChargeStartChat(K.ShipAgainChat)) ShowTip(K.ShipText);
        }
        else if (!Window_Chat.ChargeStartChat(K.ShipFirstChat)) ShowTip(K.ShipText);
    }

    [Bindable]
    public void OnClickHandrail()
    {
        if (InChapter3)
        {
            if (m_handrailPop != null) m_handrailPop.Open();
        }
        else ShowTip(K.HandrailText);
    }

    [Bindable]
    public void OnClickVkSewerEnd()
    {
        if (InChapter3) Btn_OnClickOpenMission(nameof(MissionName.VkSewerEnd));
        else ShowTip(K.SewerExitText);
    }
}
