/*
 * Plays two complete sessions from the hub into a sub-game and back, one for Quellin and one for
 * Brasko, on a headless host. Each test is a StepScript whose steps act as player or launcher and
 * whose checks read windows, scenes and saved settings. The order is strict: seed the save, start
 * the hub, launch the controller, and wait out the loading cover after entering a scene before the
 * next tap. A later check depends on what earlier steps left in the world and in the save.
 */
using Engine;
using Game.Tests.Framework.Ui;

namespace Game.Tests.Framework.Core;

/// <summary>The two roads a player walks through Quellin and Brasko on the placeholder content: boot, title, first scene, a door, back.</summary>
public sealed class HubCopyRoadTests : HubCopyHostTest
{
    /// <summary>
    /// Both tests look for this panel 0.1 s after the sub-game's root is seen gone, as the sign
    /// that control is back with the hub.
    /// </summary>
    private const string HubSelect = "Platform/UIRoot/RegionResolution/WindowPanel0/Window_Select(Clone)";

    /// <summary>Long enough for the loading cover's fade, which blocks taps while it runs.</summary>
    private const double CoverFade = 2.1;

    /// <summary>
    /// The seed puts PlayBlink in Misssion_PX so that the door takes taps, and the key enters the
    /// bag in Mission1 so that the bag rebuilt in Mission2 has something to show. LastMission
    /// counts from zero, so the "1" expected after the door means Mission2, while the "1" under
    /// Mission1Finish and Mission1 is a set flag.
    /// </summary>
    [Fact]
    public void Quellin_boots_behind_its_title_enters_mission1_moves_through_its_door_and_goes_home_from_the_settings()
    {
        // Assigned inside the launch step and read by later lambdas through the shared variable,
        // so that step must stay ahead of those that use the controller.
        Scrpts.Game01.GameManager quellin = null!;
        new StepScript(Host)
            .Step("the fence of Mission1 is broken: its door takes taps", () => QuellinSeed.Add(Host.World.Folders.PersistentData, "Misssion_PX", ["PlayBlink"]))
            .Step("start the hub", StartHub)
            .Step("the launcher adds the Quellin controller", () => quellin = Launch<Scrpts.Game01.GameManager>(QuellinRoot, 1))
            .Check("booted: \"Setting_PX\" holds \"Mission0\" and the install record", () =>
                Saved("Setting_PX", "Mission0") == "1" && Saved("Setting_PX", "SaveInstallTime") == "1" && quellin.IsGameManagerInit)
            .Step("the hub shows the Quellin title", () => quellin.ShowStartWindow())
            .Check("the title shows", () => Shows(Window(QuellinRoot, "Window_Start")))
            .Step("the player picks Quellin in the list", () => quellin.StartGame())
            .Wait("the cover fades", CoverFade)
            .Check("Mission1 shows with the bag and the HUD, the title is closed", () =>
                Shows(Scene(QuellinRoot, "Mission1")) && Shows(Window(QuellinRoot, "Window_Bag")) && Shows(Window(QuellinRoot, "Window_Common"))
                && !Shows(Window(QuellinRoot, "Window_Start")))
            .Step("the key goes into the bag", () => Scrpts.Game01.GameDataManager.SaveGetBagData("PX_Key"))
            .Step("tap the door to Mission2", () => Host.Ui().Tap(Scene(QuellinRoot, "Mission1") + "/To_Mission2"))
            .Wait("the cover fades", CoverFade)
            .Check("Mission2 shows, Mission1 is closed", () => Shows(Scene(QuellinRoot, "Mission2")) && !Shows(Scene(QuellinRoot, "Mission1")))
            .Check("the bag, rebuilt, shows the key", () => Shows(Window(QuellinRoot, "Window_Bag") + "/Column/View/Content/PX_Key"))
            .Check("with the key's picture from px_textures, drawn with its icon", () =>
                Host.World.Find(Window(QuellinRoot, "Window_Bag") + "/Column/View/Content/PX_Key/Trigger/Icon")?.GetComponent<Image>()?.Sprite is { Name: "PX_Key", Picture: not null })
            .Check("\"Mission1Finish\" and \"Mission1\" are saved, Mission2 is the one to continue", () =>
                Saved("Setting_PX", "Mission1Finish") == "1" && Saved("Setting_PX", "Mission1") == "1" && Saved("Setting_PX", "LastMission") == "1")
            .Step("play mission 2's entry dialogue through", () => Dialogues.TapThrough(MiddleCanvasHostTest.Quellin, Host.Ui().Tap))
            .Step("tap the HUD's settings", () => Host.Ui().Tap(Window(QuellinRoot, "Window_Common") + "/Btn_BackToStart"))
            .Check("the settings window covers the scene", () => Shows(Window(QuellinRoot, "Window_Setting")) && Scrpts.Game01.GameDataManager.OtherOpen)
            .Step("tap Home", () => Host.Ui().Tap(Window(QuellinRoot, "Window_Setting") + "/HorizontalGo/Btn_Home"))
            .Step("a frame", () => Host.Step())
            .Check("the Quellin root is gone", () => Host.World.Find("GameManager/GameRoot/" + QuellinRoot) == null && !Scrpts.Game01.GameDataManager.OtherOpen)
            .Wait("0.1 s", 0.1)
            .Check("the hub's game list is open", () => Shows(HubSelect))
            .Run();
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The flag PCM1Finish has to survive leaving the sub-game. The first half finds it in
    /// Game2G2_Mission2 and then goes home to the title and on to the hub; the second launch reads
    /// it back through GetOpreationData. In between, the four wd packages must stay loaded although
    /// the Brasko root is gone.
    /// </summary>
    [Fact]
    public void Brasko_opens_its_title_starts_g2_mission1_saves_its_door_returns_to_its_title_and_the_hub_and_reads_the_flag_back()
    {
        Game02.GameManager brasko = null!;
        new StepScript(Host)
            .Step("mission 1 was played through before", () => BraskoSeed.Mission1(Host.DataDirectory))
            .Step("start the hub", StartHub)
            .Step("the launcher adds the Brasko controller and continues", () =>
            {
                // StartGame leads to the title here, while in Quellin it enters the scene and
                // ShowStartWindow gives the title.
                brasko = Launch<Game02.GameManager>(BraskoRoot, 2);
                brasko.StartGame();
            })
            .Check("the Brasko title shows", () => Shows(Window(BraskoRoot, "Window_Start")) && Saved("Game2Setting", "Mission0") == "1")
            .Step("tap Start", () => Host.Ui().Tap(Window(BraskoRoot, "Window_Start") + "/Btn_Start"))
            .Wait("the cover fades", CoverFade)
            .Check("G2_Mission1 shows with the bag and the HUD", () =>
                Shows(Scene(BraskoRoot, "G2_Mission1")) && Shows(Window(BraskoRoot, "Window_Bag")) && Shows(Window(BraskoRoot, "Window_Common")))
            .Step("tap the open door", () => Host.Ui().Tap(Scene(BraskoRoot, "G2_Mission1") + "/" + BraskoSeed.DoorOpen))
            .Wait("the cover fades", CoverFade)
            .Check("G2_Mission2 shows", () => Shows(Scene(BraskoRoot, "G2_Mission2")))
            .Check("\"PCM1Finish\" is in \"Game2G2_Mission2\", \"Mission1\" in the settings", () =>
                Saved("Game2G2_Mission2", "PCM1Finish") == "1" && Saved("Game2Setting", "Mission1") == "1")
            .Step("close mission 2's first dialogue (a line still typing takes two taps)", () =>
            {
                // On a line still typing the first tap leaves the window open and a second one
                // closes it; on a finished line the first tap is enough. The second tap is
                // conditional so that it isn't aimed at a window already closed.
                Host.Ui().Tap(Window(BraskoRoot, "Window_Chat") + "/Btn_Content");
                if (Shows(Window(BraskoRoot, "Window_Chat"))) Host.Ui().Tap(Window(BraskoRoot, "Window_Chat") + "/Btn_Content");
            })
            .Step("tap the HUD's Home", () => Host.Ui().Tap(Window(BraskoRoot, "Window_Common") + "/Btn_Home"))
            .Check("back at the Brasko title: scenes, bag and HUD gone", () =>
                Shows(Window(BraskoRoot, "Window_Start")) && !Shows(Window(BraskoRoot, "Window_Bag")) && !Shows(Window(BraskoRoot, "Window_Common"))
                && Game02.MissionManager.Instance!.m_MissionDic.Count == 0)
            .Step("tap the title's back", () => Host.Ui().Tap(Window(BraskoRoot, "Window_Start") + "/Btn_Back"))
            .Step("a frame", () => Host.Step())
            .Check("the root is gone and the wd packages stay loaded", () =>
                Host.World.Find("GameManager/GameRoot/" + BraskoRoot) == null
                && new[] { AssetBundleNames.wd_prefabs, AssetBundleNames.wd_gamedata, AssetBundleNames.wd_textures, AssetBundleNames.wd_sounds }
                    .All(p => AssetBundleManager.Instance!.GetLoadedAssetBundle(p, out var held) && held is not null))
            .Wait("0.1 s", 0.1)
            .Check("the hub's game list is open", () => Shows(HubSelect))
            .Step("launch Brasko again and open mission 2's data", () =>
            {
                // No StartGame follows, so the flag is read without going through the title or a
                // scene. The index counts from zero: 1 loads mission 2's data, which holds
                // PCM1Finish, and the same 1 is expected in LastMission.
                brasko = Launch<Game02.GameManager>(BraskoRoot, 2);
                Game02.GameDataManager.GetMissionDatas(1);
            })
            .Check("\"PCM1Finish\" reads back, and mission 2 is the one to continue", () =>
                Game02.GameDataManager.GetOpreationData("PCM1Finish") && Game02.GameDataManager.LastMission == 1)
            .Run();
        Assert.Empty(Errors);
    }
}
