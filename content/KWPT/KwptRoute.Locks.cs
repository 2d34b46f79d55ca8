/*
 * Holds the route data for the rooms' locks, sequences and boards: the spot names, the answers,
 * and what each step needs and gives. The room builders take names and answers from here, so a
 * clue's picture and the lock it opens are fed by the same value. SlateStages, StickMoves and
 * Locks are computed anew on each read. Taps turns an answer into tap counts per cell, wrapping
 * forwards only: with five symbols, a start of 3 and an answer of 1 give (1 - 3 + 5) % 5 = 3 taps.
 * It reads single digits, and the answer must be at least as long as Start.
 */
using KWPT;

namespace GameContent;

public static partial class KwptRoute
{
    /// <summary>The spots of the cycling locks, the sequence locks and the boards, and the clues that give their answers.</summary>
    public const string VioletThorns = "Thorns", VioletNote = "VioletNote", Violets = "Violets", PillarSpot = "Pillar", DiscSpot = "Disc", StoneDisc = "StoneDisc",
        TableMirror = "TableMirror", PillarCode = "PillarCode", PillarLock = "PillarLock", StarSpot = "Star", StarTable = "StarTable", TurnRight = "Clockwise", TurnLeft = "Anticlockwise",
        PointerClue = "PointerClue", PointerDoor = "PointerDoor", DiscClue = "DiscClue", Discs = "Discs", ChainSpot = "Chain", ChainClue = "ChainClue", Chains = "Chains",
        SlateClue = "SlateClue", Slate = "Slate", MagmaSpot = "Magma", DoorTiles = "DoorTiles", DoorTilesClue = "PaintingSigns", MusicLock = "MusicLock", MusicClue = "LidNotes",
        SudokuLock = "SudokuLock", SudokuClue = "LidNumbers", StickColumn = "Column", StickClue = "StickRim", StickTable = "StickTable", ScaleLeft = "ScaleLeft", ScaleRight = "ScaleRight",
        CoffinSigns = "CoffinSigns", Table1 = "Table1", WatchFace = "WatchFace", Table2 = "Table2", WallTip = "WallTip", Table3 = "Table3", OrganKey = "Key", OrganScore = "Score",
        Organ = "Organ", CoffinLockSigns = "CoffinSide", CoffinLock = "CoffinLock", TurnedPainting = "PaintingTurned", DoorLock10 = "DoorLock";

    /// <summary>The slate's three stage codes, in order.</summary>
    public static string[] SlateStages => ["123", "231", "312"];

    /// <summary>The stick table's twenty moves (from column, to column), from the start table to the swapped one.</summary>
    public static (int From, int To)[] StickMoves =>
        [(0, 1), (0, 1), (2, 0), (2, 0), (2, 0), (2, 0), (1, 2), (1, 2), (0, 2), (0, 2), (0, 2), (0, 2), (0, 1), (0, 1), (2, 0), (2, 0), (2, 0), (2, 0), (1, 2), (1, 2)];

