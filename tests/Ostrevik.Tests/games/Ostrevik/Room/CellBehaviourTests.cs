/*
 * Runs scripted playthroughs of single story states that the continuous road does not reach. A
 * test writes a save with SeedAt, whose flags and bag fix the story point, enters the game on it,
 * then chains steps, waits and checks that end in Run. The save has to be written before entering,
 * because the scene shown on entry and what plays there follow from it. Taps go through the
 * helpers of CellRoute, while a few steps call a room's own handler directly to give it input at a
 * chosen moment. Absence is checked after a fixed wait, since there is no event to wait for.
 */
using Engine;
using GameContent;
using K = global::Ostrevik.OsKeys;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The cell and the opposite cell on seeded saves, past the main road: the edge cases of their rules.</summary>
public sealed class CellBehaviourTests : CellRoute
{
    /// <summary>
    /// Looked up in the manager's dictionary, not taken as the current mission, so it also reaches
    /// the cell while the hall is on screen. It is resolved anew at each use and needs the manager
    /// to exist, so use it only inside steps and checks.
    /// </summary>
    private static Ov.MissionRoom TheRoom => (Ov.MissionRoom)Ov.MissionManager.Instance!.m_MissionDic[Ov.MissionName.MissionRoom];

    /// <summary>
    /// Reads the recorded events afresh on each use, so Length is the number of shakes played up to
    /// that moment. The cast throws unless the world's audio runs on the recording backend.
    /// </summary>
    private string[] ShakeSounds => [.. ((RecordingAudioBackend)AudioSystem.Of(Host.World).Backend).Events
        .Where(e => e.Kind == AudioEventKind.Play && e.Clip == nameof(Ov.SoundName.shake_e)).Select(e => e.Clip)];

    /// <summary>
    /// The night has to start from the save alone: no step here taps the star, and the exit must
    /// then lead out instead of answering 534 as it does before the night.
    /// </summary>
    [Fact]
    public void A_star_whose_night_was_cut_short_brings_the_second_night_on_the_next_entry()
    {
        // K.Star without 10018 is the interrupted state: star tapped, night's paragraph never
        // finished. 10091 is added because PlayNight2, seeded with Day2 alone, hears it on entry.
        SeedAt(Ov.MissionName.MissionRoom, [.. Day2, K.Watched("10091"), K.UseCardPaper, K.CardMove, K.Star], [K.KeySoap]);
        EnterAt(Ov.MissionName.MissionRoom)
            .Step("sleep through the second night", () => SleepThrough(2))
            .Check("10018 saved, no shake on day 2", () => Done(K.Watched("10018")) && ShakeSounds.Length == 0)
            .Step("wait for the covers", WaitForCovers)
            .Step("tap the exit", () => TapRoom(OstrevikStory.DoorPrefix + nameof(Ov.MissionName.MissionInlet)))
            .Until("the hall opens", () => Current == Ov.MissionName.MissionInlet)
            .Run();
    }

    /// <summary>
    /// The second entry finds the night already saved, so no dialogue or blink may start. The door
    /// must then be drawn fully (alpha 1) while its touch area takes no taps.
    /// </summary>
    [Fact]
    public void The_third_night_shakes_with_its_sound_and_a_later_entry_shows_the_unlocked_door_untouchable()
    {
        // Day3 lacks 10074, the third night's paragraph, so the night still runs. The workshop
        // key's use is saved beforehand, which lets the exit open with an empty bag, where
        // PlayNight3 first gets 533.
        SeedAt(Ov.MissionName.MissionRoom, [.. Day3, K.RoomUseWorkshopKey, K.Watched("10024")], []);
        EnterAt(Ov.MissionName.MissionRoom)
            .Step("sleep through the third night", () => SleepThrough(3))
            .Check("the shake sound played once", () => ShakeSounds.Length == 1)
            .Step("wait for the covers", WaitForCovers)
            .Step("tap the exit", () => TapRoom(OstrevikStory.DoorPrefix + nameof(Ov.MissionName.MissionInlet)))
            .Until("the hall opens", () => Current == Ov.MissionName.MissionInlet)
            .Step("wait for the cover", WaitForCovers)
            .Step("walk back into the cell", () => Tap(Door(Ov.MissionName.MissionInlet, Ov.MissionName.MissionRoom)))
            .Until("the cell opens", () => Current == Ov.MissionName.MissionRoom)
            .Wait("the cell settles", 2.5)
            .Check("no second night; the door shows, its touch area dead", () =>
                Talking is null && !Ov.UIRoot.Instance!.m_missionBlink!.GameObject.ActiveSelf && TheRoom.m_doorImage!.Color.a == 1f && !TheRoom.m_doorAnyChat!.RaycastTarget)
            .Run();
    }

