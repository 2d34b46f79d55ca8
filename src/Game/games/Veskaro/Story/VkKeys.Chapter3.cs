namespace Veskaro;

public static partial class VkKeys
{
    public static partial class Chapter3
    {
        // The chapter's road: the promenade to the sewer exit for the second role, the harbour,
        // stage 5 and the storehouse for the police role, and the chapter's end.

        /// <summary>The flag and chapter-over setting of the chapter's end.</summary>
        public const string PartOver = "P3_over";

        /// <summary>The well lid moved (the balloon rod lies at the sewer end), and the telescope's lamp lit (it may be thrown).</summary>
        public const string WellLidMoved = "VkFPMoveWellLid", TelescopeLit = "VkLightUse3HBZLTelescope";

        /// <summary>The four items thrown into the fountain.</summary>
        public const string ThrewTelescope = "VkThrow3HBZLTelescope", ThrewCut = "VkThrow3XSDSC_Cut", ThrewRope = "VkThrow3HBZL2_Rope2", ThrewInsecticide = "VkThrow3CK_Insecticide";

        /// <summary>The items the fountain takes.</summary>
        public const string Cut = "Vk_3XSDSC_Cut", Rope = "Vk_3HBZL2_Rope2", Insecticide = "Vk_3CK_Insecticide";

        /// <summary>The near light's whole code shown once.</summary>
        public const string NearLightOver = "VkNearLightActionOver";

        /// <summary>The two insecticide cans taken: the hornets' remark plays between them.</summary>
        public const string FirstInsecticide = "VkGet3CKInsecticide", SecondInsecticide = "VkGet3CKInsecticide2";

        /// <summary>The nest sprayed, and the rope it hid taken.</summary>
        public const string NestSprayed = "VkUse3CKInsecticide", RopeTaken = "VkGet3HBZL2Rope2";

        /// <summary>The stone wall's flag, and the key its niche gives (used on the sliding blocks).</summary>
        public const string StoneWallLock = "VkStoneWallingLock", Key = "Vk_3XSDYC_Key";

        /// <summary>The sliding blocks' flag, and what their drawer gives: the bottle and the paper, which the switch takes.</summary>
        public const string BlocksLock = "VkLockKlotskiBase", Bottle = "Vk_3XSDYCTD_Bottle", Paper = "Vk_3XSDYCTD_Paper";

        /// <summary>The fountain plaza's switch, and the windows welded shut (the switch works only then).</summary>
        public const string PlazaSwitch = "VkFountainPlazaaSwitch", WindowsWelded = "VkFPWindowsWelding";

        /// <summary>The police role's finds: the telescope in the cargo, the sodium solution from the delivery port, poured into the sewer channel.</summary>
        public const string TelescopeTaken = "VkGet3HBZLTelescope", SodiumItem = "Vk_4HBZL_SodiumSolution", SodiumPoured = SodiumSolution;

        /// <summary>The sliding figures' flag in the storehouse machine.</summary>
        public const string FiguresLock = "VkStorehouseMoveLock";

        /// <summary>The relief's pieces taken from the insects' hole, the learning machine's item.</summary>
        public const string PiecesTaken = "VkGet3SEReliefPieces", LearningMachine = "Vk_3HBZL2_LearningMachine";

        /// <summary>The pendant's pair: the first (saved) changes its look, then the second (every time it follows).</summary>
        public const string PendantChat = "S10236", PendantAfterChat = "S10285";

        /// <summary>The sewer exit's first opening, and its door (every time), then the ending's middle.</summary>
        public const string ExitChat = "S10259", DoorChat = "S10267", EndChat = "S10294";

        /// <summary>The hornets' remark (saved) between the two insecticides.</summary>
        public const string HornetsChat = "S10260";

        /// <summary>The telescope before its lamp (every time), and the four throws' remarks (saved).</summary>
        public const string TelescopeRefusedChat = "S10292", TelescopeThrowChat = "S10300", CutThrowChat = "S10301", RopeThrowChat = "S10302", InsecticideThrowChat = "S10261";

        /// <summary>The fountain tapped with nothing it takes.</summary>
        public const string NothingToThrowText = "763";

        /// <summary>Refusals: the exit door locked from the plaza's side, the switch before the welding, the well lid before the switch.</summary>
        public const string ExitLockedText = "P3ExitLocked", SwitchDeadText = "P3SwitchDead", WellLidStuckText = "P3WellLidStuck",
            NeedTelescopeText = "P3NeedTelescope", NeedSodiumText = "P3NeedSodium", NeedKeyText = "P3NeedKey", NeedInsecticideText = "P3NeedInsecticide";
    }
}
