namespace Veskaro;

/// <summary>A direction on a board whose rows grow downwards.</summary>
public enum LaserType
{
    /// <summary>y − 1.</summary>
    Top = 0,

    /// <summary>y + 1.</summary>
    Bottom = 1,

    /// <summary>x − 1.</summary>
    Left = 2,

    /// <summary>x + 1.</summary>
    Right = 3,
}
