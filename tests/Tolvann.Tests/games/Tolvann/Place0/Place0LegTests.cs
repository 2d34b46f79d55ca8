/*
 * Walks the bedroom scenes, the letter and the ending choice from seeded or fresh saves, using the
 * Intro, Tutorial and Painting legs for the long opening. Checks read the live data, the saved
 * mission and purchase files and the installation's settings, which hold different things. Scripts
 * are built first and played by Run, so values learned on the way, such as the gold, sit in locals
 * that one step fills and a later check reads. Where a test restarts the host, the next script has
 * to continue from what was saved.
 */
using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// Place 0 as a player meets it: a new game walks into the bedroom, is woken, guided through the
/// bed, the close-ups, the bag and the hints, and draws the painting, which shakes the room; a
/// restart after guide 4 goes on at guide 5; the hint gold is given once per installation; the
/// rainy bedroom's drawers, gear, mask and door; the letter and the ending choice.
/// </summary>
public sealed class Place0LegTests : TolvannRoute
{
    /// <summary>
    /// Reads the current balance on each call. Tests note it in a local first and compare the
    /// difference, so the starting amount doesn't matter.
    /// </summary>
    private static int Gold => Tv.GameDataManager.Gold;

    [Fact]
    public void A_new_game_is_guided_through_the_bedroom_and_draws_the_painting_with_a_restart_after_guide_4()
    {
        int gold = 0;
        // Intro stops as soon as dialogue 4 is marked as watched, which is when the bed panel must
        // be showing for Guide1.
        var script = Intro(Enter(Download()))
            .Check("the bed panel is open", () => Shows(InScene(Tv.MissionName.Mission1, TolvannPlace0.BedPanel)), true);
        // The stretch ends at Guide4, after which Tutorial also plays out dialogue 45. The restart
        // therefore falls between two guides and not in the middle of a prompt.
        Tutorial(script, "Guide1", "Guide4")
            .Check("the brush and the rice paper are in the bag, the bed is closed", () => (string.Join(",", Data.m_BagData), Shows(InScene(Tv.MissionName.Mission1, TolvannPlace0.BedPanel))),
                ("M1Brush,M1XuanPaper", false))
            .Check("guides 1 to 4 are lasting flags", () => Enumerable.Range(1, 4).All(n => Data.GetPurchaseInfo("Guide" + n)), true)
            .Check("no error lines", NoErrors)
            .Run();

        RestartHost();
        // WaitForGuide taps prompts away but never a guide, so reaching Guide5 shows that the
        // first four are not repeated. The gold is noted here because the gift only comes later,
        // at the hint guide.
        script = Restart().Step("the tutorial goes on at guide 5", () => WaitForGuide("Guide5")).Step("remember the gold", () => gold = Gold);
        // The expected gain is GuideGold less the one spent on the first hint, so a gift of 3
        // shows as 2. The settings key must read 1, the mark that keeps the gift from being given
        // again.
        Tutorial(script, "Guide5", "Guide18")
            .Check("3 gold were given with the hint window, which bought its first hint with one; the installation remembers", () =>
                (Gold - gold, Data.GetPurchaseInfo("UnLockTip1"), Host.World.Settings.GetInt(Tv.Mission1.AddGoldKey, 0)), (Tv.Mission1.GuideGold - 1, true, 1))
            .Check("the brush was inked and wetted, the drawer opened", () => new[] { "InkM1Brush", "WetM1Brush", "OpenM1Drawer", "GetM1YanTai" }.All(Data.GetOpreationData), true)
            .Check("every guide is saved", () => SavedValue(PurchaseFile, "Guide18"), "true");
        Painting(script)
            .Check("the painting is saved", () => SavedValue(MissionFile, Tv.Mission1.Keys.DrawPaint), "1")
            .Check("the room's dialogue is saved", () => Data.GetOpreationData("WatchChat5"), true)
            .Check("the way out takes taps", () => Bedroom.m_ForeTrigger!.RaycastTarget, true)
            .Check("no error lines", NoErrors)
            .Run();
    }

