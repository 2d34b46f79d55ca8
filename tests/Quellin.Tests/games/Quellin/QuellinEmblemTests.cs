/*
 * Checks the emblem that holds the hall's exit shut, with seven and then with eight mini-game
 * flags in the save. A test seeds the flags, boots the room, taps a half of the emblem and follows
 * the turn, the slide and the exit through sounds, transforms and the saved flag. Seeding has to
 * come before BootRoom, and the later visit relies on the flag saved before RestartHost.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using Scrpts.Game01;

namespace Game.Tests.Games.Quellin;

/// <summary>
/// The hall's tai-chi emblem on its gallery room, over mission files seeded with the mini-game
/// flags: it turns only with all eight, parts, opens the exit with dialogue "47", and a later
/// visit shows the exit open.
/// </summary>
public sealed class QuellinEmblemTests : LockGalleryTest
{
    private const string Room = "Scrpts.Game01.AllGameComplete";

    private string Emblem => RoomPath + "/TaiJi";

    private AllGameComplete Hall => Component<AllGameComplete>(Emblem);

    /// <summary>
    /// Matches the end of the played path, so the folder does not matter. The tests call
    /// Audio.Clear before the first tap so that earlier sounds are not counted.
    /// </summary>
    private int Turns() => Played.Count(p => p.EndsWith(nameof(Scrpts.Game01.SoundName.eighthTaiJiRotation), StringComparison.Ordinal));

    /// <summary>
    /// Takes flags from the front of GameFlags, so 7 leaves the last of the eight unsolved. The
    /// file name must keep this exact spelling to reach the same save file.
    /// </summary>
    private void Seed(int games) => QuellinSeed.Add(DataFolder, "Misssion_PX", AllGameComplete.GameFlags.Take(games));

    private bool ExitTakesTaps() => !Covered(Emblem + "/toM9");

    [Fact]
    public void Seven_solved_mini_games_leave_the_emblem_still_and_silent()
    {
        Seed(7);
        BootRoom(Room)
            .Step("tap the emblem", () =>
            {
                Audio.Clear();
                Tap(Emblem + "/Emblem/Yang");
            })
            .Wait("past a turn and the slides", 7)
            .Check("no turn, no sound, nothing saved, the exit shut", () =>
                Turns() == 0 && Host.World.Find(Emblem + "/Emblem")!.Transform.LocalRotationZ == 0 && Saved(AllGameComplete.OpenFlag) is null && ExitTakesTaps() == false)
            .Run();
    }

    [Fact]
    public void Eight_turn_the_emblem_its_halves_slide_apart_then_dialogue_47_opens_the_exit_and_a_later_visit_finds_it_open()
    {
        Seed(8);
        // The turn lasts about 2 s: after 2.05 s its flag is saved, while the exit still waits for
        // the slide. A turn started over by the second tap would stand part-way after 0.5 s, so a
        // multiple of 360 shows that it did not.
        BootRoom(Room)
            .Step("tap the emblem", () =>
            {
                Audio.Clear();
                Tap(Emblem + "/Emblem/Yin");
            })
            .Check("its turning sound", () => Turns() == 1)
            .Wait("the turn", 2.05)
            .Check("the way saved as the turn ends, the exit still shut", () => Saved(AllGameComplete.OpenFlag) == "1" && !ExitTakesTaps())
            .Step("tap a half again", () => Tap(Emblem + "/Emblem/Yang"))
            .Wait("a quarter of a turn's time", 0.5)
            .Check("only the sound again: the finished turn does not start over", () => Turns() == 2 && Host.World.Find(Emblem + "/Emblem")!.Transform.LocalRotationZ % 360 == 0)
            .Until("dialogue 47 once the halves have slid", () => ChatShown() == AllGameComplete.Chat, 6 * 60)
            .Check("the halves 200 above and below, the exit shown and tappable", () =>
                Host.World.Find(Emblem + "/Emblem/Yang")!.Transform.LocalPosition.y == 200 && Host.World.Find(Emblem + "/Emblem/Yin")!.Transform.LocalPosition.y == -200
                && Component<Image>(Emblem + "/toM9").Color.a > 0.99f && Component<Image>(Emblem + "/toM9").RaycastTarget)
            .Step("play the dialogue out", EndChat)
            .Run();
        // With the flag saved, the room must come up with the halves gone and the exit open,
        // without a tap or the dialogue.
        RestartHost();
        BootRoom(Room)
            .Check("no emblem, the exit open", () => !Shows(Emblem + "/Emblem/Yin") && !Shows(Emblem + "/Emblem/Yang") && ExitTakesTaps())
            .Run();
    }
}
