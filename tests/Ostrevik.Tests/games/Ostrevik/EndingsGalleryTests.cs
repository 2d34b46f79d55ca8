/*
 * Plays the success ending from its gallery door twice in one script, first leaving it half way
 * and then playing it to the hub's end notice. Enter adds the steps that open the door and note
 * the first dialogue, and PlayOut taps a dialogue until it ends. Both ways out lead to a new copy
 * of the sub-game, so the test remembers the old copy's root before it leaves and waits until that
 * object is gone. The steps are queued first and played by Run at the end.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using Game.Tests.Framework.Ui;
using GameContent;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>
/// The success ending in its gallery entry "Ostrevik.Endings", played by taps: left half way and
/// entered again it starts over from its first dialogue; played out, the hub's end notice opens on
/// the hub's canvas, and its OK leaves the sub-game and brings the gallery's doors back.
/// </summary>
public sealed class EndingsGalleryTests : LockGalleryTest
{
    /// <summary>
    /// The notice lives under the hub's own root and not under the sub-game's copy, so it has a
    /// path of its own.
    /// </summary>
    private const string EndTip = "PlatformRoot/UIRoot/RegionResolution/WindowPanel1/Window_EndTip(Clone)";

    private const string CopyRoot = "GameManager/GameRoot/" + Ov.AssetBundleManager.HostName;

    private string Doors => RoomPath + "/Doors";

    private string Succeed => CanvasPath + "/RegionResolution/MissionPanel/MissionSucceed(Clone)";

    /// <summary>
    /// Null while no dialogue plays, as in the cuts between two dialogues.
    /// </summary>
    private static string? Playing => Dialogues.Playing(MiddleCanvasHostTest.Ostrevik);

    /// <summary>The first dialogue each entry into the ending played.</summary>
    private readonly List<string> _firsts = [];

    /// <summary>
    /// Adds its steps to the script it is given, so the test can use it once for each entry. The
    /// entry is recorded as soon as a dialogue plays, before any tap could move on from it.
    /// </summary>
    private StepScript Enter(StepScript script) => script
        .Step("tap To MissionSucceed", () => Tap(Doors + "/To MissionSucceed"))
        .Step("wait for its first dialogue", () =>
        {
            Play.WaitUntil(() => Playing is not null, "the first dialogue", 12);
            _firsts.Add(Playing!);
        });

    /// <summary>
    /// Taps for as long as this paragraph is the one playing, so it stops both at a pause and at
    /// the next dialogue. If another paragraph is playing from the start, it returns without a tap.
    /// The limit of 40 taps turns a dialogue that never ends into a failure instead of an endless
    /// loop.
    /// </summary>
    private void PlayOut(string paragraph)
    {
        for (int taps = 0; Playing == paragraph; taps++)
        {
            if (taps >= 40) throw new InvalidOperationException("the dialogue " + paragraph + " did not end");
            Tap(Dialogues.Window(MiddleCanvasHostTest.Ostrevik)!.Transform.Path + "/Btn_Content");
        }
    }

    /// <summary>
    /// Leaving early must save nothing of the end, and the second entry must begin again at "10162"
    /// instead of going on from the cut. After the full run the end is saved and stays saved when
    /// the doors come back. The error log is checked last, so it covers the early exit too.
    /// </summary>
    [Fact]
    public void Left_half_way_the_ending_starts_over_and_played_out_its_end_notice_s_OK_brings_the_doors_back()
    {
        SceneObject? left = null;
        var played = new List<string>();
        var script = BootRoom(EndingScenes.GalleryEntry).Wait("the cover clears", 2);
        Enter(script)
            .Step("play the first dialogue out", () => PlayOut(Ov.MissionSucceed.Paragraphs[0]))
            .Wait("into the cut to the stand-off", 0.3)
            .Step("tap Home between the dialogues", () =>
            {
                // Taken before the tap, because the new copy has the same paths as the old one and
                // a path alone could not tell them apart. The variable is not set again during the
                // wait; it compares equal to null once the old object is destroyed.
                left = Host.World.Find(CopyRoot);
                Tap(Succeed + "/Btn_Home");
            })
            .Step("wait for the doors of a new copy", () => Play.WaitUntil(() => left == null && Shows(Doors + "/To MissionSucceed"), "the doors again", 10))
            .Check("nothing of the end saved", () => !Ov.GameDataManager.IsPassMission())
            .Wait("the cover clears", 2);
        Enter(script)
            .Step("tap every dialogue through", () =>
            {
                // PlayOut may end in a cut where nothing plays, so the wait runs until the next
                // dialogue or the end notice is there. With the notice shown and no dialogue
                // playing, the loop ends.
                while (Playing is { } paragraph)
                {
                    played.Add(paragraph);
                    PlayOut(paragraph);
                    Play.WaitUntil(() => Shows(EndTip) || Playing is not null, "the next dialogue or the end notice", 20);
                }
            })
            .Check("both entries started from \"10162\", the second played all seven", () =>
                _firsts.SequenceEqual(["10162", "10162"]) && played.SequenceEqual(Ov.MissionSucceed.Paragraphs))
            .Step("wait for the end notice", () => WaitUntil(EndTip + "/Panel/Btn_OK", 5))
            .Check("it shows the end text over the ending, \"OsPassMission\" saved", () =>
                Host.World.Find(EndTip)!.GetComponent<Game.Window_EndTip>()!.m_Text!.Content == HubTipWindows.EndText
                && Shows(Succeed) && Ov.GameDataManager.IsPassMission() && Ov.GameDataManager.LastMission == 0)
            .Step("tap OK", () =>
            {
                // The same wait for a new copy as after Home, this time started by the notice's
                // OK.
                left = Host.World.Find(CopyRoot);
                Tap(EndTip + "/Panel/Btn_OK");
            })
            .Step("wait for the doors of a new copy", () => Play.WaitUntil(() => left == null && Shows(Doors + "/To MissionSucceed"), "the doors again", 10))
            .Check("the notice and the ending are gone, the end still saved", () => !Shows(EndTip) && !Shows(Succeed) && Ov.GameDataManager.IsPassMission())
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
