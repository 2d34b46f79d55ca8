namespace Veskaro;

public static partial class VkKeys
{
    /// <summary>Chapter 10, the bomb rooms and the two roles (scenes 80 to 87, packages "mission10prefabs" and "mission10textures").</summary>
    public static partial class Chapter10
    {
        /// <summary>Room 1: the closing door, the paperclip, the chequers machine and the pliers it gives.</summary>
        public const string CloseDoor = "VkP10R1CloseDoor", Paperclip = "Vk_10ROOM1_Paperclip", PaperclipTaken = "VkGet10ROOM1Paperclip",
            PaperclipUsed = "VkUse10ROOM1Paperclip", Chequers = "VkP10ChineseChequersLock", Pliers = "Vk_10ROOM1_Pliers";

        /// <summary>The bomb: its ring cover, its wires, the game-over close-up.</summary>
        public const string Ring = "VkP10BombLock", Wires = "VkP10DefBombLock", GameOver = "VkP10GameOver", GameOverCg = "VkP10GameOverCG";

        /// <summary>Room 2: the left door shut behind the player, the passage to the second part.</summary>
        public const string LeftDoorShut = "VkP10R2CloseDoor", Passage = "VkP10Room3";

        /// <summary>The countdown's saved seconds.</summary>
        public const string BombTime = "P10BombTime";

        /// <summary>Chapter flags: part 1 over, the chapter over.</summary>
        public const string Part1Over = "P10_P1Over", Part2Over = "P10_P2Over";

        /// <summary>Dialogues: the night door, room 1's opening, the machine's blank screen, the left door's two, the ending.</summary>
        public const string NightDoorChat = "S10769", OpeningChat = "S10789", ScreenChat = "S10792", LeftDoorChat = "S10796", LeftDoorChat2 = "S10797",
            EndingChat = "S10803";

        /// <summary>Texts: the pliers are needed.</summary>
        public const string NoPliers = "1151";

        /// <summary>The night door's flag once its opening has played.</summary>
        public const string NightDoorShown = "VkNightMansionDoorShowText";

        /// <summary>The game over costs this much gold to revive.</summary>
        public const int ReviveGold = 2;

        public const int Room1 = 80, Room2 = 81, MasterRoom1 = 82, HostessRoom1 = 85, EndScene = 15;
    }
}
