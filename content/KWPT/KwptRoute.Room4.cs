using KWPT;

namespace GameContent;

public static partial class KwptRoute
{
    /// <summary>Room 4's spots: the look back for the wood, the grass over the skeleton box's code, the box, the pool's matches, the dark corner the matches light, the pool's door and the drained pool.</summary>
    public const string LookBack = "LookBack", GrassSpot = "Grass", GrassCode = "FloorCode", SkeletonBox = "SkeletonBox", BoxDial = "BoxDial", PoolMatches = "PoolMatches",
        DarkCorner = "DarkCorner", PoolKey = "PoolKey", PoolDoor = "PoolDoor", Drained = "Drained";

    private static RoomRouteRow<MissionName>[] Room4 =>
    [
        new(MissionName.Mission4, LookBack) { Gives = [Panel4_M3.PillarPiece], Flag = Panel4_M3.PieceTaken },
        new(MissionName.Mission4, GrassSpot) { Needs = [Pop4_Rape.Knife], Flag = Pop4_Rape.Cut },
        new(MissionName.Mission4, GrassCode) { Needs = [GrassSpot], Answer = "5190" },
        new(MissionName.Mission4, BoxDial) { Answer = "5190" },
        new(MissionName.Mission4, SkeletonBox) { Needs = [BoxDial], Gives = [Pop4_SkeletonBox.Matches1], Flag = Pop4_SkeletonBox.Taken },
        new(MissionName.Mission4, PoolMatches) { Gives = [Pop4_Pool.Matches2], Flag = Pop4_Pool.Taken },
        new(MissionName.Mission4, DarkCorner) { Needs = [Window_Bag.Matches], Flag = "4007_1" },
        new(MissionName.Mission4, PoolKey) { Needs = [DarkCorner], Gives = [Pop4_Door.Key] },
        new(MissionName.Mission4, PoolDoor) { Needs = [Pop4_Door.Key] },
        new(MissionName.Mission4, Drained) { Needs = [PoolDoor], Flag = Pop4_Pool.Left },
    ];
}
