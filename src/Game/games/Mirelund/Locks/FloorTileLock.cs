using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// Floor tiles, one selected (tinted grey): trigger 0 selects the previous tile, 1 the next, 2
/// moves the selected tile one position down and any other trigger one up, each tile wrapping round
/// its own <see cref="m_DifferentMaxKey"/> positions along <see cref="m_Distance"/>. The scrambled
/// start is drawn once and stored under the flag + "m_MyKey"; every opening shows it again. The
/// lock opens when a move has ended with every tile at its answer position.
/// </summary>
public class FloorTileLock : LockBase
{
    public const float MoveSeconds = 0.1f;

    public static readonly Color Selected = new(0.5f, 0.5f, 0.5f);

    /// <summary>The tiles.</summary>
    public Transform?[] m_MoveTrans = [];

    /// <summary>Each tile's number of positions.</summary>
    public int[] m_DifferentMaxKey = [];

    /// <summary>The offset of one position.</summary>
    public Vector2 m_Distance;

    /// <summary>Each tile's place at position 0, taken at set-up.</summary>
    [NonSerialized] public Vector2[] m_RegionPos = [];

    [NonSerialized] public int m_ChooseIndex;

    /// <summary>The start from the store, or drawn and stored when there is none of the answer's length; the entry a copy of it.</summary>
    public override void RandomInit()
    {
        string key = m_OpreationName + MyKeySuffix;
        var stored = DataMgr.GetArray(key, null);
        if (stored == null || stored.Length != m_Key.Length)
        {
            stored = RandomMyKey();
            DataMgr.SaveArray(key, stored);
        }
        m_RandomKey = stored;
        m_MyKey = [.. stored];
        m_InitKey = [.. stored];
    }

    /// <summary>
    /// One position per tile drawn below its count, drawn again while it equals the answer; after
    /// <see cref="LockBase.MaxDraws"/> draws the last is kept with a warning (tiles of one position cannot differ).
    /// </summary>
    public new int[] RandomMyKey()
    {
        for (int draw = 1; ; draw++)
        {
            int[] start = [.. m_Key.Select((_, i) => RandomSource.Shared.Range(0, Math.Max(1, Count(i))))];
            if (!GridMath.Matches(start, m_Key)) return start;
            if (draw < MaxDraws) continue;
            EngineLog.Warning("The start of " + m_OpreationName + " still equals its answer after " + MaxDraws.ToString(CultureInfo.InvariantCulture) + " draws; the last one is kept");
            return start;
        }
    }

    /// <summary>
    /// The tiles' bases taken (at the first set-up only: a tile moved since stays off its base), each
    /// tile at its start position, the selected one grey, then the wiring.
    /// </summary>
    public override void CloseInit()
    {
        if (m_RegionPos.Length != m_MoveTrans.Length) m_RegionPos = [.. m_MoveTrans.Select(tile => tile == null ? Vector2.Zero : tile.AnchoredPosition)];
        Tint(m_ChooseIndex, Color.White);
        m_ChooseIndex = 0;
        PlaceAll();
        Tint(m_ChooseIndex, Selected);
        base.CloseInit();
    }

    /// <summary>The solved look: each tile moved by its answer position from its template place.</summary>
    public override void OpenInit()
    {
        for (int i = 0; i < m_MoveTrans.Length && i < m_Key.Length; i++)
        {
            var tile = m_MoveTrans[i];
            if (tile != null) tile.AnchoredPosition = GridMath.Notch(tile.AnchoredPosition, m_Distance, m_Key[i]);
        }
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (index is 0 or 1)
        {
            int count = m_MoveTrans.Length;
            if (count == 0) return;
            Tint(m_ChooseIndex, Color.White);
            m_ChooseIndex = index == 0 ? (m_ChooseIndex + count - 1) % count : (m_ChooseIndex + 1) % count;
            Tint(m_ChooseIndex, Selected);
            return;
        }
        int chosen = m_ChooseIndex;
        if (chosen < 0 || chosen >= m_MyKey.Length) return;
        m_MyKey[chosen] = index == 2 ? StepRow.Down(m_MyKey[chosen], Count(chosen)) : StepRow.Up(m_MyKey[chosen], Count(chosen));
        var tile = Tile(chosen);
        if (tile == null)
        {
            Test();
            return;
        }
        tile.CompleteTweens(withCallbacks: true);
        tile.AnchorMoveTo(Place(chosen), MoveSeconds).Eased(Ease.Linear).WhenDone(Test);
    }

    /// <summary>Tile 0 selected again and every tile back on the stored start.</summary>
    public override void LockReset()
    {
        base.LockReset();
        Tint(m_ChooseIndex, Color.White);
        m_ChooseIndex = 0;
        Tint(0, Selected);
        m_MyKey = [.. m_RandomKey];
        PlaceAll();
    }

    private void Test()
    {
        if (!m_LockOpend && !IsSolving && GridMath.Matches(m_MyKey, m_Key)) LockOpen();
    }

    private void PlaceAll()
    {
        for (int i = 0; i < m_MyKey.Length; i++)
        {
            var tile = Tile(i);
            if (tile == null) continue;
            tile.CompleteTweens(withCallbacks: false);
            tile.AnchoredPosition = Place(i);
        }
    }

    private Vector2 Place(int i) => GridMath.Notch(m_RegionPos[i], m_Distance, m_MyKey[i]);

    private int Count(int i) => i < m_DifferentMaxKey.Length ? m_DifferentMaxKey[i] : 1;

    private Transform? Tile(int i) => i >= 0 && i < m_MoveTrans.Length && i < m_RegionPos.Length ? m_MoveTrans[i] : null;

    private void Tint(int i, Color tint)
    {
        var tile = i >= 0 && i < m_MoveTrans.Length ? m_MoveTrans[i] : null;
        var image = tile == null ? null : tile.GetComponent<Image>();
        if (image != null) image.Color = tint.WithAlpha(image.Color.a);
    }
}
