using System.Collections.Immutable;

namespace Ostrevik;

/// <summary>
/// One row of <see cref="DoctorReading.Rows"/>: when <see cref="When"/> holds for the reading, the
/// doctor says <see cref="Paragraph"/> (never saved); an accepting row saves "OsClinicUsedThermometer"
/// and he stands up once it closes, a cooling row leaves the reading at "0.1".
/// </summary>
public sealed record DoctorRow(Func<float, bool> When, string Paragraph, bool Accepts = false, bool Cools = false);

/// <summary>
/// The doctor's rows, first match wins, in 32-bit floats with float literals: a double comparison
/// or a comma culture would move "37.9" and "40.1" into other rows.
/// </summary>
public static class DoctorReading
{
    /// <summary>The reading a too-hot thermometer leaves behind, which the next test refuses.</summary>
    public const string Cooled = "0.1";

    public static readonly ImmutableArray<DoctorRow> Rows =
    [
        new(t => t > 37.9f && t < 40.1f, "10014", Accepts: true),
        new(t => t > 36.49f && t < 38.1f, "10056", Accepts: true),
        new(t => t >= 40.1f, "10049", Cools: true),
        new(_ => true, "10048"),
    ];

    public static DoctorRow Judge(float reading) => Rows.First(row => row.When(reading));
}
