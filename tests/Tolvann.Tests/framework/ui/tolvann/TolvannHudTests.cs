/*
 * Checks the HUD, its guides, the hint pager, the settings and the links to other games, partly in
 * the gallery room and partly in seeded play. HudRoom() starts the gallery cases, while Seeded()
 * and PagerAt() write a save first and then enter the game, so that the windows read that state as
 * they open. Results are read from the live windows through Pager, Arrows() and HudWindow, and
 * from the save files through Lasting() and SavedValue(). Rules that depend only on their
 * arguments, such as place names and language steps, are called directly without a script.
 */
using Engine;
using Game.Tests.Games.Tolvann;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Framework.Ui.Tolvann;

/// <summary>
/// Tolvann's HUD as a player meets it: the guides of the gallery room "tolvann.Hud" (only a tap
/// inside the circle passes, to the object below; a drag guide ends with a drag on the pager's
/// picture), the floating message's 2 s, the typed title, the buttons that rest during an ending,
/// the place plate and lanterns, the mail marker of chapter 5.
/// </summary>
public sealed class TolvannHudTests : TolvannRoute
{
    private const string Room = GalleryRegion + "/MissionPanel/" + TolvannEntries.Hud;
    /// <summary>
    /// These paths hold for the gallery only; the tests in play use the inherited Hud, Tips and
    /// TipsPanel, which point to the same kinds of window in the real game.
    /// </summary>
    private const string GalleryHud = GalleryRegion + "/WindowPanel0/Window_Common(Clone)", GuidePath = GalleryRegion + "/Guide";
    private const string GalleryPager = GalleryRegion + "/WindowPanel1/Window_Tips(Clone)/Panel";

    private StepScript HudRoom() => Gallery(TolvannEntries.Hud, TolvannEntries.Guide);

    /// <summary>
    /// The room's component counts the taps that reach the lamp, which shows whether a guide let a
    /// tap through or swallowed it.
    /// </summary>
    private static TolvannHudSpots Spots => SceneObject.Find(Room)!.GetComponent<TolvannHudSpots>()!;

    private static Tv.Window_Common HudWindow => Tv.CopyServices.Shared.Existing<Tv.Window_Common>(Tv.WindowName.Window_Common)
        ?? throw new InvalidOperationException("Tolvann's HUD is not there");

    /// <summary>
    /// A missing manager or scene also counts as false, so true proves that the scene exists and
    /// its check is on, while false alone does not tell the two cases apart.
    /// </summary>
    private static bool StoryCheck => Tv.MissionManager.Instance?.m_MissionNow?.m_ChargeChat ?? false;

    /// <summary>
    /// The result is null as long as the flag was never saved, and "true" once it was.
    /// </summary>
    private string? Lasting(string flag) => SavedValue(PurchaseFile, flag);

    /// <summary>
    /// The two taps lie about 96 units (75 and 60 across and down) and 70 units from the lamp's own
    /// point, so the first misses the circle and the second just meets it. The passing tap does
    /// everything at once: it reaches the lamp, hides the guide, saves the flag and turns the story
    /// check back on.
    /// </summary>
    [Fact]
    public void The_guide_lets_only_a_tap_inside_its_circle_through_saves_its_flag_and_resumes_the_story_check()
    {
        HudRoom()
            .Step("tap the guide's spot", () => Tap(Room + "/" + TolvannEntries.Guide))
            .Check("the guide shows and the scene's story check rests", () => (Shows(GuidePath), StoryCheck), (true, false))
            .Step("tap the lamp outside the circle", () => TapAt(Room + "/" + TolvannEntries.Lamp, 75, 60))
            .Check("nothing reached the lamp; the guide waits", () => (Spots.m_LampTaps, Shows(GuidePath), Lasting(TolvannEntries.GuideFlag)), (0, true, (string?)null))
            .Step("tap the circle's edge", () => TapAt(Room + "/" + TolvannEntries.Lamp, 70, 0))
            .Check("the lamp took the tap once; the guide hid", () => (Spots.m_LampTaps, Shows(GuidePath)), (1, false))
            .Check("the lasting flag saved; the story check runs again", () => (Lasting(TolvannEntries.GuideFlag), StoryCheck), ("true", true))
            .Check("the lamp's answer floats", () => TextOf(GalleryHud + "/Floating/Text"), "The lamp is lit.")
            .Check("no error lines", NoErrors)
            .Run();
    }

