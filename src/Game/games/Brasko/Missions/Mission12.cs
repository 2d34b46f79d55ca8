using Engine;

namespace Game02;

/// <summary>
/// The twelfth Brasko room, left through its window: the glass chest broken with the hammer, the
/// wire cut with the dagger for the cable, and the window that the colour and number locks open.
/// The first way out plays the picture story, then mission 13; later ones go straight there.
/// </summary>
public class Mission12 : MissionBase
{
    public const string ChestBroken = "PCM12ChestBroken", GotWire = "PCM12GetWire", ActionFinish = "PCM12ActionFinish",
        Hammer = "M12Hammer", Dagger = "M12Dagger", Cable = "M12Cable";

    public const string EntryChat = "260", ExitChat = "261", ChestChat = "279", WireChat = "280";
    public const int NextMission = 12;

    public Image? m_Window, m_WindowOpen, m_WindowPop, m_ChestBut, m_Wire;
    public Image?[] m_HideImage = [], m_ShowImage = [], m_RaycastTrue = [];

    /// <summary>The picture story played at the first way out.</summary>
    public Window_Illustration? m_IllustrationObject;

    /// <summary>The like, more-games and back buttons' holder; off in this room.</summary>
    public SceneObject? m_buttonObject;
    [NonSerialized] public Window_Bag? bag;
    [NonSerialized] public Window_Common? common;

    protected override void Awake()
    {
        base.Awake();
        bag = Window_Bag.GetWindow();
        common = LostScreen.Hud;
    }

    /// <summary>The window, the chest and the wire as their flags left them; the base; dialogue "260" once.</summary>
    public override void Init(MissionName Name)
    {
        if (WindowLocks.BothOpen)
        {
            UiFade.To(m_Window, 0f);
            UiFade.To(m_WindowOpen, true, 1f);
            if (m_WindowPop != null) m_WindowPop.RaycastTarget = false;
        }
        if (GameDataManager.GetOpreationData(ChestBroken))
        {
            BreakChest();
            var window = Window_Bag.GetWindow();
            if (window != null) window.DeleteItem(Hammer);
        }
        if (GameDataManager.GetOpreationData(GotWire) && m_Wire != null)
        {
            m_Wire.RaycastTarget = false;
            m_Wire.GameObject.SetActive(false);
        }
        base.Init(Name);
        Window_Chat.ChargeStartChat(EntryChat, true);
    }

    /// <summary>The glass chest: with the hammer selected it shatters and the hammer is used up; else "279".</summary>
    [Bindable]
    public void IClickBut()
    {
        var window = Window_Bag.GetWindow();
        if (window == null || !window.IsSelect(Hammer))
        {
            Window_Chat.ChargeStartChat(ChestChat, false);
            return;
        }
        BraskoSounds.Effect(SoundName.glassBroken);
        BreakChest();
        window.DeleteItem(Hammer);
        GameDataManager.SaveOperationData(ChestBroken);
    }

    /// <summary>The wire: with the dagger selected it is cut, the dagger used up, the cable given; else "280".</summary>
    [Bindable]
    public void IClickWire()
    {
        var window = Window_Bag.GetWindow();
        if (window == null || !window.IsSelect(Dagger))
        {
            Window_Chat.ChargeStartChat(WireChat, false);
            return;
        }
        BraskoSounds.Effect(SoundName.CutRope);
        UiFade.To(m_Wire, false, 0f);
        GameDataManager.SaveOperationData(GotWire);
        window.DeleteItem(Dagger);
        window.GetItem(GameDataManager.GetItemInfo(Cable), Floating: true, SaveData: true);
    }

    /// <summary>The open window: once used, straight to mission 13; the first time "261", then the pictures.</summary>
    [Bindable]
    public void Btn_Next()
    {
        if (GameDataManager.GetOpreationData(ActionFinish))
        {
            GoOn();
            return;
        }
        Window_Chat.SetFinishCallBack(() => { if (IsAlive) PlayIllustration(); });
        if (Window_Chat.ChargeStartChat(ExitChat, false)) return;
        Window_Chat.m_FinishedCallBack = null;
        PlayIllustration();
    }

    public void PlayIllustration() => Window_Illustration.Play(m_IllustrationObject, OverIllustration);

    /// <summary>"PCM12ActionFinish" in this room's file, then mission 13.</summary>
    public void OverIllustration()
    {
        GameDataManager.SaveOperationData(ActionFinish);
        GoOn();
    }

    [Bindable]
    public void Btn_Like()
    {
        BraskoSounds.Effect(SoundName.button);
        AppLinks.Open(AppConst.LikeUrl);
    }

    [Bindable]
    public void Btn_MoreGame()
    {
        BraskoSounds.Effect(SoundName.button);
        AppLinks.Open(AppConst.MoreGameUrl);
    }

    /// <summary>Back to the title: the buttons off, the room closed, the title's mission panel off.</summary>
    [Bindable]
    public void Btn_BackGame()
    {
        BraskoSounds.Effect(SoundName.button);
        var game = CopyServices.Shared.Controller;
        if (game != null) game.BackToStart();
        if (m_buttonObject != null) m_buttonObject.SetActive(false);
        var missions = CopyServices.Shared.SceneManager;
        if (missions != null) missions.CloseMissionNow();
        var start = CopyServices.Shared.Existing<Window_Start>(WindowName.Window_Start);
        if (start != null && start.m_MissionSelectPanel != null) start.m_MissionSelectPanel.SetActive(false);
    }

    private void BreakChest() => new MissionPanelLook(m_HideImage, [m_ChestBut], m_ShowImage, m_RaycastTrue, null, null, null, null, null, null).Animate();

    private static void GoOn()
    {
        var game = CopyServices.Shared.Controller;
        if (game != null) game.GoTo(NextMission, true);
    }
}
