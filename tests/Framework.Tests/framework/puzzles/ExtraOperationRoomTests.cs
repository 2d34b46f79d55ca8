using Engine;
using App.CommandLine;
using Game.Tests.Walkthrough;
using R = ExtraOperationRooms;

namespace Game.Tests.Framework.Puzzles;

/// <summary>The lock gallery's room of extra spots booted as "--gallery Veskaro.ExtraOperations", played by taps; a second run on the same data shows every done spot at once, silently.</summary>
public sealed class ExtraOperationRoomTests : WalkthroughTest
{
    private const string Canvas = "GameManager/GameRoot/VSK_GameManager/UIRoot(Clone)";
    private const string Room = Canvas + "/RegionResolution/MissionPanel/" + R.Veskaro;
    private const string Chat = Canvas + "/RegionResolution/WindowPanel0/Window_Chat(Clone)";
    private const string Slots = Canvas + "/RegionResolution/WindowPanel0/Window_Bag(Clone)/Column/View/Content/";

    private static string Spot(string label) => Room + "/Spot_" + label;

    private void Choose(string item) => Tap(Slots + item + "/Trigger");

    private bool Shows(string path) => Host.World.Find(path) is { ActiveInHierarchy: true };

    private Image Picture(string path) => Host.World.Find(path)!.GetComponent<Image>()!;

    private string? Saved(string key) => App.Scripting.SaveFileQuery.Read(Host.World, "MissionPolice", key, out _);

    private string BagFile => File.ReadAllText(Path.Combine(Host.DataDirectory, "MissionPoliceBag")).TrimStart('\uFEFF');

    private RecordingAudioBackend Audio => (RecordingAudioBackend)AudioSystem.Of(Host.World).Backend;

    private string Top => Host.World.Find(Canvas + "/TopMaskBg/TopText")!.GetComponent<Text>()!.Content;

    private static string Language(string id) => Veskaro.LanguageManager.Instance.GetText(id);

    private static bool Blocking => Veskaro.UIRoot.Instance!.m_LoadingBg!.RaycastTarget;

    private StepScript BootRoom() => Boot(options: new AppOptions { Gallery = R.Veskaro });

    [Fact]
    public void Every_extra_spot_plays_by_taps_and_a_second_run_shows_them_done_silently()
    {
        File.WriteAllText(Path.Combine(Host.DataDirectory, "VSK_Setting"), "{\"keys\":[\"VkUsePoliceWorkPermit\"],\"values\":[\"1\"]}");
        BootRoom()
            .Until("the room shows", () => Shows(Spot(R.Supplies)), 120)
            .Wait("the loading cover clears", 1.5)
            .Check("the caption is in the current language, the hatch hidden, the sign shown", () =>
                Host.World.Find(Room + "/Caption")!.GetComponent<Text>()!.Content == Language(R.Caption) && !Shows(Spot(R.Hatch)) && Picture(Room + "/Sign").Color.a == 1f)
            .Step("tap the supplies twice and the shelf twice", () =>
            {
                Tap(Spot(R.Supplies));
                Tap(Spot(R.Shelf));
                Tap(Spot(R.Shelf));
            })
            .Check("the keys, the claw and one coin", () => BagFile == "{\"target\":[\"Gallery_KeyA\",\"Gallery_KeyB\",\"Gallery_Claw\",\"Gallery_Coin\"]}")
            .Step("choose key A and tap door A", () =>
            {
                Choose(R.KeyA);
                Tap(Spot(R.DoorA));
            })
            .Check("only key A left the bag", () => Saved(R.Flag(R.DoorA)) == "1" && BagFile == "{\"target\":[\"Gallery_KeyB\",\"Gallery_Claw\",\"Gallery_Coin\"]}")
            .Step("tap the crate", () => Tap(Spot(R.Crate)))
            .Check("saved and dead at once, not yet faded", () => Saved(R.Flag(R.Crate)) == "1" && !Picture(Spot(R.Crate)).RaycastTarget && Picture(Spot(R.Crate)).Color.a == 1f)
            .Wait("its delay and fade", R.CrateDelay + 1.1)
            .Check("it faded", () => Picture(Spot(R.Crate)).Color.a == 0f)
            .Step("tap the lever", () => Tap(Spot(R.Lever)))
            .Step("choose the claw and tap the bin", () =>
            {
                Choose(R.Claw);
                Tap(Spot(R.Bin));
            })
            .Wait("the claw goes down", 1.5)
            .Check("taps are blocked meanwhile", () => Blocking)
            .Wait("the claw lifts", 1)
            .Check("the waste is in the bag, the claw used up, taps free", () => !Blocking && Saved(R.Flag(R.Bin)) == "1"
                && BagFile == "{\"target\":[\"Gallery_KeyB\",\"Gallery_Coin\",\"Gallery_Waste\"]}")
            .Step("ring the bell twice at once", () =>
            {
                Tap(Spot(R.Bell));
                Tap(Spot(R.Bell));
            })
            .Wait("its second", 1.1)
            .Check("it says it rang, saving nothing", () => Top == Language(R.BellDone) && Saved(R.Flag(R.Bell)) is null)
            .Step("tap the guard", () => Tap(Spot(R.Guard)))
            .Until("the guard talks", () => Shows(Chat), 60)
            .Wait("the line", 2.5)
            .Step("close the dialogue", () => Tap(Chat + "/Btn_Content"))
            .Until("the note is given", () => !Shows(Chat) && Saved(R.Flag(R.Guard)) == "1" && BagFile.Contains(R.Note, StringComparison.Ordinal), 120)
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();

        RestartHost();
        BootRoom()
            .Step("forget the boot's sounds", () => Audio.Clear())
            .Until("the room shows again", () => Shows(Spot(R.Supplies)), 120)
            .Check("door, crate, bin and guard are done at once", () => Picture(Spot(R.DoorA)).Color.a == 0f
                && Picture(Spot(R.Crate)).Color.a == 0f && Picture(Spot(R.Bin)).Color.a == 0f && Picture(Spot(R.Guard)).Color.a == 0f)
            .Check("the hatch shows", () => Shows(Spot(R.Hatch)))
            .Check("the sign is hidden", () => Picture(Room + "/Sign").Color.a == 0f && !Picture(Room + "/Sign").RaycastTarget)
            .Check("nothing sounded, no dialogue, the bag as it was", () => !Audio.Events.Any(e => e.Kind == AudioEventKind.Play) && !Shows(Chat)
                && BagFile == "{\"target\":[\"Gallery_KeyB\",\"Gallery_Coin\",\"Gallery_Waste\",\"Gallery_Note\"]}")
            .Run();
    }
}
