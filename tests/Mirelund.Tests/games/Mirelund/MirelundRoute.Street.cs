using App.CommandLine;
using Engine;
using GameContent;
using K = Mirelund.MrKeys.Street;
using Mir = global::Mirelund;
using S = GameContent.MirelundStory;

namespace Game.Tests.Games.Mirelund;

public abstract partial class MirelundRoute
{
    public static string Guide => Region + "/Overlays/Guide";
    public static string PopPanel => Region + "/PopLayer/PopScale/PopPanel";
    public static string PopClose => Region + "/PopLayer/PopScale/Btn_ClosePop";
    public static string FullPops => Region + "/BagPopScale";

    public static string Street(string name) => On(Mir.MissionName.Mission0, S.MainPanel, name);

    public static string InPop(string pop, string name) => PopPanel + "/" + pop + "/" + name;

    public static string Mice(string name) => FullPops + "/" + S.Mice + "/" + name;

    /// <summary>A bag slot's icon: where the guide aims.</summary>
    public static string BagIcon(string item) => BagList + "/" + item + "/Trigger/Icon";

    /// <summary>The guide shows its line in words.</summary>
    protected static bool GuideSays(string textId) =>
        Shows(Guide) && TextOf(Guide + "/Text") == Mir.LanguageManager.GetText(textId);

    private static bool UiFree => Mir.UIRoot.Instance is { } canvas && canvas.m_UITouchGo != null && !canvas.m_UITouchGo.ActiveSelf;

    /// <summary>Waits for the guide's line, then taps the centre of its target, inside the hole.</summary>
    protected StepScript TapGuide(StepScript script, string textId, string target, string what) => script
        .Step("guide: wait for \"" + textId + "\" over " + what, () => Play.WaitUntil(() => GuideSays(textId) && UiFree, "the guide's line " + textId, 10))
        .Step("guide: tap " + what, () => TapAt(target, 0, 0));

    protected StepScript ChatThrough(StepScript script, string paragraph) => script
        .Step("chat: tap " + paragraph + " through", () =>
        {
            Play.WaitUntil(() => Mir.Window_Chat.GetWindow() is { IsOpen: true } chat && chat.m_ChatId == paragraph, "the dialogue " + paragraph, 10);
            TapChatThrough();
        });

    public static string Clinic => Windows + "/Window_Clinic(Clone)";

    /// <summary>
    /// "Enter" as the featured edition: the clinic is the title; its Start opens the game list, whose
    /// Mirelund cell starts the clinic's opening cut-scene on a first start, skipped by three quick
    /// taps or, <paramref name="watch"/>ed, played to its end.
    /// </summary>
    protected StepScript EnterFeatured(Mir.MissionName chapter, bool firstStart = true, bool watch = false, string? panel = null)
    {
        var script = InGame(ReadyHub(options: new AppOptions { Featured = "Mirelund" }))
            .Step("Enter: wait for the clinic", () => Play.WaitUntilTappable(Clinic + "/Btn_Start", 20))
            .Check("Enter: the clinic plays \"First\"", () => Mir.SoundManager.Instance!.m_ASBGM!.Clip?.Name, "First")
            .Step("Enter: tap Start", () => Tap(Clinic + "/Btn_Start"))
            .Step("Enter: tap the Mirelund cell", TapCell);
        if (firstStart && watch)
        {
            script = script
                .Step("Enter: the cut-scene shows", () => Play.WaitUntil(() => Shows(Clinic + "/BeginCG"), "the cut-scene", 10))
                .Check("Enter: nothing is saved of it yet", () => GameValue("PlayCGOver"), "unset")
                .Step("Enter: watch it to its end", () => Play.WaitUntil(() => GameValue("PlayCGOver") == "1", "the cut-scene's end", 12))
                .Check("Enter: the cut-scene has gone", () => Shows(Clinic + "/BeginCG"), false);
        }
        else if (firstStart)
        {
            script = script
                .Step("Enter: three quick taps skip the cut-scene", () =>
                {
                    Play.WaitUntilTappable(Clinic + "/BeginCG/TouchBreak", 10);
                    for (int i = 0; i < 3; i++) Tap(Clinic + "/BeginCG/TouchBreak");
                })
                .Wait("Enter: the black after the skip", 1.2)
                .Check("Enter: the cut-scene is saved as seen", () => GameValue("PlayCGOver"), "1");
        }
        return script.Step("Enter: wait for " + chapter, () => WaitForChapter(chapter, panel));
    }

