using System.Text;
using Engine;
using Game.Tests.Framework.Ui;
using GameContent;
using K = global::Ostrevik.OsKeys;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>
/// The cell's part of the Ostrevik road: a seeded save at a story point of the cell (or of the
/// hall, for the opposite cell), the way in, and the player's steps there: tap a spot or a close-up's
/// spot, wait for a paragraph and play it out, read the top text.
/// </summary>
public abstract class CellRoute : OstrevikRoute
{
    public static string Room => Scene(Ov.MissionName.MissionRoom);
    public const string DayText = Region + "/Overlays/Shade/" + Ov.MissionRoom.DayTextName;

    /// <summary>The hall's flags just after the soap hand-over.</summary>
    public static readonly string[] HandedOver =
    [
        K.Watched("10001"), K.KeyFly, K.GetGateKey, .. K.Toiletries, K.ToothbrushLock, K.Watched("10007"), K.Watched("10008"), K.HandPanel,
    ];

    /// <summary>Day 2 begun: the first night over and the blade taken in the clinic.</summary>
    public static readonly string[] Day2 = [.. HandedOver, K.LadderUp, K.Watched("10009"), K.Blade];

    /// <summary>Day 3 begun: the second night over, the chips taken, the workshop done and its stove key taken.</summary>
    public static readonly string[] Day3 =
    [
        .. Day2, K.Watched("10091"), K.UpperUseBlade, K.PaddlePoster, .. K.ChipsTaken, K.UseCardPaper, K.Page8, K.CardMove, K.Star, K.Watched("10018"),
        K.OpenOpposite, K.SewingMachine, K.StoveKey,
    ];

    /// <summary>The save before boot, entering <paramref name="scene"/>: flags, bag and the settings past the tutorial (every guide step saved).</summary>
    protected void SeedAt(Ov.MissionName scene, IEnumerable<string> flags, IEnumerable<string> bag)
    {
        Seed(flags, bag, [("FirstAnim", "1"), .. Ov.InletGuide.Steps.Select(step => (step.Name, "1"))]);
        File.WriteAllText(Path.Combine(DataFolder, "Setting"),
            "{\"keys\":[\"" + Ov.GameDataManager.HubLastMission + "\"],\"values\":[\"" + (int)scene + "\"]}", new UTF8Encoding(true));
    }

    /// <summary>"Enter" into a seeded scene past the intro: Go, until that scene is on screen (a night may already hide the HUD).</summary>
    protected StepScript EnterAt(Ov.MissionName scene) => Download().Step("Enter: tap Go", () => Tap(Go))
        .Step("Enter: wait for " + scene, () => Play.WaitUntil(() => Current == scene, scene.ToString(), 15));

    protected static string? Talking => Dialogues.Playing(MiddleCanvasHostTest.Ostrevik);

    protected static string TopText => Ov.UIRoot.Instance is { m_TopText: { } top } && top.Enabled ? top.Content : "";

    /// <summary>Waits for <paramref name="paragraph"/> and plays it out.</summary>
    protected void Hear(string paragraph, double seconds = 10)
    {
        Play.WaitUntil(() => Talking == paragraph, "the dialogue " + paragraph, seconds);
        PlayParagraphOut(paragraph);
    }

    /// <summary>Taps a spot of the cell.</summary>
    protected void TapRoom(string spot) => Tap(Room + "/" + spot);

    /// <summary>Opens a close-up of the cell by its spot and waits until it has scaled in.</summary>
    protected void OpenPop(string spot, string pop)
    {
        TapRoom(spot);
        WaitUntil(Pop(pop), 2);
        Play.WaitUntil(() => SceneObject.Find(Pops)!.Transform.Parent!.LocalScale.x >= 1f, "the close-up scaled in", 2);
    }

    /// <summary>The opposite cell's close-up, once open.</summary>
    public static string Across => Pop(OppositeCell.Name);

    /// <summary>Opens the opposite cell's close-up from the hall and waits until it has scaled in.</summary>
    protected void OpenOppositeCell()
    {
        Tap(InHall(OstrevikStory.Inlet.OppositeDoor + "/" + OstrevikStory.Inlet.OppositePeek));
        WaitUntil(Across, 2);
        Play.WaitUntil(() => SceneObject.Find(Pops)!.Transform.Parent!.LocalScale.x >= 1f, "the close-up scaled in", 2);
    }

