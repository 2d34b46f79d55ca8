namespace Mirelund;

public static partial class MrKeys
{
    // Chapter 1's boards: the battery the beach hut's machine needs, what it gives, the flag the dart board waits for.
    public const string MachineBattery = M1BTetrisLock.BatteryKey, BottleLens = "MRL_1YC_Bottle", GlassesLock = "M1BSGlassChooseLock";
}
