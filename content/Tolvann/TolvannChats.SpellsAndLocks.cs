using tolvann;

namespace GameContent;

/// <summary>The dialogues of the spells and the jigsaws: all five spells written, one picture whole, both whole.</summary>
public static partial class TolvannChats
{
    /// <summary>Each paragraph's lines: speaker (0 the keeper, 1 Mira) and words.</summary>
    private static class SpellsAndLocks
    {
        public static readonly (string Id, (int Role, string Words)[] Lines)[] All =
        [
            (M5SpellPaper.AllSpells, [(1, "Five spells, all written. Now the demon can be faced.")]),
            (JigsawPieces.OneRemark, [(1, "The picture is whole. It shows this house before the rain.")]),
            (JigsawPieces.BothRemark, [(1, "Both pictures are whole."), (0, "Then you have seen everything the house remembers.")]),
        ];
    }
}
