namespace Mirelund;

/// <summary>
/// The gem cabinet's turns without a scene: a circle's positions in order round it; a clockwise
/// quarter turn moves each position's value to the next and the last to the first, an
/// anticlockwise one each to the previous and the first to the last (<see cref="LineTurn"/>).
/// </summary>
public static class GemCircles
{
    /// <summary>The circle and its direction of trigger <paramref name="index"/>: triggers 0 to 3 turn clockwise, the others anticlockwise.</summary>
    public static (int Circle, bool Clockwise) Of(int index, int circles) => (circles > 0 ? index % circles : 0, index <= 3);

    /// <summary>One quarter turn of the values (and whatever else is kept per position) at <paramref name="dots"/>.</summary>
    public static void Turn<T>(T[] values, IReadOnlyList<int> dots, bool clockwise)
    {
        if (clockwise) LineTurn.Forward(values, dots);
        else LineTurn.Backward(values, dots);
    }

    /// <summary>The answer turned by the triggers' turns in order: a start that the inverse turns solve.</summary>
    public static int[] Scrambled(int[] answer, IReadOnlyList<int[]> circles, IEnumerable<int> triggers)
    {
        var values = (int[])answer.Clone();
        foreach (int trigger in triggers)
        {
            var (circle, clockwise) = Of(trigger, circles.Count);
            Turn(values, circles[circle], clockwise);
        }
        return values;
    }

    /// <summary>The trigger that undoes trigger <paramref name="index"/>'s turn.</summary>
    public static int Undo(int index, int circles) => Of(index, circles) is var (circle, clockwise) && clockwise ? circle + 4 : circle;
}
