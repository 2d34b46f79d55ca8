/*
 * Drives Veskaro's compound panel from a tapped host item, through the parts laid in, to the
 * result panel and the changed bag. OpenInPolice prepares save marks and items, opens the bag and
 * then the police scene. TapHost opens the panel, further slot taps fill or empty
 * m_compoundNameList, and the combine button answers with a hint or with the result panel, whose
 * closing hands out the items. The tutorial test alternates dialogue, guide step and tap, while
 * the others mark the tutorial as done first. Simulated time has to pass between taps because the
 * panels animate.
 */
using Engine;
using Vsk = global::Veskaro;

namespace Game.Tests.Framework.Ui.Bag;

/// <summary>The Veskaro compound panel, tapped in the first scene: parts in and out, the combine button, the tutorial and the result panel.</summary>
public sealed class BagCompoundTests : BagHostTest
{
    private const string Panel = "CompoundPanel", Combine = "CompoundPanel/Btn_Compound", CloseResult = "ResultPanel/Btn_CloseResult";

    /// <summary>
    /// The Veskaro bag in the first scene, with two fixture hosts: a two-part one and one whose
    /// result the table lacks. The scene opens quietly: its greeting heard and its cabinet opened
    /// before, so it starts no dialogue and hands no key over.
    /// </summary>
    private IBagProbe OpenInPolice(bool tutorialDone, params string[] saved)
    {
        // Runs inside OpenBag, after the copy's data is loaded, so the marks and the added rows
        // are in place when the bag and the scene open.
        BeforeOpen = () =>
        {
            if (tutorialDone) Vsk.GameDataManager.SaveSetting(CompoundPanel<Vsk.ItemInfo, Vsk.BagItem>.TutorialDone, "1");
            Vsk.GameDataManager.SaveOperationData("WatchChatS10075");
            Vsk.GameDataManager.SaveOperationData("Vk_UsePoliceKey");
            // Needs the key and the note together, which gives the tests a host with two part
            // slots.
            Vsk.GameDataManager.m_BagItemDic["Fx_Radio"] = new Vsk.BagInfo
            {
                Name = "Fx_Radio", Type = 3, PicName = "Vk_PistolBody", SecondaryCompound = ["Vk_PoliceKey", "Vk_PoliceNote"], CompoundName = "Vk_Torch",
            };
            // Takes one part, but its CompoundName has no row in the item table, so the
            // combination can be carried out and still yield nothing.
            Vsk.GameDataManager.m_BagItemDic["Fx_Broken"] = new Vsk.BagInfo
            {
                Name = "Fx_Broken", Type = 3, PicName = "Vk_PistolBody", SecondaryCompound = ["Vk_PoliceKey"], CompoundName = "Nope",
            };
        };
        var bag = OpenBag(Veskaro, saved);
        // The scene is opened after OpenBag, which has loaded the mission data and initialised the
        // mission manager that this call uses.
        Vsk.MissionManager.Instance!.OpenMission(Vsk.MissionName.VkPolice);
        Host.Step();
        Backend.Clear();
        return bag;
    }

    private Vsk.Window_Bag Window => Vsk.Window_Bag.GetWindow()!;

    private static Vsk.VkPolice Police => (Vsk.VkPolice)Vsk.MissionManager.Instance!.m_MissionNow!;

    /// <summary>
    /// Text left in a disabled label counts as no hint, so an empty string means that the player
    /// sees none.
    /// </summary>
    private string Hint => Window.m_TopText!.Enabled ? Window.m_TopText.Content : "";

    /// <summary>
    /// Expected hints are looked up by id in the copy's own text table, so the tests do not depend
    /// on the wording.
    /// </summary>
    private static string Text(string id) => Vsk.LanguageManager.Instance!.GetText(id);

    /// <summary>The paragraph the dialogue window plays; null while none plays.</summary>
    private static string? Chat => Dialogues.Playing(Veskaro);

    /// <summary>Taps the dialogue through to its end, as the player does.</summary>
    private void EndChat()
    {
        // One frame passes first, so that a dialogue started by the last tap is up before the
        // tapping begins.
        Host.Step();
        Dialogues.TapThrough(Veskaro, Host.Ui().Tap);
    }

