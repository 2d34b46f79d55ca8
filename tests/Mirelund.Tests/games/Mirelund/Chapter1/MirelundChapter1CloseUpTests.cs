/*
 * Plays the watch, the paper strips and the card table against the running game, as chains of
 * steps and checks that end in Run. FromStage or AtTable first seeds the stores and enters the
 * mission; then taps, or direct calls on a game object, change the state, and the checks read it
 * back from the scene, the bag or the Mission 1 store. Many checks depend on time, so the waits
 * between steps are part of what is tested. Locals declared before a chain carry an object from
 * one step to a later one.
 */
using Engine;
using GameContent;
using K = Mirelund.MrKeys.Chapter1;
using Mir = global::Mirelund;
using S = GameContent.MirelundStory;

namespace Game.Tests.Games.Mirelund;

/// <summary>
/// Chapter 1's close-ups as a player meets them from a stage's seed: the gold pocket watch's hands,
/// the paper strips' light, and the card table's first deal and its paid redeal and skip.
/// </summary>
public sealed class MirelundChapter1CloseUpTests : MirelundRoute
{
    private static string Lid => ItemPop(K.GoldPocketWatch, Chapter1ItemCloseUps.WatchLid);

    [Fact]
    public void The_watch_lid_turns_each_hand_30_degrees_an_hour_at_a_fifth_of_a_second_each_and_an_open_watch_shows_them_at_once()
    {
        // An hour is 30 degrees of the dial, so seven o'clock reads 210 and one o'clock 30.
        // WatchHands rounds to whole degrees, which lets the joined strings be compared exactly.
        string hours = string.Join(" ", Chapter1ItemCloseUps.ClockAnswer.Select(k => 30 * k));
        static string Hands() => string.Join(" ", WatchHands);
        FromStage(1)
            .Step("open the watch from the bag", () =>
            {
                Tap(BagSlot(K.GoldPocketWatch));
                Play.WaitUntilTappable(Lid, 5);
                Play.Wait(0.5);
            })
            .Check("closed, every hand on twelve", Hands, "0 0 0")
            .Step("open the lid, then 0.4 s", () =>
            {
                Tap(Lid);
                // Timing starts when a hand is seen moving, not at the tap. At 0.2 s an hour, 0.4
                // s later the one-hour hand has stopped at 30 while the seven-hour hand, which
                // needs 1.4 s, is only about 60 degrees round. The next step's 1.5 s brings the
                // total to 1.9 s, enough for a nine-hour turn.
                Play.WaitUntil(() => WatchHands.Any(h => h != 0), "the hands turning", 3);
                Play.Wait(0.4);
            })
            .Check("the one-hour hand has arrived, the seven-hour hand is still on its way", () => (WatchHands[2], WatchHands[1] > 0 && WatchHands[1] < 30 * Chapter1ItemCloseUps.ClockAnswer[1]), (30 * Chapter1ItemCloseUps.ClockAnswer[2], true))
            .Step("the longest turn ends", () => Play.Wait(1.5))
            .Check("the hands read the clock's hours, the lid saved", () => (Hands(), Store("Mirelund_Mission1").GetValueOrDefault(K.OpenWatch)), (hours, "1"))
            .Step("close and open the watch again", () =>
            {
                Tap(ItemPop(K.GoldPocketWatch, MirelundCloseUps.CloseButton));
                Play.Wait(0.8);
                // The slot stays chosen after the close: its next tap only lets it go.
                Tap(BagSlot(K.GoldPocketWatch));
                Play.Wait(0.5);
                // Taps again only if the watch is not showing yet, since the tap before may have
                // done no more than release the slot. Hand0 is the sign to wait for: the lid of an
                // opened watch takes no taps, so waiting for it to be tappable, as in the first
                // step, would time out.
                if (!Shows(ItemPop(K.GoldPocketWatch, "Hand0"))) Tap(BagSlot(K.GoldPocketWatch));
                Play.WaitUntil(() => Shows(ItemPop(K.GoldPocketWatch, "Hand0")), "the watch again", 5);
            })
            .Check("the open watch shows the hours at once, its lid gone and untappable, the watch kept", () => (Hands(), SceneObject.Find(Lid)!.GetComponent<Image>() is { } lid && lid.Color.a < 0.01f && !lid.RaycastTarget, Mir.GameDataManager.HaveBagItem(K.GoldPocketWatch)), (hours, true, true))
            .Run();
    }