    [Fact]
    public void A_tap_inside_the_circle_with_nothing_below_but_the_guide_is_ignored()
    {
        // The guide's position counts from the middle of the screen with y upwards, while TapAt
        // counts from the top left with y downwards. With the middle at (568, 320), the point
        // (-150, -35) becomes (418, 355), hence the minus on x and the plus on y.
        HudRoom()
            .Step("a guide over the bare wall between the spots", () => Tv.UIRoot.Instance!.m_Guide!.InitClick(new Vector2(-150, -35), 30, "BareWall", null, 0))
            .Step("tap its centre", () => TapAt(568 - 150, 320 + 35))
            .Check("the guide waits; nothing saved", () => (Shows(GuidePath), Lasting("BareWall")), (true, (string?)null))
            .Run();
    }

    /// <summary>
    /// A tap on the picture must leave this guide waiting although it hits the right place, since
    /// only the movement completes it.
    /// </summary>
    [Fact]
    public void A_drag_guide_ignores_taps_and_completes_with_a_drag_on_the_pagers_picture()
    {
        // The spot gives 3 gold and hint 1 costs 1, which leaves 2. The drag runs from y 360 to y
        // 250, which is 110 units upwards because y grows downwards.
        HudRoom()
            .Step("tap the drag guide's spot", () => Tap(Room + "/" + TolvannEntries.DragGuide))
            .Check("3 gold given, hint 1 bought with 1 of it, the pager open under the guide", () => (Data.GetPurchaseInfo("UnLockTip1"), Tv.GameDataManager.Gold, Shows(GalleryPager), Shows(GuidePath)),
                (true, 2, true, true))
            .Step("tap the middle of the picture", () => TapAt(568, 320))
            .Check("the guide waits", () => (Shows(GuidePath), Lasting(TolvannEntries.DragGuideFlag)), (true, (string?)null))
            .Step("drag up on the picture", () => DragAt(0.3, new Vector2(568, 360), new Vector2(568, 250)))
            .Check("the guide completed; the pager stays", () => (Shows(GuidePath), Lasting(TolvannEntries.DragGuideFlag), Shows(GalleryPager)), (false, "true", true))
            .Check("no error lines", NoErrors)
            .Run();
    }

    /// <summary>
    /// The second message must restart the 2 s. Counted from the first tap the checks fall at 2.9 s
    /// and 3.1 s, on either side of the expected close at 3 s; a timer left over from the first
    /// message would have closed it at 2 s.
    /// </summary>
    [Fact]
    public void Two_floating_messages_a_second_apart_close_two_seconds_after_the_second()
    {
        HudRoom()
            .Step("tap Message", () => Tap(Room + "/" + TolvannEntries.HudFloating))
            .Wait("a second", 1)
            .Step("tap Message again", () => Tap(Room + "/" + TolvannEntries.HudFloating))
            .Wait("1.9 s", 1.9)
            .Check("still shown", () => Shows(GalleryHud + "/Floating"), true)
            .Wait("0.2 s more", 0.2)
            .Check("closed", () => Shows(GalleryHud + "/Floating"), false)
            .Run();
    }

