namespace Veskaro;

/// <summary>What a prop of the fishing game is: an ordinary catch is thrown away, the bag solves the game.</summary>
public enum PropType
{
    None = 0,
    Fraction = 1,
    Bag = 2,
}
