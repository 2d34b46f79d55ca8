/*
 * Checks which HUD parts show, how the hint button calls for attention and what the role switch
 * does to scene and bag. A test saves its flags, role and bag items first and then calls OpenPlay,
 * which opens the bag and the HUD and fills the Hud property that the path helpers rely on.
 * Opening a scene after that makes the HUD show or hide its parts, and taps go through the HUD's
 * real buttons. The two roles keep separate bags, so which role is current when an item is saved
 * decides who owns it.
 */
using Engine;
using Game.Tests.Framework.Core.Veskaro;

namespace Game.Tests.Framework.Ui;

using global::Veskaro;

/// <summary>The Veskaro HUD over the placeholder scenes: its lucky button and gold background by scene, its call for attention, and the role switch.</summary>
public sealed class VeskaroHudTests : VeskaroSceneHostTest
{
    /// <summary>
    /// Null until OpenPlay has run, so HudPath and Shows may only be used after it.
    /// </summary>
    private Window_Common Hud { get; set; } = null!;

    private string HudPath => PathOf(Hud);

    private static string PathOf(Behaviour window) => window.Transform.Path;

    /// <summary>
    /// False both for an inactive part and for one that does not exist.
    /// </summary>
    private bool Shows(string part) => Host.World.Find(HudPath + "/" + part) is { ActiveInHierarchy: true };

    /// <summary>The bag and the HUD, as the controller opens them before the first scene.</summary>
    private void OpenPlay()
    {
        ArrivalRemarksHeard();
        WindowManager.Instance!.OpenWindow<Window_Bag>(WindowName.Window_Bag);
        Hud = WindowManager.Instance!.OpenWindow<Window_Common>(WindowName.Window_Common)!;
    }

    [Fact]
    public void From_the_park_entrance_on_the_lucky_button_and_the_gold_background_show()
    {
        OpenPlay();
        Open(MissionName.VkInlet);
        Assert.Equal((true, true, false), (Shows("Btn_Lucky"), Shows("GoldCountBg"), Shows("FreeGold")));
    }

    [Fact]
    public void On_the_huawei_channel_the_lucky_button_never_shows()
    {
        // The channel is set before the HUD opens, and the button is checked both before and after
        // a scene opens, since in VkInlet it would otherwise show. The gold background still does,
        // so the channel hides the button alone.
        SDK_Init.channel = Window_Common.NoLuckyChannel;
        OpenPlay();
        Assert.False(Shows("Btn_Lucky"));
        Open(MissionName.VkInlet);
        Assert.Equal((false, true), (Shows("Btn_Lucky"), Shows("GoldCountBg")));
    }

    /// <summary>
    /// The quiet minute runs from the latest scene: the ticket lobby opens 30 s before the next
    /// one, so a timer counting from the lobby would have fired before the check at 59.9 s. At 60.1
    /// s the call is running, and 4.5 s later it is over.
    /// </summary>
    [Fact]
    public void The_hint_button_wobbles_a_quiet_minute_after_the_last_scene_opening()
    {
        Transform magnifier = null!;
        new StepScript(Host)
            .Step("open the bag and the HUD", () =>
            {
                OpenPlay();
                // Kept in a local so that later checks read the same transform; it can only be
                // taken once OpenPlay has built the HUD.
                magnifier = Hud.m_magnifierImage!.Transform;
            })
            .Wait("10 s", 10)
            .Step("open the ticket lobby", () => Open(MissionName.VkTicketLobby))
            .Wait("30 s", 30)
            .Step("open the next scene", () => TapInScene("Door_VkSewer"))
            .Wait("59.9 s", 59.9)
            .Check("quiet, the magnifier at rest at 0.85 (its showing was completed when it was built)", () =>
                !Hud.m_isShowTipAnimation && Math.Abs(magnifier.LocalScale.x - Window_Common.AttentionBack) < 1e-4f)
            .Wait("0.2 s", 0.2)
            .Check("the magnifier swells towards 1.1", () => Hud.m_tipsSequence!.IsPlaying && magnifier.LocalScale.x is > 1f and <= 1.1f)
            .Wait("4.5 s", 4.5)
            .Check("over, back at 0.85, armed for a minute on", () =>
                !Hud.m_isShowTipAnimation && Math.Abs(magnifier.LocalScale.x - Window_Common.AttentionBack) < 1e-4f && Hud.m_tipsAttackTimer - Host.World.Clock.Time is > 59f and <= 60f)
            .Step("the hint viewer opens", () => Host.Ui().Tap(HudPath + "/Btn_Help"))
            .Wait("two minutes", 120)
            .Check("no call while it is open", () => !Hud.m_tipsSequence!.IsPlaying)
            .Run();
        Assert.Empty(Errors);
    }

