using System.Globalization;
using Engine;

namespace Game02;

/// <summary>
/// The tenth Brasko room, the kitchen left through a door cut open with pliers: the stove lit
/// with the match opens the pan; behind the cut door waits the stealth game, whose exit or paid
/// skip opens mission 11. Once "M10OutAround" is saved the way out goes straight on.
/// </summary>
public class Mission10 : RoomMission
{
    public const string CutDoor = "M10CutDoor", Leave = "M10Leave", OutAround = "M10OutAround", Fired = "PCM10Fired", FiredRestore = "M10Fired",
        WaterDone = GetWater.DoneFlag, FeatherBurnt = Feather.Burnt, FinishSetting = "Mission1Finish";

    public const string Match = "M10Match", Pliers = "M10Pliers";

    public const string OpeningChat = "230", GameChat = "231", NoMatchChat = "232", DoorClosedChat = "233";

    public const int Next = 10, SkipGold = 2;

    /// <summary>The stealth game, shown by the way out once the door is cut.</summary>
    public SceneObject? LittleGame;

    public Image? m_CutBut;
    public Image?[] m_HideImage = [], m_ShowImage = [];
    public Image? m_door;

    /// <summary>The refrigerator's spot, touchable until the door is cut.</summary>
    public Image? m_Refrigerator;

    [NonSerialized] public bool IsDoorOpen;

    public Image? m_MyFire, m_MyFireBut, m_MyPanBut;
    public Image? m_GetWaterBut;
    public Image? m_Feather;

    [NonSerialized] public Window_Bag? bag;
    [NonSerialized] public Window_Common? common;

    private protected override int NextMission => Next;

    private protected override string EntryChat => OpeningChat;

    /// <summary>The bag and the HUD looked up; the water tap area and the cut door restored, the base, then the lit stove and the burnt feather.</summary>
    public override void Init(MissionName Name)
    {
        bag = Window_Bag.GetWindow();
        common = LostScreen.Hud;
        if (GameDataManager.GetOpreationData(WaterDone)) Touchable(m_GetWaterBut, false);
        if (GameDataManager.GetOpreationData(CutDoor))
        {
            IsDoorOpen = true;
            Touchable(m_CutBut, false);
            Touchable(m_Refrigerator, false);
            foreach (var image in m_HideImage) UiFade.Set(image, 0f);
            foreach (var image in m_ShowImage) UiFade.Set(image, 1f);
        }
        base.Init(Name);
        if (GameDataManager.GetOpreationData(FiredRestore)) LightStove(fade: false);
        if (GameDataManager.GetOpreationData(FeatherBurnt)) UiFade.Set(m_Feather, 0f);
    }

    /// <summary>The stove: with the match selected (kept) it lights and opens the pan; without it "232".</summary>
    [Bindable]
    public void IWantFire()
    {
        if (!Selected(Match))
        {
            Window_Chat.ChargeStartChat(NoMatchChat, false);
            return;
        }
        BraskoSounds.Effect(SoundName.UseMatch);
        LightStove(fade: true);
        if (!GameDataManager.GetOpreationData(Fired)) GameDataManager.SaveOperationData(Fired);
    }

    private void LightStove(bool fade)
    {
        if (fade) UiFade.To(m_MyFire, 1f);
        else UiFade.Set(m_MyFire, 1f);
        Touchable(m_MyFireBut, false);
        Touchable(m_MyPanBut, true);
    }

    /// <summary>The door: with the pliers selected they are used up, the door goes and the kitchen shows its way out.</summary>
    [Bindable]
    public void IClickCutBut()
    {
        if (!Selected(Pliers)) return;
        BraskoSounds.Effect(SoundName.unlocking);
        if (bag != null) bag.DeleteItem(Pliers);
        IsDoorOpen = true;
        if (m_door != null) m_door.GameObject.SetActive(false);
        Touchable(m_CutBut, false);
        Touchable(m_Refrigerator, false);
        GameDataManager.SaveOperationData(CutDoor);
        foreach (var image in m_HideImage) UiFade.To(image, 0f);
        foreach (var image in m_ShowImage) UiFade.To(image, 1f);
    }

    /// <summary>
    /// The way out: "233" once while the door is closed; through the open door the stealth game
    /// (without the bag and the HUD prompt, "231" once), or straight on once it was left before.
    /// </summary>
    [Bindable]
    public void IClickLittleGameBut()
    {
        if (!IsDoorOpen)
        {
            Window_Chat.ChargeStartChat(DoorClosedChat, true);
            return;
        }
        if (!GameDataManager.GetOpreationData(Leave)) GameDataManager.SaveOperationData(Leave);
        if (GameDataManager.GetOpreationData(OutAround))
        {
            var game = CopyServices.Shared.Controller;
            if (game != null) game.GoTo(Next, true);
            return;
        }
        if (LittleGame != null) LittleGame.SetActive(true);
        if (bag != null) bag.Close();
        if (common != null) common.HidePrompt();
        Window_Chat.ChargeStartChat(GameChat, true);
    }

    /// <summary>The stealth game's exit: "M10OutAround" here, then mission 11.</summary>
    [Bindable]
    public void M10Btn_Next()
    {
        GameDataManager.SaveOperationData(OutAround);
        Btn_Next();
    }

    /// <summary>In mission 11: the bag and the HUD prompt back, and mission 10 recorded as finished.</summary>
    private protected override void Exited()
    {
        if (bag != null) bag.Open();
        if (common != null) common.ShowPrompt();
        GameDataManager.SaveSetting(FinishSetting, Next.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The stealth game's paid skip: 2 gold, or the not-enough-gold box.</summary>
    [Bindable]
    public void IClickCostBut()
    {
        BraskoSounds.Effect(SoundName.button);
        if (PaidSkip.TryPay(SkipGold)) M10Btn_Next();
    }

    private bool Selected(string item) => bag != null && bag.IsSelect(item);

    private static void Touchable(Image? image, bool on)
    {
        if (image != null) image.RaycastTarget = on;
    }
}
