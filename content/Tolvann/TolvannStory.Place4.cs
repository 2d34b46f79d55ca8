using tolvann;

namespace GameContent;

/// <summary>
/// Place 4's rows and the single scenes': the shrine's candle set in the hand, its blue flower,
/// hammer, box and jigsaw piece; the rainy shrine's door, whose two masks its close-up takes, and
/// the painting behind it; the map room's map and second jigsaw piece; the fox's den's medicine,
/// pestle and bandage, and the fox bandaged with the gauze.
/// </summary>
public static partial class TolvannStory
{
    public const string BlueFlower = "M4FlowerBlue", Hammer = "M4Hummer", ShrineBox = "M4Box", Jigsaw = "Jigsaw", Jigsaw2 = "Jigsaw2", PlaceMap = "M11Map",
        Medicine = "M13Medicine", DenPestle = "M13Pestle";

    public const string SetCandle = Mission4.Candle, TakeBlueFlower = "GetM4FlowerBlue", TakeHammer = "GetM4Hummer", TakeShrineBox = "GetM4Box", TakeJigsaw = "GetJigsaw",
        OpenShrineDoor = Mission9.DoorOpen, DoorLock = "Pop9_DoorLock", TakeMap = Mission11.Map, TakeJigsaw2 = "GetJigsaw2",
        TakeMedicine = "GetM13Medicine", TakeDenPestle = "GetM13Pestle", TakeBandage = "GetM13Bandage", BandageFox = "SetM13Gauze";

    /// <summary>The scene the fox's den is reached from and returns to.</summary>
    public const MissionName DenReturn = MissionName.Mission7;

    public static class Place4
    {
        public static readonly string[] Items = [BlueFlower, Hammer, ShrineBox, Jigsaw, Jigsaw2, PlaceMap, Medicine, DenPestle];

        public static readonly (Row Row, int Slot)[] Spots =
        [
            (new(MissionName.Mission4, SetCandle) { Needs = [Candle], UsesUp = true, Flag = SetCandle }, 0),
            (new(MissionName.Mission4, TakeBlueFlower) { Gives = [BlueFlower], Flag = TakeBlueFlower }, 0),
            (new(MissionName.Mission4, TakeHammer) { Gives = [Hammer], Flag = TakeHammer }, 0),
            (new(MissionName.Mission4, TakeShrineBox) { Gives = [ShrineBox], Flag = TakeShrineBox }, 0),
            (new(MissionName.Mission4, TakeJigsaw) { Gives = [Jigsaw], Flag = TakeJigsaw }, 0),
            (new(MissionName.Mission9, DoorLock) { Needs = [LeftMask, RightMask], UsesUp = true, Flag = OpenShrineDoor, Step = Pop9_DoorLock.BothSetStep }, 1),
            (new(MissionName.Mission11, TakeMap) { Gives = [PlaceMap], Flag = TakeMap }, 2),
            (new(MissionName.Mission11, TakeJigsaw2) { Gives = [Jigsaw2], Flag = TakeJigsaw2 }, 2),
            (new(MissionName.Mission13, TakeMedicine) { Gives = [Medicine], Flag = TakeMedicine }, 0),
            (new(MissionName.Mission13, TakeDenPestle) { Gives = [DenPestle], Flag = TakeDenPestle }, 0),
            (new(MissionName.Mission13, TakeBandage) { Gives = [Bandage], Flag = TakeBandage }, 0),
            (new(MissionName.Mission13, BandageFox) { Needs = [Gauze], UsesUp = true, Flag = BandageFox }, 0),
        ];
    }
}