    [Fact]
    public void The_watch_outside_mission_1_warns_and_keeps_its_hands_on_twelve()
    {
        Enter(Mir.MissionName.Mission0)
            .Check("no puzzle to read: a warning, the hands stay", () =>
            {
                // Builds a bare watch with three hands in code and calls Init and MovePointer
                // directly, so no bag or close-up is involved. The hands must be in m_Pointer
                // before MovePointer runs. With no key to read, m_Key stays 0 0 0, and zero hours
                // mean zero degrees, hence no rotation.
                var go = new SceneObject("Watch");
                var hands = Enumerable.Range(0, 3).Select(i => new SceneObject("Hand" + i).Transform).ToArray();
                foreach (var hand in hands) hand.SetParent(go.Transform);
                var watch = go.AddComponent<Mir.MRL_1YC_GoldPocketWatch>();
                watch.m_Pointer = hands;
                watch.Init([K.GoldPocketWatch]);
                watch.MovePointer();
                return (Host.Log.OfKind(LogKind.Warning).Any(e => e.Text.Contains(Mir.MRL_1YC_GoldPocketWatch.NoKeyLog, StringComparison.Ordinal)), string.Join(" ", watch.m_Key), hands.All(h => h.LocalRotationZ == 0));
            }, (true, "0 0 0", true))
            .Run();
    }

    [Fact]
    public void The_paper_strips_show_no_light_without_the_decorative_paintings_open_over_them()
    {
        FromStage(1)
            .Step("take the strips in the hut and open them", () =>
            {
                // The paintings are left unopened and their line undone, so neither condition for
                // the light holds, and ShowColor must not be saved merely by looking at the
                // strips.
                Into(S.Beach, S.BeachHut);
                TakeSpot(S.BeachHut, K.GetPaperStrips);
                OpenStrips();
            })
            .Check("no light, nothing saved", () => (Light, Store("Mirelund_Mission1").ContainsKey(K.ShowColor)), (false, false))
            .Run();
    }

    /// <summary>Opens the strips from the bag (a chosen slot first lets go) and says whether their light shows.</summary>
    private void OpenStrips()
    {
        Tap(BagSlot(K.PaperStrips));
        Play.Wait(0.5);
        // After an earlier close the slot is still chosen, so the first tap only releases it and a
        // second one opens the strips. On a first opening the close button already shows, and the
        // second tap is skipped.
        if (!Shows(ItemPop(K.PaperStrips, MirelundCloseUps.CloseButton))) Tap(BagSlot(K.PaperStrips));
        Play.WaitUntilTappable(ItemPop(K.PaperStrips, MirelundCloseUps.CloseButton), 5);
        Play.Wait(0.5);
    }

    /// <summary>
    /// Leaves the bag slot chosen, which is why the next OpenStrips may need two taps.
    /// </summary>
    private void CloseStrips()
    {
        Tap(ItemPop(K.PaperStrips, MirelundCloseUps.CloseButton));
        Play.Wait(0.8);
    }

    private static bool Light => Shows(ItemPop(K.PaperStrips, Chapter1ItemCloseUps.PaperLight));

    /// <summary>
    /// Walks through the two conditions one at a time: paintings open with the line undone gives no
    /// light, open with the line done gives light, and closed with the line still done gives none
    /// again.
    /// </summary>
    [Fact]
    public void The_paper_strips_light_up_over_the_open_paintings_once_their_line_is_done_and_go_dark_when_closed()
    {
        Mir.LockBase? paintings = null;
        SceneObject? light = null;
        FromStage(1)
            .Step("the paintings' puzzle open in the hut (a bare puzzle in its place), the strips taken", () =>
            {
                Into(S.Beach, S.BeachHut);
                TakeSpot(S.BeachHut, K.GetPaperStrips);
                // A plain LockBase is enough here: it bears the paintings' key as object name and
                // operation, sits under the hut's panel and is opened through PopMgr, so the real
                // puzzle need not be solved.
                var go = new SceneObject(K.PaintingsLock);
                go.Transform.SetParent(SceneObject.Find(Panel(Mir.MissionName.Mission1, S.BeachHut))!.Transform);
                paintings = go.AddComponent<Mir.LockBase>();
                paintings.m_OpreationName = K.PaintingsLock;
                paintings.Init([]);
                Mir.PopMgr.Instance.OpenPop(paintings);
                OpenStrips();
            })
            .Check("the line not yet done: no light", () => (Light, Store("Mirelund_Mission1").ContainsKey(K.ShowColor)), (false, false))
            .Step("the line done, the strips again", () =>
            {
                // The strips are closed before the flag is saved and opened afterwards, so the
                // check covers the light at opening, not a change while they are already open.
                CloseStrips();
                Mir.DataMgr.SaveDo(K.PaintingsLineLock);
                OpenStrips();
            })
            .Check("the light, its flag saved", () => (Light, Store("Mirelund_Mission1").GetValueOrDefault(K.ShowColor)), (true, "1"))
            .Step("close the strips", () =>
            {
                // The light is fetched while it is still on screen. After the close, Light would
                // read false just because the whole close-up is gone; ActiveSelf on the kept
                // object shows that the light itself was switched off.
                light = SceneObject.Find(ItemPop(K.PaperStrips, Chapter1ItemCloseUps.PaperLight));
                CloseStrips();
            })
            .Check("closing hid the light", () => light!.ActiveSelf, false)
            .Step("the paintings closed, the strips again", () =>
            {
                Mir.PopMgr.Instance.ClosePop(paintings!);
                OpenStrips();
            })
            .Check("no light without the paintings open", () => Light, false)
            .Run();
    }