    [Fact]
    public void A_tap_on_the_bare_scene_bursts_there_and_a_tap_on_a_spot_does_not()
    {
        // Reads the tween itself rather than a picture, and is handed to the checks as a method so
        // that each of them asks afresh.
        bool Bursting() => HudWindow.m_ClickTweener!.IsPlaying;
        HudRoom()
            .Step("tap the bare wall between the spots", () => TapAt(568 - 150, 320 + 35))
            .Check("the burst plays", Bursting, true)
            .Wait("its half second", 0.55)
            .Check("over", Bursting, false)
            .Step("tap the Message spot", () => Tap(Room + "/" + TolvannEntries.HudFloating))
            .Check("no burst over a spot", Bursting, false)
            .Run();
    }

    /// <summary>
    /// At 0.1 s a letter the 21 letters take 2.1 s, so the checks at 2.0 s and 2.15 s lie just
    /// before and just after the end. The further second shows that the callback does not repeat
    /// and that the title does not clear itself.
    /// </summary>
    [Fact]
    public void A_typed_title_types_at_a_tenth_of_a_second_a_letter_then_calls_back_once()
    {
        int calls = 0;
        // This has to match the text behind TolvannEntries.TitleLine; another length would also
        // move the two waits below.
        const string Title = "Chapter one: the rain";
        HudRoom()
            .Step("the typed title of 21 letters", () => HudWindow.ShowBlackScreen(TolvannEntries.TitleLine, () => calls++))
            .Check("dark at once and catching touches", () => (HudWindow.m_ScreenImage!.Color.a, HudWindow.IsBlack), (1f, true))
            .Wait("2.0 s", 2.0)
            .Check("not all typed, no call yet", () => (TextOf(GalleryHud + "/ScreenImage/TitleText").Length < Title.Length, calls), (true, 0))
            .Wait("0.15 s more", 0.15)
            .Check("typed whole, called once", () => (TextOf(GalleryHud + "/ScreenImage/TitleText"), calls), (Title, 1))
            .Wait("a second more", 1)
            .Check("still once; the title stays", () => (calls, Visible(GalleryHud + "/ScreenImage/TitleText")), (1, true))
            .Run();
    }


    /// <summary>
    /// The name and the lanterns are chosen separately: Mission1 and Mission6 share name 200 but
    /// differ in lanterns, while Mission6 and Mission9 share lanterns 2 under different names.
    /// </summary>
    [Theory]
    [InlineData(Tv.MissionName.Mission1, 200, 0)]
    [InlineData(Tv.MissionName.Mission6, 200, 2)]
    [InlineData(Tv.MissionName.Mission9, 204, 2)]
    [InlineData(Tv.MissionName.Mission11, 205, 0)]
    [InlineData(Tv.MissionName.Mission12, 205, 0)]
    public void A_scene_names_its_place_and_picks_its_lanterns(Tv.MissionName scene, int nameId, int lanterns) =>
        Assert.Equal((nameId, lanterns), (Tv.Window_Common.PlaceNameId(scene), Tv.Window_Common.LanternType(scene)));

    // ---- in play, seeded: chapter 4, step 5, hints 2 and 5 bought, 10 gold, in Mission7 ----

    private StepScript Seeded() => Enter(Download(new StepScript(Host).Step("seed chapter 4", () => SeedFrom("tolvann-hud"))));

    /// <summary>
    /// This is null until the pager window has been created, so a caller must have opened it first.
    /// </summary>
    private static Tv.Window_Tips? Pager => Tv.CopyServices.Shared.Existing<Tv.Window_Tips>(Tv.WindowName.Window_Tips);

    /// <summary>
    /// The numbers start at 1. A missing node or image gives null, which fails a comparison of
    /// names instead of throwing.
    /// </summary>
    private static Image? Laterns(int i) => SceneObject.Find(Hud + "/Laterns/Latern" + i)?.GetComponent<Image>();