    [Fact]
    public void The_hint_guide_gives_no_gold_once_the_installation_had_it()
    {
        // Guides 1 to 14 and their dialogues are seeded as done, which leaves the hint guide as
        // the next to show. WaitForGuide would otherwise time out, since it taps no guide itself.
        Seed(missions: [("LastScene", 0), .. new[] { "3", "4", "45" }.Select(id => ("WatchChat" + id, 1))],
            purchases: [.. Enumerable.Range(1, 14).Select(n => "Guide" + n)]);
        int gold = 0;
        // The mark lives in the host's settings and not in the seeded missions or purchases, so a
        // short script of its own has to boot the host and set it before the game is entered.
        Boot()
            .Step("the installation had the gold", () => Host.World.Settings.SetInt(Tv.Mission1.AddGoldKey, 1))
            .Run();
        // The expected gold is passed as a function because the chain is built before any step
        // runs; a plain value would be fixed at the initial 0.
        Enter(Download())
            .Step("remember the gold", () => gold = Gold)
            .Step("wait for the hint guide", () => WaitForGuide(Tv.Mission1.HintGuide.Name))
            .Check("the hint window opened", () => Shows(Tips), true)
            .Check("no gold was given", () => Gold, () => gold)
            .Run();
    }

    [Fact]
    public void The_rainy_bedroom_frees_its_key_once_both_drawers_are_open_and_the_bedroom_door_unlocks_the_demon()
    {
        // The abacus is seeded because the table box reaches step 51 only in company with it, just
        // as the mask reaches step 25 once the gear has been taken.
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission6), ("ChapterIndex", 2), ("GetM1Abacus", 1)]);
        // Despite its name this gives the path of any object in the rainy bedroom, the key and the
        // door included.
        string drawer(string key) => InScene(Tv.MissionName.Mission6, key);
        // The key is chosen once and must stay chosen after the left drawer, since the right one
        // is tapped without choosing it again. The waits of 1.2 let a drawer finish opening before
        // its contents are tapped or the bag is checked.
        Enter(Download())
            .Step("the rain's dialogue", () => { WaitUntil(Chat, 5); PlayDialogueOut(); })
            .Step("take the key", () => Tap(drawer("GetM6Key")))
            .Wait("the flight", 1)
            .Step("choose the key", () => SelectBagItem(TolvannStory.RainyKey + "/Trigger"))
            .Step("open the left drawer", () => Tap(drawer(Tv.Mission6.LeftTable)))
            .Wait("the drawer opens", 1.2)
            .Step("take the gear", () => Tap(drawer(Tv.Mission6.Gear)))
            .Check("the key stays while one drawer is shut", () => Data.m_BagData.Contains(TolvannStory.RainyKey), true)
            .Check("the key stays chosen", () => Tv.CopyServices.Shared.Existing<Tv.Window_Bag>(Tv.WindowName.Window_Bag)!.IsSelect(TolvannStory.RainyKey), true)
            .Step("open the right drawer", () => Tap(drawer(Tv.Mission6.RightTable)))
            .Wait("the drawer opens", 1.2)
            .Check("both drawers open: the key is gone", () => Data.m_BagData.Contains(TolvannStory.RainyKey), false)
            .Step("take the mask", () => Tap(drawer(Tv.Mission6.RightMask)))
            .Check("the mask with the gear reaches step 25", () => SavedValue(MissionFile, "Step25"), "1")
            .Step("take the table box", () => Tap(drawer(Tv.Mission6.TableBox)))
            .Check("the box after the abacus reaches step 51 here", () => Data.GetMissionData("Step51", 0), 1)
            .Step("into the bedroom", () => Tap(drawer(TolvannPlace0.BedroomDoor)))
            .Step("the bedroom's dialogue", () => { WaitUntil(Chat, 5); PlayDialogueOut(); })
            .Check("the demon figure is unlocked for good", () => SavedValue(PurchaseFile, Tv.Mission6.Unlock), "true")
            .Check("no error lines", () => string.Join("; ", Host.Log.OfKind(LogKind.Error).Select(l => l.Text)), "")
            .Run();
    }

    /// <summary>
    /// Letter is the part that grows during the spin, so its scale tells how far the spin has come,
    /// and the title and the button lie beneath it.
    /// </summary>
    private const string Mail = Region + "/WindowPanel1/Window_Mail(Clone)", Letter = Mail + "/Letter";

    [Fact]
    public void The_letter_spins_in_once_and_a_confirmed_rating_pays_3_each_time()
    {
        int gold = 0;
        // The first opening must begin below a scale of 0.1 with a dead button and land on exactly
        // 1. The second is checked with no wait between, so a replayed spin would fail on both the
        // scale and the button.
        Enter(Download())
            .Step("open the letter", () => Tv.CopyServices.Shared.OpenWindow<Tv.Window_Mail>(Tv.WindowName.Window_Mail))
            .Check("it starts small and its buttons wait", () => (SceneObject.Find(Letter)!.Transform.LocalScale.x < 0.1f, SceneObject.Find(Letter + "/Btn_MailClick")!.GetComponent<Image>()!.RaycastTarget), (true, false))
            .Wait("the spin", 1.1)
            .Check("it has landed upright with its words", () => (SceneObject.Find(Letter)!.Transform.LocalScale.x, TextOf(Letter + "/Title")), (1f, "A letter"))
            .Step("remember the gold", () => gold = Gold)
            .Step("rate", () => Tap(Letter + "/Btn_MailClick"))
            .Step("confirm", () => { WaitUntil(BoxYes, 2); Play.Wait(0.4); Tap(BoxYes); Play.Wait(0.5); })
            .Check("3 gold and the game rated", () => (Gold - gold, Data.IsApprise), (3, true))
            .Step("open the letter again", () => Tv.CopyServices.Shared.OpenWindow<Tv.Window_Mail>(Tv.WindowName.Window_Mail))
            .Check("at once, touchable", () => (SceneObject.Find(Letter)!.Transform.LocalScale.x, SceneObject.Find(Letter + "/Btn_MailClick")!.GetComponent<Image>()!.RaycastTarget), (1f, true))
            .Check("no error lines", NoErrors)
            .Run();
    }

    /// <summary>
    /// Each row gives the jigsaws done, then whether the second and the third ending show. The
    /// first ending has no column because it is expected in every row. Jigsaw2 alone opens the
    /// second, and the third shows when Jigsaw1 is done as well.
    /// </summary>
    public static TheoryData<string[], bool, bool> Jigsaws => new()
    {
        { [], false, false },
        { [Tv.Window_EndSelect.Jigsaw2], true, false },
        { [Tv.Window_EndSelect.Jigsaw1, Tv.Window_EndSelect.Jigsaw2], true, true },
    };

    [Theory]
    [MemberData(nameof(Jigsaws))]
    public void The_ending_choice_shows_the_endings_the_jigsaws_open(string[] done, bool second, bool third)
    {
        // Each listed jigsaw becomes a mission flag of 1, and an empty list seeds no flags at all.
        Seed(missions: [.. done.Select(flag => (flag, 1))]);
        const string choices = Region + "/WindowPanel1/Window_EndSelect(Clone)/Panel/";
        Enter(Download())
            .Step("open the ending choice", () => Tv.CopyServices.Shared.OpenWindow<Tv.Window_EndSelect>(Tv.WindowName.Window_EndSelect))
            .Check("the choices", () => (Shows(choices + "Btn_End1"), Shows(choices + "Btn_End2"), Shows(choices + "Btn_End3")), (true, second, third))
            .Run();
    }
}
