namespace Mirelund;

/// <summary>The cat's poses in the rabbit warren.</summary>
public enum CatType
{
    CatWalk = 0,
    CatJump = 1,
    CatSit = 2,
    CatIn = 3,
    CatOut = 4,
}
