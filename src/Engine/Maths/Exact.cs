using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Bit-for-bit equality of plain float structs (vectors, colours, rectangles, matrices): what a
/// cache compares before it hands back what it built from the same values. Unlike the operators
/// it tells 0 from -0 and never rounds, so a reused result is exactly the one a rebuild gives.
/// </summary>
internal static class Exact
{
    public static bool Same<T>(in T a, in T b) where T : unmanaged =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in a)).SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in b)));

    public static bool Same(OutlineStyle? a, OutlineStyle? b) =>
        ReferenceEquals(a, b) || (a is not null && b is not null && Same(a.Color, b.Color) && Same(a.Distance, b.Distance));

    public static bool Same(ShineStyle? a, ShineStyle? b) =>
        ReferenceEquals(a, b) || (a is not null && b is not null && Same(a.Progress, b.Progress) && Same(a.Width, b.Width)
            && Same(a.Color, b.Color) && Same(a.Angle, b.Angle));
}
