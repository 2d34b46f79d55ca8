/// <summary>
/// Where a brush may touch its work texture and what its disc holds: the border box (columns and
/// rows that may be written) and whether the disc's rim (i² + j² = r²) belongs to it; and the work
/// texture's form: a mipmap chain or none, and whether the eraser keeps the source's colour (alpha
/// 0) or writes transparent black. Each copy's surfaces use one value; later copies add theirs.
/// </summary>
public readonly record struct BrushRules(int FirstColumn, int LastColumnFromEnd, int FirstRow, int LastRowFromEnd, bool InclusiveDisc, bool Mipmaps = false, bool ErasesToBlack = false)
{
    /// <summary>
    /// Columns 1..w−2 and rows 1..h−1, a strict disc. The box is lopsided on purpose (the last row is
    /// touched, the last column is not): surfaces were authored against it.
    /// </summary>
    public static readonly BrushRules Veskaro = new(1, 2, 1, 1, false);

    /// <summary>Every column and row, the rim in the disc.</summary>
    public static readonly BrushRules Mirelund = new(0, 1, 0, 1, true);

    /// <summary>As <see cref="Mirelund"/>, over a work texture with mipmaps whose eraser writes transparent black.</summary>
    public static readonly BrushRules Zfq7 = Mirelund with { Mipmaps = true, ErasesToBlack = true };

    public bool Touches(int x, int y, int width, int height) =>
        x >= FirstColumn && x <= width - LastColumnFromEnd && y >= FirstRow && y <= height - LastRowFromEnd;

    public bool InDisc(int i, int j, int sqrtRadius) => InclusiveDisc ? i * i + j * j <= sqrtRadius : i * i + j * j < sqrtRadius;
}
