/*
 * Starts mission 12's room at different moments by seeding flags, and then taps its spots, pop-ups
 * and buttons. Enter writes the seed and closes the entry dialogue, and each test extends the
 * script it returns and plays it with Run. Anything looked up in the scene is found inside a step
 * or check, because the room does not exist while the script is being built. The outcome is read
 * from saved flags, the dialogue playing and what shows.
 */
using Engine;
using Game.Tests.Framework.Ui;
using Game.Tests.Walkthrough;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Mission 12's room from seeds at its start (with the flags of a later moment): its dialogues, the repair button, the lamps, the window and the links.</summary>
public sealed class Mission12RoomTests : BraskoWalkTest
{
    private static string? Playing => Dialogues.Playing(Framework.Ui.MiddleCanvasHostTest.Brasko);

    /// <summary>
    /// Pass the flags of the moment to start from. They are saved before the game opens, so the
    /// room is built from them as it would be for a returning player.
    /// </summary>
    private StepScript Enter(params string[] flags)
    {
        BraskoSeed.Mission12(DataFolder, 2, flags);
        return CloseDialogue(EnterFromPanel(OpenBrasko(), M12.Scene), Mission12.EntryChat);
    }

    private StepScript TapThrough(StepScript script) => script.Step("tap the dialogue through", () => Dialogues.TapThrough(Framework.Ui.MiddleCanvasHostTest.Brasko, Tap));

    /// <summary>
    /// The last column separates spots that repeat their dialogue on each tap from those that speak
    /// once. A second tap after the first dialogue has gone tells the two apart.
    /// </summary>
    [Theory]
    // the spot, the pop-up it is in ("" for the room), its dialogue with nothing selected, whether it plays only once
    [InlineData("GlassChest", "", Mission12.ChestChat, false)]
    [InlineData("Wire", "", Mission12.WireChat, false)]
    [InlineData("Board", "BoardBg", BoardBg.RefuseChat, true)]
    [InlineData("Btn_Fix", "LightingPop", LightingPop.NoCableChat, true)]
    public void A_spot_tapped_with_nothing_selected_plays_its_dialogue_once_or_every_time(string spot, string pop, string chat, bool once)
    {
        string path = pop.Length == 0 ? Room12 + "/Room/" + spot : Pops + "/" + pop + "/" + spot;
        var script = Enter();
        // The object that opens a pop-up has a different name from the pop-up itself: Board opens
        // BoardBg, and Lighting opens LightingPop.
        if (pop.Length > 0) script = OpenPop(script, Room12, pop == "BoardBg" ? "Board" : "Lighting", pop, spot);
        script = TapThrough(script.Step("tap it", () => Tap(path)).Check($"dialogue {chat}", () => Playing == chat))
            .Step("tap it again", () => Tap(path))
            .Wait("a dialogue would start", 0.3)
            .Check(once ? "no dialogue the second time" : $"dialogue {chat} again", () => Playing == (once ? null : chat));
        // Talking must not count as progress, so none of the four flags may be set after two taps.
        script.Check("nothing changed", () => !Flag(Mission12.ChestBroken) && !Flag(Mission12.GotWire) && !Flag(BoardBg.UsedFlag) && !Flag(LightingPop.CableFlag)).Run();
    }

    /// <summary>
    /// The same button leads to either game. With only the cable flag saved it opens the red one,
    /// and with the red game's flag saved as well it opens the green one.
    /// </summary>
    [Theory]
    [InlineData(false, RedMgr.Flag)]
    [InlineData(true, GreenMgr.Flag)]
    public void With_the_cable_in_the_repair_button_opens_the_red_game_until_it_is_solved_then_the_green(bool redSolved, string opened)
    {
        string[] flags = redSolved ? [LightingPop.CableFlag, RedMgr.Flag] : [LightingPop.CableFlag];
        // The row names the game by its flag, and the object names are worked out from that, so
        // the second name is the game that must stay shut.
        string game = opened == RedMgr.Flag ? "RedMgr" : "GreenMgr", other = game == "RedMgr" ? "GreenMgr" : "RedMgr";
        // Checked before anything is tapped, so that a game already showing at the entry cannot
        // pass for one opened by the repair button.
        var script = Enter(flags)
            .Check("neither game stands over the room at the entry", () => !Shows(Room12 + "/RedMgr") && !Shows(Room12 + "/GreenMgr") && !Shows(Pops + "/GreenMgr"));
        OpenPop(script, Room12, "Lighting", "LightingPop", "Btn_Fix")
            .Step("repair", () => Tap(Pops + "/LightingPop/Btn_Fix"))
            .Step($"wait for the {game} game", () => WaitUntil(Pops + "/" + game + "/Board/StartBarrier", 3))
            .Check("the lighting box closed and the other game stays shut", () => !Shows(Pops + "/LightingPop") && !Shows(Pops + "/" + other))
            .Run();
    }