    /// <summary>
    /// The exit handler is called directly with another scene's name, and the half second gives a
    /// wrong scene change, remark or top text time to appear.
    /// </summary>
    [Fact]
    public void The_exit_ignores_any_target_but_the_hall_and_the_poster_speaks_of_the_opposite_cell_once_it_has_spoken()
    {
        // 10024 decides the poster's answer: with it the slit plays 10083, while PlayNight2,
        // seeded without it, hears 10082. The blade is still in the bag after the bunk was cut, as
        // the poster is what uses it up.
        SeedAt(Ov.MissionName.MissionRoom, [.. Night1Done, K.Blade, K.Watched("10091"), K.UpperUseBlade, K.Watched("10024")], [K.Clinic.Blade]);
        EnterAt(Ov.MissionName.MissionRoom)
            .Step("wait for the covers", WaitForCovers)
            .Step("ask the exit for the dining room", () => TheRoom.Btn_OnClickBack(nameof(Ov.MissionName.MissionDiningRoom)))
            .Wait("a moment", 0.5)
            .Check("nothing happens", () => Current == Ov.MissionName.MissionRoom && Talking is null && TopText == "")
            .Step("open the poster", () => OpenPop(CellScene.Poster, CellScene.PosterPop))
            .Step("slit it with the blade", () => Use(K.Clinic.Blade, Pop(CellScene.PosterPop) + "/" + K.PaddlePoster))
            .Check("10083 plays and the blade is gone", () => Talking == "10083" && !InBag(K.Clinic.Blade))
            .Run();
    }

    /// <summary>
    /// Equals Day2 without K.Blade. Tests that add the blade also add 10091, or its remark would
    /// play on entry.
    /// </summary>
    private static readonly string[] Night1Done = [.. HandedOver, K.LadderUp, K.Watched("10009")];

    [Fact]
    public void The_pocket_answers_each_of_its_three_remarks_at_random_and_a_laid_card_stays_pinned()
    {
        // K.CardMove without K.Star means the card is laid but the star not yet tapped, so the
        // notebook is still in the bag and opens.
        var heard = new HashSet<string>();
        SeedAt(Ov.MissionName.MissionRoom, [.. Night1Done, K.Blade, K.Watched("10091"), K.UpperUseBlade, K.UseCardPaper, K.CardMove], [K.Notebook]);
        EnterAt(Ov.MissionName.MissionRoom)
            .Step("wait for the covers", WaitForCovers)
            .Step("open the notebook", () => OpenPop(CellScene.NotebookSpot, CellScene.NotebookPanel))
            .Check("the laid card sits on its outline with the star shown", () =>
                SceneObject.Find(Pop(CellScene.NotebookPanel) + "/" + K.CardMove)!.Transform.AnchoredPosition == OstrevikStory.CardTarget
                && SceneObject.Find(Pop(CellScene.NotebookPanel) + "/" + K.Star)!.GetComponent<Image>()!.Color.a == 1f)
            .Step("try to drag the card away", () => DragAt(0.3, new Vector2(568, 340), new Vector2(400, 250)))
            .Check("it does not move", () => SceneObject.Find(Pop(CellScene.NotebookPanel) + "/" + K.CardMove)!.Transform.AnchoredPosition == OstrevikStory.CardTarget)
            .Step("the pocket's area is tapped with a known random sequence", () =>
            {
                // Reset here, right before the taps, so that random draws made while entering
                // cannot shift the sequence and every run hears the same order.
                RandomSource.ResetShared(7);
                var tip = SceneObject.Find(Pop(CellScene.NotebookPanel))!.GetComponent<Ov.RoomNoteBookPanel>()!.m_notItemTip!;
                tip.RaycastTarget = true; // laid already; opened up again to hear it
                // Repeats add nothing to the set: 10078, 10078, 10080, 10079 would end after four
                // taps. Twenty taps is the limit, after which the check fails on the missing
                // remark.
                for (int i = 0; i < 20 && heard.Count < 3; i++)
                {
                    TapPop(CellScene.NotebookPanel, CellScene.CardArea);
                    // If a tap starts no dialogue, null enters the set, counts towards the three
                    // and makes SetEquals fail.
                    heard.Add(Talking!);
                    // The remark must end before the next tap, so that the next reading belongs to
                    // that tap.
                    PlayDialogueOut();
                }
            })
            .Check("each of 10078, 10079 and 10080", () => heard.SetEquals(Ov.RoomRemarks.NoPaperChats))
            .Run();
    }