    /// <summary>
    /// Visibility of the plate and touch on its map button are separate: the story can show the
    /// plate with the map still blocked, and only the next opening of the HUD, here on entering
    /// another scene, frees the button.
    /// </summary>
    [Fact]
    public void From_chapter_four_the_plate_names_the_place_and_rainy_scenes_hang_purple_lanterns()
    {
        // The walk is a script of its own, run to its end inside one step on the same host, so the
        // check after it already sees the bedchamber.
        Seeded()
            .Check("the plate shows the courtyard, the map touchable", () => (TextOf(Hud + "/MissionName/Name"), Visible(Hud + "/MissionName"), Covered(Hud + "/MissionName/Btn_OpenMap")),
                ("Courtyard", true, false))
            .Check("purple lanterns", () => (Laterns(1)?.Sprite?.Name, Laterns(2)?.Sprite?.Name), ("uiLanternPurple1", "uiLanternPurple2"))
            .Step("the story fades the plate in", () => Tv.CopyServices.Shared.Existing<Tv.Window_Common>(Tv.WindowName.Window_Common)!.ShowMissionName(false))
            .Wait("the fade", 1.05)
            .Check("shown, but the map untouchable", () => (Visible(Hud + "/MissionName"), Covered(Hud + "/MissionName/Btn_OpenMap")), (true, true))
            .Step("through the door to the rainy bedchamber", () => Walk(new StepScript(Host), Tv.MissionName.Mission7, Tv.MissionName.Mission6).Run())
            .Check("the next opening makes the map touchable; the bedchamber named", () => (Covered(Hud + "/MissionName/Btn_OpenMap"), TextOf(Hud + "/MissionName/Name")), (false, "Bedchamber"))
            .Step("the story hides the plate at once", () => Tv.CopyServices.Shared.Existing<Tv.Window_Common>(Tv.WindowName.Window_Common)!.HideMissionName(true))
            .Check("plate and name invisible, the map untouchable", () => (Visible(Hud + "/MissionName"), Visible(Hud + "/MissionName/Name"), Covered(Hud + "/MissionName/Btn_OpenMap")),
                (false, false, true))
            .Run();
    }

    [Fact]
    public void While_an_ending_plays_the_hint_settings_and_map_buttons_do_nothing()
    {
        // Sounds played before the taps must not count, so the number so far is noted and only the
        // difference is compared.
        int sounds = 0;
        Seeded()
            .Step("an ending starts", () =>
            {
                Data.m_IsEndTime = true;
                sounds = Effects.Length;
            })
            .Step("tap the hint, settings and map buttons", () =>
            {
                Tap(Hud + "/Btn_ShowTip");
                Tap(Hud + "/Btn_ShowCloseConfirm");
                Tap(Hud + "/MissionName/Btn_OpenMap");
            })
            .Check("no pager, no settings, no sound", () => (Shows(Tips), Shows(Settings), Effects.Length - sounds), (false, false, 0))
            .Step("the ending is over; open the pager", () =>
            {
                // The flag has to be cleared before the tap, because the hint button does nothing
                // while it is set. With the pager open the map button is idle too, though for
                // another reason than the ending.
                Data.m_IsEndTime = false;
                Tap(Hud + "/Btn_ShowTip");
            })
            .Step("tap the map while the pager is open", () => Tap(Hud + "/MissionName/Btn_OpenMap"))
            .Check("the pager stays, nothing else asked", () => (Shows(Tips), NoErrors()), (true, true))
            .Run();
    }

