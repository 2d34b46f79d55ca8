using System.Collections.Immutable;

namespace Ostrevik;

public static partial class OsKeys
{
    /// <summary>The clinic's flags, items and paragraphs (its blade flag <see cref="OsKeys.Blade"/> is the story's); the model's parts are soaked in the hall and used later.</summary>
    public static class Clinic
    {
        public const string Thermometer = "Ostrevik_Clinic_Thermometer";
        public const string Blade = "Ostrevik_Clinic_blade";
        public const string Glue = "Ostrevik_Clinic_Glue";
        public const string Cloth = ClinicCloth;
        public const string Drugs = "Ostrevik_Clinic_dispensedDrugs";

        /// <summary>The anatomical model's three parts, as items and as the flags their spots save.</summary>
        public static readonly ImmutableArray<string> ModelParts = ["Ostrevik_Clinic_Humanmodel_head", "Ostrevik_Clinic_Humanmodel_lefthand", "Ostrevik_Clinic_Humanmodel_righthand"];
        public static readonly ImmutableArray<string> ModelFlags = ["OsClinicHumanmodelGethead", "OsClinicHumanmodelGetLefthand", "OsClinicHumanmodelGetRighthand"];

        /// <summary>The last reading taken out of the flask, one decimal; absent counts as 0.</summary>
        public const string Reading = "OstrevikClinicThermometer";
        public const string PutIn = "OsClinicPutInThermometer";
        public const string RightReading = "OsClinicGetRightThermometer";
        public const string UsedThermometer = "OsClinicUsedThermometer";
        public const string GetThermometer = "OsClinicGetThermometer";
        public const string GetGlue = "OsClinicGetGlue";
        public const string GetDrugs = "OsClinicGetdispensedDrugs";

        public const string Microscope = "OsClinicMicroscopeLock";
        public const string Reagent = "OsCliniReagent";
        public const string Laser = "OsClinicLockLaserIntersect";

        public const string EnterChat = "10011", ExitChat = "10094", ModelChat = "10173", NotNowChat = "10065", FlaskRefusesChat = "10076";

        /// <summary>The exit whose first use says "10094" before leaving.</summary>
        public const string Passage2 = nameof(MissionName.SecondFloorPassage2);
    }
}
