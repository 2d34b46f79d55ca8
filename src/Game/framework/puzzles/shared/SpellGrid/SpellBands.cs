/// <summary>
/// Where a path grid reads its cells, per axis: the centre band is |v| &lt; <see cref="Centre"/>,
/// the outer bands <see cref="OuterFrom"/> &lt; |v| &lt; <see cref="OuterTo"/> (every bound open).
/// </summary>
public sealed record SpellBands(float Centre, float OuterFrom, float OuterTo)
{
    /// <summary>Touching 100-unit cells: a point on a border (±50) or at ±150 and beyond is on none.</summary>
    public static readonly SpellBands Cells = new(50f, 50f, 150f);

    /// <summary>Only the 50-unit squares around each point; between them lies nothing.</summary>
    public static readonly SpellBands Points = new(25f, 75f, 125f);

    /// <summary>The 50-unit squares around points 150 apart.</summary>
    public static readonly SpellBands WidePoints = new(25f, 125f, 175f);

    /// <summary>The grid coordinate (−1, 0 or 1) of one axis; false when the value lies in no band.</summary>
    public bool Axis(float v, out int c)
    {
        float a = MathF.Abs(v);
        c = a < Centre ? 0 : a > OuterFrom && a < OuterTo ? MathF.Sign(v) : 2;
        return c != 2;
    }
}