    /// <summary>
    /// "Resume": runs what is built so far, ends the program and comes back as a returning player
    /// does: the featured title, its Start, the list's Mirelund, on <paramref name="panel"/> of the chapter left,
    /// and the spot of the close-up the player had open tapped again (<paramref name="reopen"/>, when given).
    /// </summary>
    protected StepScript Resume(StepScript script, Mir.MissionName chapter, string? panel = null, (string Spot, string CloseUp)? reopen = null)
    {
        script.Run();
        AdvertsEarlier += Adverts.Closed;
        RestartHost();
        var resumed = EnterFeatured(chapter, firstStart: false, panel: panel);
        if (reopen is not { } again) return resumed;
        return resumed
            .Step("Resume: tap " + again.Spot + " again", () => Play.WaitUntilTappable(again.Spot, 5))
            .Step("Resume: tap it", () => Tap(again.Spot))
            .Step("Resume: wait for its close-up", () => Play.WaitUntil(() => Shows(again.CloseUp), "the close-up " + again.CloseUp, 5));
    }

    /// <summary>The adverts the closer closed on the hosts a test has ended.</summary>
    protected int AdvertsEarlier { get; private set; }

    /// <summary>Back on the featured title: its Start, the list's Mirelund cell, until the chapter the player left shows (on <paramref name="panel"/>, when given).</summary>
    protected StepScript EnterFeaturedAgain(StepScript script, Mir.MissionName chapter, string? panel = null) => script
        .Step("Enter: tap Start", () => Tap(Clinic + "/Btn_Start"))
        .Step("Enter: tap the Mirelund cell", TapCell)
        .Step("Enter: wait for " + chapter, () => WaitForChapter(chapter, panel));

    /// <summary>"Street": a new game's first entry plays the street's cut-scene once: four dialogues, the zoom and the walks.</summary>
    protected StepScript StreetLeg(StepScript script)
    {
        script = ChatThrough(script, K.Opening1);
        script = ChatThrough(script, K.Opening2);
        script = ChatThrough(script, K.Opening3);
        return ChatThrough(script, K.OpeningSeen)
            .Check("Street: the cut-scene is saved as seen", () => Store("Mirelund_Mission0").GetValueOrDefault(K.OpeningSeen), "1");
    }

    /// <summary>"Tutorial1": every guided tap of the first tutorial, from the fire hydrant to the flip into the cat's view.</summary>
    protected StepScript Tutorial1Leg(StepScript script) => Tutorial1Rest(Tutorial1Start(script));

    /// <summary>The first tutorial up to the scissors taken.</summary>
    protected StepScript Tutorial1Start(StepScript script)
    {
        script = ChatThrough(script, K.HydrantChat)
            .Step("Tutorial1: wait for the first guide", () => Play.WaitUntil(() => GuideSays("0_004"), "the guide's line 0_004", 10))
            .Check("Tutorial1: the tutorial's skip shows on the screen, clear of the dialogue box", () =>
            {
                var skip = Mir.UIRoot.Instance!.m_breakButton!.Transform.WorldRect;
                var screen = SceneObject.Find(Region)!.Transform.WorldRect;
                var box = Mir.Window_Chat.GetWindow()!.Transform.Find("ChatBg")!.WorldRect;
                return (Shows(Region + "/Overlays/BreakButton"), screen.Contains(skip.Min) && screen.Contains(skip.Max - new Vector2(0.01f, 0.01f)), skip.Overlaps(box));
            }, (true, true, false));
        script = TapGuide(script, "0_004", Street(S.HydrantSpot), "the fire hydrant");
        script = TapGuide(script, "0_005", InPop(S.Hydrant, S.ScissorsSpot), "the scissors");
        return script.Check("Tutorial1: the first two steps are saved", () => (GameValue(K.StepFireHydrant), GameValue(K.StepGetScissor)), ("1", "1"));
    }

