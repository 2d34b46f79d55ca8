using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund sliding-block lock of the lock gallery, "Mirelund.LockHuaRongDaoGame" with the flag
/// "Gallery_LockHuaRongDaoGame": a board of 48-unit cells whose two free cells at the start are
/// (0, 2) and (1, 2); the red block leaves at the bottom middle. No reset button: the lock has none.
/// </summary>
public static class MirelundBoardEntries
{
    public const string Board = MirelundLockEntries.Prefix + nameof(LockHuaRongDaoGame);
    public static readonly string Flag = LockGallery.FlagPrefix + nameof(LockHuaRongDaoGame);
    public const float Step = 48;
    public static readonly Vector2 BoardAt = new(-120, -40), LidAt = new(170, -20), LidSize = new(140, 100);

    /// <summary>The pieces: name, shape, start cell, covering every cell but (0, 2) and (1, 2).</summary>
    public static readonly (string Name, int Type, int X, int Y)[] Opening =
    [
        (TolvannBoard.BlockName, HeroBoard.Block, 1, 0), ("Tall0", HeroBoard.Vertical, 0, 0), ("Tall1", HeroBoard.Vertical, 3, 0),
        ("Wide0", HeroBoard.Horizontal, 2, 2), ("Small0", HeroBoard.Single, 0, 3), ("Small1", HeroBoard.Single, 1, 3), ("Small2", HeroBoard.Single, 2, 3), ("Small3", HeroBoard.Single, 3, 3),
        ("Wide1", HeroBoard.Horizontal, 0, 4), ("Wide2", HeroBoard.Horizontal, 2, 4),
    ];

    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(LockHuaRongDaoGame)] = "Sliding blocks",
    };

    public static IEnumerable<SkipInfo> SkipRows => [new SkipInfo { ID = 1490, lockName = Flag, useGold = MirelundLockEntries.SkipPrice, InSection = -1 }];

    public static void Build(PackageSource package)
    {
        var entry = new MirelundLockEntry<LockHuaRongDaoGame>(package, Board, LockGallery.Title(nameof(LockHuaRongDaoGame)), Flag).LidAt(LidAt, LidSize);
        var board = TolvannBoard.Board<HeroChess>(package, "Mir", Step, Opening, (piece, row, at) =>
        {
            (piece.m_BagPop, piece.m_Type, piece.m_RegionX, piece.m_RegionY, piece.m_NowPosX, piece.m_NowPosY, piece.m_RegionPos) = (entry.Logic, row.Type, row.X, row.Y, row.X, row.Y, at);
            if (row.Name == TolvannBoard.BlockName) entry.Logic.m_KestorHero = piece;
        }, out _);
        board.Transform.AnchoredPosition = BoardAt;
        entry.Pop.Add(board);
        entry.Clue("Slide the red block down to the exit");
        entry.Build();
    }
}