    /// <summary>
    /// The Yes button of this notice carries "Do not show again", so answering yes is what saves
    /// CloseChange. The restart then proves that the marker is decided from the saved setting and
    /// not from memory.
    /// </summary>
    [Fact]
    public void The_mail_marker_wobbles_in_chapter_five_until_answered_yes_and_stays_off_after_a_restart()
    {
        // The seeded save puts the game in chapter 5, and CourtyardSeen adds the marks for the
        // courtyard. The wobble is recognised by a running tween on the button, since its picture
        // does not change.
        Enter(Download(new StepScript(Host).Step("seed chapter 5", () => Seed(missions: [("LastScene", 3), ("ChapterIndex", 5), .. CourtyardSeen]))))
            .Check("the marker shows and wobbles", () => (Visible(Hud + "/Btn_ShowMail"), SceneObject.Find(Hud + "/Btn_ShowMail")!.Transform.PlayingTweenCount() > 0), (true, true))
            .Step("tap it", () => Tap(Hud + "/Btn_ShowMail"))
            .Wait("the scroll unrolls", 0.3)
            .Check("the change notice", () => TextOf(BoxText + "/Content"), "The rain has started. The places have changed.")
            .Step("tap Do not show again", () => Tap(BoxYes))
            .Wait("the roll-up", 0.3)
            .Check("the marker is off, the dismissal saved", () => (Visible(Hud + "/Btn_ShowMail"), Saved(SettingFile).Contains("\"CloseChange\":true", StringComparison.Ordinal)), (false, true))
            .Run();
        // The first script must have run to its end before the host is replaced, so the check
        // after the restart needs a second script.
        RestartHost();
        Restart()
            .Check("still off after a restart", () => Visible(Hud + "/Btn_ShowMail"), false)
            .Run();
    }

    // ---- the pager ----

    private StepScript PagerAt(int step, int gold, int[] bought, Tv.MissionName scene = Tv.MissionName.Mission7) =>
        Enter(Download(new StepScript(Host).Step("seed the pager's case", () =>
        {
            // The steps before the wanted one are marked done: step 5 writes Step1 to Step4, and
            // step 1 would write none. Each number in bought becomes one purchase, so [2, 5] gives
            // UnLockTip2 and UnLockTip5.
            Seed(missions: [("LastScene", (int)scene), ("ChapterIndex", 4), .. CourtyardSeen, (Tv.Mission13.Card, 1), .. Enumerable.Range(1, step - 1).Select(n => ("Step" + n, 1))],
                purchases: bought.Select(n => "UnLockTip" + n));
            // Keys and values are matched by position and the amount is stored as text, so 3 gold
            // is the key "Gold" with the value "3".
            Write("Setting", "{\"keys\":[\"Gold\"],\"values\":[\"" + gold + "\"]}");
        })))
        .Step("tap the hint button", () => Tap(Hud + "/Btn_ShowTip"));

    /// <summary>
    /// Gathers the pager's state into one value so that a check can compare it whole. An index of 0
    /// means that no hint is shown, and the price is left empty when its text is switched off, so
    /// text remaining from an earlier hint cannot spoil a comparison.
    /// </summary>
    private static (int Shown, bool Prev, bool Priced, bool Free, string Price) Arrows()
    {
        var pager = Pager!;
        return (pager.m_NowTipIndex, pager.m_PrevImage!.Enabled, pager.m_NextImage1!.Enabled, pager.m_NextImage2!.Enabled, pager.m_ConsumeText!.Enabled ? pager.m_ConsumeText.Content : "");
    }

    /// <summary>
    /// The result is null when the pager shows no hint.
    /// </summary>
    private static string? Picture() => Pager!.m_TipImage!.Sprite?.Name;

    /// <summary>
    /// Prev and the free Next jump over hints that were not bought: from 5 back to 2, and from 2 to
    /// 5 again without payment. Prev stays enabled even on 2, the lowest one bought.
    /// </summary>
    [Fact]
    public void Between_bought_hints_the_pager_walks_free_and_sells_the_next_one_with_the_gold_test()
    {
        // Hint 6 costs 2 of the 3 gold, which leaves 1. That is less than the next price, so the
        // same arrow then opens the box and must change neither the index, the gold nor the save.
        PagerAt(step: 5, gold: 3, bought: [2, 5])
            .Check("opened on the step's own hint 5, hint 6 for sale", () => (Arrows(), Picture()), ((5, true, true, false, "X 2"), "Tip5"))
            .Step("tap Prev", () => Tap(TipsPanel + "/Btn_Prev"))
            .Check("hint 2 with the free arrow", () => Arrows(), (2, true, false, true, ""))
            .Step("tap Next", () => Tap(TipsPanel + "/Btn_NextFree"))
            .Check("hint 5 for free", () => (Arrows().Shown, Tv.GameDataManager.Gold), (5, 3))
            .Step("tap Next", () => Tap(TipsPanel + "/Btn_Next"))
            .Check("hint 6 bought for 2", () => (Arrows().Shown, Tv.GameDataManager.Gold, SavedValue(PurchaseFile, "UnLockTip6")), (6, 1, "true"))
            .Step("tap Next with 1 gold", () => Tap(TipsPanel + "/Btn_Next"))
            .Wait("the scroll unrolls", 0.3)
            .Check("the not-enough box; hint 6 stays and the gold too", () => (TextOf(BoxText + "/Content"), Arrows().Shown, Tv.GameDataManager.Gold, SavedValue(PurchaseFile, "UnLockTip7")),
                ("Not enough gold.", 6, 1, (string?)null))
            .Run();
    }

