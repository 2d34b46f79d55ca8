/*
 * Boots each clue close-up by its entry, acts on it through taps and drags, and compares what its
 * component holds with what is drawn and saved. Scripts are built first and run at Run, so an
 * expected value read during a script is passed as a lambda, while fixed ones are passed directly.
 * The bottle tests tie the part's position to the material's centre, the chicken tests follow its
 * state and place, and the door plate tests compare pointer angles with the saved answer across a
 * restart.
 */
using Engine;
using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter1;

using Game.Tests.Framework.Puzzles.Mirelund;
using global::Mirelund;
using Clues = GameContent.Chapter1ClueCloseUps;

/// <summary>
/// Chapter 1's clue close-ups in the lock gallery as a player meets them: the china bottle still
/// without its lens and then slid to the picture's corners, the chicken fed, touched and closed, and
/// the door plate drawing its answer once or showing the cupboard key's.
/// </summary>
public sealed class ClueCloseUpGalleryTests : MirelundGalleryTest
{
    protected override string CloseButton => MirelundCloseUps.CloseButton;

    private Vector4 Centre => Component<M1BBottleOfChinaPop>(PopPath).material!.GetVector(EffectProperties.Center);

    /// <summary>
    /// Rounded to three places so that the checks can compare exact tuples in spite of float noise.
    /// </summary>
    private (float U, float V) Lens => (MathF.Round(Centre.x, 3), MathF.Round(Centre.y, 3));

    // A stroke on the close-up from the bottle's centre by (dx, dy) design units, y up.
    private void SlideBottle(float dx, float dy)
    {
        // The start is measured anew at each call, so every stroke begins where the last one left
        // the bottle.
        var at = Play.Ui.CenterOf(Part(Clues.BottlePart));
        Play.Ui.DragAt(at, at + new Vector2(dx, dy), 10);
    }

    /// <summary>
    /// The bottle rests at (0, 20) and its box runs from −180 to 180 across and from −90 to 130 up.
    /// The strokes are far longer than the box, so each ends against an edge: from x 180, a stroke
    /// of −800 stops at −180. The corner order matters, as each stroke moves on from the previous
    /// corner and the ones along an edge change a single axis.
    /// </summary>
    [Fact]
    public void Without_its_lens_the_bottle_stays_but_the_lens_is_centred_and_with_it_the_lens_follows_the_bottle_to_the_corners()
    {
        var script = BootEntry(MirelundClueCloseUpEntries.Bottle)
            .Check("the lens centred on the bottle at the picture's middle", () => Lens, (0.5f, 0.5f))
            .Step("slide the bottle right", () => SlideBottle(100, 0))
            .Check("without the lens it stays", () => (At(Clues.BottlePart), Lens), (new Vector2(0, 20), (0.5f, 0.5f)))
            .Step("put the lens in", () => TapBar("Btn_Lens"));
        (float Dx, float Dy, Vector2 At, float U, float V)[] corners =
        [
            (400, 400, new(180, 130), 1f, 1f),
            (-800, 0, new(-180, 130), 0f, 1f),
            (0, -800, new(-180, -90), 0f, 0f),
            (800, 0, new(180, -90), 1f, 0f),
        ];
        // Each pass has its own c, so the lambdas, which run later, keep their own corner.
        foreach (var c in corners)
            script = script.Step("slide the bottle by " + c.Dx + ", " + c.Dy, () => SlideBottle(c.Dx, c.Dy))
                .Check("held at its box's corner, the lens at that corner of the picture", () => (At(Clues.BottlePart), Lens), (c.At, (c.U, c.V)));
        // From (180, −90) this stroke aims at (0, 20), but the check takes the position the bottle
        // really reached and works out the lens from it. The same formula gives the corners: 2 ×
        // 180 / 720 + 0.5 = 1 across and 2 × (−90 − 20) / 440 + 0.5 = 0 up.
        script
            .Step("slide it back near the middle", () => SlideBottle(-180, 110))
            .Check("the lens by the formula", () => Lens, () => (MathF.Round(2f * At(Clues.BottlePart).x / 720f + 0.5f, 3), MathF.Round(2f * (At(Clues.BottlePart).y - 20f) / 440f + 0.5f, 3)))
            .Check("no error line", Errors, "")
            .Run();
    }

