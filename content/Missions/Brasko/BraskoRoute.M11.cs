namespace GameContent;

public static partial class BraskoRoute
{
    /// <summary>
    /// Mission 11, the yard: the shooting game's dialogues and where its soldiers, crosshair and
    /// buttons stand (the room's spots come with the room).
    /// </summary>
    public static class M11
    {
        public const string Scene = "G2_Mission11";

        /// <summary>The digit computer's code, the staff code on the right computer's screen.</summary>
        public static readonly int[] StaffCode = [4, 0, 7, 1];

        public static string StaffCodeReads => "Staff code " + string.Concat(StaffCode);

        /// <summary>The first attempt's places: soldier 1 high, soldier 2 low, the crosshair between, all on one line.</summary>
        public const float LineX = -421.2f;
        public static readonly (float X, float Y) ShootAt = (160, -170), SkipAt = (160, -255), BarAt = (120, 170), BulletsAt = (180, 80);

        public static readonly Line[] Lines =
        [
            new("245", 0, "They saw me. I have to try again."),
            new("246", 0, "Both down. The yard is clear; on to the next building."),
        ];

        public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["21100"] = "Hit both soldiers with three bullets.",
        };
    }
}
