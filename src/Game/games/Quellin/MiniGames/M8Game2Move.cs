using Engine;
using System.Collections.Immutable;

namespace Scrpts.Game01;

/// <summary>
/// Mini-game 2 of the hall: seven tiles (triggers 0 to 6) on eight places joined by fixed paths;
/// a tapped tile on a place joined to the gap slides into it in 0.6 s. The test runs at the tap,
/// before any move: a board that reaches the target opens at the next tap. Layouts live in memory
/// only; a saved "LockGame2" puts the tiles on their targets at the first frame.
/// </summary>
public class M8Game2Move : LockBase
{
    public const string SolvedFlag = "LockGame2";

    public const int PlaceCount = 8, TileCount = 7;

    public const float MoveSeconds = 0.6f;

    /// <summary>For each gap, the places whose tile may move into it: place 0 is joined to all but 6, places 1 to 7 form a chain.</summary>
    public static readonly ImmutableArray<ImmutableArray<int>> Joins =
    [
        [1, 2, 3, 4, 5, 7],
        [0, 2],
        [0, 1, 3],
        [0, 2, 4],
        [0, 3, 5],
        [0, 4, 6],
        [5, 7],
        [0, 6],
    ];

    /// <summary>The target place of each tile.</summary>
    public static readonly ImmutableArray<int> TargetPlaces = [1, 3, 2, 7, 6, 4, 5];

    /// <summary>The start place of tile k: k + 1, the gap on place 0.</summary>
    public static int StartPlace(int tile) => tile + 1;

    public static bool Joined(int gap, int from) => Joins[gap].Contains(from);

    /// <summary>The eight places 0 to 7.</summary>
    public Transform?[] MoveTrans = new Transform?[PlaceCount];

    /// <summary>Occupation of each place; the one false place is the gap.</summary>
    public bool[] CanMove = new bool[PlaceCount];

    public int trueSpriteNumber;
    public int NullNumber;

    /// <summary>The place of the tile moving into place 0.</summary>
    public int beforePositionNumber;

    /// <summary>A tile is moving: taps are ignored.</summary>
    public bool BtnIsMove;

    public int[] m_TrueKey = [];
    public int[] m_MyKey = [];

    protected override void Start()
    {
        base.Start();
        FreshPlaces();
        if (GameDataManager.GetOpreationData(SolvedFlag)) PlaceTiles(TargetPlaces);
    }

    public override void Btn_TriggerClick(int index)
    {
        if (BtnIsMove || !m_Lock.Within(index, TileCount, "tiles")) return;
        trueSpriteNumber = 0;
        int gap = Array.LastIndexOf(CanMove, false);
        NullNumber = gap;
        for (int tile = 0; tile < TileCount; tile++)
            if (PlaceOf(tile) == TargetPlaces[tile]) trueSpriteNumber++;
        if (trueSpriteNumber == TileCount)
        {
            LockOpen();
            return;
        }
        int from = PlaceOf(index);
        var tileImage = Tile(index);
        var to = gap < 0 ? null : MoveTrans[gap];
        if (from < 0 || gap < 0 || tileImage == null || to == null || !Joined(gap, from)) return;
        BtnIsMove = true;
        if (gap == 0) beforePositionNumber = from;
        tileImage.Transform.AnchorMoveTo(to.AnchoredPosition, MoveSeconds).Eased(Ease.Linear).WhenDone(() => CompleteMove(from, gap));
    }

    /// <summary>The end of every kind of move: the tile left <paramref name="from"/> and now fills <paramref name="to"/>.</summary>
    public void CompleteMove(int from, int to)
    {
        CanMove[to] = true;
        CanMove[from] = false;
        BtnIsMove = false;
    }

    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        base.LockOpen();
        PlaceTiles(TargetPlaces);
    }

    public override void LockReset()
    {
        FreshPlaces();
        trueSpriteNumber = 0;
        PlaceTiles([.. Enumerable.Range(0, TileCount).Select(StartPlace)]);
    }

    /// <summary>
    /// The place tile <paramref name="tile"/> stands on, -1 when none. Tiles and places share the
    /// pop-up as parent, so their anchored positions compare; world positions would all be the
    /// pop-up's middle while its layer scales in.
    /// </summary>
    public int PlaceOf(int tile)
    {
        var image = Tile(tile);
        if (image == null) return -1;
        var at = image.Transform.AnchoredPosition;
        for (int p = 0; p < PlaceCount; p++)
        {
            var place = MoveTrans[p];
            if (place != null && (place.AnchoredPosition - at).SqrMagnitude < 0.01f) return p;
        }
        return -1;
    }

    private void FreshPlaces()
    {
        for (int p = 0; p < PlaceCount; p++) CanMove[p] = p != 0;
    }

    /// <summary>Tile k at once on place <paramref name="places"/>[k]; a move still running is dropped with its end.</summary>
    private void PlaceTiles(IReadOnlyList<int> places)
    {
        for (int tile = 0; tile < TileCount; tile++)
        {
            var image = Tile(tile);
            var place = MoveTrans[places[tile]];
            if (image == null || place == null) continue;
            image.Transform.KillTweens(complete: false);
            image.Transform.AnchoredPosition = place.AnchoredPosition;
        }
        BtnIsMove = false;
    }

    private Image? Tile(int index) => index < m_Lock.m_Triggers.Length ? m_Lock.m_Triggers[index] : null;
}
