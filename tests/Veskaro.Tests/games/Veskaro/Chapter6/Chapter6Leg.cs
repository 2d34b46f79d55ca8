using Engine;
using L = GameContent.Chapter6Locks;
using P = GameContent.Chapter6Scenes.Parts;
using K = Veskaro.VkKeys.Chapter6;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The apartment block's part of the Veskaro road, by taps, drags and shakes: the legs
/// "Chapter6.Part1" (<see cref="PlayPart1"/>: the chat's film, the greeting, the nine pieces, the
/// photograph shaken clear or waited out, to scene 50), "Chapter6.Kitchen" (<see cref="PlayKitchen"/>:
/// the tap, the stove, the steam, the thaw and the diamond), "Chapter6.Part2" (<see cref="PlayPart2"/>,
/// the chapter's puzzles) and "Chapter6.End" (<see cref="PlayToEndFilm"/> and <see cref="PlayEnd"/>:
/// the computer's end button, the end film, scene 54); <see cref="PlayChapter6"/> plays them all.
/// </summary>
public abstract partial class Chapter6Leg : Chapter5Leg
{
    protected static string Chat => In(M.VkChatPuzzle, P.Chat);

    protected static string Piece(int message, int n) => $"{Chat}/{L.Message(message)}/{L.Pieces}/{L.Piece(n)}";

    protected static string Outline(int message, int n) => $"{Chat}/{L.Message(message)}/{L.Outline(n)}";

    protected static Vsk.VkChatPuzzleLock ChatLock => SceneObject.Find(Chat)!.GetComponent<Vsk.VkChatPuzzleLock>()!;

    protected static bool ShadeShows => Shows(Chat + "/" + L.Photo + "/" + L.Shade);

    /// <summary>The bag file's items, in order.</summary>
    protected string BagFile() => Saved("MissionPoliceBag");

    /// <summary>The chat up to the photograph under its shade, shaking counted.</summary>
    protected StepScript PlayToPhotograph(StepScript script)
    {
        script = script
            .Until("Chapter6.Part1: the film ends and the child speaks", () => Talking == K.ChildChat, 20 * 60)
            .Step("Chapter6.Part1: the child's greeting", () => Hear(K.ChildChat));
        for (int k = 0; k < L.Pictures.Length; k++)
        {
            int message = k;
            script = script
                .Until($"Chapter6.Part1: message {message} arrives", () => Shows(Chat + "/" + L.Message(message)) && ChatLock.m_chatBgImage!.Transform.LocalScale.x >= 0.75f, 10 * 60)
                .Step($"Chapter6.Part1: message {message}'s three pieces onto their outlines", () =>
                {
                    for (int n = 1; n <= L.Places.Length; n++)
                    {
                        Play.WaitUntilTappable(Piece(message, n), 2);
                        // Slowly: a drag takes its grab where it crosses the threshold, and a fast first step would leave the piece that far behind.
                        Play.Ui.DragAt(Play.Ui.ReachablePoint(Piece(message, n), "drag"), Play.Ui.CenterOf(Outline(message, n)), 60);
                    }
                });
        }
        return script.Until("Chapter6.Part1: the pictures join, the shutter opens and shaking counts", () => ChatLock.m_isShake, 20 * 60)
            .Check("Chapter6.Part1: the photograph under its shade", () => (Shows(Chat + "/" + L.Photo), ShadeShows), (true, true));
    }

    /// <summary>"Chapter6.Part1": the photograph shaken clear (or waited out), the remark, the zoom and scene 50.</summary>
    protected StepScript PlayPart1(StepScript script, bool shake) => (shake
            ? PlayToPhotograph(script).Step("Chapter6.Part1: shake until the shade is gone", () =>
            {
                for (int i = 0; i < 20 && ShadeShows; i++) Play.Ui.Shake();
            })
            : PlayToPhotograph(script).Until("Chapter6.Part1: the countdown runs out", () => !ShadeShows, 31 * 60))
        .Check("Chapter6.Part1: the shade is gone", () => ShadeShows, false)
        .Step("Chapter6.Part1: the remark", () => Hear(K.PhotoChat))
        .Until("Chapter6.Part1: the zoom, black, then scene 50", () => ShowsScene(M.VkApartment1Corridor), 10 * 60);

    protected StepScript OpenPop(StepScript script, M scene, string spot, string pop) => script
        .Step("wait for the covers", WaitForCovers)
        .Step($"tap {spot}", () => Tap(In(scene, spot)))
        .Until($"{pop} opens", () => PopShown(pop), 60)
        .Wait("the close-up opens", 1);

