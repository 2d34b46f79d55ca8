/*
 * Plays mission 6's room from save files written before the game opens, then taps through it like
 * a player. The piece case tests go through OpenCase, which seeds the bag and opens the close-up,
 * and Lay, which selects an item and taps a place; they then compare the puzzle's key array, the
 * saved flags and the bag. The fountain is tested twice, once by sampling the live object and once
 * through the function that turns a step number into a picture.
 */
using Engine;
using Game.Tests.Walkthrough;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Mission 6's yard on seeded saves: the piece case's rule, the solved wall case, the fountain's loop.</summary>
public sealed class Mission6RoomTests : BraskoWalkTest
{
    private const string Case = Pops + "/StaffMapCase";

    /// <summary>
    /// Looked up at each use, so it works only after OpenCase has brought the pop-up into the
    /// scene.
    /// </summary>
    private StaffMapCaseLock Pieces => SceneObject.Find(Case)!.GetComponent<StaffMapCaseLock>()!;

    /// <summary>
    /// The mission's save comes first and the bag's items are then written to the same mission's
    /// file, all before OpenBrasko runs, so the room loads with the items in place. The last wait
    /// lets the pop-up finish scaling before a place is tapped.
    /// </summary>
    private StepScript OpenCase(params string[] bag)
    {
        BraskoSeed.Mission6(DataFolder);
        BraskoSeed.Bag(DataFolder, BraskoSeed.Mission6File, bag);
        return EnterFromPanel(OpenBrasko(), M6.Scene)
            .Step("open the piece case", () => Tap(Room6 + "/Room/PieceCase"))
            .Step("wait for its places", () => WaitUntil(Case + "/Place1", 3))
            .Wait("it scales in", PopScalesIn);
    }

    /// <summary>
    /// The place is only where the tap lands. A piece goes to its own slot of the key array
    /// whichever place is tapped, so callers may pass any of 1 to 3.
    /// </summary>
    private StepScript Lay(StepScript script, string item, int place) =>
        script.Step($"lay {item} on place {place}", () =>
        {
            SelectItem(item);
            Tap(Case + "/Place" + place);
        });

