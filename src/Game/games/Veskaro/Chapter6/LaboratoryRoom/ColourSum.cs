namespace Veskaro;

/// <summary>
/// The mixing desk's arithmetic: each bottle adds its value to the machine's sum, and a sum names
/// one of eight colours (−1 for none). A bottle's own colour is the colour of its value alone.
/// </summary>
public static class ColourSum
{
    /// <summary>Pours the machine takes before it is full.</summary>
    public const int MaxPours = 3;

    public const int None = -1;

    /// <summary>The value a bottle adds; 0 for anything that is no bottle.</summary>
    public static int ValueOf(string? item) => item switch
    {
        VkKeys.Chapter6.RedBottle => 1,
        VkKeys.Chapter6.BlueBottle => 10,
        VkKeys.Chapter6.GreenBottle => 100,
        VkKeys.Chapter6.YellowBottle => 1000,
        VkKeys.Chapter6.GrayBottle => 2000,
        _ => 0,
    };

    /// <summary>The colour index of a sum: red, blue, green, yellow, purple (red and blue), orange (green and yellow), brown (red, blue and green), grey.</summary>
    public static int ColourOf(int sum) => sum switch
    {
        1 => 0,
        10 => 1,
        100 => 2,
        1000 => 3,
        11 => 4,
        1100 => 5,
        111 => 6,
        2000 => 7,
        _ => None,
    };
}