    /// <summary>
    /// Needs may name an item, a flag or another row's spot, so renaming a spot constant's value
    /// also changes what other rows wait for. Answers of cycling locks come from CycleLock, shared
    /// by clue and lock; literal ones such as "987412563" or "25146" stand in both rows and have to
    /// be changed together. The slate's rows are generated: stage 2 becomes SlateClue2 and Slate2
    /// with the code "231" and StageFlags[1], so StageFlags needs an entry for each stage. The
    /// closing Slate row waits for "Slate3", which ties it to there being three stages.
    /// </summary>
    private static RoomRouteRow<MissionName>[] Locks =>
    [
        new(MissionName.Mission2, VioletThorns) { Needs = [Pop2_CupBoard.Torch] },
        new(MissionName.Mission2, VioletNote) { Answer = "0101" },
        new(MissionName.Mission2, Violets) { Needs = [VioletThorns], Answer = "0101", Flag = Pop2_Cab.Solved },
        new(MissionName.Mission3, StoneDisc) { Needs = ["Stone1"], Answer = Panel3_StoneDisc.Counts, Flag = Panel3_StoneDisc.Freed },
        new(MissionName.Mission3, DiscSpot) { Needs = [StoneDisc], Flag = Panel3_StoneDisc.Turned },
        new(MissionName.Mission4, PillarCode) { Answer = CycleLock.Pillar.Answer },
        new(MissionName.Mission4, PillarLock) { Needs = [Pop4_Pillar.PillarPiece], Answer = CycleLock.Pillar.Answer, Gives = [Pop4_Pillar.Knife], Flag = Pop4_Pillar.KnifeTaken },
        new(MissionName.Mission5, StarTable) { Answer = "3,7,11,14", Gives = [Pop5_StarTable.Mirrow], Flag = Pop5_StarTable.MirrorTaken },
        new(MissionName.Mission5, PointerClue) { Answer = Pop5_Door.Answer },
        new(MissionName.Mission5, PointerDoor) { Needs = [Pop5_Wand.StarSet, Pop5_Mirrow.MirrorSet], Answer = Pop5_Door.Answer, Flag = Pop5_Door.Left },
        new(MissionName.Mission6, DiscClue) { Answer = CycleLock.Disc.Answer },
        new(MissionName.Mission6, Discs) { Answer = CycleLock.Disc.Answer, Gives = [Pop6_StoneTable.Stone], Flag = Pop6_Disc.Solved },
        new(MissionName.Mission6, ChainClue) { Answer = CycleLock.Chains.Answer },
        new(MissionName.Mission6, Chains) { Answer = CycleLock.Chains.Answer, Gives = [Pop6_Chains.Oil, Pop6_Chains.Stick], Flag = Pop6_Chains.BothTaken },
        new(MissionName.Mission6, MagmaSpot) { Needs = [Pop6_StoneTable.Stone, Pop6_Chains.Stick], Gives = [Pop6_StoneTable.FireStick], Flag = Pop6_StoneTable.StickLit },
        .. SlateStages.Select((code, i) => new RoomRouteRow<MissionName>(MissionName.Mission6, SlateClue + Number(i + 1)) { Answer = code }),
        .. SlateStages.Select((code, i) => new RoomRouteRow<MissionName>(MissionName.Mission6, Slate + Number(i + 1)) { Answer = code, Flag = Pop6_Slate.StageFlags[i] }),
        new(MissionName.Mission6, Slate) { Needs = [Slate + "3"], Gives = [Pop6_Slate.Key2], Flag = Pop6_Slate.KeyFlag },
        new(MissionName.Mission7, DoorTilesClue) { Answer = CycleLock.DoorTiles.Answer },
        new(MissionName.Mission7, DoorTiles) { Needs = [DrawPaint7.Painted], Answer = CycleLock.DoorTiles.Answer },
        new(MissionName.Mission8, MusicClue) { Answer = CycleLock.Music.Answer },
        new(MissionName.Mission8, MusicLock) { Answer = CycleLock.Music.Answer, Flag = Pop8_Music.Solved },
        new(MissionName.Mission8, SudokuClue) { Answer = "987412563" },
        new(MissionName.Mission8, SudokuLock) { Answer = "987412563", Flag = Pop8_Sudoku.Solved },
        new(MissionName.Mission8, StickTable) { Gives = [Pop8_StickTable.Weight1, Pop8_StickTable.Paint], Flag = Pop8_StickTable.Solved },
        new(MissionName.Mission9, CoffinSigns) { Answer = CycleLock.Table1.Answer },
        new(MissionName.Mission9, Table1) { Needs = [CoffinSigns], Answer = CycleLock.Table1.Answer, Flag = Pop9_Table1.Solved },
        new(MissionName.Mission9, WatchFace) { Needs = [Pop9_Table2.WatchSet], Answer = "25146" },
        new(MissionName.Mission9, Table2) { Needs = [Pop9_Table2.Watch], Answer = "25146", Flag = Pop9_Table2.Solved },
        new(MissionName.Mission9, WallTip) { Answer = CycleLock.Table3.Answer },
        new(MissionName.Mission9, Table3) { Needs = [Table2, Pop9_Table3.Statue], Answer = CycleLock.Table3.Answer, Flag = Pop9_Table3.Solved },
        new(MissionName.Mission10, OrganScore) { Answer = "212233223" },
        new(MissionName.Mission10, Organ) { Answer = "212233223", Flag = Pop10_Organ.Solved },
        new(MissionName.Mission10, CoffinLockSigns) { Answer = CycleLock.CoffinLock.Answer },
        new(MissionName.Mission10, CoffinLock) { Needs = [Pop10_Coffin.Nail], Answer = CycleLock.CoffinLock.Answer, Gives = [Pop10_Coffin.Crown], Flag = Pop10_CoffinLock.Solved },
        new(MissionName.Mission10, TurnedPainting) { Needs = [Pop10_WallPaint2.Hung], Answer = CycleLock.DoorLock.Answer },
        new(MissionName.Mission10, DoorLock10) { Needs = [Organ], Answer = CycleLock.DoorLock.Answer, Flag = Pop10_DoorLock.Solved },
    ];

    /// <summary>The taps each cell of a cycling lock takes from its start to <paramref name="answer"/>.</summary>
    public static int[] Taps(CycleRow row, string answer) =>
        [.. row.Start.Select((start, i) => ((answer[i] - '0') - start + row.Count) % row.Count)];
}
