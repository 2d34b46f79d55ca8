/*
 * Plays one long session with the bag through real taps. It saves seven items, opens the park
 * entrance and the bag, combines the pistol body with the clip, and follows the result into the
 * bag and the save data. Each step relies on the state left by the one before, so they cannot be
 * reordered or run alone. The waits follow the animations: checks sit just before and just after
 * an animation ends.
 */
using Engine;

namespace Game.Tests.Framework.Core.Veskaro;

using global::Veskaro;

/// <summary>The Veskaro bag at the park entrance, the first scene after the tutorial: seven saved items, and the pistol put together in the compound panel.</summary>
public sealed class PoliceBagTests : VeskaroSceneHostTest
{
    /// <summary>
    /// "(Clone)" is part of the name because the window is instantiated from a template.
    /// </summary>
    private string BagPath => CanvasPath + "/RegionResolution/WindowPanel0/Window_Bag(Clone)";

    private string Slot(string item) => BagPath + "/Column/View/Content/" + item + "/Trigger";

    /// <summary>
    /// Looked up on each use and assumed to exist, so it may be read only after the bag has been
    /// opened.
    /// </summary>
    private static Window_Bag Bag => Window_Bag.GetWindow()!;

    private bool Reachable(string path)
    {
        // Casts at the element's centre and accepts it only if the topmost hit lies within it. An
        // element that is covered or scrolled out of view thus counts as unreachable.
        var hits = UiSystem.Of(Host.World).RaycastAll(Host.Ui().CenterOf(path));
        return hits.Count > 0 && hits[0].GameObject!.Transform.IsChildOf(Host.World.Find(path)!.Transform);
    }

    [Fact]
    public void Seven_saved_items_show_their_last_row_and_the_pistol_is_put_together_in_the_compound_panel()
    {
        // The order matters: slots are compared with it one by one, and the final bag is this list
        // without body and clip, with the pistol added at the end.
        string[] saved = ["Vk_PoliceKey", "Vk_PoliceNote", "Vk_Box", "Vk_Plane", "Vk_Pack", "Vk_PistolBody", "Vk_PistolClip"];
        // The steps are only collected here and run at Run(). After Combine, taps stay blocked at
        // 1.5 s and the result shows by 1.65 s. The pistol counts as contained as soon as OK is
        // tapped, but its icon appears only when the flight lands.
        new StepScript(Host)
            .Step("the prologue is done and the police bag holds seven items", () =>
            {
                GameDataManager.SaveSetting("VkUsePoliceWorkPermit", "1");
                // Written before GetMissionDatas, which reads the saved bag into memory for the
                // window to show.
                FileManager.WriteFile("MissionPoliceBag", "{\"target\":[" + string.Join(",", saved.Select(s => "\"" + s + "\"")) + "]}");
                GameDataManager.GetMissionDatas((int)MissionName.VkPolice);
            })
            .Step("the park entrance opens with the bag", () =>
            {
                Open(MissionName.VkInlet);
                // Seven items overflow the view by one row, so the column scrolls by exactly one
                // item spacing. That brings the clip into reach and pushes the key out.
                Window_Bag.OpenWindow();
            })
            .Wait("the column scrolls", 0.2)
            .Check("seven slots in saved order, the last row shown and the first above the view", () =>
                Bag.m_ItemCount == 7 && Bag.m_ItemList.Select(s => s.m_Info!.m_ItemName).SequenceEqual(saved)
                && Bag.m_VerticalTrans!.AnchoredPosition.y == Bag.m_ItemSpacing && Reachable(Slot("Vk_PistolClip")) && !Reachable(Slot("Vk_PoliceKey")))
            .Step("tap the pistol body", () => Host.Ui().Tap(Slot("Vk_PistolBody")))
            .Wait("the panel grows", 0.1)
            .Check("the compound panel is open with one part slot", () =>
                Bag.m_isCompound && Bag.m_secondaryCompoundUpIcon!.GameObject.ActiveInHierarchy && !Bag.m_secondaryCompoundDownIcon!.GameObject.ActiveInHierarchy)
            .Step("tap the clip", () => Host.Ui().Tap(Slot("Vk_PistolClip")))
            .Check("the clip is the chosen part and the set is complete", () => Bag.m_compoundNameList.SequenceEqual(["Vk_PistolClip"]) && Bag.isCompound())
            .Step("tap Combine", () => Host.Ui().Tap(BagPath + "/CompoundPanel/Btn_Compound"))
            .Wait("1.5 s of gathering", 1.5)
            .Check("taps are still blocked", () => TapBlocked(BagPath + "/ResultPanel/Btn_CloseResult"))
            .Wait("the gathering ends", 0.15)
            .Check("the result panel shows the pistol, the panel is gone", () =>
                Bag.m_compoundCompleteObject!.Transform.LocalScale.x == 1f && !Bag.m_compoundObject!.ActiveSelf && Bag.m_CompoundItemImage[0]!.GameObject.ActiveSelf)
            .Step("tap OK", () => Host.Ui().Tap(BagPath + "/ResultPanel/Btn_CloseResult"))
            .Check("the pistol flies in while body and clip are gone", () =>
                !Bag.IsContain("Vk_PistolBody") && !Bag.IsContain("Vk_PistolClip") && Bag.IsContain("Vk_Police_Pistol"))
            .Wait("the flight lands", 0.5)
            .Check("the pistol's icon shows and the combination is saved", () =>
                Bag.GetChooseItemForName("Vk_Police_Pistol")!.m_Icon!.Enabled && GameDataManager.GetCombineBagData("Vk_Police_Pistol"))
            .Check("the bag file follows", () => GameDataManager.m_BagData.SequenceEqual(["Vk_PoliceKey", "Vk_PoliceNote", "Vk_Box", "Vk_Plane", "Vk_Pack", "Vk_Police_Pistol"]))
            .Run();
        // Checked after the whole run, so an error logged during any step fails the test.
        Assert.Empty(Errors);
    }
}