    protected void TapPop(string pop, string spot) => Tap(Pop(pop) + "/" + spot);

    /// <summary>Selects the item by a tap on its slot, unless it is selected already (a second tap would let it go).</summary>
    protected void Choose(string item)
    {
        if (!Ov.Window_Bag.GetWindow()!.IsSelect(item)) SelectBagItem(item);
    }

    /// <summary>Taps a spot with the item selected first (a tap on its slot unless it is selected already).</summary>
    protected void Use(string item, string path)
    {
        Choose(item);
        Tap(path);
    }

    /// <summary>Waits for the night of <paramref name="day"/>: its caption shows, the blink runs and ends, then the night's paragraph plays out.</summary>
    protected void SleepThrough(int day)
    {
        WaitUntilText(DayText, "#" + Ov.StoryDay.Caption(day), 6);
        Play.WaitUntil(() => Ov.UIRoot.Instance!.m_missionBlink!.IsBlinking, "the blink", 4);
        Play.WaitUntil(() => !Ov.UIRoot.Instance!.m_missionBlink!.GameObject.ActiveSelf, "the blink's end", 5);
        Hear(Ov.RoomRemarks.NightChat(day));
    }

    protected const string CellExit = OstrevikStory.DoorPrefix + nameof(Ov.MissionName.MissionInlet);

    protected static bool HudShown => Shows(Hud) && Shows(Bag);

    /// <summary>"Night1": in the cell just after the soap hand-over: the chair's sticks, the ladder, the first night, the door into the hall.</summary>
    protected StepScript PlayNight1(StepScript script) => script
            .Step("Night1: the cell says its ladder is broken", () => Hear("10062"))
            .Step("Night1: wait for the covers", WaitForCovers)
            .Step("Night1: tap the exit", () => TapRoom(CellExit))
            .Check("Night1: the cell keeps the player with 10062", () => Talking == "10062" && Current == Ov.MissionName.MissionRoom)
            .Step("Night1: play it out", PlayDialogueOut)
            .Step("Night1: open the chair", () => OpenPop(CellScene.Chair, CellScene.ChairPop))
            .Step("Night1: tap the first stick", () => TapPop(CellScene.ChairPop, K.GetWoodstick1))
            .Check("Night1: the chair stays open with one stick taken", () => Shows(Pop(CellScene.ChairPop)) && InBag(K.Woodstick1))
            .Step("Night1: tap the second stick", () => TapPop(CellScene.ChairPop, K.GetWoodstick2))
            .Until("Night1: the chair closes", () => !Shows(Pop(CellScene.ChairPop)))
            .Check("Night1: both sticks are in the bag", () => InBag(K.Woodstick1) && InBag(K.Woodstick2))
            .Step("Night1: tap the chair again", () => TapRoom(CellScene.Chair))
            .Check("Night1: nothing more to do there", () => TextIds.Shows(TopText, "535") && !Shows(Pop(CellScene.ChairPop)))
            .Step("Night1: lay the first stick on the ladder", () => Use(K.Woodstick1, Room + "/" + K.LadderUp))
            .Check("Night1: the ladder is climbed with both sticks, HUD and bag hidden", () =>
                Done(K.LadderUp) && !InBag(K.Woodstick1) && !InBag(K.Woodstick2) && !HudShown)
            .Step("Night1: wait for the caption", () => WaitUntilText(DayText, "Day 1", 3))
            .Step("Night1: wait for the blink", () => Play.WaitUntil(() => Ov.UIRoot.Instance!.m_missionBlink!.IsBlinking, "the blink", 4))
            .Check("Night1: the HUD and bag stay hidden while the eyes open", () => !HudShown)
            .Step("Night1: wait for the morning remark", () => Play.WaitUntil(() => Talking == "10009", "10009", 5))
            .Check("Night1: the HUD and bag are back, the lids shut", () => HudShown && Ov.UIRoot.Instance!.m_missionBlink!.m_blinkImage!.Transform.SizeDelta.y == 0)
            .Step("Night1: play 10009 out", () => PlayParagraphOut("10009"))
            .Wait("Night1: the door fades in", 1.1)
            .Check("Night1: the door shows and its touch area takes taps", () =>
                Ov.MissionManager.Instance!.m_MissionNow is Ov.MissionRoom room && room.m_doorImage!.Color.a == 1f && room.m_doorAnyChat!.RaycastTarget)
            .Check("Night1: 10009 is saved", () => Done(K.Watched("10009")))
            .Step("Night1: tap the open door", () => TapRoom(CellScene.DoorArea))
            .Until("Night1: the hall opens", () => Current == Ov.MissionName.MissionInlet);

