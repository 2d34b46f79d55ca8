using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The leg "Ending": after the boss and the fox, the rainy courtyard's fight button leads into the
/// ending tour; its words are played out scene by scene (each scene and dialogue heard is noted)
/// into the epilogue, whose verse fades in before the end tap leads back to the title.
/// </summary>
public abstract partial class TolvannRoute
{
    public const string EndTouch = TolvannEndingScenes.Trigger;

    /// <summary>Every milestone of the first playthrough's main line: its dialogues seen, its cards shown, its finds and paintings done, the boss beaten, the fox healed.</summary>
    public static readonly (string Key, int Value)[] MainLineDone =
    [
        .. TolvannStory.MainLineChats.Select(id => ("WatchChat" + id, 1)), .. Enumerable.Range(1, 5).Select(n => ("WatchCh" + n, 1)), (Tv.Mission2.MeetSeen, 1),
        (Tv.Mission1.Keys.DrawPaint, 1), (Tv.Mission2.DrawPaint, 1), .. Tv.Mission1.Keys.ThreeFinds.Select(f => (f, 1)), (Tv.Mission5.Book, 1), (Tv.Mission7.Map, 1),
        (Tv.Mission7.FightBoss, 1), (Tv.Mission13.Cured, 1),
    ];

    /// <summary>The rainy courtyard after the fox came back ("31" seen), the boss beaten, the jigsaws of <paramref name="jigsaws"/> done in both files.</summary>
    protected void SeedEnding(string[] jigsaws, int chapter = 5, string[]? purchases = null, params (string Key, int Value)[] more) =>
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission7), ("ChapterIndex", chapter), ("ScriptChapter", 6), .. MainLineDone, .. jigsaws.Select(j => (j, 1)), .. more],
            purchases: [.. jigsaws, .. purchases ?? []]);

    /// <summary>The scenes and dialogues the tour played, in order.</summary>
    protected List<(Tv.MissionName Scene, string Chat)> Heard { get; } = [];

    protected static Tv.Window_Chat TalkWindow => Tv.CopyServices.Shared.Existing<Tv.Window_Chat>(Tv.WindowName.Window_Chat)!;

    protected static Tv.Mission14 Epilogue => SceneObject.Find(Scene(Tv.MissionName.Mission14))!.GetComponent<Tv.Mission14>()!;

    /// <summary>The fight button into the ending: the tour (or, for an ending reached before, the ending choice).</summary>
    protected StepScript ToTheEnding(StepScript script) => script
        .Step("Ending: tap the fight button", () => Tap(InScene(Tv.MissionName.Mission7, TolvannPlace1.FightButton)));

    /// <summary>Every dialogue of the tour played out, scene by scene, until the epilogue's end area takes the tap.</summary>
    protected StepScript Tour(StepScript script) => script
        .Step("Ending: the tour's words, scene by scene", () =>
        {
            try
            {
                Play.WaitUntil(() =>
                {
                    if (Current == Tv.MissionName.Mission14) return true;
                    if (!Shows(Chat) || Covered(Chat) || !TalkWindow.Chat.IsRunning) return false;
                    var now = (Current!.Value, TalkWindow.Chat.m_ParagraphId);
                    if (Heard.Count == 0 || Heard[^1] != now) Heard.Add(now);
                    Tap(Chat);
                    return false;
                }, "the epilogue", 180);
            }
            catch (Exception fault)
            {
                throw new InvalidOperationException("the tour stopped in " + Current + " after " + Joined(Heard), fault);
            }
        })
        .Step("Ending: the verse fades in", () => Play.WaitUntil(() => Epilogue.m_Trigger!.RaycastTarget, "the end area takes taps", 8));

    /// <summary>The end tap, back on Tolvann's title.</summary>
    protected StepScript EndTap(StepScript script) => script
        .Step("Ending: the end tap", () => Tap(InScene(Tv.MissionName.Mission14, EndTouch)))
        .Step("Ending: wait for the title", () => WaitUntil(TitleButtons + "/Btn_Start", 5))
        .Step("Ending: wait for the covers", () => Play.WaitUntil(() => !Cover.RaycastTarget, "the cover is clear", 5));

    public const string EndSelect = Region + "/WindowPanel1/Window_EndSelect(Clone)/Panel/";

    /// <summary>The ending choice's button of ending <paramref name="ending"/>.</summary>
    protected StepScript ChooseEnding(StepScript script, int ending) => script
        .Step("Ending: wait for the ending choice", () => Play.WaitUntilTappable(EndSelect + "Btn_End" + ending, 5))
        .Step("Ending: choose ending " + ending, () => Tap(EndSelect + "Btn_End" + ending));

    /// <summary>Each dialogue of the tour of <paramref name="ending"/> and the scene it plays in.</summary>
    public static (Tv.MissionName Scene, string Chat)[] TourOf(int ending) =>
    [
        (Tv.MissionName.Mission12, "32"), (Tv.MissionName.Mission2, "33"), (Tv.MissionName.Mission4, "34"), (Tv.MissionName.Mission3, "35"),
        (Tv.MissionName.Mission1, "36"), (Tv.MissionName.Mission5, "37"), (Tv.MissionName.Mission11, "38"), (Tv.MissionName.Mission2, "39"),
        (Tv.MissionName.Mission12, "40"),
        .. ending switch
        {
            1 => [(Tv.MissionName.Mission12, "41")],
            2 => [(Tv.MissionName.Mission12, "42"), (Tv.MissionName.Mission2, "43")],
            _ => ((Tv.MissionName, string)[])[(Tv.MissionName.Mission12, "42"), (Tv.MissionName.Mission12, "44"), (Tv.MissionName.Mission12, "62")],
        },
    ];

    /// <summary>Ending <paramref name="ending"/>'s tour as heard, "scene:dialogue" joined, to compare with <see cref="TourOf"/>.</summary>
    protected static string Joined(IEnumerable<(Tv.MissionName Scene, string Chat)> heard) => string.Join(" ", heard.Select(h => h.Scene + ":" + h.Chat));

    /// <summary>Taps the title's guide where it points until it is gone.</summary>
    protected void FollowGuide()
    {
        for (int taps = 0; taps < 6 && Shows(Guide); taps++)
        {
            Play.Wait(0.6);
            var target = Design(GuideNow.m_TargetPos.x, GuideNow.m_TargetPos.y);
            if (Shows(Guide)) TapAt(target.x, target.y);
        }
        if (Shows(Guide)) throw new InvalidOperationException("the guide did not end after 6 taps");
    }
}