    /// <summary>
    /// Hint 94 is the last one except in Mission13, where the row goes on to 96. The same hint 94
    /// therefore has a next arrow in one scene and none in the other.
    /// </summary>
    [Theory]
    [InlineData(Tv.MissionName.Mission7, 94, false)]
    [InlineData(Tv.MissionName.Mission13, 94, true)]
    [InlineData(Tv.MissionName.Mission13, 96, false)]
    public void The_last_hint_has_no_next_arrow_and_is_96_in_the_den(Tv.MissionName scene, int hint, bool next)
    {
        // The hint is already bought, so no gold is needed to show it, and an arrow of either kind
        // counts as a next arrow, since it appears even when the player cannot pay.
        PagerAt(step: hint, gold: 0, bought: [hint], scene)
            .Check("the hint shown and its next arrow", () => (Arrows().Shown, Arrows().Priced || Arrows().Free), (hint, next))
            .Run();
    }

    /// <summary>
    /// The picture is 900 units tall in a view of 556, so it can travel 344. Each tap moves it 100:
    /// three give 300, and the fourth stops at 344 instead of 400, which is when the arrow
    /// disappears.
    /// </summary>
    [Fact]
    public void A_tall_hint_shows_the_scroll_down_arrow_which_moves_it_up_to_its_foot()
    {
        // Rounded to whole units so that the exact comparison with 300 and 344 does not hang on
        // float noise.
        float Y() => MathF.Round(Pager!.m_TipPicContent!.AnchoredPosition.y);
        bool Arrow() => Pager!.m_TipDownImage!.Enabled;
        // The arrow is not there in the first frame after opening but shows up within 0.15 s, so a
        // test that needs it has to wait.
        PagerAt(step: 10, gold: 0, bought: [10])
            .Check("no arrow at first", Arrow, false)
            .Wait("0.15 s", 0.15)
            .Check("the 900-unit picture shows the arrow", Arrow, true)
            .Step("tap it three times", () =>
            {
                for (int i = 0; i < 3; i++) Tap(TipsPanel + "/Btn_MoveDown");
            })
            .Check("300 units up, the arrow still there", () => (Y(), Arrow()), (300f, true))
            .Step("tap it again", () => Tap(TipsPanel + "/Btn_MoveDown"))
            .Check("at the foot (900 − 556), the arrow gone", () => (Y(), Arrow()), (344f, false))
            .Run();
    }

    /// <summary>
    /// Without any hint to show, opening the pager is itself a purchase of the current step's hint,
    /// at the usual price: 3 gold less 2 leaves 1.
    /// </summary>
    [Fact]
    public void With_nothing_bought_opening_buys_the_steps_hint_when_the_gold_is_there()
    {
        PagerAt(step: 4, gold: 3, bought: [])
            .Check("hint 4 bought and shown, 2 gold taken", () => (Arrows().Shown, Picture(), Tv.GameDataManager.Gold, SavedValue(PurchaseFile, "UnLockTip4")), (4, "Tip4", 1, "true"))
            .Run();
    }