    /// <summary>
    /// A wrong order is not punished at the wrong lamp. Lamp 1 and then 3, 2, 4, 5, 6 make six lit
    /// lamps, and only then do they all go out.
    /// </summary>
    [Fact]
    public void Lamps_out_of_order_all_go_out_at_the_sixth_a_lit_lamp_ignores_taps_and_the_order_1_to_6_opens_the_painting()
    {
        string painting = Pops + "/PaintingPop";
        // Looks the pop-up up anew on each call and needs it to be open, so it may be called only
        // from steps that run after OpenPop.
        PaintingPop Logic() => SceneObject.Find(painting)!.GetComponent<PaintingPop>()!;
        // The second tap on lamp 1 must change neither counter. If it counted, the five taps that
        // follow would bring the sixth lamp one tap too early.
        var script = OpenPop(Enter(GreenMgr.Flag, M12.SeePainting), Room12, "Painting", "PaintingPop", "Lamp1")
            .Step("lamp 1 twice", () => { Tap(painting + "/Lamp1"); Tap(painting + "/Lamp1"); })
            .Check("one lamp lit, the next expected is lamp 2", () => Logic().NumberOfLight == 1 && Logic().IClickRightBut == 1)
            .Step("lamps 3, 2, 4, 5, 6", () => { foreach (var n in new[] { 3, 2, 4, 5, 6 }) Tap(painting + "/Lamp" + n); })
            .Check("all six out, the order from lamp 1 again, the painting shut", () =>
                Logic().m_LightOpen.All(lit => !lit) && Logic().IClickRightBut == 0 && !Flag(M12.Painting))
            .Step("lamps 1 to 6", () => { for (int n = 1; n <= PaintingPop.Lamps; n++) Tap(painting + "/Lamp" + n); })
            .Wait("the painting slides", PaintingPop.SlideSeconds + 0.1)
            .Check("the painting is open and slid aside", () => Flag(M12.Painting) && Math.Abs(SceneObject.Find(painting + "/Picture")!.Transform.LocalPosition.x - PaintingPop.OpenX) < 0.01f);
        script.Run();
    }

