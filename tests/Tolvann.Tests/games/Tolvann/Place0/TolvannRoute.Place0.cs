using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The legs of place 0: "Intro" (from the courtyard into the bedroom: the waking and the bed),
/// "Tutorial" (every guide of the bedroom tapped, or dragged, where it points, its prompts played
/// out), "Painting" (the brush chosen and the painting drawn: the room shakes and speaks) and
/// "Bedroom" (the rainy bedroom's key, drawers, gear and mask, and its door).
/// </summary>
public abstract partial class TolvannRoute
{
    public const string Guide = Region + "/Guide";

    /// <summary>The bedroom's waking, tutorial and painting (and the rainy bedroom's first words) behind the player, as the script "tolvann" seeds them.</summary>
    protected void SeedBedroomSeen() => SeedFrom("tolvann");

    /// <summary>The rainy courtyard's chapter card and first words behind the player.</summary>
    public static readonly (string Key, int Value)[] CourtyardSeen = [("WatchCh2", 1), ("WatchChat10", 1)];

    public static string InScene(Tv.MissionName scene, string path) => Scene(scene) + "/" + path;

    /// <summary>Where the pop-up layer holds a close-up of the bedroom once opened.</summary>
    public const string ClosedUp = Region + "/PopLayer/PopScale/PopPanel";

    protected static Tv.Guide GuideNow => SceneObject.Find(Guide)!.GetComponent<Tv.Guide>()!;

    protected static Tv.Mission1 Bedroom => SceneObject.Find(Scene(Tv.MissionName.Mission1))!.GetComponent<Tv.Mission1>()!;

    /// <summary>The bedroom's dialogues "3" and "4": the curtain, then the bed panel.</summary>
    protected StepScript Intro(StepScript script) => Walk(script, Tv.MissionName.Mission2, Tv.MissionName.Mission1)
        .Step("Intro: the waking and the bed", () => TalkUntil(() => Data.GetOpreationData("WatchChat4")));

    /// <summary>Taps each dialogue on whenever it takes the tap (a panel's blink covers it a moment) until <paramref name="done"/>.</summary>
    protected void TalkUntil(Func<bool> done) => Play.WaitUntil(() =>
    {
        if (done()) return true;
        if (Shows(Chat) && !Covered(Chat)) Tap(Chat);
        return false;
    }, "the dialogues to end", 30);

    /// <summary>The guides from <paramref name="first"/> to <paramref name="last"/> in the tutorial's order, each prompt played out first.</summary>
    protected StepScript Tutorial(StepScript script, string first = "Guide1", string last = "Guide18")
    {
        var points = Tv.Mission1.Tutorial.SelectMany(r => r.Guides).ToList();
        int from = points.FindIndex(p => p.Name == first), to = points.FindIndex(p => p.Name == last);
        foreach (var point in points.Skip(from).Take(to - from + 1))
        {
            script.Step("Tutorial: wait for " + point.Name, () => WaitForGuide(point.Name));
            if (point.Name == Tv.Mission1.HintGuide.Name)
            {
                script.Step("Tutorial: drag up on the hint", () => DragAt(0.3, Design(point.X, point.Y - 40), Design(point.X, point.Y + 70)));
            }
            else script.Step("Tutorial: tap " + point.Name, () => TapAt(Design(point.X, point.Y).x, Design(point.X, point.Y).y));
            if (point.Name == "Guide4") script.Step("Tutorial: the room to look at", () => TalkUntil(() => Data.GetOpreationData("WatchChat45")));
        }
        return script;
    }

    /// <summary>Plays prompts out until the guide of that name shows.</summary>
    protected void WaitForGuide(string name)
    {
        Play.WaitUntil(() =>
        {
            if (Shows(Guide) && GuideNow.m_GuideName == name) return true;
            if (Shows(Chat) && !Covered(Chat)) Tap(Chat);
            return false;
        }, "the guide " + name, 20);
        Play.Wait(0.6);
    }

    /// <summary>The hint window closed, the brush chosen and a stroke over the table's painting until it is drawn.</summary>
    protected StepScript Painting(StepScript script) => script
        .Step("Painting: close the hints", () => { if (Shows(Tips)) Tap(TipsPanel + "/Btn_CloseWindow"); })
        .Step("Painting: wait for the table", () => WaitUntil(ClosedUp + "/" + TolvannPlace0.TablePop + "/" + Tv.Mission1.Keys.DrawPaint, 5))
        .Step("Painting: choose the brush (still chosen from the water, or again)", () =>
        {
            if (!Tv.CopyServices.Shared.Existing<Tv.Window_Bag>(Tv.WindowName.Window_Bag)!.IsSelect(TolvannStory.Brush)) SelectBagItem(TolvannStory.Brush + "/Trigger");
        })
        .Step("Painting: paint", PaintThePainting)
        .Until("Painting: the room shakes", () => Bedroom.m_Shake is { IsAlive: true }, 5 * 60)
        .Step("Painting: the room speaks", () => TalkUntil(() => Data.GetOpreationData("WatchChat5")));

    private void PaintThePainting()
    {
        var painting = SceneObject.Find(ClosedUp + "/" + TolvannPlace0.TablePop + "/" + Tv.Mission1.Keys.DrawPaint)!.Transform;
        var centre = painting.Position;
        // Rows over the 300 x 200 surface (world y up, screen y down), one stroke.
        var points = new List<Vector2>();
        for (int row = 0; row < 9; row++)
        {
            float y = centre.y + 90 - 22.5f * row;
            points.Add(ToDesign(centre.x + (row % 2 == 0 ? -140 : 140), y));
            points.Add(ToDesign(centre.x + (row % 2 == 0 ? 140 : -140), y));
        }
        DragAt(3, [.. points]);
    }

    /// <summary>A point of the 1136 x 640 canvas (origin at the middle, y up) as design pixels from the top left.</summary>
    protected static Vector2 Design(float x, float y) => new(x + 568, 320 - y);

    /// <summary>A world point of the headless 1136 x 640 screen (y up) as design pixels (y down).</summary>
    private static Vector2 ToDesign(float worldX, float worldY) => new(worldX, 640 - worldY);
}
