using System.Globalization;
using Engine;

/// <summary>
/// The hexagon lock's puzzle (<c>LockRotateHexagon</c>): four rings of six dots over one board of
/// dots, where rings may share dots. Triggers 0 to 3 select ring 1 to 4 (its highlight on, the
/// others off), 4 shifts the first selected ring one place left, 5 right, so a shared dot moves
/// the neighbouring ring too; after every tap the board is compared with <see cref="m_Key"/> (an
/// empty key opens at once). A dot of value v shows colour v − 1, value 0 hides it. No sound; the
/// solved look and the solve are the base's, the dots keeping what they show.
/// </summary>
[Serializable]
public class HexagonRings : LockPuzzle
{
    public const int RingCount = 4, RingSize = 6;

    /// <summary>The triggers that shift the selected ring.</summary>
    public const int ShiftLeft = 4, ShiftRight = 5;

    /// <summary>Every dot of the board.</summary>
    public Image?[] dot = [];

    /// <summary>One highlight per ring, shown while it is selected.</summary>
    public Image?[] hexagon = [];

    /// <summary>The colours: a dot of value v ≥ 1 shows entry v − 1.</summary>
    public Sprite?[] dotSprite = [];

    /// <summary>Each dot's value; 0 is an empty dot.</summary>
    public int[] m_myKey = [];

    /// <summary>The solution, a value per dot.</summary>
    public int[] m_Key = [];

    /// <summary>The board when the unsolved look was built: where the reset returns.</summary>
    public int[] m_initKey = [];

    /// <summary>Which ring is selected.</summary>
    public bool[] isSelect = new bool[RingCount];

    /// <summary>The dot indices of each ring, in ring order.</summary>
    public int[] hexagonDot1 = [];
    public int[] hexagonDot2 = [];
    public int[] hexagonDot3 = [];
    public int[] hexagonDot4 = [];

    private int[][] Rings => [hexagonDot1, hexagonDot2, hexagonDot3, hexagonDot4];

    /// <summary>After the wiring: the board kept for the reset and drawn.</summary>
    public override void AfterWiring(MiddleLock puzzle)
    {
        m_initKey = [.. m_myKey];
        SetSprite();
    }

    /// <summary>The board back to its start, drawn; no ring selected.</summary>
    public override void Reset(MiddleLock puzzle)
    {
        m_myKey = [.. m_initKey];
        SetSprite();
        Select(-1);
    }

    /// <summary>A tap: select a ring, or shift the selected one; then the test. No sound.</summary>
    public override void Tap(MiddleLock puzzle, int index)
    {
        if (index >= 0 && index < RingCount) Select(index);
        else if (index is ShiftLeft or ShiftRight)
        {
            int ring = Array.IndexOf(isSelect, true);
            if (ring >= 0 && ring < RingCount)
            {
                if (index == ShiftLeft) LeftRotate(Rings[ring]);
                else RightRotate(Rings[ring]);
            }
        }
        if (Solved()) puzzle.Host.LockOpen();
    }

    /// <summary>Every dot of the ring takes its right neighbour's value, the first going to the end.</summary>
    public void LeftRotate(int[] ring)
    {
        if (!Fits(ring)) return;
        int first = m_myKey[ring[0]];
        for (int i = 0; i < ring.Length - 1; i++) m_myKey[ring[i]] = m_myKey[ring[i + 1]];
        m_myKey[ring[^1]] = first;
        SetSprite();
    }

    /// <summary>Every dot of the ring takes its left neighbour's value, the last going to the front.</summary>
    public void RightRotate(int[] ring)
    {
        if (!Fits(ring)) return;
        int last = m_myKey[ring[^1]];
        for (int i = ring.Length - 1; i > 0; i--) m_myKey[ring[i]] = m_myKey[ring[i - 1]];
        m_myKey[ring[0]] = last;
        SetSprite();
    }

    /// <summary>Each dot shows its colour at once, fully visible, or is hidden at once for value 0.</summary>
    public void SetSprite()
    {
        for (int i = 0; i < dot.Length; i++)
        {
            var image = dot[i];
            if (image == null) continue;
            int value = i < m_myKey.Length ? m_myKey[i] : 0;
            if (value == 0)
            {
                UiFade.Set(image, 0f);
                continue;
            }
            if (value - 1 < dotSprite.Length) image.Sprite = dotSprite[value - 1];
            UiFade.Set(image, 1f);
        }
    }

    private void Select(int ring)
    {
        for (int i = 0; i < hexagon.Length; i++)
        {
            var highlight = hexagon[i];
            if (highlight != null) highlight.GameObject.SetActive(i == ring);
        }
        for (int i = 0; i < isSelect.Length; i++) isSelect[i] = i == ring;
    }

    private bool Solved()
    {
        for (int i = 0; i < m_Key.Length; i++)
            if (i >= m_myKey.Length || m_myKey[i] != m_Key[i]) return false;
        return true;
    }

    /// <summary>True when every dot of the ring is on the board; otherwise the shift is logged and skipped.</summary>
    private bool Fits(int[] ring)
    {
        if (ring.Length > 0 && ring.All(d => d >= 0 && d < m_myKey.Length)) return true;
        EngineLog.Warning("A ring of " + ring.Length.ToString(CultureInfo.InvariantCulture) + " dots does not fit the board of " + m_myKey.Length.ToString(CultureInfo.InvariantCulture) + "; not shifted");
        return false;
    }
}