    /// <summary>
    /// Both scenes are visited in one run, so the offer has to follow the current scene and not
    /// stay with the one where the viewer was first opened.
    /// </summary>
    [Fact]
    public void The_hint_viewer_offers_the_first_hint_of_the_scene_it_opens_in()
    {
        SeedAt(Ov.MissionName.MissionRoom, Night1Done, [K.Notebook]);
        // One hint in the hall's block (from 1000) and one in the cell's (from 2000).
        static Ov.TipsInfo Row(int id, int gold) => new() { ID = id, picName = "tip" + id, useGold = gold, condition = "OV" + id };
        // The prices differ on purpose, 2 and 3 gold, since the offer's text is what tells the two
        // rows apart.
        File.WriteAllText(Path.Combine(DataFolder, Ov.GameDataManager.strTipName), FieldJson.ToJson(new Ov.TipData { tipConsume = [Row(1001, 2), Row(2001, 3)] }));
        string offer = Windows + "/Window_AlreadyBuyTip(Clone)/FirstBuyPanel/Content";
        // Gives an empty string while the offer is missing. The checks return null on a match and
        // otherwise this text, which shows what was offered instead.
        string OfferText() => SceneObject.Find(offer)?.GetComponent<Text>()?.Content ?? "";
        EnterAt(Ov.MissionName.MissionRoom)
            .Step("wait for the covers", WaitForCovers)
            .Step("tap the hint button in the cell", () => Tap(Hud + "/Btn_Help"))
            .Step("wait for the offer", () => Play.WaitUntil(() => Shows(offer), "the first-buy offer", 3))
            .Check("the cell's hint is offered (3 gold)", () => OfferText() == "Buy this hint for 3 gold?" ? null : OfferText())
            .Step("close the viewer", CloseHintWindow)
            .Step("play its remark out", () => PlayOut(Ov.Window_AlreadyBuyTip.CloseChat))
            .Step("leave for the hall", () => TapRoom(CellScene.DoorArea))
            .Until("the hall opens", () => Current == Ov.MissionName.MissionInlet)
            .Step("play out what plays on entry", PlayWhilePlaying)
            .Step("wait for the covers", WaitForCovers)
            .Step("tap the hint button in the hall", () => Tap(Hud + "/Btn_Help"))
            .Step("wait for the offer", () => Play.WaitUntil(() => Shows(offer), "the first-buy offer", 3))
            .Check("the hall's hint is offered (2 gold)", () => OfferText() == "Buy this hint for 2 gold?" ? null : OfferText())
            .Run();
    }

    /// <summary>
    /// The star's handler is called on the cell's panel while the hall is current. The search
    /// includes inactive objects, and Single demands exactly one such panel.
    /// </summary>
    [Fact]
    public void The_star_outside_the_cell_changes_nothing()
    {
        SeedAt(Ov.MissionName.MissionRoom, Night1Done, [K.Notebook]);
        EnterAt(Ov.MissionName.MissionRoom)
            .Step("wait for the covers", WaitForCovers)
            .Step("leave for the hall", () => TapRoom(CellScene.DoorArea))
            .Until("the hall opens", () => Current == Ov.MissionName.MissionInlet)
            .Step("the cell's notebook star is used from the hall", () => TheRoom.GetComponentsInChildren<Ov.RoomNoteBookPanel>(true).Single().OnClickStar())
            .Wait("a moment", 1)
            .Check("an error line, the notebook kept, no night", () =>
                Logged("The notebook's star was used outside the cell; nothing changes.") && InBag(K.Notebook) && Talking is null && Current == Ov.MissionName.MissionInlet)
            .Run();
    }

    [Fact]
    public void The_drugs_before_the_reveal_play_the_chip_remark_then_the_exchange_a_second_later()
    {
        // The chips are taken but K.BloodPaperShow is not saved, so the reveal is still due when
        // the drugs are handed over. The flag and the bag change at the tap; the button comes only
        // after 10028 has played out.
        SeedAt(Ov.MissionName.MissionInlet, [.. Night1Done, .. K.ChipsTaken, K.Watched("10024")], [K.Clinic.Drugs]);
        Enter(Download())
            .Step("open the opposite cell", OpenOppositeCell)
            .Step("hand the drugs through the bars", () => { Choose(K.Clinic.Drugs); Tap(Across + "/" + OppositeCell.Bars); })
            .Check("the chip remark first, the drugs already gone", () => Talking == "10026" && !InBag(K.Clinic.Drugs) && Done(K.UseDrugs))
            .Wait("a second", 1.05)
            .Check("the exchange's answer replaces it", () => Talking == "10028")
            .Step("play it out", () => PlayParagraphOut("10028"))
            .Check("the button in the bag", () => InBag(K.WorkshopButton))
            .Step("close and open the close-up again", () =>
            {
                Tap(Across + "/Btn_Close");
                // Without this wait, OpenOppositeCell could take the close-up that is still
                // closing for the newly opened one.
                Play.WaitUntil(() => !Shows(Across), "closed", 2);
                OpenOppositeCell();
            })
            .Check("the eye watches while the number door is shut", () =>
                SceneObject.Find(Across + "/" + OppositeCell.Eye)!.GetComponent<Image>()!.Color.a == 1f
                && SceneObject.Find(Across + "/" + OppositeCell.BloodHand)!.GetComponent<Image>()!.Color.a == 0f)
            .Run();
    }
}
