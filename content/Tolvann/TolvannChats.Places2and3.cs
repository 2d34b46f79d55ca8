namespace GameContent;

/// <summary>The dialogues of the farmyard, the study and their rainy twins: the ink stick, the book and its memory, the map, the tour's visits.</summary>
public static partial class TolvannChats
{
    /// <summary>Each paragraph's lines: speaker (0 the keeper, 1 Mira) and words (its own class, so it stands before the tables read it).</summary>
    private static class Places2and3
    {
        public static readonly (string Id, (int Role, string Words)[] Lines)[] All =
        [
            ("21", [(1, "A book was hidden under the floor. Its cover is black.")]),
            ("22", [(1, "I know this book... Mother read it to me every night."), (0, "Some memories wait until you kneel for them.")]),
            ("23", [(1, "The memory fades. The study is quiet again.")]),
            ("35", [(1, "The chicken still pecks where I left the powder.")]),
            ("37", [(1, "The study. The book is still warm from my hands.")]),
            ("59", [(1, "Another book, dry in all this rain. Someone kept it safe.")]),
            ("61", [(1, "The rain fills the well. Something glints at the bottom.")]),
        ];
    }
}
