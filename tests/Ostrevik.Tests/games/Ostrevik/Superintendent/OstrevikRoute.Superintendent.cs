/*
 * Builds the last legs of the played route as chains of named steps, waits and checks added to a
 * StepScript. Each leg takes over where another can leave the game: Superintendent begins and ends
 * in the second passage, Playground sets out from there, and Escape ends in the scene where Ending
 * waits for its first dialogue. Steps act by tapping scene paths, and checks read live objects,
 * saved flags, the bag and files on disk. A check returns either a bool or a string that is null
 * on success and otherwise shows what was found. Played collects the dialogues across legs, so
 * checks on it count or take the last entries.
 */
using Engine;
using Game.Tests.Framework.Ui;
using GameContent;
using Ov = global::Ostrevik;
using L = GameContent.SuperintendentLocks;
using S = global::Ostrevik.OsKeys.Superintendent;

namespace Game.Tests.Games.Ostrevik;

/// <summary>
/// The last legs of the Ostrevik road: "Superintendent" (from the second passage with the red
/// fingerprint paper and the computer's password note: the scanner, "10175", the bookrack, the radio,
/// the secretaire, the gear safe and the computer, then back out), "Playground" (from the second
/// passage: "10171", the dials left half-turned and found again, tuned, then the fence with the key
/// strings into the first failure scene, whose skip lands in the hall with them), "Escape" (into the
/// superintendent's room once "OsGameOver" is saved: the escape music and "10196" into the success
/// ending) and "Ending" (its seven dialogues, the end notice and the list).
/// </summary>
public abstract partial class OstrevikRoute
{
    public const string EscapeSeed = "ostrevik-escape";

    /// <summary>
    /// Short names for the scenes the legs move between. The office's number is also compared with
    /// LastMission, which holds the last scene as an integer.
    /// </summary>
    private static readonly Ov.MissionName P1 = Ov.MissionName.SecondFloorPassage1, P2 = Ov.MissionName.SecondFloorPassage2,
        Office = Ov.MissionName.MissionSuperintendentRoom, Yard = Ov.MissionName.MissionPlayground;

    public static string InOffice(string part) => Scene(Office) + "/" + part;

    /// <summary>
    /// Knobs, wheels, books, gears and keys are all found this way, as children of the board inside
    /// an open close-up.
    /// </summary>
    public static string OnBoard(string pop, string part) => Pop(pop) + "/" + L.BoardName + "/" + part;

    /// <summary>
    /// Finds the close-up by its type among those of the office scene. The scene has to exist, and
    /// Single throws when there is no close-up of that type or more than one.
    /// </summary>
    private static T OfficePop<T>() where T : Ov.PopBase => SceneObject.Find(Scene(Office))!.GetComponent<Ov.MissionBase>()!.m_Pops.OfType<T>().Single();

    /// <summary>
    /// Gives the safe's checks the gear rotations. Gear 3 is held for 126 frames, 2.1 s at 60 a
    /// second; by then gear 0 has turned past 90 degrees while gear 3 itself stays at 0. After the
    /// release gear 0 settles at 90, which is the 1 at the head of 1, 2, 0, 0.
    /// </summary>
    protected static Ov.SuperintendentRoomSafeBox SafeBox => OfficePop<Ov.SuperintendentRoomSafeBox>();

    /// <summary>
    /// Looked up at each use, so no reference is carried over when the leg leaves the playground
    /// and comes back.
    /// </summary>
    protected static Ov.OsPlaygroundFM YardRadio => SceneObject.Find(Scene(Yard))!.GetComponent<Ov.MissionBase>()!.m_Pops.OfType<Ov.OsPlaygroundFM>().Single();

    /// <summary>
    /// Null when there is no sound manager, no music track or no clip on it, so a comparison with a
    /// track name simply fails.
    /// </summary>
    protected static string? TrackPlaying => Ov.SoundManager.Instance is { m_ASBGM: { } track } ? track.Clip?.Name : null;

    /// <summary>Taps the part <paramref name="times"/> times, a frame apart.</summary>
    private void TapTimes(string path, int times)
    {
        // Zero times taps nothing, which is what a wheel or dial already at its number needs.
        for (int i = 0; i < times; i++)
        {
            Tap(path);
            // Lets frames pass after each tap, so that repeated taps on one part arrive as
            // separate ones.
            Play.Ui.Hold(2);
        }
    }

