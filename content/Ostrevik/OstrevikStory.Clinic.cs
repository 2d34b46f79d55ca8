using Ostrevik;

namespace GameContent;

/// <summary>The clinic's rows of the route: its items, its paragraphs and its texts.</summary>
public static partial class OstrevikStory
{
    /// <summary>The clinic's bag items (the cloth is the hall's row, the model's parts are given here and soaked by the hall's pool).</summary>
    public static readonly string[] ClinicItems = [OsKeys.Clinic.Thermometer, OsKeys.Clinic.Blade, OsKeys.Clinic.Glue, OsKeys.Clinic.Drugs];

    /// <summary>The doctor speaks these paragraphs; the player the others.</summary>
    public const string Doctor = "OsDoctor", DoctorName = "9103";

    /// <summary>The remark spots of the clinic: the closed glass door, the doctor's chart, the reagent shelf.</summary>
    public const string GlassDoorChat = "11301", DoctorChat = "11302", ReagentChat = "11303";

    /// <summary>The clinic's placeholder paragraphs, one line each ("ov" + the paragraph id). "10056" is the hall's row.</summary>
    public static readonly ChatLine[] ClinicChats =
    [
        new("ov10011", "OsAda", 0, "9101", "The clinic. The doctor does not look up. A thermometer lies on the desk."),
        new("ov10014", Doctor, 1, DoctorName, "38.0. A fever, then. Let me see what I have in the cabinet."),
        new("ov10048", Doctor, 1, DoctorName, "You are perfectly healthy. Go away."),
        new("ov10049", Doctor, 1, DoctorName, "Nobody lives at that temperature. Let it cool and stop wasting my time."),
        new("ov10065", Doctor, 1, DoctorName, "Unless you have a fever, I am busy."),
        new("ov10076", "OsAda", 0, "9101", "The flask is hot inside. Something could warm up in there."),
        new("ov10094", "OsAda", 0, "9101", "If I were ill enough, the doctor would have to open his cabinet."),
        new("ov10172", "OsAda", 0, "9101", "It smokes and goes grey. Wrong mix; the tube is empty again."),
        new("ov10173", "OsAda", 0, "9101", "Head and both hands. The model is in pieces now."),
        new("ov" + GlassDoorChat, "OsAda", 0, "9101", "The glass door is locked. The doctor keeps the key."),
        new("ov" + DoctorChat, "OsAda", 0, "9101", "The doctor's chart: only patients with a fever get his attention."),
        new("ov" + ReagentChat, "OsAda", 0, "9101", "Coloured reagents. Not while the doctor is watching."),
    ];

    /// <summary>The clinic's texts: the doctor's name and the microscope's finish text, the mix its slide names.</summary>
    public static readonly IReadOnlyDictionary<string, string> ClinicTexts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [DoctorName] = "Doctor",
        [ClinicLocks.MixTextId] = "The slide reads: " + ClinicLocks.MixText + ".",
    };
}
