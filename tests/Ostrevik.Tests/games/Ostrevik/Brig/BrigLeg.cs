using Engine;
using GameContent;
using Ov = global::Ostrevik;
using B = global::Ostrevik.OsKeys.Brig;

namespace Game.Tests.Games.Ostrevik;

/// <summary>
/// What the brig room's tests share: the seed of the script "ostrevik-brig" (day 3 in the second
/// passage, the picture keypad solved, the three soaked parts and the turntable in the bag), or the
/// same seed started in the brig room itself, and the player's steps there: a part offered to a chair
/// slot, a stroke pressed through a grid's cells.
/// </summary>
public abstract class BrigLeg : OstrevikRoute
{
    public const string SeedFolder = "ostrevik-brig";

    protected static readonly Ov.MissionName P2 = Ov.MissionName.SecondFloorPassage2, Brig = Ov.MissionName.MissionBrigRoom;

    public static string Spot(string name) => BrigSpot(name);

    /// <summary>The chalk grid, in the room.</summary>
    protected static string ChalkGrid => Spot("ChalkGrid/" + BrigLocks.GridName);

    /// <summary>The seed started in the brig room, "10029" seen, with <paramref name="moreFlags"/> added and <paramref name="bag"/> as the bag.</summary>
    protected void SeedInBrig(string[]? moreFlags = null, string[]? bag = null)
    {
        SeedFrom(SeedFolder, [Ov.OsKeys.Watched(B.EnterChat), .. moreFlags ?? []], bag);
        File.WriteAllText(Path.Combine(DataFolder, "Setting"), "{\"keys\":[\"OVNowMission\"],\"values\":[\"" + (int)Brig + "\"]}", new System.Text.UTF8Encoding(true));
    }

    /// <summary>Download, Go, into the seeded brig room with every cover gone.</summary>
    protected StepScript EnterBrig() => Enter(Download())
        .Step("Brig: play out what plays on entry", PlayWhilePlaying)
        .Check("Brig: the brig room shows", () => Current == Brig ? null : Current?.ToString());

    /// <summary>The screen point of a local point of the grid (its centre the middle cell, y up), read off its dots.</summary>
    protected Vector2 GridPoint(string grid, float x, float y)
    {
        var centre = Play.Ui.CenterOf(GridCell(grid, 5));
        var right = (Play.Ui.CenterOf(GridCell(grid, 6)) - centre) * (1f / SpellGrid.Step);
        var up = (Play.Ui.CenterOf(GridCell(grid, 2)) - centre) * (1f / SpellGrid.Step);
        return centre + right * x + up * y;
    }

    /// <summary>The cells whose light is on (or fading in) at the moment.</summary>
    protected static string LitCells(string grid) => string.Join(" ", Enumerable.Range(1, 9).Where(n => Picture(grid + "/" + BrigLocks.LightName(n)).Color.a > 0f));

    /// <summary>The stroke's line vertices.</summary>
    protected static int LinePoints(string grid) => SceneObject.Find(grid + "/" + BrigLocks.LineName)!.GetComponent<UiLine>()!.PointCount;

    /// <summary>How many log lines so far start with <paramref name="prefix"/>.</summary>
    protected int LogCount(string prefix) => Host.Log.Texts.Count(t => t.StartsWith(prefix, StringComparison.Ordinal));

    protected string? SavedScene => App.Scripting.SaveFileQuery.Read(Host.World, "Setting", "OVNowMission", out _);
}
