/*
 * Plays the opening and the police station's tutorial as a player would, using the scripts
 * inherited from PoliceLeg, and then compares the screen and the save files with what should
 * remain. One test plays the tutorial through, one skips it at the first step, and one stops at
 * the cabinet and starts the program again. PlayOpening has to come before the tutorial's steps,
 * and the checks added after a leg run on the state that leg left.
 */
using Engine;
using P = GameContent.Chapter1Scenes.PoliceParts;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The legs "Title", "Opening" and "Tutorial" on a fresh data folder, by taps and drags only: every
/// guided step, the pick-ups, the combining, the dressing panel, out to the park entrance, with
/// what the saves keep of it; the tutorial skipped at its first step; and a start after a
/// tutorial left at the cabinet.
/// </summary>
public sealed class PoliceLegTests : PoliceLeg
{
    /// <summary>
    /// Setting keys that must read "1" after a full tutorial. PickupDeleteChooseGoods is left out
    /// because the test expects it to stay empty.
    /// </summary>
    private static readonly string[] GuideSteps =
    [
        "PickupHint", "PickupCloseHint", "PickupNextHint", "PickupCabinetLock", "PickupChooseGoods", "PickupUseKey", "PickupGetGun",
        "PickupGetClip", "PickupClipItem", "PickupCompoundButton", "PickupCompoundCompleteCloseButton",
    ];

    /// <summary>
    /// Looked for as plain text in the bag file. "Vk_Police_Pistol" is also the start of
    /// "Vk_Police_PistolLack", so an unloaded pistol left in the file would be reported under both
    /// names.
    /// </summary>
    private static readonly string[] PoliceItems =
        ["Vk_Police_Key", "Vk_Police_PistolLack", "Vk_Police_Ammunition", "Vk_Police_Pistol", "Vk_Police_WorkPermit", "Vk_Police_Necktie"];

    /// <summary>
    /// Flags that Done reads from the mission save. VkUsePoliceWorkPermit is not among them, since
    /// the tutorial's end is kept in the settings file and read through Setting.
    /// </summary>
    private static readonly string[] Kept =
    [
        "VkUsePolicePistol", "VkUsePoliceNecktie", "Vk_GetPolicePistolLack", "Vk_GetPoliceAmmunition", "Vk_GetPoliceWorkPermit",
        "Vk_GetPoliceNecktie", "Vk_UsePoliceKey", "Combine_Vk_Police_Pistol", "VkCompleteGetGoods",
    ];

    private string BagFile => Saved(Vsk.GameDataManager.MissionFilePolice + "Bag");

    /// <summary>
    /// Found anew on each read, so after a restart it gives the door of the newly built scene.
    /// </summary>
    private static Image Door => SceneObject.Find(InPolice(P.Door))!.GetComponent<Image>()!;

    private static bool HudPart(string child) => Shows(Hud + "/" + child);

    [Fact]
    public void The_tutorial_guides_every_step_to_the_dressing_panel_and_its_end_opens_the_park_entrance()
    {
        var script = PlayOpening(BootRoute())
            .Check("the police station's HUD has neither the lucky button nor the gold background", () =>
                (HudPart("Btn_Lucky"), HudPart("GoldCountBg"), HudPart("Btn_Help")), (false, false, true))
            .Check("the skip button shows 702", () => Vsk.UIRoot.Instance!.m_breakText!.Content, "Skip the guide");
        // Continues the same script, so the HUD checks above see the station before the first
        // guided step and those below see the park entrance.
        PlayTutorial(script)
            .Check("every guide step but the mismatched pair's is saved", () => string.Join(" ", GuideSteps.Select(Setting)), string.Join(" ", GuideSteps.Select(_ => "1")))
            .Check("the mismatched pair's step never showed", () => Setting("PickupDeleteChooseGoods"), "")
            .Check("the tutorial is over", () => Setting("VkUsePoliceWorkPermit"), "1")
            .Check("the dressing, the pick-ups, the key, the combination and the gathering are saved", () => Kept.Where(f => !Done(f)).ToArray(), [])
            .Check("the bag file holds none of the police items", () => PoliceItems.Where(BagFile.Contains).ToArray(), [])
            .Check("the story stands at the park entrance", () => Hub("VSKNowMission"), "1")
            .Check("the park entrance's HUD and bag show, without the skip button", () =>
                (HudPart("Btn_Lucky"), HudPart("GoldCountBg"), Shows(Bag), Vsk.UIRoot.Instance!.m_breakButton!.ActiveSelf), (true, true, true, false))
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }

    /// <summary>
    /// The player has neither used the key nor combined anything at this point, so the skip itself
    /// must save both flags, unlock the cabinet's hint and empty the bag.
    /// </summary>
    [Fact]
    public void The_skip_button_at_the_first_step_ends_the_tutorial_with_the_cabinet_open_and_the_pistol_loaded()
    {
        SkipTutorial(PlayOpening(BootRoute()))
            .Check("the HUD and the bag show", () => Shows(Hud) && Shows(Bag))
            .Check("the key and the combination are saved, the tutorial is over", () =>
                (Done("Vk_UsePoliceKey"), Done("Combine_Vk_Police_Pistol"), Setting("VkUsePoliceWorkPermit")), (true, true, "1"))
            .Check("the cabinet's hint is unlocked on disk", () => Saved(Vsk.GameDataManager.strTipName).Contains("\"ID\":10001,\"picName\":\"tip10001\",\"useGold\":5,\"unlock\":true"))
            .Check("the bag is empty and its file holds no police item", () => (Vsk.GameDataManager.m_BagData.Count, PoliceItems.Where(BagFile.Contains).ToArray().Length), (0, 0))
            .Check("no guide; only the entrance's remark", () => (Guided, Talking), (null, "S10001"))
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }

    /// <summary>
    /// The key's use is on disk when the program ends, but the tutorial is not over. The next start
    /// must not resume from there: a kept flag would leave the cabinet open and the key gone.
    /// </summary>
    [Fact]
    public void A_tutorial_left_at_the_cabinet_starts_again_with_the_film_and_a_wiped_save()
    {
        PlayToCabinet(PlayOpening(BootRoute()))
            .Check("the key is used", () => Done("Vk_UsePoliceKey"))
            .Step("the program ends", RestartHost)
            .Run();

        // Starts from the title over the save the first run left. The check for the bag's exact
        // file content then shows that the key is back and is the only item.
        var again = TitleReady(dev: true);
        PlayOpening(again)
            .Check("scene 0 starts on a wiped save: no key used, the cabinet shut, the key back in the bag", () =>
                (Done("Vk_UsePoliceKey"), Door.Sprite!.Name, BagFile), (false, "PoliceCabinetDoor", "{\"target\":[\"Vk_Police_Key\"]}"))
            .Check("the greeting plays again", () => Talking, "S10075")
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }
}
