/*
 * Boots a close-up game on its gallery entry, solves it with taps and drags, and checks the flag
 * on disk; then it restarts the host and checks that the same entry comes up solved. Solve picks
 * the route's solver by entry name, while JigsawKeys and SolvedLook return null when all is well
 * and a message when not. The seed has to be set before the solving starts, and the second script
 * depends on the save the first one left.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The inner park's five close-up games booted on their gallery entries and solved by taps and
/// drags alone, with the route's solvers: the flag in "MissionPolice" on disk, then the solved
/// look after the program starts again.
/// </summary>
public sealed class ParkGamesGalleryTests : LockGalleryTest
{
    /// <summary>
    /// The roller coaster's box runs under two seeds, so its solver cannot pass by suiting a single
    /// random sequence.
    /// </summary>
    public static TheoryData<string, int> Entries() => new()
    {
        { "Veskaro.VkRollerCoasterBoxGame", 7 },
        { "Veskaro.VkRollerCoasterBoxGame", 20261228 },
        { "Veskaro.VkMoveCar", 1 },
        { "Veskaro.VkHauntedHouseLightLock", 1 },
        { "Veskaro.VkClownJigsawLock", 1 },
        { "Veskaro.VkBumperCarDoorLock", 1 },
    };

    /// <summary>
    /// The pop-up's name, which starts the pieces' saved keys; the entry's name lacks the "_Pop".
    /// </summary>
    private const string Jigsaw = "Veskaro.VkClownJigsawLock_Pop";

    /// <summary>
    /// Cuts the eight characters of "Veskaro." off the entry, so "Veskaro.VkMoveCar" gives
    /// "Gallery_VkMoveCar".
    /// </summary>
    private string Flag => "Gallery_" + Entry["Veskaro.".Length..];

    [Theory]
    [MemberData(nameof(Entries))]
    public void An_entry_solved_by_taps_and_drags_saves_its_flag_and_shows_solved_after_a_restart(string entry, int seed)
    {
        BootEntry(entry)
            .Step("seed the shared random source", () => RandomSource.ResetShared(seed))
            .Step("bring what the pop-up needs", () =>
            {
                // Only the light lock needs anything brought. Both match buttons are tapped, then
                // the pop-up is closed and opened again, with waits for it to go and come, and the
                // chat is ended so that it does not take the solver's taps.
                if (entry != "Veskaro.VkHauntedHouseLightLock") return;
                TapBar("Btn_LeftMatch");
                TapBar("Btn_RightMatch");
                Tap(Part("Btn_Close"));
                Host.StepSeconds(0.6);
                TapBar("Btn_Open");
                Host.StepSeconds(0.5);
                EndChat();
            })
            .Check("the lid is shut", () => !Contract.m_LockOpend ? null : "already open")
            .Step("solve it", () => Solve(entry))
            .Until("the lock opens", () => Contract.m_LockOpend, 60 * 12)
            .Check("the flag is on disk", () => Saved(Flag) == "1" ? null : Saved(Flag))
            .Check("the jigsaw saved every piece under the lock's and the piece's names", JigsawKeys)
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(e => e.Text).FirstOrDefault())
            .Run();

        // No solver runs after this point, so the open lock and the vanished lid can come only
        // from what was saved.
        RestartHost();
        BootEntry(entry)
            .Wait("the solved look settles", 1.2)
            .Check("the solved look at once", () => Contract.m_LockOpend && Component<Image>(Part("Lid")).Color.a == 0f ? null : "the lid shows")
            .Check("its parts show the answer", SolvedLook)
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(e => e.Text).FirstOrDefault())
            .Run();
    }

    private void Solve(string entry)
    {
        // The default branch serves VkBumperCarDoorLock, the one entry not named here. A new entry
        // needs its own case, or it would be handed to the pin solver.
        switch (entry)
        {
            case "Veskaro.VkRollerCoasterBoxGame": VeskaroRoute.SolveMemoryGame(Play, PopPath); break;
            // 0.9 s apart: within the second each tap allows.
            case "Veskaro.VkMoveCar": VeskaroRoute.PushCar(Play, PopPath, gap: 0.9); break;
            case "Veskaro.VkHauntedHouseLightLock": VeskaroRoute.LineUpMatches(Play, PopPath); break;
            case "Veskaro.VkClownJigsawLock": VeskaroRoute.SolveClownJigsaw(Play, PopPath); break;
            default: VeskaroRoute.SolvePins(Play, PopPath, 3); break;
        }
    }

    private string? JigsawKeys()
    {
        if (Entry != "Veskaro.VkClownJigsawLock") return null;
        // Zip pairs prefixes with suffixes by position, which gives four keys for a piece: "Set"
        // before the name, then the name followed by PosX, PosY and Complete. Four pieces make
        // sixteen keys.
        string[] expected = [.. Enumerable.Range(1, 4).SelectMany(n => new[] { "Set", "", "", "" }.Zip(new[] { "", "PosX", "PosY", "Complete" })
            .Select(k => k.First + Jigsaw + "Piece" + n + k.Second))];
        // Only a key's presence counts here; its value is not looked at.
        var missing = expected.Where(k => Saved(k) is null).ToArray();
        return missing.Length == 0 ? null : "missing " + string.Join(", ", missing);
    }

    private Vector2 At(string path) => Host.World.Find(path)!.Transform.AnchoredPosition;

    /// <summary>
    /// Each entry proves its answer by where its parts stand and by whether they are covered
    /// against taps. The car's finger may rest anywhere in a box of 10 by 10, while the match and
    /// jigsaw pieces must stand exactly on their places.
    /// </summary>
    private string? SolvedLook() => Entry switch
    {
        "Veskaro.VkRollerCoasterBoxGame" => Covered(Part(ParkGames.PoseButton(0))) && Covered(Part(ParkGames.Start)) ? null : "the buttons still take taps",
        "Veskaro.VkMoveCar" => At(Part(ParkGames.CarFinger)) is var f && f.x >= 40 && f.x <= 50 && f.y >= 0 && f.y <= 10 ? null : "finger at " + At(Part(ParkGames.CarFinger)),
        "Veskaro.VkHauntedHouseLightLock" => At(Part(ParkGames.LeftPiece)) == Vector2.Zero && At(Part(ParkGames.RightPiece)) == Vector2.Zero
            && Covered(Part(ParkGames.RightPiece)) && Shows(Part(ParkGames.LeftPiece)) ? null : "pieces at " + At(Part(ParkGames.LeftPiece)) + " " + At(Part(ParkGames.RightPiece)),
        "Veskaro.VkClownJigsawLock" => Enumerable.Range(1, 4).All(n => At(VeskaroRoute.JigsawPiece(PopPath, n)) == At(Part("Place" + n)) && Covered(VeskaroRoute.JigsawPiece(PopPath, n))
            && Component<Image>(VeskaroRoute.JigsawPiece(PopPath, n)).Color.a == 1f) ? null : "piece 1 at " + At(VeskaroRoute.JigsawPiece(PopPath, 1)),
        _ => Covered(Part(ParkGames.Pin(1))) ? null : "the pins still take taps",
    };
}