    /// <summary>"Night2": in the cell on day 2 with the blade: the bunk, the poster, the notebook, the card, the star, the second night, out to the hall.</summary>
    protected StepScript PlayNight2(StepScript script) => script
            .Step("Night2: the blade makes her think of the bunk", () => Hear("10091"))
            .Step("Night2: wait for the covers", WaitForCovers)
            .Step("Night2: tap the exit", () => TapRoom(CellExit))
            .Check("Night2: not before the night: 534", () => TextIds.Shows(TopText, "534") && Current == Ov.MissionName.MissionRoom)
            .Step("Night2: open the bunk", () => OpenPop(CellScene.Bunk, CellScene.UpperPanel))
            .Step("Night2: cut the mattress with the blade", () => Use(K.Clinic.Blade, Pop(CellScene.UpperPanel) + "/" + K.UpperUseBlade))
            .Check("Night2: notebook and paper in the bag, the blade kept", () => InBag(K.Notebook) && InBag(K.Paper) && InBag(K.Clinic.Blade))
            .Step("Night2: close the bunk", () => TapPop(CellScene.UpperPanel, "Btn_Close"))
            .Check("Night2: the notebook lies in the cell", () => Shows(Room + "/" + CellScene.NotebookSpot))
            .Step("Night2: open the poster", () => OpenPop(CellScene.Poster, CellScene.PosterPop))
            .Step("Night2: slit the poster with the blade", () => Use(K.Clinic.Blade, Pop(CellScene.PosterPop) + "/" + K.PaddlePoster))
            .Step("Night2: hear the chips behind it", () => Hear("10082"))
            .Check("Night2: the blade is gone", () => !InBag(K.Clinic.Blade) && !Saved("MissionInletBag").Contains(K.Clinic.Blade))
            .Step("Night2: take the four chips", () =>
            {
                foreach (var chip in K.ChipsTaken) TapPop(CellScene.PosterPop, chip);
            })
            .Check("Night2: the four chip flags and chips", () => K.ChipsTaken.All(Done) && K.Chips.All(InBag))
            .Step("Night2: close the poster and tap it again", () =>
            {
                TapPop(CellScene.PosterPop, "Btn_Close");
                TapRoom(CellScene.Poster);
            })
            .Check("Night2: nothing more behind the poster", () => TextIds.Shows(TopText, "535"))
            .Step("Night2: open the notebook", () => OpenPop(CellScene.NotebookSpot, CellScene.NotebookPanel))
            .Check("Night2: on its first page only the next button shows", () =>
                !Shows(Pop(CellScene.NotebookPanel) + "/" + CellScene.UpPage) && Shows(Pop(CellScene.NotebookPanel) + "/" + CellScene.NextPage))
            .Step("Night2: tap the card area without the paper", () => TapPop(CellScene.NotebookPanel, CellScene.CardArea))
            .Check("Night2: one of the pocket remarks", () => Ov.RoomRemarks.NoPaperChats.AsEnumerable().Contains(Talking))
            .Step("Night2: play it out", PlayDialogueOut)
            .Step("Night2: lay the paper into the card area", () => Use(K.Paper, Pop(CellScene.NotebookPanel) + "/" + CellScene.CardArea))
            .Check("Night2: the paper is used and the card shows", () => Done(K.UseCardPaper) && !InBag(K.Paper) && Shows(Pop(CellScene.NotebookPanel) + "/" + K.CardMove))
            .Step("Night2: turn to the fourth page", () =>
            {
                for (int i = 0; i < 3; i++) TapPop(CellScene.NotebookPanel, CellScene.NextPage);
            })
            .Check("Night2: page 4 is saved; only the previous button shows", () =>
                Done(K.Page8) && Shows(Pop(CellScene.NotebookPanel) + "/" + CellScene.UpPage) && !Shows(Pop(CellScene.NotebookPanel) + "/" + CellScene.NextPage))
            .Step("Night2: drag the card onto its outline", () =>
                Drag(Pop(CellScene.NotebookPanel) + "/" + K.CardMove, Pop(CellScene.NotebookPanel) + "/Page4/" + CellScene.Outline))
            .Check("Night2: the card snaps and the star shows", () =>
                Done(K.CardMove) && SceneObject.Find(Pop(CellScene.NotebookPanel) + "/" + K.CardMove)!.Transform.AnchoredPosition == OstrevikStory.CardTarget)
            .Wait("Night2: the star fades in", 1.1)
            .Step("Night2: tap the star", () => TapPop(CellScene.NotebookPanel, K.Star))
            .Step("Night2: hear the star", () => Hear("10017"))
            .Step("Night2: sleep through the second night", () => SleepThrough(2))
            .Check("Night2: star and night saved, the notebook gone", () =>
                Done(K.Star) && Done(K.Watched("10018")) && !InBag(K.Notebook) && !Saved("MissionInletBag").Contains(K.Notebook))
            .Step("Night2: tap the notebook again", () => TapRoom(CellScene.NotebookSpot))
            .Check("Night2: nothing more in the notebook", () => TextIds.Shows(TopText, "535"))
            .Step("Night2: tap the bunk again", () => TapRoom(CellScene.Bunk))
            .Check("Night2: nothing more in the bunk", () => TextIds.Shows(TopText, "535") && !Shows(Pop(CellScene.UpperPanel)))
            .Step("Night2: tap the exit", () => TapRoom(CellExit))
            .Until("Night2: the hall opens", () => Current == Ov.MissionName.MissionInlet);

