namespace Mirelund;

public static partial class MrKeys
{
    // Chapter 1's boards and lines: the scenes that show them, the battery the machine needs, what it gives, the dart board's gate.
    public const string DollShop = "C1_洋娃娃玩具店", BeachHut = "C1_海边小屋", Beach = "C1_海滩";
    public const string MachineBattery = M1BTetrisLock.BatteryKey, BottleLens = "MRL_1YC_Bottle", GlassesLock = "M1BSGlassChooseLock";
    public const string FigureLock = "M1BDecorativePaintingsLineLock";
}
