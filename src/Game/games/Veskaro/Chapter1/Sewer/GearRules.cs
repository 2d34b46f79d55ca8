namespace Veskaro;

/// <summary>
/// The sewer box's seven meshing gears: small 0 to 2, middle 3 and 4, big 5 and 6. A gear may not
/// stand on a position blocked for its size, nor on the position of the gear it meshes with.
/// </summary>
public sealed class GearRules(int[] small, int[] middle, int[] big)
{
    /// <summary>Degrees per step: a full clockwise turn split into <paramref name="maxKey"/> steps (integer division), 0 for none.</summary>
    public static int Power(int maxKey) => maxKey == 0 ? 0 : -360 / maxKey;

    /// <summary>A gear's size: 0 for 0 to 2, 1 for 3 and 4, 2 for 5 and above.</summary>
    public static int getType(int index) => index <= 2 ? 0 : index <= 4 ? 1 : 2;

    /// <summary>
    /// Gear <paramref name="index"/> may stand on <paramref name="key"/>. Gear 1 only avoids gears 0
    /// and 2 (its blocked list is not consulted).
    /// </summary>
    public bool IsPass(int[] positions, int key, int index) => index switch
    {
        0 or 2 => !small.Contains(key) && key != positions[1],
        1 => key != positions[0] && key != positions[2],
        3 => !middle.Contains(key) && key != positions[4],
        4 => !middle.Contains(key) && key != positions[3],
        5 => !big.Contains(key) && key != positions[6],
        6 => !big.Contains(key) && key != positions[5],
        _ => true,
    };

    /// <summary>
    /// A tap on gear <paramref name="index"/>: one step in its direction if allowed, else one step
    /// the other way (its direction flips) if allowed, else none. Answers the turn made: +1 a step
    /// forwards, −1 backwards, 0 none.
    /// </summary>
    public int Turn(int[] positions, bool[] backwards, int index, int maxKey)
    {
        int forward = (positions[index] + 1) % maxKey, back = (positions[index] + maxKey - 1) % maxKey;
        int next = backwards[index] ? back : forward, other = backwards[index] ? forward : back;
        if (IsPass(positions, next, index)) positions[index] = next;
        else if (IsPass(positions, other, index))
        {
            backwards[index] = !backwards[index];
            positions[index] = other;
        }
        else return 0;
        return backwards[index] ? -1 : 1;
    }
}