    /// <summary>The guide step shown now; null while the guide is hidden.</summary>
    private string? Guide => Vsk.UIRoot.Instance!.m_Guide is { } guide && guide.GameObject.ActiveInHierarchy ? guide.m_GuideName : null;

    /// <summary>A tap at the centre of a part of the bag, as the finger taps through the guide's hole.</summary>
    private void TapThroughGuide(string path)
    {
        // Aims at a point on the screen and not at an object, so whatever lies on top there
        // receives the tap.
        Host.Ui().TapAt(Host.Ui().CenterOf(Bag.Path + "/" + path));
        Host.Step();
    }

    /// <summary>Taps a host: the compound panel opens, and grows to its size in 0.1 s.</summary>
    private void TapHost(string host)
    {
        TapSlot(host);
        Host.StepSeconds(0.1f);
    }

    [Fact]
    public void A_two_part_host_takes_parts_in_order_refuses_a_third_and_a_freed_first_slot_takes_the_next_part()
    {
        // The radio takes the key and the note. The hints tell the cases apart: 585 for no part,
        // 589 for one of two, 584 for a third part and 586 for two parts that do not fit.
        var bag = OpenInPolice(true, "Fx_Radio", "Vk_PoliceKey", "Vk_PoliceNote", "Vk_Box");
        TapHost("Fx_Radio");
        Assert.True(Window.m_isCompound && Host.World.Find(Bag.Path + "/" + Panel + "/PartDown")!.ActiveInHierarchy);
        TapInBag(Combine);
        Assert.Equal(Text("585"), Hint);

        TapSlot("Vk_PoliceKey");
        TapInBag(Combine);
        Assert.Equal(Text("589"), Hint);
        TapSlot("Vk_PoliceNote");
        Assert.Equal(["Vk_PoliceKey", "Vk_PoliceNote"], Window.m_compoundNameList);
        Assert.Equal("Vk_PoliceNote", bag.Selected);

        TapSlot("Vk_Box");
        Assert.Equal(Text("584"), Hint);
        // The refused box neither enters the list nor takes the selection from the note.
        Assert.Equal(("Vk_PoliceNote", 2), (bag.Selected, Window.m_compoundNameList.Count));
        Assert.Contains("满了", Host.Log.Texts);

        TapInBag(Panel + "/PartUp/deleteButton");
        // The list closes up, so the note moves to index 0 although it still lies in the second
        // slot. m_isDeleteOne records that the first slot is the free one.
        Assert.Equal(["Vk_PoliceNote"], Window.m_compoundNameList);
        Assert.True(Window.m_isDeleteOne);
        TapSlot("Vk_Box");
        // Because of that mark the box goes in at index 0. Plain appending would give note, box.
        Assert.Equal(["Vk_Box", "Vk_PoliceNote"], Window.m_compoundNameList);
        TapInBag(Combine);
        Assert.Equal(Text("586"), Hint);
        Host.StepSeconds(3.1f);
        Assert.Equal("", Hint);

        // A tap on a part already laid in takes it out again.
        TapSlot("Vk_Box");
        Assert.Equal(["Vk_PoliceNote"], Window.m_compoundNameList);
        TapSlot("Fx_Radio");
        TapSlot("Fx_Radio");
        Assert.False(Window.m_isCompound);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_first_scenes_tutorial_talks_the_player_through_the_pistol_and_the_result_panel_gives_it()
    {
        // The key does not belong to the pistol. It is laid in first to bring up the lesson about
        // removing a wrong part.
        var bag = OpenInPolice(false, "Vk_PoliceKey", "Vk_PistolBody", "Vk_PistolClip");
        TapHost("Vk_PistolBody");
        TapSlot("Vk_PoliceKey");
        Assert.Equal("S10083", Chat);
        EndChat();
        // This dialogue is not marked as watched when it ends, unlike S10181 further down.
        Assert.Equal(("PickupDeleteChooseGoods", false), (Guide, Vsk.GameDataManager.GetWatchChat("S10083")));
        // While the guide points at the delete button, other slots cannot be tapped, so the player
        // cannot skip the step.
        Assert.True(TapBlocked(Bag.SlotPath("Vk_PistolClip")));

        TapThroughGuide(Panel + "/PartUp/deleteButton");
        Assert.Equal(((string?)null, 0), (Guide, Window.m_compoundNameList.Count));
        TapSlot("Vk_PistolClip");
        Assert.Equal("S10084", Chat);
        EndChat();
        Assert.Equal("PickupCompoundButton", Guide);

        TapThroughGuide(Combine);
        // The close button is still blocked after 1.5 s and the guide points at it 0.15 s later,
        // so the result panel becomes ready at about 1.65 s.
        Host.StepSeconds(1.5f);
        Assert.True(TapBlocked(Bag.Path + "/" + CloseResult));
        Host.StepSeconds(0.15f);
        Assert.Equal("PickupCompoundCompleteCloseButton", Guide);
        Assert.Contains(Played, p => p.EndsWith("/compound_succeed", StringComparison.Ordinal));
        Assert.Equal(1f, Window.m_compoundCompleteObject!.Transform.LocalScale.x);
        Assert.Equal("Vk_Police_Pistol", Window.m_CompoundItemImage[0]!.Transform.Find("icon")!.GetComponent<Image>()!.Sprite!.Name);

        TapThroughGuide(CloseResult);
        Host.StepSeconds(0.5f);
        // The body and the clip are used up. The key, taken out again during the lesson, stays in
        // its place ahead of the new pistol.
        Assert.Equal(["Vk_PoliceKey", "Vk_Police_Pistol"], bag.Shown);
        Assert.Equal(["Vk_PoliceKey", "Vk_Police_Pistol"], bag.Saved);
        Assert.True(Vsk.GameDataManager.GetCombineBagData("Vk_Police_Pistol"));
        Assert.Equal("S10181", Chat);
        // The scene heard of the pistol: its finger shows (where it stood, nothing else picked up).
        Assert.True(Police.m_FingerTrans!.GameObject.ActiveSelf);
        // Hidden by hand, so that the next check proves that the end of the dialogue shows the
        // finger and not that it was still showing.
        Police.m_FingerTrans.GameObject.SetActive(false);
        EndChat();
        Assert.True(Police.m_FingerTrans.GameObject.ActiveSelf, "the dialogue's end points the finger again");
        Assert.True(Vsk.GameDataManager.GetWatchChat("S10181"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_result_panels_close_gives_the_results_then_the_retained_items_and_takes_the_host_last()
    {
        var bag = OpenInPolice(true, "Vk_Flashlight", "Vk_PoliceKey", "Vk_Battery");
        TapHost("Vk_Flashlight");
        TapSlot("Vk_Battery");
        TapInBag(Combine);
        // Waits past the roughly 1.65 s that the result panel needs before its close button takes
        // a tap.
        Host.StepSeconds(1.7f);
        Assert.Null(Guide);
        TapInBag(CloseResult);
        Host.StepSeconds(0.5f);
        // The battery is given back after the torch. Had it just been left where it was, the order
        // would be key, battery, torch.
        Assert.Equal(["Vk_PoliceKey", "Vk_Torch", "Vk_Battery"], bag.Shown);
        Assert.Equal(["Vk_PoliceKey", "Vk_Torch", "Vk_Battery"], bag.Saved);
        Assert.True(Vsk.GameDataManager.GetCombineBagData("Vk_Torch"));
        Assert.Null(Chat);
        Assert.Null(bag.Selected);
    }

    [Fact]
    public void A_host_whose_first_result_is_unknown_stays_with_its_part_when_the_result_panel_closes()
    {
        // The result panel opens for this host too; the missing result makes its difference when
        // the panel closes.
        var bag = OpenInPolice(true, "Fx_Broken", "Vk_PoliceKey");
        TapHost("Fx_Broken");
        TapSlot("Vk_PoliceKey");
        TapInBag(Combine);
        Host.StepSeconds(1.7f);
        TapInBag(CloseResult);
        Host.StepSeconds(0.5f);
        Assert.Equal(["Fx_Broken", "Vk_PoliceKey"], bag.Shown);
        Assert.False(Vsk.GameDataManager.GetCombineBagData("Nope"));
        Assert.Contains("The combination of Fx_Broken gives no known first result; the host stays.", Warnings);
        // Compound mode ends and the result panel shrinks to scale 0 even though nothing was made,
        // so the player can go on using the bag.
        Assert.False(Window.m_isCompound);
        Assert.Equal(0f, Window.m_compoundCompleteObject!.Transform.LocalScale.x);
    }
}
