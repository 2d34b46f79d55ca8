using Engine;

namespace Mirelund;

/// <summary>
/// The choose-then-act selection of Mirelund's exchange puzzles: the chosen piece's index (-1
/// none) and its grey tint, the others white. A first tap chooses; a tap on the chosen piece drops
/// the choice (unless the puzzle keeps it); a tap on another piece swaps with the chosen one when
/// the puzzle allows it, and otherwise moves the choice there or keeps it.
/// </summary>
public static class SwapChoice
{
    /// <summary>The tint of the chosen piece.</summary>
    public static readonly Color Chosen = new(0.5f, 0.5f, 0.5f, 1f);

    public enum Outcome
    {
        /// <summary>Nothing was chosen: the tapped piece now is.</summary>
        Chose,

        /// <summary>The chosen piece was tapped again: nothing is chosen.</summary>
        Dropped,

        /// <summary>The chosen piece and the tapped one are to swap; nothing is chosen.</summary>
        Swap,

        /// <summary>The swap was refused and the tapped piece became the choice.</summary>
        Moved,

        /// <summary>The swap was refused and the choice stays.</summary>
        Kept,
    }

    /// <summary>
    /// A tap on <paramref name="index"/>: updates <paramref name="choice"/> and the tints of
    /// <paramref name="pieces"/>; <paramref name="first"/> is the piece chosen before the tap.
    /// <paramref name="allowed"/> (chosen, tapped) refuses a swap; a refusal moves the choice when
    /// <paramref name="refusalMoves"/>. With <paramref name="tapAgainDrops"/> off the chosen piece
    /// tapped again is a swap request like any other.
    /// </summary>
    public static Outcome Tap(ref int choice, int index, Image?[] pieces, out int first, Func<int, int, bool>? allowed = null,
        bool refusalMoves = false, bool tapAgainDrops = true)
    {
        first = choice;
        if (choice < 0)
        {
            choice = index;
            Tint(pieces, index, Chosen);
            return Outcome.Chose;
        }
        if (tapAgainDrops && index == choice)
        {
            Drop(ref choice, pieces);
            return Outcome.Dropped;
        }
        if (allowed != null && !allowed(choice, index))
        {
            if (!refusalMoves) return Outcome.Kept;
            Tint(pieces, choice, Color.White);
            choice = index;
            Tint(pieces, index, Chosen);
            return Outcome.Moved;
        }
        Drop(ref choice, pieces);
        return Outcome.Swap;
    }

    /// <summary>The chosen piece turns white; nothing is chosen.</summary>
    public static void Drop(ref int choice, Image?[] pieces)
    {
        if (choice >= 0) Tint(pieces, choice, Color.White);
        choice = -1;
    }

    /// <summary>Exchanges two values of <paramref name="values"/> (positions past its end are ignored).</summary>
    public static void Exchange(int[] values, int a, int b)
    {
        if (a < 0 || b < 0 || a >= values.Length || b >= values.Length) return;
        (values[a], values[b]) = (values[b], values[a]);
    }

    /// <summary>Piece <paramref name="index"/>'s tint, when the piece is there.</summary>
    public static void Tint(Image?[] pieces, int index, Color color)
    {
        var piece = At(pieces, index);
        if (piece != null) piece.Color = color;
    }

    /// <summary>Entry <paramref name="index"/> of <paramref name="list"/>, or null past its ends.</summary>
    public static T? At<T>(T?[] list, int index) where T : class => index >= 0 && index < list.Length ? list[index] : null;

    /// <summary>
    /// Shows picture <paramref name="value"/> of <paramref name="sprites"/> on <paramref name="image"/>,
    /// sized to it when <paramref name="nativeSize"/>; a missing image or picture changes nothing.
    /// </summary>
    public static void Draw(Sprite?[] sprites, Image? image, int value, bool nativeSize)
    {
        if (image == null || value < 0 || value >= sprites.Length) return;
        image.Sprite = sprites[value];
        if (nativeSize) image.SetNativeSize();
    }

    /// <summary>Image i shows picture <paramref name="values"/>[i] for every image that has a value.</summary>
    public static void DrawAll(Sprite?[] sprites, Image?[] images, int[] values, bool nativeSize)
    {
        for (int i = 0; i < images.Length && i < values.Length; i++) Draw(sprites, images[i], values[i], nativeSize);
    }
}
