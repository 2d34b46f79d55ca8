namespace GameContent;

/// <summary>The story's dialogues as its scenes start them: the first playthrough's main line and the ending tour.</summary>
public static partial class TolvannStory
{
    /// <summary>The main line's dialogues in story order, the tutorial's prompts among them.</summary>
    public static readonly string[] MainLineChats =
    [
        "2", "3", "4", "54", "55", "56", "45", "57", "58", "5", "6", "7", "9", "10", "11", "12", "13", "14", "15", "16", "17", "18", "19", "20",
        "21", "22", "23", "24", "46", "25", "26", "27", "47", "59", "28", "29", "30", "31", "61",
    ];

    /// <summary>The ending tour's dialogues: the visits of the earlier scenes and the hall's closing words of every ending.</summary>
    public static readonly string[] TourChats = ["32", "33", "34", "35", "36", "37", "38", "39", "40", "41", "42", "43", "44", "62"];
}
