/*
 * Checks StepHintViewer and HintSteps without a window manager or a template. A Rig holds the
 * table, the done flags, the gold and the counters, hands the viewer delegates over them, and
 * gives it standalone scene objects as controls. A test adds rows, calls Viewer.Open, calls the
 * button handlers directly and compares the rig's state with what the controls show. Because the
 * delegates read the rig when they are called, a test can change gold, flags or rows after
 * construction and the viewer works on the new values.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Ui.Hints;

/// <summary>The step-by-step viewer's rules over a table, its flags and its gold, with every control a real object.</summary>
public sealed class StepHintViewerTests : HostTest
{
    private sealed class Row : HintRow;

    /// <summary>A viewer over an in-memory table: what it saved, reported, closed and asked of the message box.</summary>
    private sealed class Rig
    {
        public List<Row> Rows { get; } = [];
        public HashSet<string> Done { get; } = new(StringComparer.Ordinal);
        /// <summary>
        /// The service lambdas capture the rig and not a value, so a purchase is visible here at
        /// once and a test may top the gold up between presses.
        /// </summary>
        public int Gold;
        /// <summary>
        /// Count the calls to the Save delegate, the not-enough-gold box and the close callback. A
        /// refused purchase shows as one box, one close and no save.
        /// </summary>
        public int Saves, Boxes, Closes;
        public List<string> Reports { get; } = [];
        /// <summary>
        /// Read through a delegate, so an object initializer can still replace it although that
        /// runs after the constructor has created the viewer.
        /// </summary>
        public HintPlace Place = HintPlace.Block(20000);
        /// <summary>
        /// A name absent from here makes the picture lookup return null, which is how a test stages
        /// a picture the package lacks.
        /// </summary>
        public readonly Dictionary<string, Sprite> Pictures = new(StringComparer.Ordinal);

        public readonly SceneObject TipPanel = new("TipsPanel"), FirstPanel = new("FirstBuyPanel"), NoHint = new("NoHintPanel"), NextBuy = new("NextBuy");
        public readonly Image Pre = Make<Image>("Pre"), Next = Make<Image>("Next"), Completed = Make<Image>("Completed"), Mask = Make<Image>("Mask");
        public readonly Image Picture = Make<Image>("Picture"), GoldIcon = Make<Image>("GoldIcon"), NextGoldIcon = Make<Image>("NextGoldIcon");
        public readonly Text PicName = Make<Text>("PicName"), NextGold = Make<Text>("NextGold"), First = Make<Text>("First"), Price = Make<Text>("Price");
        public readonly Text Free = Make<Text>("Free"), Total = Make<Text>("Total"), NoHintTitle = Make<Text>("NoHintTitle"), Caption = Make<Text>("Caption");

        public Rig(StepHintProfile? with = null, Func<StepHintProfile, StepHintProfile>? change = null)
        {
            // Text 105 is the one template with a [consume] slot, so a price of 3 reads "Buy for
            // 3?". Any other id comes back in brackets, which lets a test see which text was asked
            // for.
            var profile = new StepHintProfile
            {
                Services = new StubCopyServices
                {
                    Flags = Done.Contains,
                    GetGold = () => Gold,
                    SetGold = value => Gold = value,
                    Pictures = name => Pictures.GetValueOrDefault(name),
                    Package = "tiptextures",
                    Texts = id => id == "105" ? "Buy for [consume]?" : "[" + id + "]",
                    GoldNotEnough = () => Boxes++,
                },
                Rows = () => Rows,
                Find = id => Rows.FirstOrDefault(r => r.ID == id),
                Save = () => Saves++,
                Place = () => Place,
                Captions = true,
                FreeLabels = true,
                NoHintPanel = true,
                Report = row => Reports.Add(row.ID + (row.unlock ? " bought" : " not yet")),
            };
            // Has to happen before the viewer is built, because the profile is handed over only
            // once, in the constructor call below.
            if (change is not null) profile = change(profile);
            Viewer = new StepHintViewer(new StepHintView
            {
                TipPanel = TipPanel, FirstBuyPanel = FirstPanel, NoHintPanel = NoHint, NextBuy = NextBuy, BtnPre = Pre, BtnNext = Next,
                CompletedImage = Completed, MaskImage = Mask, TipImage = Picture, YesGoldImage = GoldIcon, NextTipGoldImage = NextGoldIcon,
                PicName = PicName, NextTipGold = NextGold, FirstContent = First, FirstBuyBtnText = Price, FreeText = Free, TotalGold = Total,
                NoHintTitle = NoHintTitle, Caption = Caption,
            }, profile, () => Closes++);
            // Runs before any object initializer on the rig, so at this point the gold is 0, the
            // table is empty and the place is the default block.
            Viewer.Create();
        }

        public StepHintViewer Viewer { get; }

        /// <summary>
        /// By default a row is unbought, costs 2 and waits on the flag "X". No test adds "X" to
        /// Done, so the row's step stays open.
        /// </summary>
        public Row Add(int id, string condition = "X", bool bought = false, int gold = 2)
        {
            var row = new Row { ID = id, picName = "tip" + id, useGold = gold, unlock = bought, condition = condition };
            Rows.Add(row);
            return row;
        }

        /// <summary>
        /// Throws when the id is absent, so a mistyped row fails the test instead of reading as
        /// unbought.
        /// </summary>
        public Row this[int id] => Rows.First(r => r.ID == id);

        private static T Make<T>(string name) where T : Component, new() => new SceneObject(name).AddComponent<T>();
    }

    /// <summary>
    /// Reads the object's own active flag, not the hierarchy's; Make creates the controls without a
    /// parent.
    /// </summary>
    private static bool On(Component c) => c.GameObject.ActiveSelf;

    [Theory]
    [InlineData("A,B", new[] { "A", "B" }, true)]
    [InlineData("A,B", new[] { "A" }, false)]
    [InlineData("", new[] { "A", "" }, false)]
    [InlineData("A,", new[] { "A" }, false)]
    [InlineData("A, B", new[] { "A", "B" }, false)]
    public void A_row_is_completed_when_every_comma_part_untrimmed_is_a_done_flag(string condition, string[] done, bool completed)
    {
        // Drops "" from the flags, so an empty condition, which still counts as one empty part,
        // matches nothing. The trailing comma in "A," leaves such a part too, and " B" with its
        // space is not "B".
        var flags = new HashSet<string>(done.Where(d => d.Length > 0), StringComparer.Ordinal);
        Assert.Equal(completed, HintSteps.IsCompleted(new Row { condition = condition }, flags.Contains));
    }

    [Fact]
    public void In_a_place_of_base_20000_the_base_row_is_listed_when_bought_but_never_the_next_hint_and_first_buy_may_offer_it()
    {
        var rig = new Rig();
        rig.Add(20000);
        rig.Add(20001, "D");
        rig.Add(20002, bought: true);
        rig.Add(20003);
        rig.Add(21005);
        rig.Done.Add("D");

        rig.Viewer.Open();
        // CheckBuy passes over 20000 as the base row, 20001 as completed and 20002 as bought.
        // EnterFisrtTip has no rule against the base row, so it returns 20000.
        Assert.Equal(20003, rig.Viewer.CheckBuy()?.ID);
        Assert.Equal(["20002"], rig.Viewer.imageStrList);
        Assert.Equal(20000, rig.Viewer.EnterFisrtTip()?.ID);

        rig[20000].unlock = true;
        rig.Viewer.Open();
        Assert.Equal(["20000", "20002"], rig.Viewer.imageStrList);
        Assert.Equal(20003, rig.Viewer.CheckBuy()?.ID);
    }

    [Fact]
    public void With_every_row_of_the_place_completed_and_none_bought_first_buy_offers_a_later_place_and_after_buying_it_the_row_after_it()
    {
        var rig = new Rig { Gold = 10 };
        rig.Add(20000, "D");
        rig.Add(20001, "D");
        rig.Add(21005, gold: 3);
        rig.Add(21006, gold: 4);
        // Completes both rows of the block, so the offer has to move on to 21005 outside it.
        rig.Done.Add("D");

        rig.Viewer.Open();
        Assert.True(rig.FirstPanel.ActiveSelf);
        Assert.Equal("Buy for 3?", rig.First.Content);
        Assert.Equal("3", rig.Price.Content);

        rig.Viewer.Btn_FirstPanelBuyTip();
        // Gold falls from 10 to 7, but 21005 lies outside the current block and does not count as
        // a hint to show there. The first-buy panel therefore stays and offers 21006 for 4.
        Assert.True(rig[21005].unlock);
        Assert.Equal(7, rig.Gold);
        Assert.True(rig.FirstPanel.ActiveSelf && !rig.TipPanel.ActiveSelf);
        Assert.Equal("4", rig.Price.Content);
    }

    /// <summary>
    /// In the third case a done hint is followed by two open ones, so the viewer starts at index 1,
    /// has a hint on either side and leaves the mask undimmed.
    /// </summary>
    public static TheoryData<string[], int, bool, bool, bool> Openings => new()
    {
        // the bought rows' conditions ("D" is done), the hint shown first, previous, next, mask dimmed to 100 of 255
        { ["X"], 0, false, true, true },
        { ["X", "X", "X"], 0, false, true, false },
        { ["D", "X", "X"], 1, true, true, false },
        { ["D", "D", "X"], 2, true, true, true },
        { ["D", "D", "D"], 2, true, true, true },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void The_viewer_opens_on_the_first_bought_hint_whose_step_is_open_and_on_the_last_when_all_are_done(string[] conditions, int shown, bool previous, bool next, bool dimmed)
    {
        var rig = new Rig();
        for (int i = 0; i < conditions.Length; i++) rig.Add(20001 + i, conditions[i], bought: true);
        // One unbought row keeps a next hint on offer, so the next control stays visible even on
        // the last bought hint, where the price appears and the mask dims.
        rig.Add(20010);
        rig.Done.Add("D");

        rig.Viewer.Open();

        Assert.True(rig.TipPanel.ActiveSelf && !rig.FirstPanel.ActiveSelf);
        Assert.Equal((shown, (20001 + shown).ToString(System.Globalization.CultureInfo.InvariantCulture)), (rig.Viewer.nowIndex, rig.PicName.Content));
        Assert.Equal((previous, next), (On(rig.Pre), On(rig.Next)));
        Assert.Equal(conditions[shown] == "D", On(rig.Completed));
        Assert.Equal(dimmed ? 100f / 255f : 1f, rig.Mask.Color.a);
        Assert.Equal(shown == conditions.Length - 1, rig.NextBuy.ActiveSelf);
    }

    [Fact]
    public void Paging_previous_stops_at_the_first_and_next_past_the_last_buys_the_next_hint_with_exactly_its_price()
    {
        // Gold equals the price of 2, so the purchase must still go through at the boundary and
        // leave 0.
        var rig = new Rig { Gold = 2 };
        rig.Add(20001, bought: true);
        rig.Add(20002, bought: true);
        rig.Add(20003);
        rig.Viewer.Open();
        Assert.Equal("20001", rig.PicName.Content);

        // From the first hint this only turns the page, and the price appears because the last
        // bought hint is reached. The same handler called from there makes the purchase.
        rig.Viewer.OnBtnNextTouch();
        Assert.Equal(("20002", true, true, "2"), (rig.PicName.Content, rig.NextBuy.ActiveSelf, On(rig.Next), rig.NextGold.Content));
        rig.Viewer.OnBtnPreTouch();
        Assert.Equal(("20001", false, false), (rig.PicName.Content, On(rig.Pre), rig.NextBuy.ActiveSelf));
        rig.Viewer.OnBtnNextTouch();
        rig.Viewer.OnBtnNextTouch();

        // One save shows that turning pages bought nothing. The new hint joins the list at index
        // 2, and with nothing left to buy the next control disappears.
        Assert.Equal((0, true, 1), (rig.Gold, rig[20003].unlock, rig.Saves));
        Assert.Equal(["20001", "20002", "20003"], rig.Viewer.imageStrList);
        Assert.Equal(("20003", 2), (rig.PicName.Content, rig.Viewer.nowIndex));
        Assert.Equal((true, false, false), (On(rig.Pre), On(rig.Next), rig.NextBuy.ActiveSelf));
        Assert.Equal(["20003 bought"], rig.Reports);
        Assert.Equal((0, 0), (rig.Boxes, rig.Closes));
    }

    [Fact]
    public void Too_little_gold_shows_the_not_enough_box_closes_the_viewer_and_changes_nothing()
    {
        var rig = new Rig { Gold = 1 };
        rig.Add(20001, bought: true);
        rig.Add(20002);
        rig.Viewer.Open();

        // The only bought hint is also the last one, so this press tries to pay 2 with 1 gold. The
        // refusal must come before the row, the gold, the save or the report is touched.
        rig.Viewer.OnBtnNextTouch();

        Assert.Equal((1, 1, 1, 0), (rig.Boxes, rig.Closes, rig.Gold, rig.Saves));
        Assert.False(rig[20002].unlock);
        Assert.Empty(rig.Reports);
    }

    [Fact]
    public void With_no_gold_the_first_buy_button_refuses_even_a_free_hint_and_with_some_it_buys_it()
    {
        var rig = new Rig();
        rig.Add(20001, gold: 0);
        rig.Viewer.Open();
        // These labels are switched by alpha and not by active state: the free label is opaque
        // while the price and the coin are transparent.
        Assert.Equal(("[532]", 1f, 0f, 0f), (rig.Free.Content, rig.Free.Color.a, rig.Price.Color.a, rig.GoldIcon.Color.a));

        // A price of 0 is not enough to pass, since the button refuses while the gold is 0. With 1
        // gold the same row is bought and the gold stays at 1.
        rig.Viewer.Btn_FirstPanelBuyTip();
        Assert.Equal((1, 1, false), (rig.Boxes, rig.Closes, rig[20001].unlock));

        rig.Gold = 1;
        rig.Viewer.Btn_FirstPanelBuyTip();
        Assert.Equal((1, true, 1), (rig.Gold, rig[20001].unlock, rig.Saves));
        Assert.True(rig.TipPanel.ActiveSelf && !rig.FirstPanel.ActiveSelf);
        Assert.Equal("20001", rig.PicName.Content);
        Assert.Equal(["20001 bought"], rig.Reports);
    }

    [Fact]
    public void A_free_next_hint_reads_as_the_free_label_without_the_coin()
    {
        var rig = new Rig();
        rig.Add(20001, bought: true);
        rig.Add(20002, gold: 0);
        rig.Viewer.Open();
        Assert.Equal(("[706]", false), (rig.NextGold.Content, On(rig.NextGoldIcon)));
        // A price above 0 must bring the coin back after a free hint has hidden it.
        rig.Viewer.ShowNextGlod(4);
        Assert.Equal(("4", true), (rig.NextGold.Content, On(rig.NextGoldIcon)));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void One_bought_hint_with_nothing_left_to_buy_keeps_the_next_control_in_veskaro_which_then_does_nothing(bool quellin, bool nextShown)
    {
        // The two switches are flipped in opposite directions. With OneEntryNeedsNext off, a
        // single bought hint keeps its next control; with it on, the control hides.
        var rig = new Rig(change: p => p with { OneEntryNeedsNext = quellin, FreeLabels = !quellin });
        rig.Add(20001, bought: true);
        rig.Viewer.Open();
        Assert.Equal((nextShown, false), (On(rig.Next), rig.NextBuy.ActiveSelf));

        // The handler is called even in the case where its control is hidden. With no row to sell
        // it must not save, open the box or close the viewer.
        rig.Viewer.OnBtnNextTouch();
        Assert.Equal(("20001", 0, 0, 0), (rig.PicName.Content, rig.Saves, rig.Boxes, rig.Closes));
    }

    [Fact]
    public void Without_a_table_or_anything_to_offer_the_first_buy_panel_shows_the_no_hint_panel_and_its_button_only_refills()
    {
        var rig = new Rig { Gold = 5 };
        // The table is empty, so there is neither a bought hint to show nor a row to offer.
        rig.Viewer.Open();
        Assert.Equal((true, true, "[214]"), (rig.FirstPanel.ActiveSelf, rig.NoHint.ActiveSelf, rig.NoHintTitle.Content));

        // The 5 gold rule out a refusal for lack of money: the press does nothing because there is
        // no row to buy.
        rig.Viewer.OnBtnBuyPuzzles();
        Assert.Equal((5, 0, 0, 0), (rig.Gold, rig.Saves, rig.Boxes, rig.Closes));
    }

    [Fact]
    public void The_first_buy_report_comes_after_the_purchase_or_in_quellin_right_after_the_gold_is_taken()
    {
        // The Report delegate reads unlock at the moment it is called, so its text reveals the
        // order: "bought" means the row was unlocked before the report, "not yet" that the report
        // came first.
        foreach (var (early, expected) in new[] { (false, "20001 bought"), (true, "20001 not yet") })
        {
            var rig = new Rig(change: p => p with { ReportsFirstBuyEarly = early }) { Gold = 3 };
            rig.Add(20001);
            rig.Viewer.Open();
            rig.Viewer.OnBtnBuyPuzzles();
            Assert.Equal([expected], rig.Reports);
        }
    }

    [Fact]
    public void A_picture_the_package_lacks_empties_the_image_with_a_warning_and_the_hint_still_shows()
    {
        var rig = new Rig();
        rig.Add(20001, bought: true);
        rig.Add(20002, bought: true);
        // Only the second picture exists, so opening on 20001 meets the missing one and paging to
        // 20002 must fill the image again.
        rig.Pictures["tip20002"] = Sprite.FromPlaceholder("tip20002", new SpritePlaceholder { Width = 400, Height = 200 });
        rig.Viewer.Open();

        Assert.Null(rig.Picture.Sprite);
        Assert.Equal(("20001", "[tip20001]"), (rig.PicName.Content, rig.Caption.Content));
        // Exactly one warning is allowed, and it has to name both the picture and the package.
        var warning = Assert.Single(Host.Log.OfKind(LogKind.Warning));
        Assert.Contains("\"tip20001\"", warning.Text, StringComparison.Ordinal);
        Assert.Contains("tiptextures", warning.Text, StringComparison.Ordinal);

        rig.Viewer.OnBtnNextTouch();
        Assert.Equal("tip20002", rig.Picture.Sprite!.Name);
    }

    [Fact]
    public void A_range_place_never_lists_or_sells_rows_outside_it()
    {
        var rig = new Rig { Place = HintPlace.Range(1001, 1999), Gold = 10 };
        // 1001 is the lower bound and still belongs to the range. Row 1000 stays unlisted though
        // bought, and 2000 is not offered although 10 gold would pay for it.
        rig.Add(1000, bought: true);
        rig.Add(1001, bought: true);
        rig.Add(2000);
        rig.Viewer.Open();
        Assert.Equal(["1001"], rig.Viewer.imageStrList);
        Assert.Null(rig.Viewer.CheckBuy());

        // In a whole place the next hint may come from below the given number, so CheckBuy finds
        // 1001. The first offer goes by that number, 3000, and finds 3001.
        var whole = new Rig { Place = HintPlace.Whole(3000) };
        whole.Add(1001);
        whole.Add(3001);
        whole.Viewer.Open();
        Assert.Equal((1001, 3001), (whole.Viewer.CheckBuy()?.ID, whole.Viewer.EnterFisrtTip()?.ID));
    }
}