    /// <summary>
    /// This is the counterpart of the case above, with 1 gold against a price of 2. The refused
    /// purchase leaves index 0 and no picture, yet the priced arrow stays so that the hint can be
    /// bought later.
    /// </summary>
    [Fact]
    public void With_nothing_bought_and_too_little_gold_opening_takes_nothing_and_offers_the_steps_hint()
    {
        PagerAt(step: 4, gold: 1, bought: [])
            .Wait("the scroll unrolls", 0.3)
            .Check("no hint, the priced arrow, the not-enough box", () => (Arrows(), Picture(), TextOf(BoxText + "/Content")), ((0, false, true, false, "X 2"), (string?)null, "Not enough gold."))
            .Check("the gold kept, nothing bought", () => (Tv.GameDataManager.Gold, SavedValue(PurchaseFile, "UnLockTip4")), (1, (string?)null))
            .Run();
    }

    [Fact]
    public void A_hint_row_has_four_forms()
    {
        // The row is created inside a step, so Look may only be called by checks that come after
        // it.
        Tv.TipItem? row = null;
        // The picture's content does not matter; the test only asks whether the row holds this
        // very object.
        var picture = Sprite.FromPlaceholder("Thumb", new SpritePlaceholder());
        (bool, bool, bool, string) Look() => (row!.m_Button!.Interactable, row.m_GoldBg!.Enabled, row.m_ConsumeText!.Enabled, row.m_ConsumeText.Content);
        HudRoom()
            .Step("a row", () =>
            {
                // The row is put together by hand, and its fields are set directly because there
                // is no prefab here to link them. The images and the text need no place under the
                // row, since the code reaches them through these fields.
                var obj = new SceneObject("TipItem");
                obj.Transform.SetParent(SceneObject.Find(Room)!.Transform, false);
                row = obj.AddComponent<Tv.TipItem>();
                row.m_Image = new SceneObject("Image").AddComponent<Image>();
                row.m_GoldBg = new SceneObject("GoldBg").AddComponent<Image>();
                row.m_ConsumeText = new SceneObject("Consume").AddComponent<Text>();
                row.m_Button = obj.AddComponent<Button>();
                // Starting hidden lets the first check prove that InitTip shows the row by itself.
                // The forms then follow on the same row, so each one must also clear the price of
                // the one before.
                obj.SetActive(false);
            })
            .Step("for sale at 3", () => row!.InitTip(picture, 3))
            .Check("clickable with its price on the badge, shown", () => (Look(), row!.GameObject.ActiveSelf, row.m_Image!.Sprite), ((true, true, true, "3"), true, picture))
            .Step("bought", () => row!.InitTip(picture))
            .Check("clickable, no price", Look, (true, false, false, ""))
            .Step("the step's own", () => row!.InitPendect(picture))
            .Check("clickable, no price", Look, (true, false, false, ""))
            .Step("locked", () => row!.Lock(picture))
            .Check("not clickable, no price", Look, (false, false, false, ""))
            .Run();
    }

    // ---- settings ----

    [Theory]
    [InlineData(1, -1, 7)]
    [InlineData(7, 1, 1)]
    [InlineData(3, 1, 4)]
    [InlineData(3, -1, 2)]
    public void The_language_steps_round_one_to_seven(int code, int step, int expected) => Assert.Equal(expected, Tv.Window_Setting.StepLanguage(code, step));

