namespace Mirelund;

public static partial class MrKeys
{
    /// <summary>Chapter 0's street: its items, flags, paragraphs and the guide's texts and steps.</summary>
    public static class Street
    {
        public const string Scissors = "MRL_0XZ_Scissors", BadRubberband = "MRL_0XZ_BadRubberband", Rubberband = "MRL_0XZ_Rubberband",
            Catapult = "MRL_0XZ_Catapult", DoorKey = "MRL_0XZ_DoorKey";

        /// <summary>The operations' flags; the rubber band's is the one the second tutorial waits for.</summary>
        public const string GetScissors = "GetMRL_0XZ_Scissors", UseScissors = "UseMRL_0XZ_Scissors", GetNetBag = "GetMRL_0XZ_NetBag",
            GetRubberband = "GetMRL_0XZ_Rubberband", UseCatapult = "UseMRL_0XZ_Catapult", CatchMouse = "M0XZCatchMouse", UseDoorKey = "UseMRL_0XZ_DoorKey";

        /// <summary>The opening cut-scene's paragraphs; the last is saved and marks it seen.</summary>
        public const string Opening1 = "D1_002", Opening2 = "D1_0021", Opening3 = "D1_003", OpeningSeen = "D1_004";

        public const string LostChat = "D1_077", MouseChat = "D1_049";

        /// <summary>The door dialogue's ends: the knife (two ways) and entering the house.</summary>
        public const string KnifeEnd = "D1_083", KnifeEndToo = "D1_082", HouseEnd = "D1_081";
        public const string KnifeChat1 = "D1_084", KnifeChat2 = "D1_085", KnifeChat3 = "D1_086";

        /// <summary>The tutorials' paragraphs.</summary>
        public const string HydrantChat = "D0_001", HintChat = "D0_003", ScissorsChat = "D0_004", ChooseScissorsChat = "D0_005", NetBagChat = "D0_006",
            FlowersChat = "D0_007", OverturnChat = "D0_008", BadBandChat = "D0_009", BandChat = "D0_010", CatapultChat = "D0_011";

        /// <summary>The guide's step names the guide saves in the game store.</summary>
        public const string StepFireHydrant = "PickUpFireHydrantPop", StepGetScissor = "PickUpGetScissor", StepCloseScissorPop = "PickUpCloseScissorPop",
            StepHint = "PickupHint", StepCloseHint = "PickupCloseHint", StepPlants = "PickupOpenPlants", StepChooseItem = "PickUpChooseItem",
            StepUseScissor = "UseScissor", StepNetBag = "PickUpGetNetBag", StepCloseNetBagPop = "PickUpCloseNetBagPop", StepFlowers = "PickUpOpenFlowers",
            StepOverturn = "PickUpOverturn", StepCompound = "PickUpCompound", StepCompoundConfirm = "PickUpCompoundConfirm";

        /// <summary>The flowers' close-up, the one the normal layer keeps open until the first tutorial is done.</summary>
        public const string FlowersPop = PopLayerMgr<PopMgr>.GuidePopName;

        public const string GuideDoneLog = "完成引导";
    }
}
