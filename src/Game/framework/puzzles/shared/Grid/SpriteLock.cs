using Engine;

/// <summary>
/// The sprite puzzle (<c>LockSpriteBase</c>): a tap on trigger i shows the next picture of
/// <see cref="m_Sprites"/> there (wrapping) and on its mirror image of <see cref="m_mainTrigger"/>;
/// the lock opens when every trigger shows its target. Most copies start every trigger on picture
/// 0 while it still shows its template picture; Veskaro's starts on the template's
/// <see cref="m_MyKey"/> and draws its solved look, solve and reset on <see cref="m_spriteTrigger"/>.
/// </summary>
[Serializable]
public class SpriteLock : LockPuzzle
{
    /// <summary>The pictures every trigger cycles through.</summary>
    public Sprite?[] m_Sprites = [];

    /// <summary>The target picture of each trigger.</summary>
    public int[] m_Key = [];

    /// <summary>The current picture of each trigger.</summary>
    public int[] m_MyKey = [];

    /// <summary>Mirror images: image i always shows what trigger i shows.</summary>
    public Image?[] m_mainTrigger = [];

    /// <summary>The starting pictures (Veskaro's).</summary>
    public int[] m_initKey = [];

    /// <summary>The display images of Veskaro's solved look, solve and reset.</summary>
    public Image?[] m_spriteTrigger = [];

    /// <summary>The solved look's part: every target picture shown, before the common look.</summary>
    public override void BeforeSolvedLook(MiddleLock puzzle) => DrawAll(puzzle, m_Key);

    /// <summary>The unsolved look: all at picture 0 (Veskaro's: the template's start, kept); nothing is redrawn.</summary>
    public override void BeforeWiring(MiddleLock puzzle)
    {
        if (puzzle.Copy.Grid.SpriteDisplays) m_initKey = [.. m_MyKey];
        else m_MyKey = new int[m_Key.Length];
    }

    /// <summary>A tap: the sound, trigger <paramref name="index"/> and its mirror on the next picture, then the test.</summary>
    public override void Tap(MiddleLock puzzle, int index)
    {
        puzzle.Play(LockTap.Sprite);
        if (!puzzle.Within(index, m_MyKey.Length, "m_MyKey")) return;
        if (m_Sprites.Length == 0)
        {
            EngineLog.Warning("The sprite lock " + puzzle.Host.GameObject.Name + " has no pictures; the tap is ignored");
            return;
        }
        int picture = m_MyKey[index] = GridMath.Next(m_MyKey[index], m_Sprites.Length);
        Draw(Trigger(puzzle, index), picture);
        if (index < m_mainTrigger.Length) Draw(m_mainTrigger[index], picture);
        if (GridMath.Matches(m_MyKey, m_Key)) puzzle.Host.LockOpen();
    }

    /// <summary>After the solve: the targets drawn again (over whatever the common look changed); Quellin's also plays its gear and saves its flags once.</summary>
    public override void Solved(MiddleLock puzzle)
    {
        var rules = puzzle.Copy.Grid;
        puzzle.Play(LockTap.SpriteSolved);
        if (rules.SpriteDrawsTargetsOnSolve) DrawAll(puzzle, m_Key);
        foreach (var flag in rules.SpriteSolvedFlags)
            if (!puzzle.Copy.IsDone(flag)) puzzle.Copy.Save(flag);
    }

    /// <summary>The reset: every trigger back on picture 0 (Veskaro's: on its start).</summary>
    public override void Reset(MiddleLock puzzle)
    {
        var rules = puzzle.Copy.Grid;
        if (!rules.SpriteResets) return;
        for (int i = 0; i < m_MyKey.Length; i++) m_MyKey[i] = rules.SpriteDisplays && i < m_initKey.Length ? m_initKey[i] : 0;
        DrawAll(puzzle, m_MyKey);
    }

    /// <summary>Each shown image (Veskaro's display images, else the triggers) and each mirror image on its entry of <paramref name="pictures"/>.</summary>
    private void DrawAll(MiddleLock puzzle, int[] pictures)
    {
        var shown = puzzle.Copy.Grid.SpriteDisplays ? m_spriteTrigger : puzzle.m_Triggers;
        for (int i = 0; i < shown.Length && i < pictures.Length; i++) Draw(shown[i], pictures[i]);
        for (int i = 0; i < m_mainTrigger.Length && i < pictures.Length; i++) Draw(m_mainTrigger[i], pictures[i]);
    }

    private static Image? Trigger(MiddleLock puzzle, int index) => index < puzzle.m_Triggers.Length ? puzzle.m_Triggers[index] : null;

    /// <summary>Shows picture <paramref name="picture"/> of <see cref="m_Sprites"/> on the image (for derived puzzles that cycle other images); a picture past the list is logged and ignored.</summary>
    public void Draw(Image? image, int picture) => Draw(m_Sprites, image, picture);

    /// <summary>Shows picture <paramref name="pictures"/>[i] of <paramref name="sprites"/> on image i, for as many as both lists hold.</summary>
    public static void DrawAll(Sprite?[] sprites, Image?[] images, IReadOnlyList<int> pictures)
    {
        for (int i = 0; i < images.Length && i < pictures.Count; i++) Draw(sprites, images[i], pictures[i]);
    }

    /// <summary>Shows picture <paramref name="picture"/> of <paramref name="sprites"/> on the image; a picture past the list is logged and ignored.</summary>
    public static void Draw(Sprite?[] sprites, Image? image, int picture)
    {
        if (image == null) return;
        if (picture >= 0 && picture < sprites.Length) image.Sprite = sprites[picture];
        else EngineLog.Warning("The sprite lock has no picture " + picture + " (" + sprites.Length + " pictures); ignored");
    }
}
