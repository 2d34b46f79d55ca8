namespace tolvann;

/// <summary>
/// The three puppets' shows as data: each puppet bobs throughout and runs four segments, each
/// facing one way, swinging a number of half-swings (0.5 s each) and walking to an x. Every full
/// swing is one move of its hat: forward while facing −1, back while facing 1.
/// </summary>
public static class ShadowShows
{
    public const float SwingHalf = 0.5f, BobHalf = 0.5f;

    /// <summary>One segment: its start, which way the puppet faces, the swing's angle and count of half-swings, the walk's target x and length.</summary>
    public sealed record Segment(float Start, float Facing, float Swing, int HalfSwings, float X, float Seconds);

    /// <summary>One show: the bob's height and count of half-bobs, and its segments in order.</summary>
    public sealed record Show(float BobY, int HalfBobs, Segment[] Segments);

    public static readonly Show[] Shows =
    [
        new(40f, 26, [new(0f, -1f, 15f, 10, -10f, 5f), new(5f, 1f, -15f, 6, -70f, 3f), new(8f, -1f, 15f, 4, -30f, 2f), new(10f, 1f, -15f, 6, -90f, 3f)]),
        new(-55f, 20, [new(0f, -1f, 15f, 6, -50f, 3f), new(3f, 1f, -15f, 4, -90f, 2f), new(5f, -1f, 15f, 8, -10f, 4f), new(9f, 1f, -15f, 2, -30f, 1f)]),
        new(135f, 20, [new(0f, -1f, 15f, 4, -70f, 3f), new(2f, 1f, -15f, 2, -90f, 1f), new(3f, -1f, 15f, 8, -10f, 4f), new(7f, 1f, -15f, 6, -70f, 3f)]),
    ];

    /// <summary>The show read as hat moves, each written "1" (forward) or "-1" (back).</summary>
    public static string Moves(Show show) =>
        string.Concat(show.Segments.SelectMany(s => Enumerable.Repeat(s.Facing < 0 ? "1" : "-1", s.HalfSwings / 2)));
}