    /// <summary>The first tutorial from the scissors' dialogue on.</summary>
    protected StepScript Tutorial1Rest(StepScript script, bool resumed = false)
    {
        if (!resumed)
        {
            script = ChatThrough(script, K.ScissorsChat);
            script = TapGuide(script, "0_006", PopClose, "the close-up's close button")
                .Check("Tutorial1: the close is saved and the scissors are in the bag", () => (GameValue(K.StepCloseScissorPop), BagFile()), ("1", K.Scissors));
        }
        script = ChatThrough(script, K.HintChat);
        script = TapGuide(script, "0_007", Hud + "/Help/Btn_Help", "the hint button");
        script = ChatThrough(script, K.ScissorsChat);
        script = TapGuide(script, "0_008", HintTips + "/Btn_Close", "the hints' close button");
        script = TapGuide(script, "0_009", Street(S.PlantsSpot), "the plants");
        script = ChatThrough(script, K.ChooseScissorsChat);
        script = TapGuide(script, "0_010", BagIcon(K.Scissors), "the scissors in the bag");
        script = TapGuide(script, "0_011", InPop(S.Plants, S.VinesSpot), "the vines");
        script = TapGuide(script, "0_019", InPop(S.Plants, S.NetBagSpot), "the net bag");
        script = ChatThrough(script, K.NetBagChat);
        script = TapGuide(script, "0_012", PopClose, "the close-up's close button");
        script = TapGuide(script, "0_013", Street(S.FlowersSpot), "the flower bed");
        script = ChatThrough(script, K.FlowersChat)
            .Check("Tutorial1: the cat's view is still locked; the bag holds the scissors and the broken band", () => (Mission(Mir.GameDataManager.GetDuVChild), BagFile()),
                ("unset", K.Scissors + "," + K.BadRubberband))
            .Wait("Tutorial1: the swipe hint shows", 1)
            .Check("Tutorial1: the hand fades in over the flowers", () => SceneObject.Find(InPop(S.Flowers, S.Hand))!.GetComponent<Image>()!.Color.a > 0f)
            .Step("Tutorial1: try to leave the flower bed", () => Tap(PopClose));
        script = ChatThrough(script, Mir.PopMgr.GuidePopChat)
            .Check("Tutorial1: the flower bed stays open until the first tutorial is done", () => Shows(PopPanel + "/" + S.Flowers))
            .Step("Tutorial1: push the flowers aside", () => Push(InPop(S.Flowers, S.FlowerBunch), new Vector2(50, 0), new Vector2(50, 0)));
        script = ChatThrough(script, K.OverturnChat)
            .Check("Tutorial1: the cat's view is unlocked", () => Mission(Mir.GameDataManager.GetDuVChild), "1");
        script = TapGuide(script, "0_015", Hud + "/Btn_Overturn", "the flip button");
        return script
            .Check("Tutorial1: every step name is saved (a resumed tutorial skips the close-up's close) and the first tutorial complete", () => string.Join(",", new[]
            {
                K.StepCloseScissorPop, K.StepHint, K.StepCloseHint, K.StepPlants, K.StepChooseItem, K.StepUseScissor, K.StepNetBag, K.StepCloseNetBagPop,
                K.StepFlowers, K.StepOverturn, Mir.GameDataManager.NoviceGuide,
            }.Select(GameValue)), (resumed ? "unset" : "1") + ",1,1,1,1,1,1,1,1,1,1")
            .Wait("Tutorial1: the view turns", 3.5)
            .Check("Tutorial1: the player is the cat", () => Mission(Mir.MPanelBase.CatKey), "1");
    }

