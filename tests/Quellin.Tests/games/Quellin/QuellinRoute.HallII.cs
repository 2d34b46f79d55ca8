/*
 * Solves the hall's four tap mini-games and then opens the emblem that leads to mission 9. Each
 * mini-game goes through Game, which taps the spot, waits for the close-up, runs the taps given
 * here, checks the saved flag and closes it again. The emblem is tapped once before these games,
 * when it must stay shut, and once after them, when it must open.
 */
using Engine;
using Scrpts.Game01;

namespace Game.Tests.Games.Quellin;

/// <summary>
/// The leg "Hall II", after "Hall I": the hall's tap mini-games 2, 4, 5 and 8 by taps on their
/// tiles, lamps, arrows and pieces, then the emblem: its turn, the halves sliding apart, dialogue
/// "47" and the exit through to mission 9.
/// </summary>
public abstract partial class QuellinRoute
{
    protected static string Hall => Scene(MissionName.Mission8);

    protected StepScript HallIILeg(StepScript script)
    {
        // Game falls back to the same TapPops entries for numbers that HallPops lacks, so the taps
        // land in the close-up it has just opened.
        string tiles = Pop(QuellinRoad.TapPops[2]), lamps = Pop(QuellinRoad.TapPops[4]), grid = Pop(QuellinRoad.TapPops[5]), swaps = Pop(QuellinRoad.TapPops[8]);
        // The 2.2 seconds outlast the emblem's 2 second turn, so a turn started too early would
        // have had time to save the open flag before the check.
        script = script
            .Step("tap the emblem before the tap mini-games", () => Tap(Hall + "/TaiJi/Emblem/Yang"))
            .Wait("a turn's time", 2.2)
            .Check("it stays shut", () => !Solved(AllGameComplete.OpenFlag));
        script = Game(script, 2, "the joined tiles", () =>
        {
            foreach (var tile in QuellinRoad.JoinedTiles.Solution)
            {
                Tap(tiles + "/" + QuellinRoad.JoinedTiles.Tile(tile));
                // Lets the tile's move end, with 0.05 seconds to spare, before the next tap.
                Host.StepSeconds(M8Game2Move.MoveSeconds + 0.05);
            }
            // On the target the test needs one more tap.
            Tap(tiles + "/" + QuellinRoad.JoinedTiles.Tile(0));
        }, QuellinRoad.JoinedTiles.Flag);
        script = Game(script, 4, "the lamps", () =>
        {
            foreach (var lamp in QuellinRoad.Lamps.Solution) Tap(lamps + "/" + QuellinRoad.Lamps.Name(lamp));
        }, QuellinRoad.Lamps.Flag);
        script = Game(script, 5, "the shifted grid", () =>
        {
            foreach (var button in QuellinRoad.ShiftGrid.Solution) Tap(grid + "/" + QuellinRoad.ShiftGrid.Arrow(button));
        }, QuellinRoad.ShiftGrid.Flag);
        script = Game(script, 8, "the swapped pieces", () =>
        {
            // Each entry is a pair of taps, first piece then second, so the order within the list
            // and within each pair must be kept.
            foreach (var (first, second) in QuellinRoad.SwapTiles.Solution)
            {
                Tap(swaps + "/" + QuellinRoad.SwapTiles.Tile(first));
                Tap(swaps + "/" + QuellinRoad.SwapTiles.Tile(second));
            }
        }, QuellinRoad.SwapTiles.Flag);
        // The same tap as at the start now has to open the way. The flag is checked right after
        // the turn, before dialogue "47", and the exit is tapped only once that dialogue has been
        // played through.
        return script
            .Step("tap the emblem", () => Tap(Hall + "/TaiJi/Emblem/Yang"))
            .Wait("its turn", AllGameCompleteTurn)
            .Check("the way to Mission9 saved", () => Solved(AllGameComplete.OpenFlag))
            .Step("dialogue \"47\" after the slides", () => Play.WaitUntil(() => Playing == AllGameComplete.Chat, "dialogue 47", 6))
            .Step("play it through", PlayDialogue)
            .Step("through the exit to Mission9", () => Tap(Hall + "/TaiJi/toM9"))
            .Step("Mission9 shows", () => WaitUntil(Scene(MissionName.Mission9)))
            .Wait("the cover fades", CoverFade)
            .Step("close an advert and play Mission9's entry dialogue, if any", () =>
            {
                // The advert goes first, then the dialogue is played only if one is running, so
                // the leg ends in mission 9 either way.
                Adverts.CloseShown();
                if (Playing is not null) PlayDialogue();
            });
    }

    /// <summary>The emblem's 2 s turn, and a frame.</summary>
    private const double AllGameCompleteTurn = 2.05;
}
