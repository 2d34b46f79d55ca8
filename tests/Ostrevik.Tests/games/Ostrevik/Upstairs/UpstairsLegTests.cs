/*
 * Runs each leg script of UpstairsLeg from its own seed, so no test relies on another.
 */
using Engine;
using GameContent;
using Ov = global::Ostrevik;
using K = global::Ostrevik.OsKeys.Upstairs;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The legs "Overlooks", "Keypads" and "Monitor" played by taps, holds and waits from the day-3 seed.</summary>
public sealed class UpstairsLegTests : UpstairsLeg
{
    private static readonly Ov.MissionName P1 = Ov.MissionName.SecondFloorPassage1, P2 = Ov.MissionName.SecondFloorPassage2, MonitorRoom = Ov.MissionName.MissionMonitoRoom;

    [Fact]
    public void Leg_Overlooks()
    {
        SeedUpstairs(P1, bag: [.. K.Chips]);
        PlayOverlooks(EnterUpstairs(P1)).Run();
    }

    [Fact]
    public void Leg_Keypads()
    {
        SeedUpstairs(P2);
        // The number keypad comes first because it ends in the monitor room, where the picture
        // keypad's script begins.
        PlayPictureKeypad(PlayNumberKeypad(EnterUpstairs(P2))).Run();
    }

    [Fact]
    public void Leg_Monitor()
    {
        // Seeds what the number keypad's leg leaves behind: its solved flag and the watched
        // remark.
        SeedUpstairs(MonitorRoom, [Ov.OsKeys.Watched(K.MonitorEnterChat), K.NumberLock]);
        PlayMonitor(EnterUpstairs(MonitorRoom)).Run();
    }
}