    /// <summary>Knob or dial <paramref name="i"/> of the radio close-up moved from <paramref name="from"/> to <paramref name="to"/> the short way, forward or by its Back.</summary>
    private void Tune(string pop, int i, int from, int to)
    {
        // The remainder in C# keeps the sign of the left side, so RadioSteps is added and the
        // remainder taken again to get a count from 0 up. With 8 steps, for example, 5 to 1 is -4,
        // which becomes 4 steps forward.
        int forward = ((to - from) % OstrevikStory.RadioSteps + OstrevikStory.RadioSteps) % OstrevikStory.RadioSteps;
        // Exactly half a turn goes forward; anything longer goes by the Back part with the rest of
        // the circle. With 8 steps, 0 to 5 would be 5 forward, so it is 3 taps back.
        if (forward <= OstrevikStory.RadioSteps / 2) TapTimes(OnBoard(pop, L.KnobName(i)), forward);
        else TapTimes(OnBoard(pop, L.BackName(i)), OstrevikStory.RadioSteps - forward);
    }

    /// <summary>"Superintendent": from the second passage with the red fingerprint paper and the password note in the bag, to the passage again with the room's five puzzles solved.</summary>
    protected StepScript Superintendent(StepScript script) => script
        .Check("Superintendent: the second passage shows", () => Current == P2 ? null : Current?.ToString())
        .Step("Superintendent: tap the fingerprint door", () => Tap(Scene(P2) + "/" + PassageScenes.FingerprintSpot))
        .Step("Superintendent: the red paper on the scanner", () =>
        {
            // The close-up has to show its scanner before anything is done with it; the hold after
            // it lets another 24 frames pass.
            WaitUntil(Scene(P2) + "/" + Ov.OsKeys.Upstairs.Fingerprint + "/" + PassageScenes.Scanner, 3);
            Play.Ui.Hold(24);
            // The tap on the scanner uses the selected item, so the paper is chosen first. A later
            // check expects it to have left the bag.
            SelectBagItem(Ov.OsKeys.FingerprintPaperRed);
            Tap(Scene(P2) + "/" + Ov.OsKeys.Upstairs.Fingerprint + "/" + PassageScenes.Scanner);
        })
        .Step("Superintendent: wait for the room", () => Play.WaitUntil(() => Current == Office, "the superintendent's room", 5))
        .Step("Superintendent: play out \"10175\"", () => PlayOut(S.EnterChat))
        .Step("Superintendent: wait for the cover", WaitForCovers)
        .Check("Superintendent: \"10175\" saved, the paper used, the room the last scene (4)", () =>
            Done(Ov.OsKeys.Watched(S.EnterChat)) && !Bagged(Ov.OsKeys.FingerprintPaperRed) && Ov.GameDataManager.LastMission == (int)Office)
        .Step("Superintendent: open the bookrack", () => OpenCloseUpAt(InOffice(SuperintendentScene.Bookrack), S.Bookrack))
        .Step("Superintendent: pull book 1, then book 0", () =>
        {
            // A wrong pair comes before the right chain, so that the check can see book 1 taking
            // taps again and the bookrack still unsolved.
            Tap(OnBoard(S.Bookrack, L.BookName(1)));
            Tap(OnBoard(S.Bookrack, L.BookName(0)));
        })
        .Check("Superintendent: 23 and 01 share nothing: every book back", () => Picture(OnBoard(S.Bookrack, L.BookName(1))).RaycastTarget && !Done(S.Bookrack))
        .Step("Superintendent: pull the chain of shared signs", () =>
        {
            // The order of BookChain matters: neighbours share a sign, and a pull that shares none
            // with the one before puts the books back, as the pair above shows.
            foreach (int book in OstrevikStory.BookChain) Tap(OnBoard(S.Bookrack, L.BookName(book)));
        })
        .Check("Superintendent: the opposite cell's key in the bag, its flag saved", () => Done(S.Bookrack) && Bagged(S.OppositeRoomKeyItem))
        .Step("Superintendent: wait until the bookrack closes", () => Play.WaitUntil(() => !Shows(Pop(S.Bookrack)), "the bookrack closes", 3))
        .Step("Superintendent: open the radio", () => OpenCloseUpAt(InOffice(SuperintendentScene.Radio), S.Radio))
        .Step("Superintendent: tune 5, 2, 1, 4 from 0", () =>
        {
            // Each knob is counted from 0, so this needs a radio that has not been turned before
            // in the run.
            for (int i = 0; i < S.RadioAnswer.Length; i++) Tune(S.Radio, i, 0, S.RadioAnswer[i]);
        })
        .Check("Superintendent: tuned", () => Done(S.Radio))
        .Step("Superintendent: wait until the radio closes", () => Play.WaitUntil(() => !Shows(Pop(S.Radio)), "the radio closes", 3))
        .Step("Superintendent: open the secretaire", () => OpenCloseUpAt(InOffice(SuperintendentScene.Secretaire), S.Secretaire))
        .Step("Superintendent: the wheels to the painting's " + OstrevikStory.SecretaireClue, () =>
        {
            // The wheels are only tapped forward, as many times as their number in the key, which
            // takes them to start at 0.
            for (int i = 0; i < OstrevikStory.SecretaireKey.Length; i++) TapTimes(OnBoard(S.Secretaire, L.WheelName(i)), OstrevikStory.SecretaireKey[i]);
        })
        .Check("Superintendent: the secretaire is open", () => Done(S.Secretaire))
        .Step("Superintendent: wait until it closes", () => Play.WaitUntil(() => !Shows(Pop(S.Secretaire)), "the secretaire closes", 3))
        .Step("Superintendent: open the safe", () => OpenCloseUpAt(InOffice(SuperintendentScene.Safe), S.SafeBox))
        .Step("Superintendent: press gear 3", () => Play.Ui.Press(OnBoard(S.SafeBox, L.GearName(3))))
        .Step("Superintendent: keep it held 2.1 s", () => Play.Ui.Hold(126))
        .Check("Superintendent: the other gears turn while it is held", () =>
            SafeBox.m_isTouch && SafeBox.m_roatateTrans[0]!.LocalRotationZ > 90f && SafeBox.m_roatateTrans[3]!.LocalRotationZ == 0f)
        .Step("Superintendent: release", () => Play.Ui.Release())
        .Wait("Superintendent: the gears settle", 0.9)
        .Check("Superintendent: settled on 1, 2, 0, 0: open, the diary in the bag", () =>
            SafeBox.m_MyKey.SequenceEqual(OstrevikStory.GearKey) && Math.Abs(SafeBox.m_roatateTrans[0]!.LocalRotationZ - 90f) < 0.01f && Done(S.SafeBox) && Bagged(S.Diary)
                ? null : string.Join(",", SafeBox.m_MyKey) + " " + SafeBox.m_roatateTrans[0]!.LocalRotationZ + " " + Done(S.SafeBox))
        .Step("Superintendent: wait until the safe closes", () => Play.WaitUntil(() => !Shows(Pop(S.SafeBox)), "the safe closes", 3))
        .Step("Superintendent: open the computer", () => OpenCloseUpAt(InOffice(SuperintendentScene.Computer), S.Computer))
        .Step("Superintendent: type the note's password", () =>
        {
            // Subtracting '0' turns the character into the number of its key, '7' into 7, so the
            // password may hold digits only.
            foreach (char digit in OstrevikStory.ComputerPassword) Tap(OnBoard(S.Computer, L.KeyName(digit - '0')));
        })
        .Check("Superintendent: the computer starts", () => Done(S.Computer))
        .Step("Superintendent: wait until it closes", () => Play.WaitUntil(() => !Shows(Pop(S.Computer)), "the computer closes", 3))
        .Step("Superintendent: leave by the door", () => Tap(Door(Office, P2)))
        .Step("Superintendent: wait for the passage", () => Play.WaitUntil(() => Current == P2, "the second passage", 5))
        .Step("Superintendent: wait for the cover", WaitForCovers);