    /// <summary>
    /// The window needs both locks. The first must open quietly and leave its pop-up up, and the
    /// second starts the dialogue, closes its own pop-up and opens the window.
    /// </summary>
    [Fact]
    public void One_window_lock_opens_nothing_and_the_second_opens_the_window_with_267()
    {
        var script = OpenPop(Enter(), Room12, "ColourLock", "ColorLockMgr", "Tile1");
        for (int tile = 0; tile < M12.ColourKey.Length; tile++)
        {
            // Gives the taps from a tile's starting colour to its key colour, one step per tap and
            // wrapping at the end. Adding the number of colours keeps the result from going
            // negative: with five colours, from 3 to 1 it is (1 - 3 + 5) % 5 = 3 taps, by way of 4
            // and 0.
            int n = tile + 1, times = (M12.ColourKey[tile] - ColorLockMgr.Scramble[tile] + M12.Colours.Length) % M12.Colours.Length;
            script = TapTimes(script, Pops + "/ColorLockMgr/Tile" + n, times, $"tile {n}");
        }
        // The 0.3 s leaves time for a dialogue that should not come, so its absence means
        // something.
        script = script.Wait("a dialogue would start", 0.3)
            .Check("the colour lock alone: open, its pop-up still up, no dialogue, the window shut", () =>
                Flag(WindowLocks.ColourFlag) && Shows(Pops + "/ColorLockMgr") && Playing == null && !Seen(Room12 + "/Room/WindowOpen"));
        // The colour lock's pop-up is still up after it is solved, so it has to be closed before
        // the number lock is opened.
        script = OpenPop(ClosePop(script, "ColorLockMgr"), Room12, "NumberLock", "NumberLockMgr", "Digit1");
        // No starting value is subtracted here, unlike for the tiles: each digit is tapped as many
        // times as its key says, which relies on it starting at 0.
        for (int digit = 0; digit < M12.NumberKey.Length; digit++)
            script = TapTimes(script, Pops + "/NumberLockMgr/Digit" + (digit + 1), M12.NumberKey[digit], $"digit {digit + 1}");
        // The window takes taps only once it has faded in, so that is checked after the wait and
        // not together with the dialogue.
        script.Check("dialogue 267 and the pop-up closed", () => Playing == WindowLocks.OpenChat && !Shows(Pops + "/NumberLockMgr"))
            .Wait("the window fades open", 1.1)
            .Check("the open window takes taps", () => Seen(Room12 + "/Room/WindowOpen") && SceneObject.Find(Room12 + "/Room/WindowOpen")!.GetComponent<Image>()!.RaycastTarget)
            .Run();
    }

    [Fact]
    public void The_window_once_used_leads_straight_to_mission_13()
    {
        // Both locks and ActionFinish are seeded. The first check shows that the room is built in
        // its finished state without any lock being touched, and the tap then has to leave without
        // dialogue 261.
        Enter(WindowLocks.ColourFlag, WindowLocks.NumberFlag, Mission12.ActionFinish)
            .Check("the room is built with the window open and the locks gone", () =>
                Seen(Room12 + "/Room/WindowOpen") && !Seen(Room12 + "/Room/Window") && !Seen(Room12 + "/Room/ColourLock") && !Seen(Room12 + "/Room/NumberLock"))
            .Step("the open window: go out", () => Tap(Room12 + "/Room/WindowOpen"))
            .Check("no dialogue 261", () => Playing == null)
            .Step("wait for mission 13", () => WaitUntil(Region + "/MissionPanel/G2_Mission13(Clone)", 5))
            .Run();
    }

    /// <summary>
    /// An empty link and a file link must open nothing, and an https link must open exactly as it
    /// was set. Both buttons go through the same three cases.
    /// </summary>
    [Theory]
    // the button, what its link is set to, what opens
    [InlineData("Btn_Like", "brasko.like", "", null)]
    [InlineData("Btn_Like", "brasko.like", "file:///etc/passwd", null)]
    [InlineData("Btn_Like", "brasko.like", "https://store.example/brasko", "https://store.example/brasko")]
    [InlineData("Btn_MoreGame", "brasko.moregame", "", null)]
    [InlineData("Btn_MoreGame", "brasko.moregame", "file:///tmp/games.html", null)]
    [InlineData("Btn_MoreGame", "brasko.moregame", "https://games.example/", "https://games.example/")]
    public void The_like_and_more_games_buttons_open_only_an_http_link(string button, string link, string address, string? opened)
    {
        // The link is set after the room has been entered, and the buttons are switched on by hand
        // through m_buttonObject so that they can be tapped. The whole list of opened pages is
        // compared, so a page opened twice would fail too.
        Enter()
            .Step("set the link", () => Host.World.Endpoints.Set(AppLinks.Prefix + link, address))
            .Step("switch the buttons on", () => SceneObject.Find(Room12)!.GetComponent<Mission12>()!.m_buttonObject!.SetActive(true))
            .Step("tap " + button, () => Tap(Room12 + "/Buttons/" + button))
            .Check(opened == null ? "nothing opened" : "the page opened", () => Host.World.App.OpenedUrls.SequenceEqual(opened == null ? [] : [opened]))
            .Run();
    }
}
