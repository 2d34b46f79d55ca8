namespace Mirelund;

/// <summary>What the chicken of the beach's chicken run is doing.</summary>
public enum ChickenType { ChickenTypeNone = 0, ChickenTypeMove = 1, ChickenTypeFindEat = 2, ChickenTypeEat = 3 }