    /// <summary>Both roles in play from the end of chapter 2 part 2: the switch shows, with the picture of the role to switch to.</summary>
    [Theory]
    [InlineData(new string[0], 0, false)]
    [InlineData(new[] { "P2_2Over" }, 0, true)]
    [InlineData(new[] { "P2_2Over" }, 1, true)]
    [InlineData(new[] { "P2_2Over", "P3_over" }, 0, false)]
    [InlineData(new[] { "P5_1over" }, 0, true)]
    [InlineData(new[] { "P5_1over", "P5_2over" }, 0, false)]
    [InlineData(new[] { "P10_P1Over" }, 1, true)]
    public void The_role_switch_shows_while_the_chapter_flags_put_both_roles_in_play(string[] flags, int role, bool shown)
    {
        // Flags and role are in place before the HUD opens. A later flag can end the shared play
        // that an earlier one began: P2_2Over alone shows the switch, and adding P3_over hides it
        // again.
        foreach (var flag in flags) GameDataManager.SaveOverForChapter(flag);
        GameDataManager.RoleSwitching = role;
        OpenPlay();
        Open(MissionName.VkTicketLobby);
        Assert.Equal(shown, Shows("Btn_RoleSwitching"));
        // The picture is that of the other role, so the index is crossed: role 0 shows sprite 1
        // and role 1 shows sprite 0.
        if (shown) Assert.Same(Hud.m_roleSwitchintSprite[role == 1 ? 0 : 1], Hud.m_roleSwitching!.Sprite);
    }

    /// <summary>
    /// A round trip: the first switch must swap both scene and bag, and the second must bring back
    /// the ticket lobby with exactly the one key it had.
    /// </summary>
    [Fact]
    public void Two_switches_by_taps_return_to_the_first_roles_scene_and_bag()
    {
        GameDataManager.SeveP2_2Over();
        // Saved while the first role is current, so the key goes into that role's bag and must be
        // absent after the first switch.
        GameDataManager.SaveGetBagData("Vk_PoliceKey");
        // Names the scene in which the second role resumes, VkInlet, so the first switch has a
        // known place to land.
        GameDataManager.LastRDXMission = (int)MissionName.VkInlet;
        new StepScript(Host)
            .Step("open the ticket lobby with its bag", () =>
            {
                OpenPlay();
                Open(MissionName.VkTicketLobby);
            })
            .Step("tap the role switch", () => Host.Ui().Tap(HudPath + "/Btn_RoleSwitching"))
            .Check("the second role plays in its own scene with its own bag", () =>
                GameDataManager.RoleSwitching == 1 && Current == MissionName.VkInlet && !GameDataManager.m_BagData.Contains("Vk_PoliceKey"))
            .Step("tap the role switch again", () => Host.Ui().Tap(HudPath + "/Btn_RoleSwitching"))
            .Check("the first role is back in the ticket lobby with its key", () =>
                GameDataManager.RoleSwitching == 0 && Current == MissionName.VkTicketLobby && GameDataManager.m_BagData.SequenceEqual(["Vk_PoliceKey"]))
            .Run();
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The rows show that flags act together: VkStorehouseFigure alone removes nothing, but with
    /// VkL5DeliveryPortLock the telescope goes. The pair in the last row removes the bottle and
    /// both papers and leaves the telescope.
    /// </summary>
    [Theory]
    // the flags done, the items of the second role's bag left after switching to it
    [InlineData(new[] { "VkStorehouseFigure" }, new[] { "Vk_3HBZL_Telescope", "Vk_3XSDYCTD_Bottle", "Vk_3XSDYCTD_Paper", "Vk_7ZL33_Paper" })]
    [InlineData(new[] { "VkStorehouseFigure", "VkL5DeliveryPortLock" }, new[] { "Vk_3XSDYCTD_Bottle", "Vk_3XSDYCTD_Paper", "Vk_7ZL33_Paper" })]
    [InlineData(new[] { "VkFountainPlazaaSwitch", "VkA3C1ChunkIteLock" }, new[] { "Vk_3HBZL_Telescope" })]
    public void A_switch_takes_out_the_items_the_other_role_has_used_up(string[] flags, string[] left)
    {
        GameDataManager.SeveP2_2Over();
        foreach (var flag in flags) GameDataManager.SaveOperationData(flag);
        // The second role is made current and its data loaded so that the four items land in its
        // bag. The role is then set back and its data loaded again, so that the tap below is a
        // genuine switch from the first role to the second.
        GameDataManager.RoleSwitching = 1;
        GameDataManager.GetMissionDatas(GameDataManager.LastMission);
        foreach (var item in new[] { "Vk_3HBZL_Telescope", "Vk_3XSDYCTD_Bottle", "Vk_3XSDYCTD_Paper", "Vk_7ZL33_Paper" }) GameDataManager.SaveGetBagData(item);
        GameDataManager.RoleSwitching = 0;
        GameDataManager.GetMissionDatas(GameDataManager.LastMission);
        OpenPlay();
        Open(MissionName.VkTicketLobby);

        Host.Ui().Tap(HudPath + "/Btn_RoleSwitching");
        // Compares the order as well as the items, so what is left must keep the order in which it
        // was saved.
        Assert.Equal(left, GameDataManager.m_BagData);
    }
}