    /// <summary>The keys of a key-value save file on disk, in the order it holds them.</summary>
    protected string[] SavedKeys(string file)
    {
        // A file not yet written counts as having no keys, so a check on it fails with an empty
        // list and not with an exception.
        if (!Exists(file)) return [];
        // The byte order mark is trimmed because the JSON parser does not accept it before the
        // first brace.
        using var json = System.Text.Json.JsonDocument.Parse(Saved(file).TrimStart('\uFEFF'));
        // The names are copied into an array before the document is disposed on return. Their
        // order is that of the file, which the playground check depends on.
        return [.. json.RootElement.GetProperty("keys").EnumerateArray().Select(e => e.GetString() ?? "")];
    }

    /// <summary>The playground dials as the scene shows them now.</summary>
    private static int[] Dials => [.. YardRadio.m_MyKey];

    /// <summary>The setting a playground dial is kept under, on disk; null when absent.</summary>
    protected string? SavedDial(int i) => App.Scripting.SaveFileQuery.Read(Host.World, Ov.GameDataManager.settingStr, S.PlaygroundRadio + "MyKey" + i, out _);

    /// <summary>Walks from the second passage into the playground, "10171" played out when it plays.</summary>
    private StepScript IntoYard(StepScript script, bool first) => Walk(script, P2, P1, Yard)
        .Check("Playground: " + (first ? "\"10171\" was played" : "no \"10171\" again"), () => first == (Played.Count(p => p == S.PlaygroundChat) == 1) && Played.Count(p => p == S.PlaygroundChat) <= 1);

