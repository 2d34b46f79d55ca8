namespace Veskaro;

public static partial class VkKeys
{
    /// <summary>Chapter 2: the circus postern to the storehouse (scenes 22 to 25), then the six stages (scenes 16 to 21).</summary>
    public static partial class Chapter2
    {
        // The stage kit (games/Veskaro/StageKit): the part's end and the multi-item objects' messages.

        /// <summary>The item whose combination ends the second part; combined from <see cref="WalkieTalkie"/> and <see cref="Antenna"/>.</summary>
        public const string NewWalkieTalkie = "Vk_New_Walkie-talkie";

        /// <summary>The walkie-talkie without its antenna, the host of the combination.</summary>
        public const string WalkieTalkie = "Vk_P2_WalkieTalkie";

        public const string Antenna = "Vk_P2_Antenna";

        /// <summary>The flag and chapter-over setting of the second part's end.</summary>
        public const string PartOver = "P2_2Over";

        /// <summary>The dialogue of the second part's end, before the black fade.</summary>
        public const string PartOverChat = "S10212";

        /// <summary>A multi-item object's message while its second part is in and its first is missing.</summary>
        public const string FirstPartMissingText = "677";

        /// <summary>A multi-item object's message while its first part is in and its second is missing.</summary>
        public const string SecondPartMissingText = "678";
    }
}
