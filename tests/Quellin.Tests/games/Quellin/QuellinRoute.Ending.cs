/*
 * Plays the game's ending and then a second new game, as steps and checks appended to a StepScript
 * that each leg returns. EndingLeg walks the bedroom twice: first with the woman asleep, when the
 * car door must change nothing, then after the water, when the same door leads to the closing text
 * and the hub. SecondRunLeg carries on from the list and title where EndingLeg stops, so it has to
 * run after it. Progress is read from two save files, the mission file and the hub's "Setting",
 * and the checks compare both with what the scene shows.
 */
using Engine;
using Scrpts.Game01;
using M9 = Scrpts.Game01.QuellinRoad.M9;

namespace Game.Tests.Games.Quellin;

/// <summary>
/// The leg "Ending": from mission 9 with the bedroom's way open and the water in the bag, the
/// bedroom's heroine, the woman woken with the water, the car, the black-out, the last dialogues
/// and the closing text, then the way back to the hub's Quellin title and its list.
/// </summary>
public abstract partial class QuellinRoute
{
    /// <summary>
    /// Root of the bedroom's object paths; it also serves by itself to test whether the close-up is
    /// shown.
    /// </summary>
    protected static string Bedroom => Pops + "/" + M9.BedroomPop;

    /// <summary>The flags of mission 9 once the bedroom's way is open.</summary>
    protected static readonly string[] BedroomOpen = [M9.LightRed, M9.LightYellow, M9.Book, M9.Board, M9.Gap];

    /// <summary>
    /// False when there is no chat window as well as when the first portrait is absent or disabled,
    /// so a negated use should come after a check that a dialogue is playing.
    /// </summary>
    protected static bool FirstSlotShown()
    {
        var chat = Window_Chat.GetWindow();
        return chat != null && chat.m_ChImages.FirstOrDefault() is { Enabled: true };
    }

    /// <summary>
    /// Needs an Image that takes raycasts and is practically opaque: at alpha 0.5, halfway through
    /// a fade, the answer is still false. A missing object or Image also gives false, so a negated
    /// check passes for something removed as well as for something disabled.
    /// </summary>
    private bool Tappable(string path) => SceneObject.Find(path)?.GetComponent<Image>() is { RaycastTarget: true } image && image.Color.a > 0.99f;

    /// <summary>
    /// Needs mission 9 showing with the BedroomOpen flags set and the water in the bag. A text
    /// check passes on null and otherwise returns what went wrong. The taps that must have no
    /// effect come before the water is used; moved later, they would no longer test the sleeping
    /// state.
    /// </summary>
    protected StepScript EndingLeg(StepScript script)
    {
        string room = Scene(MissionName.Mission9);
        // With the woman asleep, the door may play only dialogue "17": the over flag stays unsaved
        // and the HUD stays up. Tapping her must start no dialogue and leave the water flag
        // unsaved, which gives the later checks of the same flags their meaning.
        script = script
            .Step("tap the way to the bedroom", () => Tap(room + "/" + M9.ToBedroom))
            .Step("the bedroom opens", () => WaitUntil(Bedroom, 2))
            .Wait("it fades in", 0.4)
            .Step("tap the car door with the woman asleep", () => Tap(Bedroom + "/CarDoor"))
            .Check("dialogue \"17\" only", () => Playing == Dialogue.AsleepChat ? null : "playing " + Playing)
            .Step("play it through", PlayDialogue)
            .Check("nothing else happened", () => Saved(GameDataManager.MissionFile, Dialogue.OverFlag) is null && Shows(Hud) ? null : "the car left")
            .Step("tap the sleeping woman before the water", () => Tap(Bedroom + "/Women"))
            .Check("no dialogue, nothing saved", () => Playing is null && Saved(GameDataManager.MissionFile, Dialogue.WaterFlag) is null ? null : "she woke")
            .Step("tap the heroine", () => Tap(Bedroom + "/FirstHeroine"))
            .Check("dialogue \"16\", saved", () => Playing == Dialogue.HeroineChat ? Done(Dialogue.HeroineFlag) : "playing " + Playing)
            .Step("play it through", PlayDialogue)
            .Check("the heroine takes no more taps", () => !Tappable(Bedroom + "/FirstHeroine"));
        // The rouse flag's name is also the name of the object the water is used on. Two flags
        // follow in turn: the rouse flag once the water is used, the water flag when the tap on
        // the woman starts dialogue "15". The door then plays "18" instead of "17", and PX_Over
        // may appear only after that dialogue has been played through. The wait before the way
        // back is 2.05 + 1.05 = 3.1 seconds, covering the typing and then the fade.
        script = Use(script, QuellinRoad.Water, Bedroom + "/" + Dialogue.RouseFlag)
            .Check("the water roused her", () => Done(Dialogue.RouseFlag))
            .Wait("the bowl's animation", 1.5)
            .Step("tap the woman", () => Tap(Bedroom + "/Women"))
            .Check("dialogue \"15\", saved", () => Playing == Dialogue.WokenChat ? Done(Dialogue.WaterFlag) : "playing " + Playing)
            .Step("play it through", PlayDialogue)
            .Wait("she fades out", 1.05)
            .Check("the woman and her sleep gone", () => !Tappable(Bedroom + "/Women") && SceneObject.Find(Bedroom + "/Sleep")!.GetComponent<Image>()!.Color.a == 0 ? null : "still there")
            .Step("tap the car door", () => Tap(Bedroom + "/CarDoor"))
            .Check("dialogue \"18\"", () => Playing == Dialogue.LeaveChat ? null : "playing " + Playing)
            .Check("not finished before the car leaves", () => Saved("Setting", Dialogue.OverKey) is null ? null : "PX_Over too early")
            .Step("play it through", PlayDialogue)
            .Check("the car leaves: finished in the hub's settings, no HUD or bag", () =>
                Saved("Setting", Dialogue.OverKey) == "1" && !Shows(Hud) && !Shows(Bag) && Shows(Bedroom + "/DriveCar") ? Done(Dialogue.OverFlag) : "the car did not leave")
            .Check("no closing text yet", () => !Shows(Bedroom + "/m_Text"))
            .Step("dialogue \"20\" at the black-out's end", () => Play.WaitUntil(() => Playing == Dialogue.DrivenChat, "dialogue 20", 4))
            .Step("play it through", PlayDialogue)
            .Step("dialogue \"49\" once the screen is black", () => Play.WaitUntil(() => Playing == Dialogue.LastChat, "dialogue 49", 2))
            .Check("without the first portrait", () => !FirstSlotShown())
            .Step("play it through", PlayDialogue)
            .Check("the closing text starts typing, saved, the end marked", () => Shows(Bedroom + "/m_Text") && GameDataManager.HasEndGame ? Done(Dialogue.OutFlag) : "no closing text")
            .Check("the way back takes no taps during the typing", () => !Tappable(Bedroom + "/BackStart"))
            .Wait("the typing and the way back's fade", 2.05 + 1.05)
            .Check("the closing text typed, the way back shows and takes taps", () =>
                TextOf(Bedroom + "/m_Text") is { } typed && ShownLines.Typing(typed, QuellinRoad.ClosingText) && typed.StartsWith("The end", StringComparison.Ordinal) && Tappable(Bedroom + "/BackStart") ? null : "shows: " + TextOf(Bedroom + "/m_Text") + ", the way back tappable: " + Tappable(Bedroom + "/BackStart"))
            .Step("tap Like and More games", () =>
            {
                // Both buttons are children of the way back, so the check that follows makes sure
                // that neither tap leaves the bedroom as a tap on their parent does.
                Tap(Bedroom + "/BackStart/Like");
                Tap(Bedroom + "/BackStart/MoreGame");
            })
            .Check("still in the bedroom", () => Shows(Bedroom));
        // Passes only when the title shows and mission 9 does not; each failure has its own
        // message.
        return script
            .Step("tap the way back", () => Tap(Bedroom + "/BackStart"))
            .Step("the Quellin title and the game list", () => WaitUntil(Select + "/View/Content/Quellin", 10))
            .Check("the Quellin title under it, the last scene gone", () => Shows(Title) ? (Shows(Scene(MissionName.Mission9)) ? "mission 9 still shows" : null) : "no Quellin title");
    }