    /// <summary>"Playground": from the second passage with the key strings, to the hall with them, the radio tuned and "OsSuperintendentFM" saved.</summary>
    protected StepScript Playground(StepScript script, bool firstVisit = true)
    {
        // The result of the walk is not used: steps are added to the script in place, so the same
        // object goes on below. With firstVisit false, "10171" must not have been played at all.
        IntoYard(script, firstVisit)
            .Step("Playground: open the radio", () => OpenCloseUpAt(Scene(Yard) + "/" + PlaygroundScene.Radio, S.PlaygroundRadio))
            .Check("Playground: the dials at 3, 1, 6, 2, the answer 5, 2, 1, 4", () =>
                Dials.SequenceEqual(S.PlaygroundStart) && YardRadio.m_Key.SequenceEqual(S.RadioAnswer) ? null : string.Join(",", Dials))
            .Step("Playground: dial 0 one step on, dial 2 one back", () =>
            {
                // The dials go from 3, 1, 6, 2 to 4, 1, 5, 2. That is still not the answer, so the
                // radio stays untuned and the close-up can be closed half-way.
                Tap(OnBoard(S.PlaygroundRadio, L.KnobName(0)));
                Tap(OnBoard(S.PlaygroundRadio, L.BackName(2)));
            })
            .Check("Playground: both kept in the settings at once", () => SavedDial(0) == "4" && SavedDial(2) == "5" ? null : SavedDial(0) + "/" + SavedDial(2))
            .Step("Playground: close the radio", () => CloseCloseUp(S.PlaygroundRadio));
        // Walks out to the first passage and back, so the half-turned dials have to survive
        // leaving the scene.
        Walk(script, Yard, P1, Yard)
            .Check("Playground: no \"10171\" on the way back", () => Played.Count(p => p == S.PlaygroundChat) == (firstVisit ? 1 : 0))
            .Step("Playground: open the radio again", () => OpenCloseUpAt(Scene(Yard) + "/" + PlaygroundScene.Radio, S.PlaygroundRadio))
            .Check("Playground: the half-turned dials as they were left", () =>
                Dials.SequenceEqual([4, 1, 5, 2]) && YardRadio.m_Trans[0]!.LocalRotationZ == 4 * -45f ? null : string.Join(",", Dials))
            .Step("Playground: tune the notice board's 5, 2, 1, 4", () =>
            {
                // Takes the settings once, before any dial is turned, as the starting points. From
                // 4, 1, 5, 2 to 5, 2, 1, 4 dials 0 and 1 need one step on and dial 3 two.
                int[] now = Dials;
                for (int i = 0; i < now.Length; i++) Tune(S.PlaygroundRadio, i, now[i], S.RadioAnswer[i]);
            })
            .Check("Playground: tuned: the superintendent's radio counts too, saved first", () =>
            {
                // Read from the file and not through Done, because the check is about the order of
                // saving, which a flag lookup cannot show.
                var keys = SavedKeys(Ov.GameDataManager.MissionFileName);
                int first = Array.IndexOf(keys, S.Radio), own = Array.IndexOf(keys, S.PlaygroundRadio);
                // IndexOf gives -1 for a missing key. With first at 0 or more, own > first also
                // proves that the playground's own key is there.
                return Done(S.PlaygroundRadio) && first >= 0 && own > first ? null : string.Join(",", keys);
            })
            .Check("Playground: the dials kept at the answer", () => Enumerable.Range(0, 4).All(i => SavedDial(i) == S.RadioAnswer[i].ToString()))
            .Step("Playground: wait until the radio closes", () => Play.WaitUntil(() => !Shows(Pop(S.PlaygroundRadio)), "the radio closes", 3))
            .Step("Playground: tap the fence with nothing in hand", () => Tap(Scene(Yard) + "/" + S.Fence))
            .Check("Playground: it refuses", () => Current == Yard && Bagged(Ov.OsKeys.Keystrings))
            .Step("Playground: the key strings on the fence", () =>
            {
                // The fence was tapped just before with nothing selected and refused, so the
                // selection is what makes the difference. The strings leave the bag here, and
                // after Try again they must be back both in the bag and in its file.
                SelectBagItem(Ov.OsKeys.Keystrings);
                Tap(Scene(Yard) + "/" + S.Fence);
            })
            .Step("Playground: wait for the first failure scene", () => Play.WaitUntil(() => Current == Ov.MissionName.MissionFail1, "the first failure scene", 5))
            .Check("Playground: the key strings are gone", () => !Bagged(Ov.OsKeys.Keystrings))
            .Step("Playground: wait for the cover", WaitForCovers)
            .Step("Playground: tap Try again", () => Tap(Scene(Ov.MissionName.MissionFail1) + "/Btn_Skip"))
            .Step("Playground: wait for the hall", () => Play.WaitUntil(() => Current == Ov.MissionName.MissionInlet, "the hall", 5))
            .Step("Playground: wait for the cover", WaitForCovers)
            .Check("Playground: the key strings are back", () => Bagged(Ov.OsKeys.Keystrings) && BagFile.Contains(Ov.OsKeys.Keystrings, StringComparison.Ordinal));
        // Hands back the script it was given, now holding both walks, so that calls can be chained
        // as with the other legs.
        return script;
    }

