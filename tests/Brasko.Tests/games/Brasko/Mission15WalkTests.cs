/*
 * Walks mission 15 in the real room on saves written before the game opens. One test plays it
 * whole and reads the flags back from the save files of missions 15 and 16. The other two start
 * with the battle flag already set, so they reach the corn and the chicken without playing the
 * colour sequence.
 */
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Brasko's mission 15 from the boot, on the saves mission 14's exit leaves, to mission 16's entry.</summary>
public sealed class Mission15WalkTests : BraskoWalkTest
{
    [Fact]
    public void Mission_15_is_won_by_the_colour_sequence_and_left_by_the_chickens_key()
    {
        BraskoSeed.Mission15(DataFolder);
        // The saved mission number counts from zero, so "15" in the settings stands for mission 16
        // as the one to continue.
        PlayMission15(EnterFromPanel(OpenBrasko(), M15.Scene))
            .Check("mission 15's file holds the battle, the chicken, the door and \"M15Finish\"", () =>
                new[] { M15.Won, M15.FeedChicken, M15.OpenDoor, "M15Finish" }.All(f => SavedIn(BraskoSeed.Mission15File, f) == "1"))
            .Check("\"PCM15Finish\" lands in mission 16's file, mission 16 the one to continue", () =>
                SavedIn(BraskoSeed.Mission16File, "PCM15Finish") == "1" && SavedIn(BraskoSeed.SettingFile, "LastMission") == "15")
            .Check("no error was logged", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }

    [Fact]
    public void Once_won_the_room_opens_without_the_battle_and_the_corn_is_there()
    {
        BraskoSeed.Mission15(DataFolder);
        BraskoSeed.Write(DataFolder, BraskoSeed.Mission15File, [("PCM14Finish", "1"), (M15.Won, "1")]);
        // Waiting half a second past the delay makes the absence check meaningful: before the
        // delay ends, the battle would be missing even if it were about to start.
        EnterFromPanel(OpenBrasko(), M15.Scene)
            .Wait("past the battle's delay", Mission15.ChatDelay + 0.5)
            .Check("no dialogue, no battle, no shade; the bag shows", () =>
                !Shows(Chat) && !Shows(Battle15) && !Seen(Room15 + "/Shade") && Shows(Region + "/WindowPanel0/Window_Bag(Clone)"))
            .Step("the corn: take it", () => Tap(Room15 + "/Room/Corn"))
            .Wait("it flies to the bag", 1)
            .Check("the corn is in the bag", () => Shows(Bag + "/" + M15.Corn))
            .Run();
    }

    [Fact]
    public void The_chicken_eats_the_corn_in_three_seconds_and_takes_no_taps_meanwhile()
    {
        BraskoSeed.Mission15(DataFolder);
        BraskoSeed.Write(DataFolder, BraskoSeed.Mission15File, [("PCM14Finish", "1"), (M15.Won, "1"), (M15.GetCorn, "1")]);
        // The flag above marks the corn as taken from the room, while this puts the item in the
        // bag; the test needs it there to select it.
        BraskoSeed.Bag(DataFolder, BraskoSeed.Mission15File, M15.Corn);
        // Finds the grains anew at each call, so every check reads the alpha of its own moment in
        // the fade.
        float Grains() => SceneObject.Find(Room15 + "/Room/Chicken/Maize")!.GetComponent<Image>()!.Color.a;
        // The extra 0.1 s in the first wait carries through the later ones. The check after the
        // hold therefore falls just inside the fade-out, which is why it accepts an alpha above
        // 0.6 where the earlier one asks for 0.95.
        EnterFromPanel(OpenBrasko(), M15.Scene)
            .Step("the chicken: select the corn", () => SelectItem(M15.Corn))
            .Step("the chicken: feed it", () => Tap(Room15 + "/Room/Chicken"))
            .Check("the key is given and the flag saved at the tap; the chicken takes no more taps", () =>
                Flag(M15.FeedChicken) && !SceneObject.Find(Room15 + "/Room/Chicken")!.GetComponent<Image>()!.RaycastTarget)
            .Wait("the grains fade in", Use_PC_M15Corn.FadeSeconds + 0.1)
            .Check("the grains show", () => Grains() > 0.95f)
            .Wait("they stay a second", Use_PC_M15Corn.HoldSeconds)
            .Check("still there, no finish text yet", () => Grains() > 0.6f && !TopSays("21502"))
            .Wait("they fade out", Use_PC_M15Corn.FadeSeconds)
            .Check("gone, then the finish text; the key in the bag", () => Grains() < 0.05f && TopSays("21502") && Shows(Bag + "/" + M15.Key))
            .Run();
    }
}
