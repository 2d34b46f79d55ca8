using ZFQ7;

namespace GameContent;

/// <summary>The puzzles that carry their own answer, each with the answer and the pictures of the room that tell it.</summary>
public static partial class ZfqRoute
{
    /// <summary>A puzzle's fixed answer, where the player reads it and the pictures (by sprite name) that show it.</summary>
    public sealed record FixedAnswerRow(MissionName Room, string Puzzle, string Answer, string Clue, string[] Pictures);

    /// <summary>The colour lock's colours by value, as its buttons step through them.</summary>
    public static readonly string[] LockColours = ["red", "yellow", "green", "blue"];

    public static readonly FixedAnswerRow[] Answers =
    [
        new(MissionName.Mission1, "ME1BedStand", "574", "the quilt's pattern", ["Zf1_QuiltTip"]),
        new(MissionName.Mission2, "ME2WardrobeLock", "0312", "the wardrobe's picture", ["Zf2_WardrobePicture"]),
        new(MissionName.Mission4, "ME4Remote", "001121", "the ring on the cake's finger", ["Zf4_CakeFinger2"]),
        new(MissionName.Mission5, "ME5Computer", "1211", "the file on the desk", ["Zf5_TableFile"]),
        new(MissionName.Mission6, "ME6KeyLock", "275", "the pipe's streams", ["Zf6_TubeStream0", "Zf6_TubeStream1", "Zf6_TubeStream2"]),
        new(MissionName.Mission6, "ME6KeyLock", "54", "the pipe's streams", ["Zf6_TubeStream0", "Zf6_TubeStream1"]),
        new(MissionName.Mission10, "Panel10_ATM", "712146", "the wall's notice and the counter's screen", ["Zf10_WallTipUp", "Zf10_ComputerTip"]),
    ];

    /// <summary>The answers of puzzle <paramref name="puzzle"/>, in order.</summary>
    public static string[] AnswersOf(string puzzle) => [.. Answers.Where(a => a.Puzzle == puzzle).Select(a => a.Answer)];

    /// <summary>The single answer of puzzle <paramref name="puzzle"/>.</summary>
    public static string Answer(string puzzle) => Answers.Single(a => a.Puzzle == puzzle).Answer;

    /// <summary>The colour lock's answer in words, button by button.</summary>
    public static string ColourWords(string answer) => string.Join(", ", answer.Select(d => LockColours[d - '0']));
}
