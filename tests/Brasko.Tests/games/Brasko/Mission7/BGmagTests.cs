/*
 * Checks the wall climb first as rules, through BGmag.At and ScrollHeight, and then by tapping
 * bricks in the booted room. NumberLayer is the state that everything turns on: a good brick
 * raises it by one, and a cracked one lowers it by the penalty for about a second, which puts it
 * below every layer at which a handler acts. The third cracked brick loses the climb, which then
 * resets by itself.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Game02;

namespace Game.Tests.Brasko;

/// <summary>Mission 7's wall climb: what each handler does at each layer, and the climb on its gallery entry by taps.</summary>
public sealed class BGmagTests : LockGalleryTest
{
    /// <summary>The one layer each handler acts at, and what it does there.</summary>
    public static readonly TheoryData<string, int, BGmag.Grip> Acting = new()
    {
        { nameof(BGmag.IClickLeftBut0), 0, BGmag.Grip.Climb },
        { nameof(BGmag.IClickRightBut2), 1, BGmag.Grip.Climb },
        { nameof(BGmag.IClickRightBut3), 2, BGmag.Grip.Climb },
        { nameof(BGmag.IClickLeftBut3), 2, BGmag.Grip.Break },
        { nameof(BGmag.IClickLeftBut4), 3, BGmag.Grip.Climb },
        { nameof(BGmag.IClickRightBut4), 3, BGmag.Grip.Break },
        { nameof(BGmag.IClickRightBut5), 4, BGmag.Grip.Climb },
        { nameof(BGmag.IClickLeftBut5), 4, BGmag.Grip.Break },
        { nameof(BGmag.IClickLeftBut6), 5, BGmag.Grip.Climb },
        { nameof(BGmag.IClickRightBut6), 5, BGmag.Grip.Break },
    };

    /// <summary>
    /// The loop starts at -Penalty so that layers lowered by a crack are covered too. At returns
    /// null where a handler does nothing, and the expected value is null for all layers but the
    /// handler's own.
    /// </summary>
    [Theory]
    [MemberData(nameof(Acting))]
    public void A_handler_acts_at_its_one_layer_and_nowhere_else_a_penalty_included(string handler, int layer, BGmag.Grip result)
    {
        for (int at = -BGmag.Penalty; at <= BGmag.TopLayer; at++)
            Assert.Equal(at == layer ? result : null, BGmag.At(handler, at)?.Result);
    }

    /// <summary>
    /// Null means that the wall is not moved. Layer -6 is layer 2 during a penalty (2 - 8), so the
    /// wall keeps its height while the climb is blocked, and layer 0 has no height of its own here
    /// either.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, -230f)]
    [InlineData(3, -914.1f)]
    [InlineData(6, -1886f)]
    [InlineData(-6, null)]
    public void The_wall_scrolls_to_its_layer_height_and_stays_for_any_other(int layer, float? height) => Assert.Equal(height, BGmag.ScrollHeight(layer));

    private string Pop => RoomPath + "/ClimbPop";

    private string Brick(string name) => Pop + "/Wall/" + name;

    private BGmag Climb => Component<BGmag>(Pop + "/Wall");

    /// <summary>
    /// The default wait of 2.1 s lets one grip play out before the next tap. Steps that must look
    /// at the state right after a tap, such as those on cracked bricks, call Tap themselves.
    /// </summary>
    private StepScript Grip(StepScript script, string name, double settle = 2.1) =>
        script.Step($"grip {name}", () => Tap(Brick(name))).Wait($"after {name}", settle);

    /// <summary>
    /// At layer 0 only the left brick climbs, so the right one must give the hint text and leave
    /// the layer alone.
    /// </summary>
    [Fact]
    public void The_right_brick_first_only_shows_2504()
    {
        BootRoom(BraskoMissionEntries.Climb)
            .Step("tap right 0", () => Tap(Brick("Right0")))
            .Check("the top text is 2504's and the climb stays at layer 0", () => TopMessage() == LanguageManager.Instance.GetText(BGmag.WrongStartText) && Climb.NumberLayer == 0)
            .Run();
    }

    /// <summary>
    /// Left0 and Right0 lead to layer 2, where Left1 is the cracked brick; the first crack gives 2
    /// - 8 = -6 and returns to 2. Right1 then climbs to 3, Right2 cracks, Left2 climbs to 4, and
    /// Left3 is the third crack, which loses. Brick names and handler numbers differ: the break at
    /// layer 2 belongs to IClickLeftBut3.
    /// </summary>
    [Fact]
    public void Cracked_bricks_break_once_block_the_climb_for_a_second_and_the_third_loses_and_resets()
    {
        var script = Grip(Grip(BootRoom(BraskoMissionEntries.Climb), "Left0"), "Right0", 2.1);
        script = script
            .Step("grip the cracked left 1", () => Tap(Brick("Left1")))
            .Check("its target is off at once, and the layer is 8 lower", () => !Shows(Brick("Left1")) && Climb.NumberLayer == 2 - BGmag.Penalty)
            .Step("grip the good right 1 during the penalty", () => Tap(Brick("Right1")))
            .Check("nothing answers", () => Climb.NumberLayer == 2 - BGmag.Penalty)
            .Wait("the penalty ends", 1.1)
            .Check("back at layer 2, one break", () => Climb.NumberLayer == 2 && Climb.TouchBroken == 1 && !Shows(Brick("Left1")));
        // Right1 does nothing during the penalty but climbs now, so the same brick shows both that
        // the block worked and that it ended.
        script = Grip(script, "Right1")
            .Step("grip the cracked right 2", () => Tap(Brick("Right2")))
            .Wait("the penalty", 1.1);
        // The reset is checked before the lost screen is tapped, because it runs on its own timer;
        // the tap only fades the screen and brings back the HUD. Right4 was not broken here but is
        // checked with the other cracked bricks.
        script = Grip(script, "Left2")
            .Step("grip the cracked left 3", () => Tap(Brick("Left3")))
            .Wait("the lost screen", 1.05)
            .Check("lost: 1115 shows and the HUD is hidden", () =>
                TextIds.Shows(TextAt(Pop + "/LostText"), "1115") && !Shows(CanvasPath + "/RegionResolution/WindowPanel0/Window_Common(Clone)"))
            .Wait("the reset, 1.2 s after the loss, and its fades", 1.2)
            .Check("layer 0, no breaks, the four cracked bricks and their targets back, the wall at the bottom", () =>
                Climb.NumberLayer == 0 && Climb.TouchBroken == 0 && new[] { "Left1", "Right2", "Left3", "Right4" }.All(b => Shows(Brick(b)))
                && Climb.LeftBrick[1]!.Color.a > 0.99f && Math.Abs(Climb.Transform.LocalPosition.y - BGmag.BackHeight) < 0.5f)
            .Step("tap the lost screen", () => Tap(Pop + "/Shadow"))
            .Wait("it fades", 1.1)
            .Check("the HUD is back", () => Shows(CanvasPath + "/RegionResolution/WindowPanel0/Window_Common(Clone)"));
        // Left0 reaching layer 1 proves that the reset climb really takes taps again, beyond
        // looking right.
        Grip(script, "Left0").Check("the climb starts again", () => Climb.NumberLayer == 1).Run();
    }

    /// <summary>
    /// The balance is 0 in both rows, so the outcome is read from the saved flag: "1" when the skip
    /// was paid for, and still null when the box came up instead.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_skip_takes_exactly_1_gold_and_climbs_in(int gold, bool inside)
    {
        BootRoom(BraskoMissionEntries.Climb)
            .Step($"give {gold} gold", () => GameDataManager.Gold = gold)
            .Step("tap the skip", () => Tap(Pop + "/Btn_Skip"))
            .Wait("a moment", 0.3)
            .Check("0 gold left", () => GameDataManager.Gold == 0)
            .Check(inside ? "inside: \"GoRoom\" saved, the pop off, dialogue 201" : "the box, and the climb as it was", () => inside
                ? Saved(Mission7.ClimbedIn) == "1" && !Shows(Pop) && ChatShown() == BGmag.InsideDialogue
                : Shows(CanvasPath + "/RegionResolution/WindowPanel2/Window_CW(Clone)") && Shows(Pop) && Saved(Mission7.ClimbedIn) == null)
            .Run();
    }
}
