/*
 * Plays a gallery room by taps and compares the canvas texts, the negotiation board's records and
 * the save files on disk with expected values. The first test takes one negotiation from its
 * opening line to its stored score and then opens the detective's sheet; the second drives the
 * consciousness meter through its window object. Both are a single chain of steps, waits and
 * checks closed by Run. A step relies on the state left by the ones before it, so reordering steps
 * or shortening a wait changes what later checks see.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>The gallery entry "Mirelund.Negotiation" booted as "--gallery" boots it, played by taps: chapter 1's sample negotiation and the detective's sheet.</summary>
public sealed class NegotiationGalleryTests : LockGalleryTest
{
    private string Talk => CanvasPath + "/RegionResolution/WindowPanel1/Window_Negotiate(Clone)";
    private string Answer(int i) => Talk + "/AnswerPanel/Btn_Answer" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
    private string Sheet => CanvasPath + "/RegionResolution/PanelParent/MainPanel/CharacterAttribute";

    /// <summary>
    /// Decodes, unwraps and parses a save file from the Mirelund folder, so the checks see what was
    /// written to disk and not what the game holds in memory. A file that does not exist yet gives
    /// an empty dictionary and a stored null becomes "", so GetValueOrDefault returns null just for
    /// an absent key.
    /// </summary>
    private IReadOnlyDictionary<string, string> Store(string file)
    {
        var path = Path.Combine(MirelundSeed.Folder(DataFolder), file);
        if (!File.Exists(path)) return new Dictionary<string, string>();
        var data = DataBase.Parse<TemplateData>(FileManager.Unwrap(TextCodec.Decode(File.ReadAllBytes(path))))!.data!;
        return data.ToDictionary(p => p.Key, p => p.Value.Value ?? "", StringComparer.Ordinal);
    }

    /// <summary>Taps the bubble until the answers show.</summary>
    private void TapToAnswers()
    {
        // Stops after twenty taps, so a dialogue that does not reach its answers fails in a later
        // check instead of looping forever.
        for (int i = 0; i < 20 && !Shows(Talk + "/AnswerPanel"); i++)
        {
            // A tap lands on whatever covers the bubble, so each one waits until nothing does.
            Play.WaitUntil(() => !Covered(Talk + "/ChatBg"), "the bubble takes taps", 3);
            Tap(Talk + "/ChatBg");
            Host.StepSeconds(0.6);
        }
        // This extra time runs after the panel is first seen and before a caller reads or taps its
        // answers.
        Host.StepSeconds(1.2);
    }

    /// <summary>
    /// The index is the button's zero-based position on the panel, not the answer's id: position 0
    /// is A1_DM_1 in the first paragraph and A1_DM_4 in the last one.
    /// </summary>
    private string Title(int i) => TextAt(Answer(i) + "/Text");

    [Fact]
    public void A_negotiation_unlocks_buys_and_chooses_answers_and_stores_its_score_paragraphs_and_bag_change()
    {
        // The seed has to be on disk before the boot below, because the room starts from these
        // files.
        MirelundSeed.Negotiation(DataFolder);
        var board = (MirelundNegotiationBoard?)null;
        BootRoom(MirelundNegotiationEntries.Name)
            .Step("tap Talk and read to the answers", () =>
            {
                // The board can be found once the room is booted, so it is looked up here and kept
                // in the captured variable for the later checks of its records.
                board = Host.World.Find(RoomPath)!.GetComponent<MirelundNegotiationBoard>();
                TapBar("Btn_Talk");
                Host.StepSeconds(0.5);
                TapToAnswers();
            })
            .Check("the figures, the open answer, the photo unlocked by its clue, the attribute answer locked at its price", () =>
                (Shows(Talk + "/LeftParent/Role01(Clone)"), Shows(Talk + "/RightParent/Role05(Clone)"), Title(0), Title(1), Title(2), TextAt(Answer(2) + "/Price/Btn_Buy/Gold"), Shows(Answer(2) + "/Lock")),
                (true, true, "Ask about the train", "Show the photo", "Needs Communication 15", "x3", true))
            .Step("buy the pressing answer", () =>
            {
                // The price reads x3 and 2 gold are left afterwards, so the purse held 5. The
                // purchase is saved under A1_DM_3_Unlock, the key of position 2; A1_DM_2_Unlock
                // belongs to the photo, which its clue had opened without a purchase.
                Tap(Answer(2) + "/Price/Btn_Buy");
                Host.StepSeconds(1.5);
            })
            .Check("2 gold left, both unlocks saved, the answer open", () =>
                (Game.DataManager.Gold, Store("Mirelund_Mission1").GetValueOrDefault("A1_DM_2_Unlock"), Store("Mirelund_Mission1").GetValueOrDefault("A1_DM_3_Unlock"), Title(2), Shows(Answer(2) + "/Lock")),
                (2, "1", "1", "Press him", false))
            .Step("ask about the train, read on to the last answer", () =>
            {
                // Choosing position 0 records A1_DM_1 with N1_DM_002 as the paragraph to follow,
                // and TapToAnswers then reads that paragraph up to its own answers.
                Tap(Answer(0));
                Host.StepSeconds(0.6);
                TapToAnswers();
            })
            .Wait("the meter counts", 1.5)
            .Check("the rate rose to 70 on the meter; the first record leads on", () =>
                (TextAt(CanvasPath + "/RegionResolution/WindowPanel1/Window_Consciousness(Clone)/Bg/Number"), board!.m_Records[0]),
                ("70", ("N1_DM_001", "A1_DM_1", "N1_DM_002", false)))
            .Step("thank him and leave", () =>
            {
                // Position 0 is now A1_DM_4, whose record carries "0" in place of a next paragraph
                // and true as its last field. The stored score stays at 70, the rate reached by
                // the answer before it.
                Tap(Answer(0));
                Host.StepSeconds(1);
            })
            .Check("the last record ends; the score is the rate before the last answer; the paragraphs and the ticket are saved", () =>
                (board!.m_Records[^1], Store("Mirelund_Mission1").GetValueOrDefault("NegotiateScore1"), Store("Mirelund_Mission1").ContainsKey(MirelundNegotiation.Opening),
                    Store("Mirelund_Mission1").ContainsKey(MirelundNegotiation.Closing), string.Join(",", Store("Mirelund_Negotiate").Keys), Shows(Talk)),
                (("N1_DM_002", "A1_DM_4", "0", true), "70", true, true, MirelundNegotiation.Opening + "," + MirelundNegotiation.Closing, false))
            .Check("the ticket is in chapter 1's bag", () => File.Exists(Path.Combine(MirelundSeed.Folder(DataFolder), "Mirelund_Bag1"))
                && FileManager.Unwrap(TextCodec.Decode(File.ReadAllBytes(Path.Combine(MirelundSeed.Folder(DataFolder), "Mirelund_Bag1")))).Contains("MRL_1DM_Ticket", StringComparison.Ordinal))
            .Step("open the sheet and tap the detective", () =>
            {
                // The sheet shows Communication 12, which is below the 15 the third answer asked
                // for; that is why it had to be bought.
                TapBar("Btn_Sheet");
                Host.StepSeconds(0.8);
                // One second after this tap the bubble stands at scale 1. The 4.5 s wait further
                // down outlasts the remark's 4 s, so the scale is then expected to be 0.
                Tap(Sheet + "/Detective");
                Host.StepSeconds(1);
            })
            .Check("the four attributes and a remark in the bubble", () =>
                (TextAt(Sheet + "/Details/Communication/Value"), TextAt(Sheet + "/Details/Observe/Value"), TextAt(Sheet + "/Details/Memory/Value"), TextAt(Sheet + "/Details/Inference/Value"),
                    TextAt(Sheet + "/Bubble/Text").Length > 0, Host.World.Find(Sheet + "/Bubble")!.Transform.LocalScale.x),
                ("12", "10", "10", "10", true, 1f))
            .Wait("the remark is held 4 s and goes", 4.5)
            .Check("the bubble has gone", () => Host.World.Find(Sheet + "/Bubble")!.Transform.LocalScale.x, 0f)
            .Check("no error line", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "")
            .Run();
    }

    private string MeterNumber => TextAt(CanvasPath + "/RegionResolution/WindowPanel1/Window_Consciousness(Clone)/Bg/Number");

    /// <summary>
    /// The waits follow the displays: 100 is queued about 1.5 s into the display of 70, the number
    /// still reads 70 at about 3 s, and it reads 100 at about 7.5 s. A value queued too late or
    /// checked too early would not prove that the displays take turns.
    /// </summary>
    [Fact]
    public void The_meter_shows_each_queued_value_in_turn_mirrors_a_fall_and_keeps_its_queue_when_tapped()
    {
        var meter = (Window_Consciousness?)null;
        BootRoom(MirelundNegotiationEntries.Name)
            .Step("open the meter at 30 and queue 70", () =>
            {
                meter = Window_Consciousness.OpenWindow();
                // Sets the value the count starts from; 70 lies above 30, so the arrow keeps its x
                // scale of 1, while the later fall from 100 to 40 turns it to -1.
                meter!.SetConsciousness(30);
                meter.ShowConsciousness(70);
            })
            .Wait("the count runs", 1.5)
            .Step("queue 100 while 70 is counted", () => meter!.ShowConsciousness(100))
            .Wait("the first display ends", 1.5)
            .Check("70 shown with the up arrow", () => (MeterNumber, meter!.m_ArrowTrans!.LocalScale.x), ("70", 1f))
            .Wait("the second display counts", 4.5)
            .Check("then 100", () => MeterNumber, "100")
            .Wait("the second display ends", 2)
            .Step("queue a fall to 40", () => meter!.ShowConsciousness(40))
            .Wait("its count runs", 2.5)
            .Check("40 with the arrow mirrored in the fall's colour", () => (MeterNumber, meter!.m_ArrowTrans!.LocalScale.x, meter.m_ConsciousnessText!.Color == meter.m_Color[1]), ("40", -1f, true))
            .Step("queue 50 and tap the meter", () =>
            {
                // The tap follows at once, while 50 still waits in the list, so a tap that emptied
                // the queue would fail the next check.
                meter!.ShowConsciousness(50);
                Tap(CanvasPath + "/RegionResolution/WindowPanel1/Window_Consciousness(Clone)/Bg");
            })
            .Check("the queue is kept", () => meter!.m_ConsciousnessList.Contains(50), true)
            .Check("fresh attributes read 10", () => (GameDataManager.Observe, GameDataManager.Memory, GameDataManager.Inference), (10, 10, 10))
            .Run();
    }
}
