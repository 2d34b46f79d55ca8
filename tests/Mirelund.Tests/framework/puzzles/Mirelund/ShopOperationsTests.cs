/*
 * Plays the sample shop through simulated taps and drags and compares the pictures, the bag and
 * the saved flags. Open must run first: it seeds the bag, opens the bag window and the shop panel,
 * and creates the probe that Select uses to find slots. Tap and Select step only one frame, so
 * tests wait longer themselves where fades, dialogues or saving follow. A few tests set flags or
 * positions directly, or call a component's method, to reach a boundary that a gesture would hit
 * only roughly.
 */
using Engine;
using Game.Tests.Framework.Core.Mirelund;
using Game.Tests.Framework.Ui.Bag;
using Ops = GameContent.MirelundOperations;

namespace Game.Tests.Framework.Puzzles.Mirelund;

using global::Mirelund;

/// <summary>
/// Chapter 0's shop operations as a player meets them: taps on the key, the shelf and the crate
/// with bag items selected by tapping their slots, the plug dragged to its socket, the dusty
/// window rubbed and the view flipped; what shows, what the bag holds and what is saved.
/// </summary>
public sealed class ShopOperationsTests : MirelundControllerTest
{
    private const string Shop = "Mir_GameManager/UIRoot(Clone)/RegionResolution/PanelParent/M0_Shop";

    private Window_Bag Window { get; set; } = null!;

    private IBagProbe Bag { get; set; } = null!;

    /// <summary>
    /// The save is seeded before the windows read it, and the waits let the chapter finish opening
    /// before the shop panel is shown. Log and sounds are cleared last, so later checks see only
    /// the test's own actions.
    /// </summary>
    private void Open(params string[] items)
    {
        MirelundSeed.Bag(Host.DataDirectory, 0, items);
        Window = Window_Bag.OpenWindow()!;
        OpenSamples();
        Host.StepSeconds(2.5);
        MissionManagerEx.Instance.m_PanelDic["M0_Shop"].Btn_OpenNoAnim();
        Host.StepSeconds(1);
        Bag = new BagProbe<ItemInfo, BagItem>("Mirelund", Window.Core, Window, "Mir_GameManager/UIRoot(Clone)", layer: 1);
        Host.Log.Clear();
        Audio.Clear();
    }

    /// <summary>
    /// Taps the slot only if the item is not selected yet, then asserts the selection, so a failed
    /// selection stops the test here and not at a later, misleading check.
    /// </summary>
    private void Select(string item)
    {
        if (!Window.IsSelect(item)) Host.Ui().Tap(Bag.SlotPath(item));
        Host.Step();
        Assert.True(Window.IsSelect(item));
    }

    private void Tap(string name)
    {
        Host.Ui().Tap(Shop + "/" + name);
        Host.Step();
    }

    private T Op<T>(string name) where T : Component => SceneObject.Find(Shop + "/" + name)!.GetComponent<T>()!;

    private static string Flag(string key) => DataMgr.GetString(key, "");

    private string Tip => Canvas.m_TopText!.Content;

    /// <summary>
    /// Joined in bag order, so comparisons also catch an item added at the wrong place.
    /// </summary>
    private string BagFile => string.Join(",", GameDataManager.BagItems);

    private static float Alpha(string name) => SceneObject.Find(Shop + "/" + name)!.GetComponent<Image>()!.Color.a;

    [Fact]
    public void The_key_fades_into_the_bag_and_a_second_tap_only_logs_that_it_is_done()
    {
        // Rope is in the bag beforehand, so the result shows that the key is appended after it and
        // that the second tap adds no second key.
        Open(Ops.Rope);

        Tap(Ops.KeySpot);
        Host.StepSeconds(2);
        Assert.Equal(("1", Ops.Rope + "," + Ops.Key, 0f), (Flag(Ops.KeyFlag), BagFile, Alpha(Ops.KeySpot)));

        Host.Log.Clear();
        Tap(Ops.KeySpot);
        Host.StepSeconds(2);
        Assert.Equal([OperationBase.DoneLog + Ops.KeyFlag], Errors);
        Assert.Equal(Ops.Rope + "," + Ops.Key, BagFile);
    }