    private M1BChickenCirclePop Hen => Component<M1BChickenCirclePop>(PopPath);

    private Vector2 ChickenAt => At(Clues.Chicken);

    /// <summary>
    /// A scale of 1 in x is the chicken facing left, and a repeat of −1 is the pecking that does
    /// not end. The second look after 5 s shows that eating is a final state, not a pause between
    /// walks.
    /// </summary>
    [Fact]
    public void Fed_and_untouched_the_chicken_walks_left_to_the_food_and_eats_there_for_good()
    {
        BootEntry(MirelundClueCloseUpEntries.Chicken)
            .Wait("the open-sound delay", 0.6)
            .Check("it walks", () => (Hen.m_IsBegin, Hen.m_ChickenType), (true, ChickenType.ChickenTypeMove))
            .Step("put the food in", () => TapBar("Btn_Food"))
            .Until("it reaches the food", () => Hen.m_ChickenType == ChickenType.ChickenTypeEat, 60 * 30)
            .Check("at the food, facing left, pecking without end", () => (ChickenAt, Component<Transform>(Part(Clues.Chicken)).LocalScale.x, Hen.m_Chicken!.m_RepeatTime), (new Vector2(-80, -250), 1f, -1))
            .Wait("a while", 5)
            .Check("still eating there", () => (ChickenAt, Hen.m_ChickenType), (new Vector2(-80, -250), ChickenType.ChickenTypeEat))
            .Check("no error line", Errors, "")
            .Run();
    }