    /// <summary>"Tutorial2": the cat finds the good rubber band; the guide combines both into the catapult.</summary>
    protected StepScript Tutorial2Leg(StepScript script)
    {
        script = script.Step("Tutorial2: tap the rubber band as the cat", () => Tap(InPop(S.Flowers, S.BandSpot)));
        script = ChatThrough(script, K.BadBandChat)
            .Step("Tutorial2: wait until the bag has slid out", () => Play.WaitUntil(() => Mir.Window_Bag.GetWindow()!.m_IsShowArrow == 1, "the bag out", 3));
        script = TapGuide(script, "0_016", BagIcon(K.BadRubberband), "the broken band");
        script = ChatThrough(script, K.BandChat);
        script = TapGuide(script, "0_017", BagIcon(K.Rubberband), "the good band");
        script = TapGuide(script, "691", BagWindow + "/CompoundPanel/Btn_Compound", "Combine");
        script = TapGuide(script, "692", BagWindow + "/ResultPanel/Btn_CloseResult", "OK on the catapult");
        script = ChatThrough(script, K.CatapultChat);
        return script
            .Check("Tutorial2: the second tutorial is complete and the catapult in the bag", () => (GameValue(Mir.GameDataManager.NoviceGuide2), BagFile().Split(',').Contains(K.Catapult)), ("1", true))
            .Step("Tutorial2: close the flower bed", () => Tap(PopClose))
            .Step("Tutorial2: wait until it has closed", () => Play.WaitUntil(() => !Shows(PopPanel + "/" + S.Flowers), "the flower bed closed", 3));
    }

    /// <summary>"Mouse": the catapult in the mouse hole; a late pull loses, a pull in time catches the mouse and gives the door key.</summary>
    protected StepScript MouseLeg(StepScript script) => ChatThrough(script
            .Step("Mouse: wait until the street takes taps", () => Play.WaitUntilTappable(Street(S.MouseHole), 3))
            .Step("Mouse: choose the catapult", () => Tap(BagSlot(K.Catapult)))
            .Step("Mouse: tap the mouse hole", () => Tap(Street(S.MouseHole)))
            .Step("Mouse: wait for the mice", () => Play.WaitUntilTappable(Mice("Mouse0"), 5))
            .Step("Mouse: tap the first mouse", () => Tap(Mice("Mouse0"))), K.MouseChat)
        .Wait("Mouse: the eyes light up and the window runs out", 3.5)
        .Step("Mouse: pull too late", () => Push(Mice("Slider/Knob"), new Vector2(0, -170), new Vector2(0, -170)))
        .Wait("Mouse: the bite and the lost attempt", 1)
        .Check("Mouse: no key; the mouse rests again", () => (BagFile().Contains(K.DoorKey), Shows(Mice("Mouse0"))), (false, true))
        .Step("Mouse: tap the first mouse again", () => Tap(Mice("Mouse0")))
        .Wait("Mouse: the eyes light up", 1.3)
        .Step("Mouse: pull the lever down in time", () => Push(Mice("Slider/Knob"), new Vector2(0, -170), new Vector2(0, -170)))
        .Wait("Mouse: the bite, the catch and the flight", 4.5)
        .Check("Mouse: the door key is in the bag and the catch saved", () => (BagFile().Split(',').Contains(K.DoorKey), Mission(K.CatchMouse)), (true, "1"))
        .Step("Mouse: close the mice", () => Tap(Mice(MirelundCloseUps.CloseButton)))
        .Wait("Mouse: the layer closes", 1);