    /// <summary>
    /// An icon only selects a game and swaps the large picture; the page opens with a tap on that
    /// picture. Before any icon is tapped, the first game counts as selected.
    /// </summary>
    [Fact]
    public void More_games_opens_the_first_games_page_before_any_icon_and_an_icons_game_after_it()
    {
        const string MoreGames = Region + "/WindowPanel2/Window_MoreGame(Clone)";
        Seeded()
            .Step("the store links of games 1 and 2", () =>
            {
                // Links are looked up by prefix and game number. Only games 1 and 2 get one, so
                // the third icon exercises a missing link, where a tap must open nothing and the
                // count stays at 2.
                Host.World.Endpoints.Set(AppLinks.Prefix + Tv.Window_MoreGame.LinkPrefix + "1", "https://store.example/lantern-lane");
                Host.World.Endpoints.Set(AppLinks.Prefix + Tv.Window_MoreGame.LinkPrefix + "2", "https://store.example/paper-moon");
            })
            .Step("tap settings", () => Tap(Hud + "/Btn_ShowCloseConfirm"))
            .Wait("the unrolling", 0.3)
            .Step("tap More games, then the large picture", () =>
            {
                Tap(SettingPage + "/CnBtns/Btn_MoreGame");
                Tap(MoreGames + "/Bg");
            })
            .Check("the first game's page", () => Host.World.App.OpenedUrls, ["https://store.example/lantern-lane"])
            .Step("tap the second icon, then the large picture", () =>
            {
                Tap(MoreGames + "/RightBg/Icon2");
                Tap(MoreGames + "/Bg");
            })
            .Check("its picture, then its page", () => (SceneObject.Find(MoreGames + "/Bg")!.GetComponent<Image>()!.Sprite!.Name, Host.World.App.OpenedUrls.Last()),
                ("MoreGame_2", "https://store.example/paper-moon"))
            .Step("tap the third icon, whose link is not set, then the picture", () =>
            {
                Tap(MoreGames + "/RightBg/Icon3");
                Tap(MoreGames + "/Bg");
            })
            .Check("nothing more opens", () => Host.World.App.OpenedUrls.Count, 2)
            .Run();
    }

    /// <summary>
    /// The rain depends on both the switch and the scene. In the dry courtyard the switch is tapped
    /// twice, so silence is checked in both of its positions, whichever one it started from.
    /// </summary>
    [Fact]
    public void The_sound_switch_brings_the_rain_back_only_in_a_rainy_scene()
    {
        bool Rain() => Tv.SoundManager.Instance!.m_RainBGM!.IsPlaying;
        // The value is only known once a step has run, so the expected results are passed as
        // lambdas as well; a plain value would be worked out while the chain is still being built
        // and would use this false.
        bool before = false;
        Seeded()
            .Step("tap settings", () =>
            {
                // Noted before the switch is touched, so the test works with the sound on or off
                // at the start.
                before = Game.DataManager.IsOpenSound;
                Tap(Hud + "/Btn_ShowCloseConfirm");
            })
            .Wait("the unrolling", 0.3)
            .Step("tap the sound switch", () => Tap(SettingPage + "/Btn_Sound"))
            .Check("the switch flipped and the rain follows it", () => (Game.DataManager.IsOpenSound, Rain()), () => (!before, !before))
            .Step("tap it again", () => Tap(SettingPage + "/Btn_Sound"))
            .Check("back, the rain with it", () => (Game.DataManager.IsOpenSound, Rain()), () => (before, before))
            .Step("close the settings and go to the dry courtyard", () =>
            {
                // The settings are closed before the scene changes, and the steps after wait for
                // the new scene and then for the covers, because a cover still in place would
                // catch the tap on the settings button.
                Tap(SettingPage + "/Btn_CloseWindow");
                Controller.GoTo(Tv.MissionName.Mission2, false, null);
            })
            .Step("wait for the courtyard", () => Play.WaitUntil(() => Current == Tv.MissionName.Mission2, "the courtyard", 5))
            .Step("wait for the cover", WaitForCovers)
            .Step("tap settings", () => Tap(Hud + "/Btn_ShowCloseConfirm"))
            .Wait("the unrolling", 0.3)
            .Step("tap the sound switch", () => Tap(SettingPage + "/Btn_Sound"))
            .Check("no rain in the dry courtyard", Rain, false)
            .Step("tap it again", () => Tap(SettingPage + "/Btn_Sound"))
            .Check("still no rain", Rain, false)
            .Run();
    }
}
