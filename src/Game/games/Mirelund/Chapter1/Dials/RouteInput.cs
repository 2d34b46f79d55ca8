namespace Mirelund;

/// <summary>
/// The snuffbox's input rules. Directions are the digits 0 up, 1 down, 2 left, 3 right; a route
/// is a text of them. A flick gives a direction once its main axis passes 20 whole units (equal
/// axes count as vertical); a ball's route is found anywhere in what was entered for it.
/// </summary>
public static class RouteInput
{
    public const int Up = 0, Down = 1, Left = 2, Right = 3, Threshold = 20;

    /// <summary>The direction of an accumulated movement, or null while it is too short.</summary>
    public static int? Direction(float x, float y)
    {
        int ax = (int)Math.Abs(x), ay = (int)Math.Abs(y);
        if (ay < ax) return ax > Threshold ? (x > 0 ? Right : Left) : null;
        return ay > Threshold ? (y > 0 ? Up : Down) : null;
    }

    /// <summary>The entered directions hold the route anywhere in them.</summary>
    public static bool Found(string entered, string route) => route.Length > 0 && entered.Contains(route, StringComparison.Ordinal);

    /// <summary>Where a direction sends a point <paramref name="distance"/> from <paramref name="from"/>.</summary>
    public static Engine.Vector2 Toward(int direction, Engine.Vector2 from, float distance) => direction switch
    {
        Up => new(from.x, from.y + distance),
        Down => new(from.x, from.y - distance),
        Left => new(from.x - distance, from.y),
        _ => new(from.x + distance, from.y),
    };
}
