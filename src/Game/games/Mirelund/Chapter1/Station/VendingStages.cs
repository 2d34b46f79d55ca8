using Engine;

namespace Mirelund;

/// <summary>
/// The vending machine's search game without a scene: three stages of 5, 6 and 7 items to tap in
/// the order the silhouettes show, against 30, 25 and 20 seconds. A stage's sequence is the first
/// entries of a shuffle of every item; finished stages are counted in the mission store.
/// </summary>
public static class VendingStages
{
    public const int Stages = 3;
    public const float BarWidth = 507;
    public const string StageSuffix = "m_LightIndex";

    public static readonly int[] LightNumber = [5, 6, 7];
    public static readonly int[] TimeNumber = [30, 25, 20];

    /// <summary>The outcome of one tap.</summary>
    public enum Tap { Wrong, Right, StageDone }

    /// <summary>The mission-store key of the finished stages.</summary>
    public static string SavedKey(string operation) => operation + StageSuffix;

    public static bool AllDone(int stage) => stage >= Stages;

    /// <summary>The wanted sequence of <paramref name="stage"/>: the first items of a shuffle of 0 … <paramref name="items"/> − 1.</summary>
    public static int[] Draw(int items, int stage, RandomSource random)
    {
        var order = C_SDK.Tools.RandomSort(Enumerable.Range(0, items).ToArray(), random);
        return order[..Math.Min(items, LightNumber[Math.Clamp(stage, 0, Stages - 1)])];
    }

    /// <summary>A tap of <paramref name="item"/> judged at the position it was taken.</summary>
    public static Tap Judge(int[] key, int position, int item) =>
        position < 0 || position >= key.Length || key[position] != item ? Tap.Wrong
        : position == key.Length - 1 ? Tap.StageDone : Tap.Right;

    /// <summary>The stage after a finished one, at most <see cref="Stages"/>.</summary>
    public static int Next(int stage) => Math.Min(Stages, stage + 1);
}
