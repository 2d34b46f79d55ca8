using System.Globalization;
using tolvann;

namespace GameContent;

/// <summary>
/// The spells' and puzzles' rows: the five spell papers written with the red pen and taken as
/// spells; the two jigsaws and their pieces; the rainy bedroom's drawer chest opened in the order
/// the bedroom's clue gives, the six lamps of the rainy courtyard lit with the fire starter, the
/// farmyard's seven stars and the rainy courtyard's chess table with its sword.
/// </summary>
public static partial class TolvannStory
{
    public const string RedPen = DrawSpell.RedPen, DrawerClue = "M1YuZong", FireStarter = "M6FireSuriko", Sword = "M7Sword";

    public const string TakeDrawerClue = "GetM1YuZong", TakeFireStarter = "GetM6FireSuriko", TakeSword = "GetM7Sword", OpenDrawers = Pop6_Table.Opened,
        LampsLock = "Pop7_Lamps", LampsLit = "LightM7Lamps", WainLock = "Pop3_Wain", WainOpen = "OpenM3Wain", ChessLock = "Pop7_Table", ChessOpen = "OpenM7Table",
        TakeDrawerPiece = "GetJigsaw1Part6", TakeLampPiece = "GetJigsaw1Part7", TakeWainPiece = "GetJigsaw1Part8";

    public const string PaperPrefix = "M5SpellPaper", WritePrefix = "WriteM5SpellPaper", SetPiecePrefix = global::tolvann.Jigsaw2.PartPrefix, DragPiecePrefix = "Jigsaw2Part";

    /// <summary>The drag jigsaw's pieces.</summary>
    public const int DragPieces = 4;

    private static string N(int k) => k.ToString(CultureInfo.InvariantCulture);

    public static class SpellsAndLocks
    {
        public static readonly string[] Papers = [.. Enumerable.Range(1, M5SpellPaper.Spells).Select(k => PaperPrefix + N(k))];

        public static readonly string[] SetPieces = [.. Enumerable.Range(1, global::tolvann.Jigsaw2.Pieces).Select(k => SetPiecePrefix + N(k))];

        public static readonly string[] DragPieces = [.. Enumerable.Range(1, TolvannStory.DragPieces).Select(k => DragPiecePrefix + N(k))];

        public static readonly string[] Items = [RedPen, DrawerClue, FireStarter, Sword, .. Papers, .. SetPieces, .. DragPieces];

        /// <summary>The items whose bag tap opens their close-up: the papers and both jigsaws.</summary>
        public static readonly string[] CloseUps = [.. Papers, Jigsaw, Jigsaw2];

        /// <summary>The spell each paper's figure writes, by paper: the paper's key holds its figure's index.</summary>
        public static string WriteKey(int paper) => WritePrefix + N(paper);

        /// <summary>The close-ups' rows: the papers (chapter 4, the red pen) and the two jigsaws.</summary>
        public static readonly Row[] CloseUpRows =
        [
            .. Enumerable.Range(1, M5SpellPaper.Spells).Select(k => new Row(MissionName.Mission5, PaperPrefix + N(k)) { Needs = [RedPen], Gives = [Mission7.Spells[k - 1]], Flag = WriteKey(k) }),
            new(MissionName.Mission11, Jigsaw2) { Needs = [.. SetPieces], UsesUp = true, Flag = global::tolvann.Jigsaw2.CompleteKey },
            new(MissionName.Mission4, Jigsaw) { Needs = [.. DragPieces], UsesUp = true, Flag = JigsawPieces.Complete + DragPiecePrefix },
        ];

        /// <summary>The scenes' spots and close-ups, by the chapter slot that brings them up.</summary>
        public static readonly (Row Row, int Slot)[] Spots =
        [
            (new(MissionName.Mission1, TakeDrawerClue) { Gives = [DrawerClue], Flag = TakeDrawerClue }, 1),
            (new(MissionName.Mission6, TakeFireStarter) { Gives = [FireStarter], Flag = TakeFireStarter }, 1),
            (new(MissionName.Mission6, OpenDrawers) { Needs = [DrawerClue], Flag = OpenDrawers, Step = Pop6_Table.SolvedStep }, 1),
            (new(MissionName.Mission6, TakeDrawerPiece) { Needs = [OpenDrawers], Gives = [SetPiecePrefix + "6"], Flag = TakeDrawerPiece }, 1),
            (new(MissionName.Mission7, LampsLock) { Needs = [FireStarter], UsesUp = true, Flag = LampsLit, Step = Pop7_Lamps.SolvedStep }, 1),
            (new(MissionName.Mission7, TakeLampPiece) { Needs = [LampsLit], Gives = [SetPiecePrefix + "7"], Flag = TakeLampPiece }, 1),
            (new(MissionName.Mission3, WainLock) { Flag = WainOpen, Step = Pop3_Wain.SolvedStep }, 0),
            (new(MissionName.Mission3, TakeWainPiece) { Needs = [WainOpen], Gives = [SetPiecePrefix + "8"], Flag = TakeWainPiece }, 0),
            (new(MissionName.Mission7, ChessLock) { Flag = ChessOpen, Step = Pop7_Table.SolvedStep }, 1),
            (new(MissionName.Mission7, TakeSword) { Needs = [ChessOpen], Gives = [Sword], Flag = TakeSword }, 1),
        ];
    }
}
