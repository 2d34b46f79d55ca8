/*
 * Drives OldGenHintViewer without booting the game. Make wires a StepHintView of bare scene
 * objects, a Services fake and a Hints fake into one viewer, calls Create, and hands back the
 * objects a test inspects. A test then calls Open, presses the first-buy button where the case
 * needs it, and reads the outcome from panel states, texts, gold and two counters. The bought list
 * is shared, mutable state: Hints works on the very list the test passed in, so a purchase is seen
 * by later lookups. RoomIndex is 0, and under it rows with IDs such as "1_1" belong to the open
 * room while "2_1" does not.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Ui.OldGen;

/// <summary>
/// The oldest hint viewer's rules on a small table of its own, where the placeholder rooms cannot
/// show them: a room without hints, a condition with a trailing ",", a bought ID without a row.
/// </summary>
public sealed class OldGenHintViewerTests : HostTest
{
    private sealed class Row : OldGenTipRow;

    /// <summary>A hint manager over given rows and a bought list.</summary>
    private sealed class Hints(List<OldGenTipRow> rows, List<string> bought) : IOldGenHints
    {
        /// <summary>
        /// Sorts the shared list in place by character code, so "1_10" would come before "1_2".
        /// Positions in the bought list, such as the viewer's nowIndex, depend on this order.
        /// </summary>
        public void ShortGameTips() => bought.Sort(StringComparer.Ordinal);
        /// <summary>
        /// Gives null, not an empty list, when no row belongs to the mission; the test of a room
        /// without hints relies on that case.
        /// </summary>
        public IReadOnlyList<OldGenTipRow>? MissionRows(int mission) => rows.Where(r => r.GetMissionId() == mission).ToList() is { Count: > 0 } found ? found : null;
        /// <summary>
        /// Builds a new list, so a caller may change it without touching the bought list. Rows are
        /// not consulted, which lets a bought ID such as "1_7" through although no row has it.
        /// </summary>
        public List<string> GetMissionAreadyBuyTips(int mission) => [.. bought.Where(id => BoughtTipList.MissionOf(id) == mission)];
        /// <summary>
        /// Null when no row has the ID, as happens for the bought "1_7".
        /// </summary>
        public OldGenTipRow? Row(string ID) => rows.Find(r => r.ID == ID);
        public bool IsUnLock(string ID) => bought.Contains(ID);
        /// <summary>
        /// Keeps the bought list free of duplicates and answers true even when the ID was already
        /// there.
        /// </summary>
        public bool AddUnLock(string ID) { if (!bought.Contains(ID)) bought.Add(ID); return true; }
        public string GetTipWord(string ID) => "words of " + ID;
    }

    /// <summary>What the viewer reaches: the hints, the done flags, gold; the rest is never asked.</summary>
    private sealed class Services(IOldGenHints hints, HashSet<string> done) : IOldestCopyServices
    {
        /// <summary>
        /// Counts how often the viewer asked for the not-enough-gold box, so a test can tell one
        /// call from none or two.
        /// </summary>
        public int NotEnough;
        public IOldGenHints Hints => hints;
        public bool IsDone(string flag) => done.Contains(flag);
        /// <summary>
        /// Starts at 50, so buying the hint priced 10 leaves the 40 that the trailing comma test
        /// expects.
        /// </summary>
        public int Gold { get; set; } = 50;
        public int RoomIndex => 0;
        /// <summary>
        /// The text must hold the [consume] mark: the viewer puts the price there, giving "Use 10
        /// gold?" for a price of 10. Other IDs have no text.
        /// </summary>
        public string? Text(string id) => id == "1220" ? "Use [consume] gold?" : null;
        public Sprite? Picture(string name) => null;
        public string PicturePackage => "test_textures";
        public void PlayButton() { }
        public void ShowGoldNotEnough() => NotEnough++;

        /// <summary>
        /// From here down each member throws, so a viewer that starts to use one of them fails its
        /// test at once and does not run on with a default value.
        /// </summary>
        public SaveFileStore Files => throw new NotSupportedException();
        public TextAsset? GameData(string name) => throw new NotSupportedException();
        public void InitHints(string tipConfig, string tipWords, string saveName) => throw new NotSupportedException();
        public int LastMission => throw new NotSupportedException();
        public int HubInt(string key, int fallback) => throw new NotSupportedException();
        public void SaveHubInt(string key, int value) => throw new NotSupportedException();
        public bool HubSound { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
        public SceneObject? Template(string name) => throw new NotSupportedException();
        public LoadAssetOperationBase? TemplateAsync(string name, LoadFinishCallBack done) => throw new NotSupportedException();
        public Behaviour? OpenTitle() => throw new NotSupportedException();
        public void CloseTitle() => throw new NotSupportedException();
        public Behaviour? OpenBag() => throw new NotSupportedException();
        public void EmptyBag() => throw new NotSupportedException();
        public void CloseBag() => throw new NotSupportedException();
        public Behaviour? OpenChat() => throw new NotSupportedException();
        public Transform? RoomPanel => throw new NotSupportedException();
        public Transform? WindowPanel => throw new NotSupportedException();
        public void RoomShown() => throw new NotSupportedException();
        public void ShowRoomNumber(int number) => throw new NotSupportedException();
        public void ShowClickEffect() => throw new NotSupportedException();
        public void StartMission(int room) => throw new NotSupportedException();
        public void OpenEndTip(Action confirmed) => throw new NotSupportedException();
        public void BackToHub() => throw new NotSupportedException();
        public AdManager? Adverts => throw new NotSupportedException();
    }

    private static SceneObject Part(string name) => new(name);

    private static T Part<T>(string name) where T : Component, new() => new SceneObject(name).AddComponent<T>();

    /// <summary>
    /// Closed is a function because an int in the tuple would be copied at return, when the count
    /// is still 0; calling it reads the captured local as it stands. The bought list is handed on
    /// uncopied, while the done flags go into a new set.
    /// </summary>
    private (OldGenHintViewer Viewer, StepHintView View, Services Services, Func<int> Closed) Make(List<OldGenTipRow> rows, List<string> bought, params string[] done)
    {
        var view = new StepHintView
        {
            TipPanel = Part("TipsPanel"), FirstBuyPanel = Part("FirstBuyPanel"), FirstContent = Part<Text>("Content"), FirstBuyBtnText = Part<Text>("Price"),
            BtnPre = Part<Image>("Pre"), BtnNext = Part<Image>("Next"), NextBuy = Part("NextBuy"), NextTipGold = Part<Text>("NextGold"),
            Caption = Part<Text>("Caption"), PicName = Part<Text>("PicName"), CompletedMark = Part("Completed"),
        };
        var services = new Services(new Hints(rows, bought), [.. done]);
        int closed = 0;
        var viewer = new OldGenHintViewer(view, new OldGenHintProfile { Services = services, FirstBuyNeedsGold = true }, () => closed++);
        viewer.Create();
        return (viewer, view, services, () => closed);
    }

    private static OldGenTipRow Hint(string id, int gold, string condition) => new Row { ID = id, PicName = "Tip" + id, UseGold = gold, Condition = condition };

    /// <summary>
    /// The one row belongs to mission 2, so the open room gets null from MissionRows. A close count
    /// of 0 shows that Open copes with this without calling the close callback.
    /// </summary>
    [Fact]
    public void A_room_without_hints_shows_neither_panel_and_stays_open()
    {
        var (viewer, view, _, closed) = Make([Hint("2_1", 5, "A")], []);
        viewer.Open();
        Assert.Equal((false, false, 0), (view.TipPanel!.ActiveSelf, view.FirstBuyPanel!.ActiveSelf, closed()));
    }

    /// <summary>
    /// Flag A is done, yet the hint with condition "A," is offered first, at 10 gold, ahead of 1_2.
    /// Buying it takes gold from 50 to 40 and shows its words with the completed mark still off;
    /// the next price then reads 5, that of 1_2.
    /// </summary>
    [Fact]
    public void A_condition_with_a_trailing_comma_stays_on_offer_with_its_flag_done_until_bought()
    {
        var (viewer, view, services, _) = Make([Hint("1_1", 10, "A,"), Hint("1_2", 5, "B")], [], "A");
        viewer.Open();
        Assert.Equal((true, "Use 10 gold?"), (view.FirstBuyPanel!.ActiveSelf, view.FirstContent!.Content));
        viewer.Btn_FirstPanelBuyTip();
        Assert.Equal((true, "words of 1_1", false, 40), (view.TipPanel!.ActiveSelf, view.Caption!.Content, view.CompletedMark!.ActiveSelf, services.Gold));
        Assert.Equal("5", view.NextTipGold!.Content);
    }

    /// <summary>
    /// The bought list holds 1_1, whose flag A is done, and 1_7, which has no row. Index 1 is the
    /// second bought entry, so the viewer has passed over the done hint to 1_7.
    /// </summary>
    [Fact]
    public void A_bought_ID_without_a_row_counts_as_not_done_and_the_viewer_opens_on_it()
    {
        var (viewer, view, _, _) = Make([Hint("1_1", 10, "A")], ["1_1", "1_7"], "A");
        viewer.Open();
        Assert.Equal((1, true, false), (viewer.nowIndex, view.TipPanel!.ActiveSelf, viewer.IsCheckOk(null)));
    }

    /// <summary>
    /// The price is 10 in each case. Exactly 10 gold is enough and leaves 0; with 0 or 9 the gold
    /// stays as it was. The expected notEnough value is compared twice because the box and the
    /// close go together: both happen once or neither does.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(10, 0, 0)]
    [InlineData(9, 1, 9)]
    public void The_first_buy_takes_the_price_or_gives_the_not_enough_box_and_closes(int gold, int notEnough, int goldAfter)
    {
        var (viewer, _, services, closed) = Make([Hint("1_1", 10, "A")], []);
        services.Gold = gold;
        viewer.Open();
        viewer.Btn_FirstPanelBuyTip();
        Assert.Equal((notEnough, notEnough, goldAfter), (services.NotEnough, closed(), services.Gold));
    }
}
