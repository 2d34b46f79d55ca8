/*
 * Uses matches from the gallery bar to reveal the two light pieces, then drags the right one
 * towards the left and checks whether the lock opens. UseMatches also closes and reopens the
 * pop-up, since the pieces show only on opening, and DragRightTo reports where the drop really
 * landed. Using both matches starts a dialogue that has to be ended before dragging, and after it
 * a finger hint runs until the first drag.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The haunted-house light on its gallery entry: the matches used from the bar, the pieces dragged.</summary>
public sealed class HauntedLightTests : LockGalleryTest
{
    private const string Light = "Veskaro.VkHauntedHouseLightLock";

    private Vsk.VkHauntedHouseLightLock Lamp => (Vsk.VkHauntedHouseLightLock)Lock;

    private Vector2 At(string piece) => Host.World.Find(Part(piece))!.Transform.AnchoredPosition;

    private float Alpha(string part) => Component<Image>(Part(part)).Color.a;

    /// <summary>The bar's match buttons, then the pop-up closed and opened again so that it shows them.</summary>
    private void UseMatches(params string[] buttons)
    {
        // Called with no buttons, this only closes and opens the pop-up again, which the hint test
        // relies on.
        foreach (var button in buttons) TapBar(button);
        Tap(Part("Btn_Close"));
        Host.StepSeconds(0.6);
        TapBar("Btn_Open");
        Host.StepSeconds(1);
    }

    /// <summary>
    /// Drags the right piece so that it is dropped <paramref name="dx"/>, <paramref name="dy"/> from the
    /// left one (screen and anchored units are one here; the left one cannot be passed by more than 10);
    /// returns where it was dropped from the left one.
    /// </summary>
    private Vector2 DragRightTo(float dx, float dy)
    {
        // Read before the drag, because the left piece moves too once the two line up.
        var left = At(ParkGames.LeftPiece);
        Play.Ui.DragBy(Part(ParkGames.RightPiece), left - At(ParkGames.RightPiece) + new Vector2(dx, dy));
        // Index 1 is the right piece. Its position is taken before any time passes, as a solved
        // lock slides the pieces to the middle and the dropped spot would be lost.
        var dropped = Lamp.m_lightDrage[1]!.m_NowPos - left;
        Host.StepSeconds(0.1);
        return dropped;
    }

    [Fact]
    public void With_one_match_only_its_piece_shows_but_does_not_drag_and_nothing_is_said()
    {
        // One match is not enough: the cover still lies over the revealed piece, and the dialogue
        // is kept for when both are used.
        BootEntry(Light)
            .Step("use the left match", () => UseMatches("Btn_LeftMatch"))
            .Check("the left piece shows, the right one not", () => (Alpha(ParkGames.LeftPiece), Alpha(ParkGames.RightPiece)), (1f, 0f))
            .Check("the cover takes the touch", () => Covered(Part(ParkGames.LeftPiece)))
            .Check("no dialogue", () => ChatShown(), (string?)null)
            .Run();
    }

    /// <summary>
    /// Only the horizontal gap counts, up to and including 12: (-8, 90) solves though the heights
    /// are far apart, while 12.5 fails at either height. The negative gap has the right piece
    /// dropped slightly past the left one.
    /// </summary>
    [Theory]
    [InlineData(12f, 0f, true)]
    [InlineData(-8f, 90f, true)]
    [InlineData(12.5f, 0f, false)]
    [InlineData(12.5f, -20f, false)]
    public void The_pieces_line_up_within_the_tolerance_whatever_their_heights(float dx, float dy, bool solves)
    {
        // Declared outside the script because one step fills it and a later check reads it. That
        // check guards the case itself: a drag stopped short would otherwise test a different gap.
        var dropped = Vector2.Zero;
        BootEntry(Light)
            .Step("use both matches", () => UseMatches("Btn_LeftMatch", "Btn_RightMatch"))
            .Step("end the dialogue", EndChat)
            .Step("drag the right piece beside the left one", () => dropped = DragRightTo(dx, dy))
            .Check("it was dropped there", () => dropped, new Vector2(dx, dy))
            .Wait("a slide would end", 1.1)
            .Check(solves ? "both in the middle, open" : "left where they are, shut", () => Contract.m_LockOpend == solves
                && (At(ParkGames.RightPiece).x == 0f) == solves && (At(ParkGames.LeftPiece).x == 0f) == solves ? null : At(ParkGames.LeftPiece) + " " + At(ParkGames.RightPiece))
            .Run();
    }

    [Fact]
    public void The_first_drag_ends_the_hint_for_good_while_each_opening_still_plays_the_dialogue()
    {
        // The drag of 100 is far outside the tolerance, so the lock stays shut and only the hint
        // is affected. The sequence is gone at once, while the finger needs about a second to
        // fade. After reopening, the dialogue plays as before but the saved move keeps the hint
        // away, so the two must not share one flag.
        BootEntry(Light)
            .Step("use both matches", () => UseMatches("Btn_LeftMatch", "Btn_RightMatch"))
            .Check("the dialogue plays", () => ChatShown(), "S10268")
            .Step("end it", EndChat)
            .Wait("the finger fades in", 0.9)
            .Check("the hint runs", () => Lamp.fingerSeq is { IsAlive: true } && Alpha(ParkGames.LightFinger) > 0.5f)
            .Step("drag the right piece nowhere near", () => DragRightTo(100, 0))
            .Check("the first drag is saved", () => Saved("Gallery_VkHauntedHouseLightLockMove"), "1")
            .Check("the hint stops", () => Lamp.fingerSeq, (Sequence?)null)
            .Wait("the finger fades out", 1.1)
            .Check("the finger is gone", () => Alpha(ParkGames.LightFinger), 0f)
            .Step("close and open again", () => UseMatches())
            .Check("the dialogue plays again", () => ChatShown(), "S10268")
            .Step("end it", EndChat)
            .Wait("a hint would show", 1)
            .Check("no hint", () => Lamp.fingerSeq == null && Alpha(ParkGames.LightFinger) == 0f)
            .Run();
    }
}