    /// <summary>"Night3": in the cell on day 3 with the workshop key: the third night, the locked door opened with the key.</summary>
    protected StepScript PlayNight3(StepScript script) => script
            .Step("Night3: wait for the caption", () => WaitUntilText(DayText, "Day 3", 6))
            .Step("Night3: wait for the blink", () => Play.WaitUntil(() => Ov.UIRoot.Instance!.m_missionBlink!.IsBlinking, "the blink", 4))
            .Check("Night3: the screen shakes", () => Ov.UIRoot.Instance!.m_cameraShake!.shake > 0f)
            .Step("Night3: hear the night", () => Hear("10074"))
            .Wait("Night3: the door fades out", 1.1)
            .Check("Night3: the door is shut, its touch area dead", () =>
                Ov.MissionManager.Instance!.m_MissionNow is Ov.MissionRoom room && room.m_doorImage!.Color.a == 0f && !room.m_doorAnyChat!.RaycastTarget)
            .Step("Night3: tap the exit", () => TapRoom(CellExit))
            .Check("Night3: locked: 533", () => TextIds.Shows(TopText, "533") && Current == Ov.MissionName.MissionRoom)
            .Step("Night3: select the workshop key and tap the exit", () => Use(K.WorkshopKey, Room + "/" + CellExit))
            .Check("Night3: the key is used at the tap", () => Done(K.RoomUseWorkshopKey) && !InBag(K.WorkshopKey) && !Saved("MissionInletBag").Contains(K.WorkshopKey))
            .Step("Night3: hear the key turn", () => Hear("10088"))
            .Until("Night3: the hall opens", () => Current == Ov.MissionName.MissionInlet)
            .Check("Night3: 10088 saved", () => Done(K.Watched("10088")));

    protected void TapBars() => Tap(Across + "/" + OppositeCell.Bars);

    protected void CloseOppositeCell()
    {
        Tap(Across + "/Btn_Close");
        Play.WaitUntil(() => !Shows(Across), "the opposite cell closed", 3);
    }