    /// <summary>
    /// The early close shows that the closing line depends on the touch line having been seen. Each
    /// line must be read to its end before the next action. The y is compared within 3 of −182
    /// because the chicken is already walking again by the time it is looked at.
    /// </summary>
    [Fact]
    public void Touched_the_chicken_jumps_aside_and_closing_after_its_line_starts_the_next()
    {
        BootEntry(MirelundClueCloseUpEntries.Chicken)
            .Wait("the open-sound delay", 0.6)
            .Step("close before the touch", () => Tap(Part(MirelundCloseUps.CloseButton)))
            .Check("no line follows", () => ChatShown(), (string?)null)
            .Step("open again", () => TapBar("Btn_Open"))
            .Wait("the open-sound delay", 1)
            .Step("touch the chicken", () => Tap(Part(Clues.Chicken)))
            .Until("its line", () => ChatShown() == M1BChickenCirclePop.SeenChat, 300)
            .Step("read it", EndChat)
            .Until("it jumped aside (drifting as it walks)", () => ChickenAt.x == 308 && MathF.Abs(ChickenAt.y + 182) < 3, 120)
            .Step("close", () => Tap(Part(MirelundCloseUps.CloseButton)))
            .Until("the next line", () => ChatShown() == M1BChickenCirclePop.CloseChat, 120)
            .Step("read it", EndChat)
            .Check("both saved", () => (Saved(M1BChickenCirclePop.SeenChat), Saved(M1BChickenCirclePop.CloseChat)), ("1", "1"))
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void The_chicken_turns_right_past_the_left_mark_and_left_past_the_right_one()
    {
        // A seed whose first draw is a walk (above 3 of 0 to 9).
        int seed = Enumerable.Range(1, 50).First(s => new RandomSource(s).Range(0, 10) > 3);
        // ChickenAutoMove is called by hand to get a single decision at a chosen place, rather
        // than waiting for the chicken to wander there. A decision steps 12 units, so −90 becomes
        // −78 and 320 becomes 308.
        BootEntry(MirelundClueCloseUpEntries.Chicken)
            .Wait("the open-sound delay", 0.6)
            .Step("at x −90, one walking decision", () =>
            {
                Hen.Random = new RandomSource(seed);
                Component<Transform>(Part(Clues.Chicken)).AnchoredPosition = new Vector2(-90, -60);
                Hen.ChickenAutoMove();
            })
            .Check("turned right (mirrored) and stepped 12 right", () => (Component<Transform>(Part(Clues.Chicken)).LocalScale.x, Hen.m_IsRight, ChickenAt.x), (-1f, true, -78f))
            .Step("at x 320, one walking decision", () =>
            {
                // A fresh source with the same seed is needed, since the first decision has
                // already used up draws of the other one; this way the first draw is again a walk.
                Hen.Random = new RandomSource(seed);
                Component<Transform>(Part(Clues.Chicken)).AnchoredPosition = new Vector2(320, -60);
                Hen.ChickenAutoMove();
            })
            .Check("turned left and stepped 12 left", () => (Component<Transform>(Part(Clues.Chicken)).LocalScale.x, Hen.m_IsRight, ChickenAt.x), (1f, false, 308f))
            .Run();
    }

    private M1BHDoorLock Door => Component<M1BHDoorLock>(PopPath);

    /// <summary>
    /// In the order of the values in the saved answer, so the two lists can be compared item by
    /// item. The angles are raw and not brought into one turn: value 4 reads −360, not 0.
    /// </summary>
    private float[] PointerTurns => [.. Door.m_moveTrans.Select(p => p!.LocalRotationZ)];

    [Fact]
    public void The_door_plate_draws_its_answer_and_angle_once_and_shows_them_as_quarter_turns()
    {
        // Filled in while the first script runs and still held after the restart, when the second
        // boot must find the same pair saved. Sorting the answer's parts into 1,2,3,4 proves that
        // each value occurs exactly once.
        string key = "", angle = "";
        BootEntry(MirelundClueCloseUpEntries.DoorPlate)
            .Step("what was saved", () => (key, angle) = (Saved(M1BHDoorLock.KeyName)!, Saved(M1BHDoorLock.AngleName)!))
            .Check("a shuffle of 1 to 4", () => string.Join(",", key.Split(',').Order()), "1,2,3,4")
            .Check("an angle 0 to 359", () => int.Parse(angle, System.Globalization.CultureInfo.InvariantCulture) is >= 0 and < 360, true)
            .Check("each pointer a quarter turn per value", () => PointerTurns, () => [.. key.Split(',').Select(v => -90f * int.Parse(v, System.Globalization.CultureInfo.InvariantCulture))])
            .Check("the plate at the angle", () => Door.m_MoveParent!.LocalRotationZ, () => float.Parse(angle, System.Globalization.CultureInfo.InvariantCulture))
            .Run();
        RestartHost();
        BootEntry(MirelundClueCloseUpEntries.DoorPlate)
            .Check("the same answer and angle", () => (Saved(M1BHDoorLock.KeyName), Saved(M1BHDoorLock.AngleName)), () => (key, angle))
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void A_door_plate_whose_answer_the_cupboard_key_set_shows_that_answer()
    {
        // The answer has to be on disk before the plate opens, because a plate that finds nothing
        // saved draws its own. Values 2, 4, 1, 3 at −90° each give the four angles checked.
        BootEntry(MirelundClueCloseUpEntries.DoorPlate, new StepScript(Host).Step("the cupboard key's answer 2 4 1 3", () => MirelundSeed.GalleryCupboardKey(Host.DataDirectory)))
            .Check("its pointers show 2 4 1 3", () => PointerTurns, [-180f, -360f, -90f, -270f])
            .Check("the answer kept", () => Saved(M1BHDoorLock.KeyName), "2,4,1,3")
            .Run();
    }
}
