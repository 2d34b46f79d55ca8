/// <summary>The falling-block engine's sizes; its code uses the same values as literals.</summary>
public static class TetrisConstant
{
    public const int ModelMaxItemNum = 4;
    public const int MapWidth = 10;
    public const int MapHeight = 18;
    public const int ShowWidth = 6;
    public const int ShowHeight = 6;

    /// <summary>The lowest row a new piece occupies.</summary>
    public const int MapStartIndex = 14;

    /// <summary>The speed-up mode its user reads; nothing changes it.</summary>
    public static AddSpeedType AddSpeedModel = AddSpeedType.NumberOfFloat;
}
