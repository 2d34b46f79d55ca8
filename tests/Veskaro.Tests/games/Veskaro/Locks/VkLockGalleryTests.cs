/*
 * Solves each listed gallery entry by taps, then restarts the program to prove that the solve was
 * saved and is shown again. Entries supplies the entry name, the parts to tap and the pause; the
 * theory runs them in two scripts with RestartHost between. The first script checks the opening
 * and the saved flag, the second the lid, the blocked triggers and, through SolvedLook, the answer
 * on the parts.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using static VkLockBoards;

namespace Game.Tests.Games.VeskaroLocks;

/// <summary>
/// The Veskaro-only locks booted on their gallery entries as the program boots them and solved by
/// taps: the flag in "MissionPolice" on disk, then the solved look after the program starts again.
/// </summary>
public sealed class VkLockGalleryTests : LockGalleryTest
{
    /// <summary>An entry, the parts tapped in order and the seconds after each tap.</summary>
    public static TheoryData<string, string, double> Entries() => new()
    {
        { "Veskaro.LockEnglishDifferentBase", "Wheel1 Wheel1 Wheel2 Wheel2 Wheel2 Wheel3", 0.05 },
        { "Veskaro.LockEnglishNumberWordBase", "Key_D Key_O1 Key_O2 Key_R", 0.05 },
        { NoFlicker, "Key_D Key_O2 Key_O1 Key_R", 0.05 },
        { "Veskaro.LockClickChess", string.Join(' ', StoneTaps.Select(GridGalleryBoards.Cell)), 0.05 },
        { "Veskaro.LockNewSpriteBase", "Piece1 Piece1 Piece1 Piece3 Piece3", 0.05 },
        { "Veskaro.VkMazeLockBase", string.Join(' ', MazeRoute), 0.2 },
        { "Veskaro.VkColorBox", "Wheel1 Wheel1 Wheel1 Wheel3 Wheel3 Wheel3 Wheel3 Wheel3 Wheel3 Wheel3", 0.05 },
        { "Veskaro.VkDistributionBox", "Plug1 Plug2 Plug3 Plug4", 0.05 },
        { "Veskaro.VkTvColorLock", "BtnBlue BtnRed BtnYellow", 1.05 },
    };

    /// <summary>
    /// Drops the leading "Veskaro." and any further dots: "Veskaro.LockClickChess" gives
    /// "Gallery_LockClickChess". The prefix is cut by its length without being compared, so an
    /// entry has to start with it.
    /// </summary>
    private string Flag => "Gallery_" + Entry["Veskaro.".Length..].Replace(".", "", StringComparison.Ordinal);

    private string Shown(string part) => Component<Text>(Part(part)).Content;

    [Theory]
    [MemberData(nameof(Entries))]
    public void An_entry_solved_by_taps_saves_its_flag_and_shows_solved_after_a_restart(string entry, string taps, double pause)
    {
        BootEntry(entry)
            .Check("the lid is shut", () => Component<Image>(Part("Lid")).Color.a == 1f && !Contract.m_LockOpend)
            .Step("tap the parts in order", () =>
            {
                foreach (var part in taps.Split(' '))
                {
                    Tap(Part(part));
                    // The pause is set per entry because some locks need time between taps: the
                    // television ignores a button during the press before it, which lasts about 1
                    // s, and the maze token has to finish its slide.
                    Host.StepSeconds(pause);
                }
            })
            .Until("the lock opens", () => Contract.m_LockOpend, 90)
            .Check("the flag is on disk", () => Saved(Flag) == "1")
            .Check("only the flag is saved for the lock", () => SavedKeys().Where(k => k.StartsWith(Flag, StringComparison.Ordinal)).SequenceEqual([Flag]))
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();

        // The first script has to be run to its end before this, since the second reads the flag
        // that the first one saved.
        RestartHost();
        BootEntry(entry)
            .Check("the solved look at once", () => Component<Image>(Part("Lid")).Color.a == 0f && Contract.m_LockOpend)
            .Check("its parts show the answer", SolvedLook)
            .Check("its triggers take no taps", () => Covered(Part(taps.Split(' ')[0])))
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }

    /// <summary>
    /// Compares the parts with the answer for the entries that have a case here. The chess board,
    /// the distribution box and the television fall to the last case, so only the lid and the
    /// blocked triggers are tested for them. The colour box must show "0" on wheel 2, which is
    /// never tapped, so the answer is written to the labels on loading.
    /// </summary>
    private bool SolvedLook() => Entry switch
    {
        "Veskaro.LockEnglishDifferentBase" => (Shown("Wheel1/Label"), Shown("Wheel2/Label"), Shown("Wheel3/Label"), Shown("Mirror1"), Shown("Mirror2")) == ("C", "4", "BLUE", "C", "4"),
        "Veskaro.LockEnglishNumberWordBase" or NoFlicker => string.Concat(Enumerable.Range(1, 4).Select(i => Shown("Slot" + i + "/Text"))) == WordAnswer,
        "Veskaro.LockNewSpriteBase" => Enumerable.Range(0, 3).All(i => Picture("Piece" + (i + 1)) == Tile(PictureKey[i]) && Picture("Shown" + (i + 1)) == Tile(PictureKey[i]))
            && Enumerable.Range(0, ShortMirror).All(i => Picture("Mirror" + (i + 1)) == Tile(PictureKey[i])),
        "Veskaro.VkMazeLockBase" => Host.World.Find(Part("Token"))!.Transform.AnchoredPosition == MazeAt(MazeGoal),
        "Veskaro.VkColorBox" => (Shown("Wheel1/Label"), Shown("Wheel2/Label"), Shown("Wheel3/Label")) == ("3", "0", "7"),
        _ => true,
    };

    private string? Picture(string part) => Component<Image>(Part(part)).Sprite?.Name;

    private static string Tile(int picture) => "Gallery_Tile" + GridGalleryBoards.Colours[picture];
}