    /// <summary>
    /// "Opposite": in the hall with the four chips thrown: the bars show the blood paper, the next tap
    /// asks for what is missing (<paramref name="missing"/>), the paper is taken; the cell closed again.
    /// </summary>
    protected StepScript PlayOpposite(StepScript script, string missing) => script
        .Step("Opposite: open the opposite cell", OpenOppositeCell)
        .Step("Opposite: tap the bars", TapBars)
        .Check("Opposite: the reveal runs under the touch block", () => Ov.UIRoot.Instance!.m_LoadingBg!.RaycastTarget && Done(K.BloodPaperShow))
        .Step("Opposite: hear the reveal", () => Hear("10027"))
        .Check("Opposite: the block is lifted, the paper shown and touchable", () =>
            !Ov.UIRoot.Instance!.m_LoadingBg!.RaycastTarget && SceneObject.Find(Across + "/" + K.GetBloodPaper)!.GetComponent<Image>()!.RaycastTarget)
        .Step("Opposite: tap the bars with nothing selected", () =>
        {
            if (Ov.Window_Bag.GetWindow() is { m_SelectedItem: { } held })
            {
                // A second tap on the selected slot lets it go.
                ScrollBagTo(held.Transform.Path + "/Trigger");
                Tap(held.Transform.Path + "/Trigger");
            }
            TapBars();
        })
        .Check("Opposite: no second reveal; he asks for " + missing, () => Talking == missing ? null : Talking)
        .Step("Opposite: play it out", PlayDialogueOut)
        .Step("Opposite: take the blood paper", () => Tap(Across + "/" + K.GetBloodPaper))
        .Check("Opposite: the paper is in the bag", () => InBag(K.BloodPaper) && Done(K.GetBloodPaper))
        .Step("Opposite: close it", CloseOppositeCell);

    /// <summary>"Trades", the drugs: handed through the bars, the workshop's button back.</summary>
    protected StepScript PlayTradeDrugs(StepScript script) => script
        .Step("Opposite: open the opposite cell", OpenOppositeCell)
        .Step("Opposite: hand over the drugs", () => { Choose(K.Clinic.Drugs); TapBars(); })
        .Check("Opposite: the drugs are gone and the button written at the tap", () =>
            Done(K.UseDrugs) && !InBag(K.Clinic.Drugs) && Saved("MissionInletBag").Contains(K.WorkshopButton) && !InBag(K.WorkshopButton))
        .Step("Opposite: hear the answer", () => Hear("10028"))
        .Check("Opposite: the button arrives in the bag, once", () =>
            InBag(K.WorkshopButton) && Ov.GameDataManager.m_BagData.Count(i => i == K.WorkshopButton) == 1)
        .Step("Opposite: close it", CloseOppositeCell);

    /// <summary>"Trades", the bone: handed through the bars, the red fingerprint paper back.</summary>
    protected StepScript PlayTradeBone(StepScript script) => script
        .Step("Opposite: open the opposite cell", OpenOppositeCell)
        .Step("Opposite: hand over the bone", () => { Choose(K.Bone); TapBars(); })
        .Step("Opposite: hear the answer", () => Hear("10035"))
        .Check("Opposite: the red fingerprint paper", () => Done(K.UseBone) && !InBag(K.Bone) && InBag(K.FingerprintPaperRed) && Done(K.Watched("10035")))
        .Step("Opposite: close it", CloseOppositeCell);

    /// <summary>The key strings handed over once the monitor room is won and the radio tuned: the escape is set in motion ("OsGameOver").</summary>
    protected StepScript PlayEscapeTrigger(StepScript script) => script
        .Step("Opposite: open the opposite cell", OpenOppositeCell)
        .Step("Opposite: hand over the key strings", () => { Choose(K.Keystrings); TapBars(); })
        .Check("Opposite: the escape is set in motion", () => Done(K.GameOver) && !InBag(K.Keystrings) && Talking == "10161")
        .Step("Opposite: play it out", PlayDialogueOut)
        .Step("Opposite: tap the bars with nothing selected", TapBars)
        .Check("Opposite: 10161 again", () => Talking == "10161")
        .Step("Opposite: play it out", PlayDialogueOut)
        .Step("Opposite: close it", CloseOppositeCell);
}