    /// <summary>
    /// Brings the player to the girl's table with the deal just begun; callers must wait for the
    /// cards themselves. Saving Outfire replaces the bucket puzzle and has to come before entering
    /// the house, because the talk expected there is the one after the fire.
    /// </summary>
    private StepScript AtTable()
    {
        MirelundSeed.Stage(3)(DataFolder);
        var script = Enter(Mir.MissionName.Mission1, panel: S.RiceField)
            .Step("the fire is out; into the straw house", () =>
            {
                Mir.DataMgr.SaveDo(K.Outfire);
                Into(S.RiceField, S.StrawHouse);
            });
        script = ChatThrough(script, K.StrawHouseAfterFire).Step("tap the girl", () => TakeSpot(S.StrawHouse, S.Girl));
        return script.Step("deal the cards", DealFromOffer);
    }

    [Fact]
    public void The_first_deal_lays_a_card_a_second_and_shows_the_buttons_after_three()
    {
        // The clock starts at the first card. The second is due about 1 s later and the third
        // about 2 s, so looking at 1.5 s and 2.5 s falls midway between deals and leaves roughly
        // half a second of slack either way.
        AtTable()
            .Step("wait for the first card", () => Play.WaitUntil(() => CardGame is { } game && game.m_PlayerCardList[0].Count == 1, "the player's card", 3))
            .Check("one card laid, no buttons yet", () => (CardGame!.m_PlayerCardList.Sum(h => h.Count), Shows(CardTable("Buttons"))), (1, false))
            .Step("1.5 s on", () => Play.Wait(1.5))
            .Check("two cards laid, no buttons yet", () => (CardGame!.m_PlayerCardList.Sum(h => h.Count), Shows(CardTable("Buttons"))), (2, false))
            .Step("1 s on", () => Play.Wait(1))
            .Check("three cards, the buttons", () => (CardGame!.m_PlayerCardList.Sum(h => h.Count), Shows(CardTable("Buttons"))), (3, true))
            .Run();
    }

    /// <summary>
    /// Each price is tried one coin short and exactly met: a redeal with 0 or 1 gold, a skip with 3
    /// or 4. A refusal takes nothing, so 3 stays 3.
    /// </summary>
    [Theory]
    [InlineData(nameof(Mir.M1SHTenThirtyLock.ContinueGame), 0, 0, false)]
    [InlineData(nameof(Mir.M1SHTenThirtyLock.ContinueGame), 1, 0, true)]
    [InlineData(nameof(Mir.M1SHTenThirtyLock.SkipGame), 3, 3, false)]
    [InlineData(nameof(Mir.M1SHTenThirtyLock.SkipGame), 4, 0, true)]
    public void Redealing_costs_1_gold_and_skipping_4_and_short_of_gold_the_box_says_so(string call, int gold, int left, bool paid)
    {
        bool skip = call == nameof(Mir.M1SHTenThirtyLock.SkipGame);
        Mir.M1SHTTCards? first = null;
        AtTable()
            .Step("the first deal, then " + call + " with " + gold + " gold", () =>
            {
                Play.WaitUntilTappable(CardTable("Buttons/Btn_Take"), 5);
                // Remembered to tell a new deal from the old one by reference. When the redeal is
                // refused the same card still lies first, so the last check yields false, matching
                // paid; an empty hand also counts as not dealt.
                first = CardGame!.m_PlayerCardList[0][0];
                Mir.GameDataManager.Gold = gold;
                if (skip) CardGame!.SkipGame();
                else CardGame!.ContinueGame();
                Play.Wait(0.5);
            })
            .Check("the gold left, the gold box only when short", () => (Mir.GameDataManager.Gold, Shows(GoldBox)), (left, !paid))
            .Step("the black passes and a card is dealt", () => Play.Wait(3))
            .Check(skip ? "skipped: the game open" : "paid: dealt again from a new first card", () => skip
                ? Store("Mirelund_Mission1").GetValueOrDefault(K.TenThirtyLock) == "1"
                : CardGame!.m_PlayerCardList[0].FirstOrDefault() is { } card && card != first, paid)
            .Run();
    }

    private static string GoldBox => Region + "/WindowPanel2/Window_CW(Clone)/Panel";
}