    /// <summary>
    /// Piece B tapped on place 3 still gives [1, 0, 0], since its own slot is the first. Laying it
    /// again on place 2 must leave the array as it is, and the piece stays in the bag because the
    /// pieces leave it only when the case opens.
    /// </summary>
    [Fact]
    public void Another_item_places_nothing_and_a_piece_laid_twice_changes_nothing()
    {
        var script = Lay(OpenCase(M6.PieceB, M6.PieceC, M6.CarKey), M6.CarKey, 1)
            .Check("nothing is placed", () => Pieces.m_Puzzle.m_MyKey.All(e => e == 0));
        script = Lay(script, M6.PieceB, 3).Check("piece B lies in its own place, the first", () => Pieces.m_Puzzle.m_MyKey.SequenceEqual([1, 0, 0]));
        Lay(script, M6.PieceB, 2)
            .Check("still only piece B, the case shut, the piece in the bag", () =>
                Pieces.m_Puzzle.m_MyKey.SequenceEqual([1, 0, 0]) && !Flag(M6.PieceCase) && Shows(Bag + "/" + M6.PieceB))
            .Check("no error was logged", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }

    /// <summary>
    /// The rows are rotations, so each piece comes first, second and third once. All are tapped on
    /// place 2, which shows that neither the order nor the tapped place matters, only that all
    /// three are laid.
    /// </summary>
    [Theory]
    [InlineData(M6.PieceB, M6.PieceC, M6.PieceD)]
    [InlineData(M6.PieceD, M6.PieceB, M6.PieceC)]
    [InlineData(M6.PieceC, M6.PieceD, M6.PieceB)]
    public void The_three_pieces_in_any_order_open_the_case_for_the_map(string first, string second, string third)
    {
        var script = OpenCase(M6.PieceB, M6.PieceC, M6.PieceD);
        script = Lay(Lay(script, first, 2), second, 2).Check("not open with two", () => !Flag(M6.PieceCase));
        Lay(script, third, 2)
            .Wait("the map flies in", 1.5)
            .Check("open: its flag, the map in the bag with its pickup flag, the pieces gone", () =>
                Flag(M6.PieceCase) && Shows(Bag + "/" + M6.Map) && Flag(M6.MapPicked) && !M6.CasePieces.Any(p => Shows(Bag + "/" + p)))
            .Run();
    }

    /// <summary>
    /// With the wall case's flag already saved, the pop-up must come up in its solved state without
    /// the code being entered. The lid is judged by its alpha, as it is still found in the scene
    /// when it is gone to the eye.
    /// </summary>
    [Fact]
    public void A_solved_wall_case_opens_with_its_key_slid_out_and_the_lid_gone()
    {
        BraskoSeed.Mission6(DataFolder);
        BraskoSeed.Write(DataFolder, BraskoSeed.Mission6File, [.. BraskoSeed.Mission6Entered.Select(f => (f, "1")), (M6.WallCase, "1")]);
        EnterFromPanel(OpenBrasko(), M6.Scene)
            .Step("open the wall case", () => Tap(Room6 + "/Room/WallCase"))
            .Step("wait for it", () => WaitUntil(Pops + "/WallCasePop/CarKey", 3))
            .Check("the key lies at (-12, -36) and takes taps; the lid is gone; the face shows the code", () =>
                SceneObject.Find(Pops + "/WallCasePop/CarKey")!.Transform.LocalPosition is var at && at.x == M6WallCaseLock.KeyOpenAt.x && at.y == M6WallCaseLock.KeyOpenAt.y
                && SceneObject.Find(Pops + "/WallCasePop/CarKey")!.GetComponent<Image>()!.RaycastTarget
                && SceneObject.Find(Pops + "/WallCasePop/Lid")!.GetComponent<Image>()!.Color.a < 0.01f
                && TextAt(Room6 + "/Room/WallCase/Face/FaceDigit1") == M6.WallCode[0].ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Run();
    }

    /// <summary>
    /// Sixty samples of 0.1 s cover 6 s, more than the 5.4 s loop, so the eight pictures and the
    /// pause are seen wherever the loop stands at the start. The pause of 3 s gives about 30
    /// samples without water; 25 leaves room for frame timing.
    /// </summary>
    [Fact]
    public void The_fountain_flickers_through_its_eight_pictures_and_pauses_while_the_yard_lives()
    {
        var seen = new HashSet<string>();
        int off = 0;
        BraskoSeed.Mission6(DataFolder);
        EnterFromPanel(OpenBrasko(), M6.Scene)
            .Step("watch the fountain for a loop", () =>
            {
                // The object is fetched once through its parent and kept, because the loop
                // switches it off for part of the time; its sprite is read only while it is
                // active.
                var water = SceneObject.Find(Room6 + "/Room")!.Transform.Find("FountainWater")!.GameObject;
                for (int i = 0; i < 60; i++)
                {
                    if (water.ActiveSelf) seen.Add(water.GetComponent<Image>()!.Sprite!.Name);
                    else off++;
                    Host.StepSeconds(0.1);
                }
            })
            .Check("all eight pictures showed, and it was off for a while", () => seen.Count == Mission6.FountainPictures && off >= 25)
            .Run();
    }

    /// <summary>
    /// Each picture lasts 0.3 s, so the eight fill 2.4 s, -1 stands for the pause until 5.4 s, and
    /// then picture 0 returns. The quotient is rounded before the cast because a cast truncates,
    /// and a result just under 7 would become 6.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.3, 1)]
    [InlineData(2.1, 7)]
    [InlineData(2.4, -1)]
    [InlineData(5.1, -1)]
    [InlineData(5.4, 0)]
    [InlineData(5.7, 1)]
    public void The_fountain_shows_eight_pictures_then_pauses_and_starts_again(double seconds, int picture) =>
        Assert.Equal(picture, Mission6.FountainPicture((int)Math.Round(seconds / Mission6.FountainStep)));
}
