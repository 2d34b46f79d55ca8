namespace Veskaro;

public static partial class VkKeys
{
    /// <summary>
    /// Chapter 1: the police station and the fairground (scenes 0 to 15), from the title's opening
    /// on. Partial: each room's names may take a file of their own (<c>VkKeys.Chapter1.Police.cs</c>).
    /// </summary>
    public static partial class Chapter1
    {
        // The opening cut-scene: its analytics level and the guide steps it relays, in order of play.

        /// <summary>The level of the opening's start (the title's Start on a first play).</summary>
        public const string StartLevel = "StarGame";

        /// <summary>The level of the first tap on the light switch.</summary>
        public const string SwitchLevel = "TouchSwitchButton";

        /// <summary>The guide step the title's Start finishes.</summary>
        public const string StartGuide = "P0_开始";

        /// <summary>The guide step of the light switch: begun by the title's Start, finished by the tap.</summary>
        public const string SwitchGuide = "P0_开关";

        /// <summary>The guide step the switch's tap begins (the lift and the phone).</summary>
        public const string LiftGuide = "P0_开贵子";
    }
}
