namespace Veskaro;

public static partial class VkKeys
{
    public static partial class Chapter1
    {
        // The park's first part: the entrance, the ticket lobby, the sewer, the Ferris wheel and its
        // control room, the square before the plaza.

        /// <summary>The control room's meter box solved: the wheel's lights on and its dials live.</summary>
        public const string MeterBoxSolved = "VkControlMeterBoxLock";

        /// <summary>The wheel's dials solved: the wheel stands turned.</summary>
        public const string WheelControlSolved = "VkFerrisWheelControlLock";

        /// <summary>The dials tapped before the meter box is fixed: no power.</summary>
        public const string NoPowerText = "615";

        /// <summary>The sewer's gears: the first tap's remark.</summary>
        public const string GearsChat = "S10074";
    }
}