    /// <summary>The key in the street door, then the door dialogue up to its answers.</summary>
    protected StepScript OpenDoor(StepScript script, bool withKey) => script
        .Step("Door: choose the key", () =>
        {
            if (withKey) Tap(BagSlot(K.DoorKey));
        })
        .Step("Door: tap the front door", () => Tap(Street(S.DoorSpot)))
        .Step("Door: wait for the door's close-up", () => Play.WaitUntilTappable(InPop(S.Door, withKey ? S.LockSpot : S.WalkIn), 5))
        .Step("Door: tap the keyhole", () => Tap(InPop(S.Door, withKey ? S.LockSpot : S.WalkIn)))
        .Step("Door: wait for the door dialogue", () => Play.WaitUntil(() => Mir.Window_Chat.GetWindow() is { IsOpen: true } chat && chat.m_ChatId == Mir.MrKeys.DoorChat, "the door dialogue", 10))
        .Step("Door: wait out the black", WaitOutBlack)
        .Step("Door: tap to its answers", () =>
        {
            for (int i = 0; i < 20 && !Shows(Answers); i++)
            {
                Play.Wait(0.1);
                Tap(Chat + "/Btn_Content");
            }
        });

    /// <summary>Taps the answer whose words are <paramref name="words"/>.</summary>
    protected void Answer(string words)
    {
        for (int i = 0; i < Mir.Window_Chat.AnswerCount; i++)
        {
            string path = Answers + "/Btn_Answer" + i;
            if (Shows(path) && TextOf(path + "/Text") == words)
            {
                Tap(path);
                return;
            }
        }
        throw new InvalidOperationException("No answer reads \"" + words + "\".");
    }

    /// <summary>"KnifeEnding": the light switch, the knife and the drops of blood, then the featured title, the clinic.</summary>
    protected StepScript KnifeEndingLeg(StepScript script)
    {
        script = OpenDoor(script, withKey: true).Step("Knife: reach for the light switch", () => Answer("Reach for the light switch."));
        script = ChatThrough(script, K.KnifeEnd);
        script = ChatThrough(script, K.KnifeChat1);
        script = ChatThrough(script, K.KnifeChat2)
            .Wait("Knife: the four drops", 2.2)
            .Check("Knife: all five drops show", () => Enumerable.Range(0, 5).All(i => SceneObject.Find(PopPanel + "/" + S.DoorIn + "/Blood" + i)!.GetComponent<Image>()!.Color.a > 0.5f));
        return ChatThrough(script, K.KnifeChat3)
            .Step("Knife: wait for the featured title", () => Play.WaitUntilTappable(Clinic + "/Btn_Start", 10))
            .Check("Knife: no chapter is open", () => Current, null)
            .Check("Knife: chapter 0 is still the one to continue", () => Setting("LastMission"), "0");
    }

    /// <summary>"House": back into the street, the door once more, inside: chapter 1 with its music.</summary>
    protected StepScript HouseLeg(StepScript script)
    {
        script = OpenDoor(script, withKey: false).Step("House: step inside", () => Answer("Step inside."));
        return ChatThrough(script, K.HouseEnd)
            .Step("House: wait for chapter 1", () => WaitForChapter(Mir.MissionName.Mission1, S.Ward))
            .Check("House: chapter 1 shows with its music, recorded as the one to continue", () =>
                (Shows(Scene(Mir.MissionName.Mission1)), Mir.SoundManager.Instance!.m_ASBGM!.Clip?.Name, Setting("LastMission")), (true, (string?)"P1", "1"));
    }

    /// <summary>A value of the game store; "unset" when it holds none.</summary>
    protected string GameValue(string key) => Store(MirelundSeed.GameFile).GetValueOrDefault(key, "unset");

    /// <summary>A value of chapter 0's mission store; "unset" when it holds none.</summary>
    protected string Mission(string key) => Store("Mirelund_Mission0").GetValueOrDefault(key, "unset");
}