    protected StepScript ClosePop(StepScript script, string pop) => script
        .Step($"close {pop}", () => Tap(PopOf(pop) + "/Btn_Close"))
        .Until($"{pop} closes", () => !PopShown(pop), 60);

    protected static string InPop(string pop, string part) => PopOf(pop) + "/" + part;

    /// <summary>"Chapter6.Kitchen", on a save at the kitchen with the empty kettle, the knob, the milk pan and the tray: each step with its flags and the bag file.</summary>
    protected StepScript PlayKitchen(StepScript script) => PlayThaw(Walk(PlayBoil(script), M.VkCommonRoom, M.VkCommonRooKitchen));

    /// <summary>At the kitchen with the empty kettle and the knob: the kettle filled and boiled, then its steam in the common room.</summary>
    protected StepScript PlayBoil(StepScript script)
    {
        script = OpenPop(script, M.VkCommonRooKitchen, P.TapSpot, P.Tap)
            .Step("Chapter6.Kitchen: nothing under the tap", () => Tap(InPop(P.Tap, P.UnderTap)))
            .Check("Chapter6.Kitchen: the tap asks for something", () => TopLine, "Something should go under the tap.")
            .Step("Chapter6.Kitchen: the kettle under the tap", () => Use(Vsk.VkKeys.Chapter6.Kettle, InPop(P.Tap, P.UnderTap)))
            .Until("Chapter6.Kitchen: the kettle stands under it", () => Done(K.KettleUnderTap), 5 * 60)
            .Wait("the kettle's animation", 1)
            .Step("Chapter6.Kitchen: the tap", () => Tap(InPop(P.Tap, P.TapSwitch)))
            .Until("Chapter6.Kitchen: the water runs into the kettle", () => Done(K.WaterIntoKettle), 5 * 60)
            .Wait("the water's animation", 1)
            .Check("Chapter6.Kitchen: the full kettle in the bag, the empty one gone", () => (BagFile().Contains(K.KettleWater), BagFile().Contains("\"" + K.Kettle + "\"")), (true, false));
        script = OpenPop(ClosePop(script, P.Tap), M.VkCommonRooKitchen, P.StoveSpot, P.Stove)
            .Step("Chapter6.Kitchen: the knob into its socket", () => Use(K.Knob, InPop(P.Stove, P.Socket)))
            .Step("Chapter6.Kitchen: the knob's remark", () => Hear(K.KnobChat))
            .Check("Chapter6.Kitchen: the knob is fitted and gone from the bag", () => (Done(K.KnobFitted), BagFile().Contains(K.Knob)), (true, false))
            .Step("Chapter6.Kitchen: the full kettle on the burner", () => Use(K.KettleWater, InPop(P.Stove, P.Burner)))
            .Until("Chapter6.Kitchen: the water boils and the boiling kettle comes back", () => Done(K.BoilingTaken), 10 * 60)
            .Check("Chapter6.Kitchen: the kettle's flags and the bag", () => (Done(K.KettleOnStove), BagFile().Contains(K.BoilingKettle), BagFile().Contains(K.KettleWater)), (true, true, false));
        script = ClosePop(script, P.Stove);
        return Walk(script, M.VkCommonRooKitchen, M.VkCommonRoom)
            .Step("Chapter6.Kitchen: wait for the covers", WaitForCovers)
            .Step("Chapter6.Kitchen: the boiling kettle on its stand", () => Use(K.BoilingKettle, In(M.VkCommonRoom, P.KettleUse)))
            .Check("Chapter6.Kitchen: used, and the steam loops run", () => (Done(K.BoilingKettleUsed), BagFile().Contains(K.BoilingKettle),
                Steaming(M.VkCommonRoom)), (true, false, true))
            .Wait("the first puff rises", 0.5)
            .Check("Chapter6.Kitchen: a puff shows over the kettle", () => SceneObject.Find(In(M.VkCommonRoom, P.SteamPuff(0)))!.GetComponent<Image>()!.Color.a > 0f, true)
            .Check("Chapter6.Kitchen: the mirror shows its code", () => Visible(In(M.VkCommonRoom, P.MirrorCode)), true);
    }

