using Engine;

namespace Scrpts.Game01;

/// <summary>
/// Mini-game 8 of the hall: tiles (the triggers) in slots, swapped two at a time by a tap on one
/// (it greys) and then on another; the test runs after every tap, so a board already in place
/// opens on any tap. Layouts live in memory only; a saved "LockGame8" shows the whole picture at
/// the first frame.
/// </summary>
public class M8Game8 : LockBase
{
    public const string SolvedFlag = "LockGame8";

    public const int MaxTiles = 18;

    public const float FadeSeconds = 1f;

    /// <summary>The slots.</summary>
    public Transform?[] trueOrderRectTransform = [];

    /// <summary>Each tile's place after the first frame put it in its start slot.</summary>
    public Vector2[] BeginPos = new Vector2[MaxTiles];

    public Vector2 beforePosition;
    public int Beforeindex;
    public Vector2 NullPosition;

    /// <summary>Taps so far; odd while a first pick waits for its partner.</summary>
    public int isChange;

    public int BeforeKey;
    public int MidKey;

    /// <summary>The slot of each tile after a reset.</summary>
    public int[] beginKey = [];

    /// <summary>The current slot of each tile; the template gives the start slots.</summary>
    public int[] key = [];

    /// <summary>The target slot of each tile.</summary>
    public int[] TrueKey = [];

    /// <summary>The pictures of the solved board.</summary>
    public Image?[] ShowImage = [];

    /// <summary>The grey level of a picked tile.</summary>
    public float value = 0.6f;

    public Color grey2;

    protected override void Start()
    {
        base.Start();
        var first = Tile(0);
        if (first != null) first.Color = Color.White;
        for (int i = 0; i < TileCount; i++)
        {
            var tile = Tile(i);
            var slot = i < key.Length && key[i] < trueOrderRectTransform.Length ? trueOrderRectTransform[key[i]] : null;
            if (tile == null) continue;
            if (slot != null) tile.Transform.AnchoredPosition = slot.AnchoredPosition;
            BeginPos[i] = tile.Transform.AnchoredPosition;
        }
        if (GameDataManager.GetOpreationData(SolvedFlag))
            foreach (var image in ShowImage) image.Visiable();
    }

    public override void Btn_TriggerClick(int index)
    {
        var tile = Tile(index);
        if (tile == null) return;
        grey2 = new Color(value, value, value, 1f);
        isChange += 1;
        if (isChange % 2 == 1)
        {
            tile.Color = grey2;
            Beforeindex = BeforeKey = index;
            beforePosition = tile.Transform.AnchoredPosition;
        }
        else Swap(index, tile);
        if (key.SequenceEqual(TrueKey))
        {
            FadeIn();
            LockOpen();
        }
    }

    /// <summary>
    /// The pair's second pick: the first turns white and the two change places and slots. The first
    /// pick's place is read now, not at its tap: a reset between the two taps moves it, and the
    /// slots must keep matching the places.
    /// </summary>
    private void Swap(int index, Image tile)
    {
        var first = Tile(BeforeKey);
        if (first == null) return;
        first.Color = Color.White;
        beforePosition = first.Transform.AnchoredPosition;
        NullPosition = tile.Transform.AnchoredPosition;
        tile.Transform.AnchoredPosition = beforePosition;
        first.Transform.AnchoredPosition = NullPosition;
        Flatten(tile);
        Flatten(first);
        if (index < key.Length && BeforeKey < key.Length)
        {
            MidKey = key[index];
            key[index] = key[BeforeKey];
            key[BeforeKey] = MidKey;
        }
    }

    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        base.LockOpen();
        FadeIn();
    }

    /// <summary>Every tile back to its start place and slot; a first pick waiting for its partner stays grey and pending.</summary>
    public override void LockReset()
    {
        for (int i = 0; i < TileCount; i++)
        {
            var tile = Tile(i);
            if (tile == null) continue;
            tile.Transform.AnchoredPosition = BeginPos[i];
            Flatten(tile);
            if (i < key.Length && i < beginKey.Length) key[i] = beginKey[i];
        }
    }

    private void FadeIn()
    {
        foreach (var image in ShowImage)
            if (image != null) image.FadeTo(1f, FadeSeconds);
    }

    private static void Flatten(Image tile)
    {
        var p = tile.Transform.LocalPosition;
        tile.Transform.LocalPosition = new Vector3(p.x, p.y, 0);
    }

    private int TileCount => Math.Min(m_Lock.m_Triggers.Length, MaxTiles);

    private Image? Tile(int index) => index >= 0 && index < TileCount ? m_Lock.m_Triggers[index] : null;
}
