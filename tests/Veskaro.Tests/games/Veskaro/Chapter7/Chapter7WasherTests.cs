/*
 * Plays the washing machine and the tablet of scene 60 by taps. The washer test is one long chain
 * in which each start gets one condition further: no tape, an empty drum, a wash without powder, a
 * wash with it. Its steps depend on what the earlier ones left in the bag and in the saved flags,
 * so they cannot be reordered. The tablet test sets the wheels by counting taps and relies on all
 * of them standing at 0 first.
 */
using Engine;
using L = GameContent.Chapter7Scenes;
using P = GameContent.Chapter7Scenes.Parts;
using K = Veskaro.VkKeys.Chapter7;
using M = Veskaro.MissionName;
using W = Veskaro.VkWRWasher;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The washing machine of scene 60, by taps: its refusals, a wash without powder and one with it.</summary>
public sealed class Chapter7WasherTests : Chapter7Leg
{
    private static string InWasher(string part) => PopOf(P.WasherPop) + "/" + part;

    /// <summary>
    /// Reads the text on screen at the moment of the call, so a loop can watch it change.
    /// </summary>
    private static string Count => SceneObject.Find(InWasher(P.Count))!.GetComponent<Text>()!.Content;

    [Fact]
    public void The_washer_refuses_then_gives_the_soiled_clothes_back_without_powder_and_clean_ones_with_it()
    {
        SeedChapter7([.. Started, K.BatteryUsed, K.BatteryChatOver], 0, 60, [K.Tape, K.SoiledClothes, K.Powder], []);
        var counts = new List<string>();
        var script = Continue(TitleReady(), M.VkWasherRoom)
            .Step("wait for the covers", WaitForCovers)
            .Step("open the washer", () => Tap(In(M.VkWasherRoom, P.Washer)))
            .Until("it opens", () => PopShown(P.WasherPop), 60)
            .Wait("opened", 1)
            .Step("the start switch before the tape: the remark", () =>
            {
                Tap(InWasher(P.WasherSwitch(0)));
                // The first refusal is a remark that has to be heard through before the next tap;
                // the second time the washer shows a line of text instead.
                Hear(W.NoTapeChat);
            })
            .Step("again", () => Tap(InWasher(P.WasherSwitch(0))))
            .Check("the text the second time", () => TopLine, "The door will not stay shut.")
            .Wait("the text goes", 3)
            .Step("the other switch", () => Tap(InWasher(P.WasherSwitch(1))))
            .Check("it does nothing on its own", () => TopLine, "That switch does nothing on its own.")
            .Wait("the text goes", 3)
            .Step("the tape on the door, then the start", () =>
            {
                // With the tape on, the start gets past the door and is refused for the next
                // reason, the empty drum.
                Use(K.Tape, InWasher(P.WasherDoor));
                Tap(InWasher(P.WasherSwitch(0)));
            })
            .Check("nothing in the drum", () => (Done(W.TapeUsed), TopLine), (true, "There is nothing in the drum."))
            .Wait("the text goes", 3)
            .Step("the soiled clothes in, no powder, the start; the count watched", () =>
            {
                Use(K.SoiledClothes, InWasher(P.Drum));
                Tap(InWasher(P.WasherSwitch(0)));
                for (int f = 0; f < 6 * 60; f++)
                {
                    // Only changes are added, so five entries stand for the whole countdown
                    // however long each number stays. The first sample precedes any frame, hence 4
                    // must show as soon as the switch is tapped.
                    if (counts.Count == 0 || counts[^1] != Count) counts.Add(Count);
                    Host.Step(1);
                }
            })
            .Check("the count went 4 to 0", () => string.Join(",", counts), "4,3,2,1,0")
            .Step("the soiled clothes' remark", () => Hear(W.SoiledChat))
            .Check("the soiled clothes back, to be put in again", () => (InBag(K.SoiledClothes), Saved("MissionPolice").Contains("\"" + W.ClothesIn + "\""), Done(W.ClothesIn), InBag(K.Clothes)),
                (true, true, false, false))
            .Step("the clothes and the powder in, the start", () =>
            {
                // The clothes can go in again because the failed wash cleared ClothesIn. Its key
                // stays in the MissionPolice save without counting as done, which the check before
                // this tells apart from a flag that was never written.
                Use(K.SoiledClothes, InWasher(P.Drum));
                Use(K.Powder, InWasher(P.PowderTray));
                Tap(InWasher(P.WasherSwitch(0)));
            })
            .Wait("the wash", L.WashSeconds + 1.5)
            .Check("the clean clothes in the bag with their picture, and saved", () =>
                (SceneObject.Find(Slot(K.Clothes) + "/Icon")?.GetComponent<Image>()?.Sprite?.Name, Done(W.ClothesTaken), Saved(FirstBagFile).Contains(K.Clothes)), (K.Clothes, true, true))
            .Step("the start again", () => Tap(InWasher(P.WasherSwitch(0))))
            .Check("nothing more", () => (Done(W.ClothesTaken), Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget), (true, false));
        NoErrors(script).Run();
    }

    [Fact]
    public void The_tablet_wheels_wrap_9_to_0_and_the_code_gives_the_paper_after_a_second()
    {
        SeedChapter7([.. Started, K.BatteryUsed, K.BatteryChatOver], 0, 60, [], []);
        // A function rather than a value, so the lock is looked up inside the checks, after
        // OpenLock has opened it.
        var tablet = () => LockOf<Vsk.VkWRTabletPC>(K.TabletLock);
        string Wheel(int n) => PopOf(K.TabletLock) + "/" + GameContent.Chapter7Locks.Wheel(n);
        NoErrors(OpenLock(Continue(TitleReady(), M.VkWasherRoom), M.VkWasherRoom, P.Tablet, K.TabletLock)
            .Step("wheel 0 ten times", () =>
            {
                // Nine taps reach 9 and the tenth wraps to 0. This also leaves wheel 0 where the
                // code entry below needs it.
                for (int i = 0; i < 10; i++) Tap(Wheel(0));
            })
            .Check("back on 0", () => tablet().m_MyKey[0], 0)
            .Step("3-1-4-1-5-9-2", () =>
            {
                // A wheel is tapped as often as its digit says, which works only from 0: three
                // taps for 3, one for 1, 25 in all. The last tap completes the code, and touches
                // are held until the tablet closes.
                for (int w = 0; w < 7; w++)
                    for (int i = 0; i < GameContent.Chapter7Locks.TabletKey[w]; i++) Tap(Wheel(w));
            })
            .Check("not yet solved, touches held", () => (Done(K.TabletLock), Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget), (false, true))
            .Until("the tablet closes solved", () => !PopShown(K.TabletLock), 5 * 60)
            .Check("the paper given", () => (Done(K.TabletLock), InBag(K.Paper)), (true, true)))
            .Run();
    }
}
