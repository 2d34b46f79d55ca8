using Engine;

namespace Mirelund;

/// <summary>
/// A locker whose picture tiles stand on two separate rings: control 0 turns the first ring one
/// position on, control 1 the second (the tiles glide over 0.5 s, <see cref="TwoRings"/>), control 2
/// exchanges the pictures of the two slots where the rings meet. Solved when every slot shows its
/// answer picture. The start is a shuffle drawn once and stored, never the answer.
/// </summary>
public class M1BLockerRotateLock : LockBase
{
    public const float GlideSeconds = 0.5f;
    public const string TurnSound = "Puzzlewood";

    /// <summary>The tiles; tile i starts on slot i.</summary>
    public Transform?[] m_Animal = [];

    /// <summary>The tile picture of each value.</summary>
    public Sprite?[] m_AnimalSprite = [];

    /// <summary>Each tile's start position, recorded at set-up.</summary>
    [NonSerialized] public Vector2[] m_AnimalPoint = [];

    /// <summary>The tiles again, recorded at set-up.</summary>
    [NonSerialized] public Transform?[] m_GemStart = [];

    /// <summary>Rows 0 and 1: the tiles of each ring by position (they change as the rings turn); row 2: the two exchanged slots.</summary>
    public CustomArrays[] m_RotateArrays = [];

    /// <summary>The rows as the template gave them: rows 0 and 1 the slot of each ring position, row 2 the exchanged slots.</summary>
    [NonSerialized] public CustomArrays[] m_InitRotateArrays = [];

    /// <summary>A ring turn runs; the controls wait.</summary>
    [NonSerialized] public bool isMove;

    public override void Init(string[] itemName)
    {
        m_AnimalPoint = [.. m_Animal.Select(t => t == null ? Vector2.Zero : t.AnchoredPosition)];
        m_GemStart = [.. m_Animal];
        base.Init(itemName);
    }

    /// <summary>The stored start, or a shuffle of the slots' values that differs from the answer, stored.</summary>
    public override void RandomInit()
    {
        int n = m_Key.Length;
        m_RandomKey = [.. Enumerable.Range(0, n)];
        m_InitRotateArrays = [.. m_RotateArrays.Select(r => new CustomArrays { Array = [.. r?.Array ?? []] })];
        var start = DataMgr.GetArray(m_OpreationName + MyKeySuffix, m_MyKey);
        if (start == null || start.Length == 0 || start.Length != n)
        {
            start = DrawStart();
            DataMgr.SaveArray(m_OpreationName + MyKeySuffix, start);
        }
        m_MyKey = [.. start];
        m_InitKey = [.. m_MyKey];
    }

    // Shuffles until the start differs from the answer; after MaxDraws the last is kept with a warning.
    private int[] DrawStart()
    {
        for (int draw = 1; ; draw++)
        {
            m_RandomKey = GetNotRandomAssignment(m_RandomKey);
            if (!m_RandomKey.SequenceEqual(m_Key) || m_Key.Length == 0) return [.. m_RandomKey];
            if (draw >= MaxDraws)
            {
                EngineLog.Warning("The start of " + m_OpreationName + " still equals the answer after " + MaxDraws.ToString(System.Globalization.CultureInfo.InvariantCulture) + " draws; the last one is kept");
                return [.. m_RandomKey];
            }
        }
    }

    public override void CloseInit()
    {
        base.CloseInit();
        RestAniml();
    }

    /// <summary>Every tile on its start place showing its slot's answer picture, then the solved look.</summary>
    public override void OpenInit()
    {
        for (int i = 0; i < m_Animal.Length; i++) Place(i, i < m_Key.Length ? m_Key[i] : 0);
        base.OpenInit();
    }

    /// <summary>Controls 0 and 1 turn their rings, 2 exchanges; no tap count, no trigger sound.</summary>
    public override void Btn_TriggerClick(int index)
    {
        if (index >= 0 && index < m_RotateArrays.Length) RotateCircle(m_RotateArrays[index], index);
    }

