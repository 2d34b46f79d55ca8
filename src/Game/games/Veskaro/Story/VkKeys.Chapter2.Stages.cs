namespace Veskaro;

public static partial class VkKeys
{
    public static partial class Chapter2
    {
        // The six stages (scenes 16 to 21): their code's keys.

        /// <summary>The kit key (stored with "P2_") of stage 1's opening animation shown, and the plain flag its end saves.</summary>
        public const string StageStartAnim = "P2LevelStartAnim", StageStartAnimFlag = "OpenVk2LevelStartAnim";

        /// <summary>The kit key of the music box played.</summary>
        public const string SoundBoxKey = "L3SoundBoxGame";

        /// <summary>The plain flags of the two stone-pillar puzzles, both needed for stage 5's door and stage 4's way on.</summary>
        public const string Stage4PillarsOk = "L4石柱Ok", Stage5PillarsOk = "L5石柱PopOk";

        /// <summary>The kit key of the steel pipe placed in stage 5: the water stops.</summary>
        public const string PipePlaced = "L5Set钢管";

        /// <summary>The paper stage 5's door takes from the bag, and the door's dialogue.</summary>
        public const string CorridorPaper = "Vk_Corridor_SlipOfPaper", DoorOpenChat = "S10202";

        /// <summary>Stage 6's chapter-3 introduction: its flag, its two dialogues and the role-switch guide's name.</summary>
        public const string Stage6ShowText = "VkP2Leve6ShowText", Stage6Chat = "S10214", Stage6SecondChat = "S10299", RoleGuide = "PickupmRoleSwitching";

        /// <summary>The radius of the role-switch guide's circle.</summary>
        public const float RoleGuideRadius = 40;

        /// <summary>Stage 6's ship seen through the telescope, and the second telescope taken.</summary>
        public const string LookShip = "VkL6TelescopeLookShip", SecondTelescope = "VkGet3HBZLTelescope2";

        /// <summary>Stage 6's ship dialogues: the telescope's first mention, its repeats.</summary>
        public const string ShipTelescopeChat = "S10239", ShipAgainChat = "S10241", ShipFirstChat = "S10287";

        /// <summary>Stage 6's refusals before chapter 3: the cargo, the ship, the handrail, the sewer exit.</summary>
        public const string CargoText = "699", ShipText = "761", HandrailText = "750", SewerExitText = "716";

        /// <summary>The hint rows stage 1, 3 and 6 unlock when their step is done another way.</summary>
        public static readonly int[] Stage1Tips = [32011], Stage3Tips = [32019, 32020, 32021, 32022], Stage6Tips = [32046, 32047];
    }
}
