/*
 * Sets out room 7's route around one torch, as rows that join the shared Rows table. Two flints
 * light the holder, which gives the torch that both the grass and the water need. The painting
 * comes last, since it needs the grass done and the put-out torch from the water.
 */
using KWPT;

namespace GameContent;

public static partial class KwptRoute
{
    /// <summary>Room 7's spots: the pillars' flints, the torch holder, the grass over the painting, the water and the painting drawn in charcoal.</summary>
    public const string PillarLeft = "PillarLeft", PillarRight = "PillarRight", Holder = "Holder", Grass = "Grass", Water = "Water", Roof = "Roof",
        TipLeft = "TipLeft", TipRight = "TipRight", Painting = "Painting";

    /// <summary>
    /// Flint0 and Flint1 each serve as both item name and saved flag. TipRight's "7007_1" must stay
    /// distinct from "7007", which HintFlag returns for this room's door.
    /// </summary>
    private static RoomRouteRow<MissionName>[] Room7 =>
    [
        new(MissionName.Mission7, PillarLeft) { Gives = [Mission7.Flint0], Flag = Mission7.Flint0 },
        new(MissionName.Mission7, PillarRight) { Gives = [Mission7.Flint1], Flag = Mission7.Flint1 },
        new(MissionName.Mission7, Holder) { Needs = [Mission7.Flint0, Mission7.Flint1], Gives = [Mission7.Torch], Flag = "7001" },
        new(MissionName.Mission7, Roof) { Needs = [Holder], Flag = "7002" },
        new(MissionName.Mission7, TipLeft) { Flag = "7003" },
        new(MissionName.Mission7, TipRight) { Flag = "7007_1" },
        new(MissionName.Mission7, Grass) { Needs = [Mission7.Torch], Flag = "7004" },
        new(MissionName.Mission7, Water) { Needs = [Mission7.Torch], Gives = [DrawPaint7.TorchOff], Flag = Pop7_Water.PutOut },
        new(MissionName.Mission7, Painting) { Needs = [Grass, DrawPaint7.TorchOff], Flag = DrawPaint7.Painted },
    ];
}