    public void RotateCircle(CustomArrays row, int control)
    {
        if (isMove) return;
        PlayEffectAgain(TurnSound);
        isMove = true;
        RightRotate(row, control);
    }

    /// <summary>A ring one position on (values and tiles), or the exchange for control 2.</summary>
    public void RightRotate(CustomArrays row, int control)
    {
        if (control >= 2)
        {
            Exchange();
            return;
        }
        var tiles = row.Array;
        var slots = control < m_InitRotateArrays.Length ? m_InitRotateArrays[control].Array : [];
        if (tiles.Length == 0 || slots.Length != tiles.Length)
        {
            isMove = false;
            return;
        }
        TwoRings.RightRotate(m_MyKey, slots);
        var targets = TwoRings.GlideTargets(tiles).Select(g => (g.Tile, To: PlaceOf(g.To))).ToArray();
        int first = tiles[0];
        foreach (var (tile, to) in targets)
        {
            var t = Tile(tile);
            if (t == null) continue;
            var glide = t.AnchorMoveTo(to, GlideSeconds);
            if (tile == first) glide.WhenDone(EndTurn);
        }
        if (Tile(first) == null) EndTurn();
        TwoRings.TurnTiles(tiles);
    }

    private void EndTurn()
    {
        isMove = false;
        EquestKey();
    }

    // The meeting slots' values swapped; the tiles standing there re-pictured.
    private void Exchange()
    {
        var pair = m_InitRotateArrays.Length > 2 ? m_InitRotateArrays[2].Array : [];
        if (pair.Length >= 2)
        {
            int r = pair[0], t = pair[1];
            TwoRings.Exchange(m_MyKey, r, t);
            if (m_RotateArrays[0].Array.Length > 3 && r < m_MyKey.Length) Picture(m_RotateArrays[0].Array[3], m_MyKey[r]);
            if (m_RotateArrays[1].Array.Length > 0 && t < m_MyKey.Length) Picture(m_RotateArrays[1].Array[0], m_MyKey[t]);
        }
        isMove = false;
        EquestKey();
    }

    /// <summary>Solved when every slot shows the answer's value.</summary>
    public void EquestKey()
    {
        if (m_Key.Length > 0 && m_MyKey.SequenceEqual(m_Key)) LockOpen();
    }

    /// <summary>Back to the start: the rows as set up, every tile on its start place, the start values shown.</summary>
    public void RestAniml()
    {
        isMove = false;
        for (int r = 0; r < m_RotateArrays.Length && r < m_InitRotateArrays.Length; r++) m_RotateArrays[r] = new CustomArrays { Array = [.. m_InitRotateArrays[r].Array] };
        for (int i = 0; i < m_MyKey.Length && i < m_InitKey.Length; i++) m_MyKey[i] = m_InitKey[i];
        for (int i = 0; i < m_Animal.Length; i++) Place(i, i < m_MyKey.Length ? m_MyKey[i] : 0);
    }

    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            m_InitKey = [.. m_Key];
            LockReset();
        }
        base.LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        RestAniml();
    }

    private Transform? Tile(int i) => i >= 0 && i < m_Animal.Length ? m_Animal[i] : null;

    private Vector2 PlaceOf(int tile)
    {
        var t = Tile(tile);
        return t == null ? Vector2.Zero : t.AnchoredPosition;
    }

    // Tile i on its start place, unturned, showing value's picture.
    private void Place(int i, int value)
    {
        var t = Tile(i);
        if (t == null) return;
        t.CompleteTweens(withCallbacks: false);
        if (i < m_AnimalPoint.Length) t.AnchoredPosition = m_AnimalPoint[i];
        t.LocalRotationZ = 0f;
        Picture(i, value);
    }

    private void Picture(int tile, int value)
    {
        var t = Tile(tile);
        var image = t == null ? null : t.GameObject.GetComponent<Image>();
        if (image == null || value < 0 || value >= m_AnimalSprite.Length) return;
        image.Sprite = m_AnimalSprite[value];
        image.SetNativeSize();
    }
}