    /// <summary>At the kitchen with the boiling kettle taken, the milk pan and the tray: the tray refused before the pan, then the thaw and the diamond.</summary>
    protected StepScript PlayThaw(StepScript script)
    {
        script = OpenPop(script, M.VkCommonRooKitchen, P.StoveSpot, P.Stove)
            .Step("Chapter6.Kitchen: the tray before the pan", () => Use(K.IceTray, InPop(P.Stove, P.Burner)))
            .Check("Chapter6.Kitchen: the stove refuses it", () => (TopLine, Done(K.Thawed)), ("That does not go on the stove now.", false))
            .Step("Chapter6.Kitchen: the milk pan on the burner", () => Use(K.MilkPan, InPop(P.Stove, P.Burner)))
            .Check("Chapter6.Kitchen: the pan is on and gone from the bag", () => (Done(K.PanOnStove), BagFile().Contains(K.MilkPan)), (true, false))
            .Check("Chapter6.Kitchen: the diamond takes no taps yet", () => SceneObject.Find(InPop(P.Stove, P.Diamond))!.GetComponent<Image>()!.RaycastTarget, false)
            .Step("Chapter6.Kitchen: the tray into the pan", () => Use(K.IceTray, InPop(P.Stove, P.Burner)))
            .Until("Chapter6.Kitchen: the ice thaws", () => Done(K.Thawed), 10 * 60)
            .Check("Chapter6.Kitchen: the tray is gone", () => BagFile().Contains(K.IceTray), false)
            .Step("Chapter6.Kitchen: the diamond", () => Tap(InPop(P.Stove, P.Diamond)))
            .Check("Chapter6.Kitchen: the diamond is taken into the bag", () => (Done(K.DiamondTaken), BagFile().Contains(K.Diamond)), (true, true));
        return ClosePop(script, P.Stove);
    }

    /// <summary>The picture at <paramref name="path"/> shows (not clear) and takes taps.</summary>
    protected static bool Visible(string path) => SceneObject.Find(path) is { ActiveInHierarchy: true } found && found.GetComponent<Image>() is { } image && image.Color.a > 0.5f;

    /// <summary>The whole chapter from its seed at scene 49 to chapter 7's start in scene 54.</summary>
    protected StepScript PlayChapter6(StepScript script) =>
        PlayEnd(PlayToEndFilm(PlayPart2(PlayPart1(script, shake: true).Step("Chapter6.Part1: the corridor's remark", () => Hear(K.CorridorChat)))));

    protected static bool Steaming(M scene) => SceneObject.Find(SceneOf(scene))!.GetComponent<Vsk.VkCommonRoom>() is { m_seq.IsPlaying: true, m_seq2.IsPlaying: true };

    /// <summary>"Chapter6.End" up to the end remark: the computer's close-up and its end button.</summary>
    protected StepScript PlayToEndFilm(StepScript script) => OpenPop(script, M.VkCleanlinessDeviceRoom, P.ComputerSpot, P.Computer)
        .Step("Chapter6.End: the end button", () => Use(K.EndButton, InPop(P.Computer, P.EndButton)))
        .Check("Chapter6.End: the chapter's end is saved before anything shows", () => (Setting(K.Part2Over), Vsk.GameDataManager.LastMission), ("1", 15))
        .Step("Chapter6.End: the computer's remark", () => Hear(K.EndChat));

    /// <summary>The rest of "Chapter6.End": black, the end film with its music, scene 54 at the film's end.</summary>
    protected StepScript PlayEnd(StepScript script) => script
        .Until("Chapter6.End: the end film", () => SceneObject.Find(SceneOf(M.VkCleanlinessDeviceRoom))!.GetComponent<Vsk.VkCleanlinessDeviceRoom>()!.m_p6over!.GameObject.ActiveInHierarchy, 5 * 60)
        .Check("Chapter6.End: its music", () => Vsk.SoundManager.Instance!.m_ASBGM!.Clip?.Name, "p6_P2OverBg")
        .Until("Chapter6.End: the film hands over to scene 54", () => ShowsScene(M.VkApartment2Corridor), 10 * 60);

    private static readonly string[] Part1Settings = ["VkUsePoliceWorkPermit", "P1Over", "P2Over", "P2_1Over", "P2_2Over", "P3_over", "P4_over", "P5_1over", "P5_2over"];

    /// <summary>A save in part 2 at <paramref name="scene"/>: the chapter flags through "P6_1over" and <paramref name="settings"/>, the operation flags, the first role's bag.</summary>
    protected void SeedPart2(int scene, string[] flags, string[] bag, params string[] settings)
    {
        Seed("veskaro-chapter6");
        SeedFile(Vsk.GameDataManager.settingStr, [.. Part1Settings.Concat(settings).Select(f => (f, "1")), (K.Part1Over, "1"), ("RoleSwitching", "0")]);
        SeedFile("Setting", ("VSKNowMission", scene.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        SeedFile(Vsk.GameDataManager.MissionFilePolice, [.. flags.Select(f => (f, "1"))]);
        File.WriteAllText(Path.Combine(DataFolder, "MissionPoliceBag"), "{\"target\":[" + string.Join(",", bag.Select(b => "\"" + b + "\"")) + "]}", new System.Text.UTF8Encoding(true));
    }
}
