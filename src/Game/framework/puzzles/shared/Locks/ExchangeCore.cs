using Engine;

/// <summary>
/// The exchange lock's puzzle (<c>ExchangeLock</c>): pieces that each show one picture of
/// <see cref="m_Sprites"/>. A tap picks a piece up (its overlay at <see cref="PickedAlpha"/>), the next
/// puts it down and, on another piece, exchanges the two pictures; after every tap the arrangement
/// is compared with <see cref="m_Key"/>. Piece i is trigger i. The reset returns the arrangement the
/// pop-up was built with (<see cref="m_initKey"/>); the arrangement lives in memory only.
/// </summary>
[Serializable]
public class ExchangeCore : LockPuzzle
{
    /// <summary>The overlay of a piece that is picked up.</summary>
    public const float PickedAlpha = 120f / 255f;

    /// <summary>The pictures.</summary>
    public Sprite?[] m_Sprites = [];

    /// <summary>The solution: a picture index per piece.</summary>
    public int[] m_Key = [];

    /// <summary>The picture index each piece shows; the start comes from the template.</summary>
    public int[] m_MyKey = [];

    /// <summary>One overlay per piece, clear while it is not picked up.</summary>
    public Image?[] m_shadow = [];

    /// <summary>The arrangement when the unsolved look was built: where the reset returns.</summary>
    public int[] m_initKey = [];

    /// <summary>The piece picked up; -1: none.</summary>
    public int chooseIndex = -1;

    /// <summary>The solved look's part: every piece shows its key picture.</summary>
    public override void BeforeSolvedLook(MiddleLock puzzle) => ShowAll(puzzle, m_Key);

    /// <summary>The wiring's part: nothing picked up, the start arrangement shown and kept for the reset.</summary>
    public override void BeforeWiring(MiddleLock puzzle)
    {
        chooseIndex = -1;
        ShowAll(puzzle, m_MyKey);
        m_initKey = [.. m_MyKey];
    }

    /// <summary>A picked piece is put down; the start arrangement comes back, shown and tested.</summary>
    public override void Reset(MiddleLock puzzle)
    {
        if (chooseIndex >= 0) UiFade.Set(Shadow(chooseIndex), 0f);
        chooseIndex = -1;
        m_MyKey = [.. m_initKey];
        ShowAll(puzzle, m_initKey);
    }

    /// <summary>A solve shows the key arrangement.</summary>
    public override void BeforeSolve(MiddleLock puzzle) => ShowAll(puzzle, m_Key);

    /// <summary>A tap: the sound; pick up, or put down and exchange; then the comparison. A tap past the pieces is ignored.</summary>
    public override void Tap(MiddleLock puzzle, int index)
    {
        puzzle.Play(LockTap.Exchange);
        if (!puzzle.Within(index, m_MyKey.Length, "m_MyKey")) return;
        if (chooseIndex < 0)
        {
            chooseIndex = index;
            UiFade.Set(Shadow(index), PickedAlpha);
        }
        else
        {
            UiFade.Set(Shadow(chooseIndex), 0f);
            if (index != chooseIndex && chooseIndex < m_MyKey.Length)
            {
                (m_MyKey[chooseIndex], m_MyKey[index]) = (m_MyKey[index], m_MyKey[chooseIndex]);
                Show(puzzle, chooseIndex, m_MyKey[chooseIndex]);
                Show(puzzle, index, m_MyKey[index]);
            }
            chooseIndex = -1;
        }
        if (DigitWheels.Matches(m_MyKey, m_Key)) puzzle.Host.LockOpen();
    }

    private Image? Shadow(int piece) => piece >= 0 && piece < m_shadow.Length ? m_shadow[piece] : null;

    private void ShowAll(MiddleLock puzzle, int[] pictures)
    {
        for (int i = 0; i < pictures.Length; i++) Show(puzzle, i, pictures[i]);
    }

    /// <summary>Piece <paramref name="piece"/> shows picture <paramref name="picture"/>; a piece or picture that is not there changes nothing.</summary>
    private void Show(MiddleLock puzzle, int piece, int picture)
    {
        var image = piece < puzzle.m_Triggers.Length ? puzzle.m_Triggers[piece] : null;
        if (image != null && picture >= 0 && picture < m_Sprites.Length) image.Sprite = m_Sprites[picture];
    }
}