    /// <summary>
    /// "Second run": after the ending, the list closed and the title's Restart: a new game's
    /// opening with the first speaker's portrait back, no gift paid again, no tutorial, the end
    /// mark cleared and the hub's "PX_Over" kept.
    /// </summary>
    protected StepScript SecondRunLeg(StepScript script)
    {
        // Shared by two steps: filled before Restart and compared at the end, so a second gift
        // shows as a difference. With 100 before, anything but 100 afterwards fails.
        string gold = "";
        // The portrait check at dialogue "1" is the counterpart of the ending's last dialogue,
        // which runs without the first portrait: a new game must bring it back. The tutorial and
        // gold are checked only after dialogue "2" and a further second, so that a late one would
        // still be caught.
        return script
            .Wait("the hub's overlay runs out", 4)
            .Step("close the list", () =>
            {
                // Read when the step runs, before the restart can touch the gold. A missing value
                // gets the same fallback here and in the final check, so absent both times counts
                // as unchanged.
                gold = Saved("Setting", "Gold") ?? "";
                Tap(Select + "/Btn_Close");
            })
            .Wait("it closes", 0.5)
            .Step("tap Restart", () => Tap(Title + "/Btn_Restart"))
            .Step("the loop drive again", () => WaitUntil(Scene(MissionName.Mission1) + "/LoopDrive", 6))
            .Check("the end mark cleared, the hub's finished flag kept", () => !GameDataManager.HasEndGame && Saved("Setting", Dialogue.OverKey) == "1" ? null : "end mark or PX_Over wrong")
            .Step("dialogue \"1\" starts", () => Play.WaitUntil(() => Playing == BeginGame.FirstChat, "dialogue 1", 6))
            .Check("with the first speaker's portrait", FirstSlotShown)
            .Step("play it through", PlayDialogue)
            .Step("dialogue \"2\" as the eyes open", () => Play.WaitUntil(() => Playing == BeginGame.WakeChat, "dialogue 2", 6))
            .Step("play it through", PlayDialogue)
            .Wait("a moment for a tutorial that must not come", 1)
            .Check("no tutorial, no second gift", () => GuideShown is null && Saved(GameDataManager.SettingFile, TutorialChain.HasGuide) == "1" && (Saved("Setting", "Gold") ?? "") == gold
                ? null : $"guide {GuideShown}, gold {Saved("Setting", "Gold")} (was {gold})")
            .Check("no per-mission flag files", () => Enum.GetNames<MissionName>().All(name => !Exists(name)));
    }
}
