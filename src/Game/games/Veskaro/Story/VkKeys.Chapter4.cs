namespace Veskaro;

public static partial class VkKeys
{
    /// <summary>Chapter 4, the wood, the blocked street, the side-scroller of scene 33 and the house.</summary>
    public static partial class Chapter4
    {
        // The wood and the blocked street.

        /// <summary>The wood's opening remark (once), the key chain's arrival (once), the street's end before the film (every time).</summary>
        public const string WoodChat = "S10303", KeyChainChat = "S10345", StreetEndChat = "S10347";

        /// <summary>The key chain has reached the fingerprint.</summary>
        public const string KeyChain = "VkWoodKeyChain";

        /// <summary>The street's code lock, whose flag names its pop-up.</summary>
        public const string StreetLock = "VkBlockedStreetPasswordLock";

        // The side-scroller of scene 33.

        /// <summary>The level panel's operation name: its checkpoint keys are this + "PlayerX", "PlayerY", "BgX", "BgY", "GravityScale".</summary>
        public const string SmallGame = "VkScene1Game";

        /// <summary>A checkpoint's done-flag is this + its number.</summary>
        public const string SaveDot = "SaveDot";

        public const string PlayerXKey = "PlayerX", PlayerYKey = "PlayerY", BgXKey = "BgX", BgYKey = "BgY", GravityKey = "GravityScale";

        /// <summary>The gate has shut: the fly-in is not played again.</summary>
        public const string CloseDoor = "VkScene1CloseDoor";

        /// <summary>Mission value: 1 while the switch is pulled, 0 otherwise.</summary>
        public const string SwitchOff = "VkScene1SwitchOff";

        public const string SwitchPeristeleMove = "VkP4SwitchPeristeleMove";
        public const string CloseLaser = "VkSceneCloseLaser";
        public const string EnterScene2 = "VkEnterVkP4Scene2";

        /// <summary>Chapter-part setting, so no checkpoint brings the fly back.</summary>
        public const string FlyDie = "VkScene1FlyDie";

        /// <summary>The crystal door is open: the exit leads on.</summary>
        public const string DoorPop = "VkScene1DoorPop";

        public const string UsePump = "VkUse4CJ3Pump", UseKettle = "VkUse4CJ3Kettle", UseKettleWater = "VkUse4CJ3KettleWater";

        /// <summary>The chapter-part flags before and after the level.</summary>
        public const string Part1Over = "P4_1over", Part2Over = "P4_2over";

        public const string RedCrystal = "Vk_4CJ1_RedCrystal", Key = "Vk_4CJ1_Key", GreenCrystal = "Vk_4CJ2_GreenCystal", Pump = "Vk_4CJ3_Pump",
            StatueChild = "Vk_4CJ2_StatueChild", Kettle = "Vk_4CJ3_Kettle", KettleWater = "Vk_4CJ3_KettleWater",
            IncompleteCrystal1 = "Vk_4CJ1_IncompleteCrystal1", IncompleteCrystal2 = "Vk_4CJ1_IncompleteCrystal2", IncompleteCrystal = "Vk_4CJ2_IncompleteCrystal";

        /// <summary>The flag an item spot of the level saves when its item is taken: "VkGet" + the item without "Vk_" and underscores.</summary>
        public const string GetRedCrystal = "VkGet4CJ1RedCrystal", GetKey = "VkGet4CJ1Key", GetGreenCrystal = "VkGet4CJ2GreenCystal", GetPump = "VkGet4CJ3Pump",
            GetStatueChild = "VkGet4CJ2StatueChild", GetKettle = "VkGet4CJ3Kettle", GetIncompleteCrystal1 = "VkGet4CJ1IncompleteCrystal1",
            GetIncompleteCrystal2 = "VkGet4CJ1IncompleteCrystal2", GetIncompleteCrystal = "VkGet4CJ2IncompleteCrystal";

        /// <summary>The gate's dialogue after the fly-in (once).</summary>
        public const string FlyChat = "S10307";

        /// <summary>The gate stops the automatic walk (once); checkpoint 1 follows it.</summary>
        public const string GateChat = "S10308";

        /// <summary>The ending's dialogues, in order, none saved as watched.</summary>
        public const string ExitChat = "S10346", ClownChat = "S10310", TvChat = "S10311", TvEndChat = "S10312", LastChat = "S10313";

        /// <summary>Floating text of the fish tank tapped with nothing usable selected.</summary>
        public const string FishTankText = "795";

        /// <summary>Floating text of the tree tapped without its water (the text itself, not an id).</summary>
        public const string NoReactionText = "没有反应";

        // The zones, by their object names.

        public const string GateZone = "大门关闭解密触发器", NoMoveZone = "背景不能移动触发器", Scene2Zone = "进入场景2触发器";
        public const string FlatZone = "平路触发器", DownOneZone = "下降一格触发器", Scene3Zone = "进入场景3触发器", DownTwoZone = "下降二格触发器";
        public const string FlyZone = "苍蝇触发器", BridgeZone = "过桥触发器";
        public const string StoneBall = "石球碰撞", Spike1 = "地刺1", Spike2 = "地刺2", Spike3 = "地刺3", LaserBlock = "激光阻挡";
        public const string ExitZone = "进入P4_3";

        public const string StairsUp = "上楼触发器", StairsDown = "下楼触发器", PlatformUp = "上平台触发器", PlatformDown = "下平台触发器",
            StatueUp = "上雕像梯子触发器", StatueDown = "下雕像梯子触发器", VineUp = "上蔓藤触发器", VineDown = "下蔓藤触发器";

        /// <summary>The player's animator states: walking (both ways), standing, climbing.</summary>
        public const string WalkState = "PlayerLeftMoveAnimation", StandState = "PlayerMoveAnimation", ClimbState = "PlayerUpMoveAnimation";
    }
}
