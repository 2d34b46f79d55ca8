using tolvann;

namespace GameContent;

/// <summary>
/// Place 2's rows: the farmyard's ink stick and broom, the bean powder that sends the chicken to
/// peck and frees the two ground spots (the white chess piece, the broom's hook); the rainy
/// farmyard's hook lowered with the broom's hook, the bucket tied and pulled up with the fish, and
/// the pestle.
/// </summary>
public static partial class TolvannStory
{
    public const string WhiteChess = "M3WhiteChess", BroomHook = "M3BroomHook", Fish = "M8Fish", Pestle = "M8Pestle";

    public const string TakeInkStick = "GetM3InkStick", TakeBroom = "GetM3Broom", LayBeanPowder = ChickenControl.PowderDown, DigGround1 = ChickenControl.GroundDug,
        DigGround2 = "ShovelM3Ground2", LowerHook = "HookBukkit", TieBucket = "SetM8BukkitRope", PullBucket = "PullM8Bukkit", TakePestle = "GetM8Pestle";

    public static class Place2
    {
        public static readonly (Row Row, int Slot)[] Spots =
        [
            (new(MissionName.Mission3, TakeInkStick) { Gives = [InkStick], Flag = TakeInkStick }, 0),
            (new(MissionName.Mission3, TakeBroom) { Gives = [GameManager.ChapterTwoItem], Flag = TakeBroom }, 0),
            (new(MissionName.Mission3, LayBeanPowder) { Needs = [BeanPowder], UsesUp = true, Flag = LayBeanPowder }, 0),
            (new(MissionName.Mission3, DigGround1) { Needs = [LayBeanPowder], Gives = [WhiteChess], Flag = DigGround1 }, 0),
            (new(MissionName.Mission3, DigGround2) { Needs = [LayBeanPowder], Gives = [BroomHook], Flag = DigGround2 }, 0),
            (new(MissionName.Mission8, LowerHook) { Needs = [BroomHook], Flag = LowerHook }, 1),
            (new(MissionName.Mission8, TieBucket) { Needs = [LowerHook], Flag = TieBucket }, 1),
            (new(MissionName.Mission8, PullBucket) { Needs = [TieBucket], Gives = [Fish], Flag = PullBucket }, 1),
            (new(MissionName.Mission8, TakePestle) { Gives = [Pestle], Flag = TakePestle }, 1),
        ];
    }
}
