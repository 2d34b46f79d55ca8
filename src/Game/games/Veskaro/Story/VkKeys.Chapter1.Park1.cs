namespace Veskaro;

public static partial class VkKeys
{
    public static partial class Chapter1
    {
        // The park's first part: the entrance, the ticket lobby, the sewer, the Ferris wheel and its
        // control room, the square before the plaza.

        /// <summary>The entrance's arrival, its light switch's remark, and the guard room's interior.</summary>
        public const string InletChat = "S10001", SwitchChat = "S10004", GuardRoomChat = "S10007";

        /// <summary>The lobby's arrival, and its first showing (an operation flag).</summary>
        public const string LobbyChat = "S10008", LobbyOpened = "OpenVkTicketLobby";

        /// <summary>The net cut with the combined forceps.</summary>
        public const string NetCut = "Vk_UseTicketForceps";

        /// <summary>The square before the plaza: its arrival, and the gate without the iron rod string.</summary>
        public const string BeforePlazaChat = "S10013", GateShutChat = "S10054";

        /// <summary>The iron rod string used on the plaza gate: the gate opens.</summary>
        public const string GateOpened = "VkUseFightBalloonIronRodString";

        /// <summary>The first part of chapter 1 ended (operation flag and chapter-over setting).</summary>
        public const string PartOver = "P1Over";

        /// <summary>The platform view shown (an operation flag).</summary>
        public const string UpPlatform = "VkUpFerrisWheelPlatform";

        /// <summary>The control room's switch thrown: the wheel burns, the control room is shut for good.</summary>
        public const string RoomSwitch = "VkControlRoomSwitch";

        /// <summary>The fire seen from the platform (an operation flag) and its dialogue.</summary>
        public const string Bomb = "VkControlRoomBomb", BombChat = "S10036";

        /// <summary>The close look at the burning wheel: its dialogue and flag.</summary>
        public const string LookFireChat = "S10037", LookFire = "VkWheelPlatformLookFire";

        /// <summary>The lights on after the meter box.</summary>
        public const string LightsChat = "S10104";

        /// <summary>The shut control room: its remark, and the text shown when no remark starts.</summary>
        public const string RoomShutChat = "S10108", RoomShutText = "621";

        /// <summary>The two halves of the forceps found (started by the scene base).</summary>
        public const string HalvesChat = "S10166";

        /// <summary>The control room's meter box solved: the wheel's lights on and its dials live.</summary>
        public const string MeterBoxSolved = "VkControlMeterBoxLock";

        /// <summary>The wheel's dials solved: the wheel stands turned.</summary>
        public const string WheelControlSolved = "VkFerrisWheelControlLock";

        /// <summary>The dials tapped before the meter box is fixed: no power.</summary>
        public const string NoPowerText = "615";

        /// <summary>The sewer's gears: the first tap's remark.</summary>
        public const string GearsChat = "S10074";

        /// <summary>The items of the park's first part: the two halves of the forceps and the forceps they make, the stall's key, the sewer's iron rod string, the Ferris wheel's air gun.</summary>
        public const string HalfForceps = "Vk_Inlet_HalfForceps", HalfPliers = "Vk_Ticket_HalfPliers", Forceps = "Vk_Inlet_Forceps",
            BalloonKey = "Vk_FightBalloon_Key", IronRodString = "Vk_Sewer_IronRodString", AirGun = "Vk_FerrisWheel_AirGun";

        /// <summary>The pick-ups' flags: the forceps half in the guard room, the toy plane beside it, the half pliers from the ticket machine, the air gun in the burning carriage.</summary>
        public const string GetInletForceps = "VkGetInletForceps", GetToyPlane = "VkGetInletToyPlane", GetTicketHalfPliers = "VkGetTicketHalfPliers",
            GetAirGun = "VkGetFerrisWheelAirGun";

        /// <summary>The puzzles' flags: the ticket machine, the sewer's gears.</summary>
        public const string TicketSolved = "VkTicketLock", GearsSolved = "VkSwerBoxLock";

        /// <summary>The stall's key used on the sewer's gear box: the gears show.</summary>
        public const string SewerBoxOpened = "VkUseSewerBoxKey";

        /// <summary>The Ferris wheel's lever pulled (it answers once the dials are solved).</summary>
        public const string WheelLever = "VkFerrisWheelLever";

        /// <summary>The combined forceps' remark, started by the bag's result.</summary>
        public const string ForcepsChat = "S10167";

        /// <summary>Texts: the lever before the dials, a spot tapped without the item it needs.</summary>
        public const string LeverDeadText = "616", NeedsItemText = "617";
    }
}