    /// <summary>"Escape": the superintendent's room opening with "OsGameOver" saved: the escape music and "10196", whose end opens the success ending.</summary>
    protected StepScript Escape(StepScript script) => script
        .Step("Escape: wait for \"10196\"", () => WaitForDialogue(S.EscapeChat))
        .Check("Escape: in the superintendent's room, the escape music plays", () =>
            Current == Office && TrackPlaying == Ov.SoundName.gamePrisonBreakBg.ToString() ? null : Current + " " + TrackPlaying)
        .Step("Escape: play \"10196\" out", () => PlayOut(S.EscapeChat))
        .Step("Escape: wait for the success ending", () => Play.WaitUntil(() => Current == Ov.MissionName.MissionSucceed, "the success ending", 5))
        .Check("Escape: \"10196\" is not saved, so it plays on every entry", () => !Done(Ov.OsKeys.Watched(S.EscapeChat)));

    /// <summary>
    /// Serves both as the button to tap and as the sign that the dialogues are over. The "(Clone)"
    /// belongs to the window's name at run time, so the path fails without it.
    /// </summary>
    public const string EndNoticeOk = "PlatformRoot/UIRoot/RegionResolution/WindowPanel1/Window_EndTip(Clone)/Panel/Btn_OK";

    /// <summary>"Ending": the success ending's seven dialogues tapped through, the end notice, its OK, and the hub's list.</summary>
    protected StepScript Ending(StepScript script) => script
        .Step("Ending: tap every dialogue through", () =>
        {
            // Without this wait the loop below could find no dialogue yet and end at once with
            // nothing played.
            Play.WaitUntil(() => Chat is not null, "the first dialogue", 12);
            while (Chat is { } paragraph)
            {
                // Noted before it is played out. The check afterwards looks only at the last
                // entries, as many as the ending has paragraphs, so dialogues from earlier legs do
                // not disturb it.
                Played.Add(paragraph);
                PlayParagraphOut(paragraph);
                // There can be a gap with no dialogue between two paragraphs, and the loop would
                // take it for the end. Waiting for either the next dialogue or the end notice
                // means that it stops only when the notice shows and no dialogue is left.
                Play.WaitUntil(() => Shows(EndNoticeOk) || Chat is not null, "the next dialogue or the end notice", 20);
            }
        })
        .Check("Ending: the seven dialogues in order", () => Played.TakeLast(Ov.MissionSucceed.Paragraphs.Length).SequenceEqual(Ov.MissionSucceed.Paragraphs))
        .Step("Ending: wait for the end notice", () => WaitUntil(EndNoticeOk, 5))
        .Check("Ending: \"OsPassMission\" saved, the hall the last scene", () => Ov.GameDataManager.IsPassMission() && Ov.GameDataManager.LastMission == 0)
        .Step("Ending: tap OK", () => Tap(EndNoticeOk))
        .Step("Ending: wait for the list", () => WaitUntil(Cell, 10))
        .Check("Ending: the sub-game is gone", () => SceneObject.Find(Root) is null);
}