    /// <summary>
    /// Hook has a message of its own, while Key gets the general one; with nothing selected the
    /// shelf gives its hint.
    /// </summary>
    public static TheoryData<string, string> Refusals => new()
    {
        // selected item (empty: none), the top message
        { "", "Something could hang from the hook under this shelf." },
        { Ops.Hook, "The hook alone is too short to reach the hatch." },
        { Ops.Key, "That does not work here." },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void The_shelf_refuses_with_one_message_for_each_wrong_selection(string selected, string message)
    {
        Open(Ops.Rope, Ops.Hook, Ops.Key);
        if (selected.Length > 0) Select(selected);

        Tap(Ops.ShelfSpot);
        Host.StepSeconds(2);

        // A refusal leaves the flag empty and the bag as it was, yet the tap sound is still
        // played.
        Assert.Equal((message, "", Ops.Rope + "," + Ops.Hook + "," + Ops.Key), (Tip, Flag(Ops.ShelfFlag), BagFile));
        Assert.Contains("TouchButton", Played);
    }

    [Fact]
    public void A_similar_item_of_tip_type_one_shows_604_before_the_needed_items_message()
    {
        Open(Ops.Rope, Ops.Key);
        // Both the needed Rope and the selected Key get type 1; that match turns the refusal into
        // the "close" message.
        foreach (var item in new[] { Ops.Rope, Ops.Key }) GameDataManager.ConfigBagData!.GetConfig_BagInfo(item)!.TipType = 1;
        Select(Ops.Key);

        Tap(Ops.ShelfSpot);

        Assert.Equal("Close, but not quite the right one.", Tip);
    }

    [Fact]
    public void The_rope_opens_the_hatch_after_the_end_dialogue_and_saves_last()
    {
        Open(Ops.Rope, Ops.Hook);
        Select(Ops.Rope);

        // After 1.5 s the chain is halted at its end dialogue: the hatch is already visible, but
        // the shelf is unsaved and untouchable. Closing the dialogue lets the bookkeeping run,
        // which saves the flags, leaves only Hook in the bag and gives touch back.
        Tap(Ops.ShelfSpot);
        Host.StepSeconds(1.5);
        // The dialogue after is on: the state is not written yet, the hatch shows.
        Assert.Equal((true, "", 1f), (Window_Chat.GetWindow() is { IsOpen: true }, Flag(Ops.ShelfFlag), Alpha(Ops.Hatch)));
        Assert.False(Op<OperationItem>(Ops.ShelfSpot).CanTouch);

        EndChat();
        Host.Step(2);
        Assert.Equal(("1", "1", "1", Ops.Hook), (Flag(Ops.ShelfFlag), Flag(Ops.HatchFlag), Flag(Ops.ShelfChat), BagFile));
        Assert.True(Op<OperationItem>(Ops.ShelfSpot).CanTouch);
    }

    [Fact]
    public void The_plug_jumps_back_from_elsewhere_and_in_its_socket_completes_and_saves_its_place()
    {
        Open();
        var plug = Op<OperationMoveItem>(Ops.Plug);
        var start = plug.Transform.AnchoredPosition;

        // The factor turns 60 canvas units into screen distance, so the drag is equally long at
        // any screen size.
        Host.Ui().DragBy(Shop + "/" + Ops.Plug, new Vector2(0, 60 * Canvas.m_screenMovescale));
        Host.Step();
        Assert.Equal((start, ""), (plug.Transform.AnchoredPosition, Flag(Ops.PlugFlag)));

        Host.Ui().Drag(Shop + "/" + Ops.Plug, Shop + "/" + Ops.Socket);
        Host.StepSeconds(2);
        // The dragged plug itself goes back to its start and is faded out, while a separate
        // picture shows it plugged in. The saved place is the socket's, not the plug's final
        // position.
        Assert.Equal(("1", start, 0f, 1f), (Flag(Ops.PlugFlag), plug.Transform.AnchoredPosition, Alpha(Ops.Plug), Alpha(Ops.PlugIn)));
        Assert.Equal((Ops.SocketX, Ops.SocketY), (DataMgr.GetFloat(Ops.PlugFlag + "X", 0), DataMgr.GetFloat(Ops.PlugFlag + "Y", 0)), new ToleranceComparer(1f));
    }

    [Fact]
    public void A_drop_exactly_the_tolerance_away_does_not_count()
    {
        Open();
        var plug = Op<OperationMoveItem>(Ops.Plug);
        // The position is set directly, since a drag could not hit the limit exactly. An offset
        // equal to the tolerance fails, so the comparison is strict; offsets half a unit smaller
        // on both axes pass.
        plug.Transform.AnchoredPosition = new Vector2(Ops.SocketX + Ops.Tolerance, Ops.SocketY);
        Assert.False(plug.OnTarget());
        plug.Transform.AnchoredPosition = new Vector2(Ops.SocketX + Ops.Tolerance - 0.5f, Ops.SocketY - Ops.Tolerance + 0.5f);
        Assert.True(plug.OnTarget());
    }

    [Fact]
    public void The_crate_takes_the_key_then_the_hook_one_per_tap_and_opens_with_both()
    {
        // The first tap selects nothing and must save nothing. Each item then sets its own flag
        // and leaves the bag, and the crate's flag appears only when both parts are done.
        Open(Ops.Key, Ops.Hook);

        Tap(Ops.CrateSpot);
        Assert.Equal(("", ""), (Flag(Ops.CrateKeyFlag), Flag(Ops.CrateFlag)));

        Select(Ops.Key);
        Tap(Ops.CrateSpot);
        Host.StepSeconds(2);
        Assert.Equal(("1", "", Ops.Hook), (Flag(Ops.CrateKeyFlag), Flag(Ops.CrateFlag), BagFile));

        Select(Ops.Hook);
        Tap(Ops.CrateSpot);
        Host.StepSeconds(2);
        Assert.Equal(("1", "1", "", 1f), (Flag(Ops.CrateHookFlag), Flag(Ops.CrateFlag), BagFile, Alpha(Ops.CrateOpen)));
    }

    [Fact]
    public void The_lid_is_dragged_inside_its_box_and_its_place_saved()
    {
        Open();
        // The lid has no completion flag; its x is saved under its name as soon as it is dropped,
        // and must agree with where it is shown.
        Host.Ui().DragBy(Shop + "/" + Ops.Lid, new Vector2(-400 * Canvas.m_screenMovescale, 0));
        Host.Step();
        Assert.Equal(-500f, DataMgr.GetFloat(Ops.LidName + "X", 0), 1f);
        Assert.Equal(-500f, Op<ItemMoveBase>(Ops.Lid).Transform.AnchoredPosition.x, 1f);
    }

    [Fact]
    public void The_dusty_window_clears_under_the_finger_and_completes_past_99_percent()
    {
        Open();
        var dust = Op<UIDETB>(Ops.Dust);
        var centre = Host.Ui().CenterOf(Shop + "/" + Ops.Dust);
        // Half the length of one horizontal stroke through the middle, scaled to the screen. The
        // brush radius is 20 pixels and the dust 40 high, so a single stroke reaches top and
        // bottom.
        float half = 85 * Canvas.m_screenMovescale;

        Host.Ui().DragAt(centre - new Vector2(half, 0), centre + new Vector2(half, 0), 20);
        Host.StepSeconds(2);

        Assert.Equal(("1", 0f), (Flag(Ops.DustFlag), Alpha(Ops.Dust)));
        Host.Log.Clear();
        // The window is already done, so a new press is only logged.
        dust.OnPointerDown(new PointerEventData(null));
        Assert.Equal([OperationBase.DoneLog + Ops.DustFlag], Errors);
    }

    [Fact]
    public void The_window_disc_of_radius_20_takes_the_rim_and_the_last_column()
    {
        Open();
        var dust = Op<UIDETB>(Ops.Dust);
        dust.m_DrawShape = UIDETB.DrawShape.Circle;
        var work = dust.m_nowTex!;

        // The dust is 48 × 40: the centre pixel of the disc at the surface's middle is (24, 20).
        dust.Stamp(Vector2.Zero);
        // Despite its name, m_sqrtRadius holds the radius squared: 20 × 20 = 400.
        Assert.Equal((20, 400), (dust.m_radius, dust.m_sqrtRadius));
        // Pixels exactly 20 away are cleared, so the rim is included. The one at 15 across and 15
        // down has 225 + 225 = 450, above 400, and keeps its dust.
        Assert.Equal((0f, 0f, true), (work.GetPixel(44, 20).a, work.GetPixel(24, 0).a, work.GetPixel(24 + 15, 20 + 15).a > 0f));

        dust.m_DrawShape = UIDETB.DrawShape.Diamond;
        // A stamp near the right edge must still clear column 47, the last of 48, without running
        // past the texture.
        dust.Stamp(new Vector2(90, 0));
        Assert.Equal(0f, work.GetPixel(47, 20).a);
    }

    [Fact]
    public void The_flip_blocks_input_from_the_tap_to_the_end_of_its_scale_and_saves_the_view()
    {
        Open();
        var flip = Op<OverturnBase>(Ops.FlipButton);

        Tap(Ops.FlipButton);
        // CanClick is true while the flip is running and input is blocked, the reverse of what its
        // name suggests. The view is saved at the tap, before the scale ends.
        Assert.Equal((true, true), (flip.CanClick, DataMgr.GetBool(MPanelBase.CatKey, false)));
        Assert.Contains(OverturnBase.FlipSound, Played);
        Host.StepSeconds(1.5);
        Assert.True(flip.CanClick);
        Host.StepSeconds(1);
        Assert.False(flip.CanClick);
    }

    [Fact]
    public void The_back_door_opens_on_the_next_load_once_the_shelf_and_the_plug_are_done()
    {
        Open();
        DataMgr.SaveDo(Ops.ShelfFlag);
        Assert.Equal("", Flag(Ops.DoorFlag));
        DataMgr.SaveDo(Ops.PlugFlag);

        // Calling Init again plays the part of the next load, where the door's conditions are
        // checked.
        Op<OperationMeltConditions>(Ops.Door).Init();
        Host.StepSeconds(2);

        Assert.Equal(("1", 0f, 1f), (Flag(Ops.DoorFlag), Alpha(Ops.Door), Alpha(Ops.DoorOpen)));
    }

    /// <summary>
    /// Compares two saved coordinates within a tolerance on either axis. Pairs that count as equal
    /// must share a hash code, and nearby values cannot be hashed alike reliably, so one constant
    /// serves for all.
    /// </summary>
    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => Math.Abs(a.Item1 - b.Item1) <= tolerance && Math.Abs(a.Item2 - b.Item2) <= tolerance;

        public int GetHashCode((float, float) obj) => 0;
    }
}
