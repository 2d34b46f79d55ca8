namespace Game02;

/// <summary>What a larder cup holds; content stores it as an int.</summary>
public enum WaterType
{
    waterTypeNull,
    waterTypeVodka,
    waterTypeRum,
    waterTypeCoffee,
}
