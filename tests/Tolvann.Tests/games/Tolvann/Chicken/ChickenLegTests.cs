/*
 * Plays the farmyard: a chicken that wanders until bean powder is laid, two ground spots that can
 * be dug afterwards, and the farmyard's dialogues. The tests seed a save, enter the game and read
 * the chicken's position, scale and flags while the script runs. Two of them set the chicken's
 * position by hand, first stopping its own movement so that chance has no say. Others start from
 * saved keys to check what a restart restores, or follow the talk into the ending tour.
 */
using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The farmyard as a player meets it: the chicken wanders its yard until the bean powder is put
/// down, then walks to the nearer heap and pecks for good, also after a restart; the shovel digs
/// the two ground spots the powder freed, the first sending the chicken aside.
/// </summary>
public sealed class ChickenLegTests : TolvannRoute
{
    private static readonly Vector2 Near = Tv.Mission3.PowderNear, Far = Tv.Mission3.PowderFar, Dug = Tv.ChickenControl.DugPlace;

    /// <summary>
    /// Positions are compared by distance with a small tolerance, as a walk need not end on the
    /// exact float values.
    /// </summary>
    private static float Dist(Vector2 a, Vector2 b) => (a - b).Magnitude;

    /// <summary>
    /// Laying the powder is what makes the ground tappable. The first dig also moves the chicken to
    /// the dug place, while the second must leave it there. Either heap is accepted, since the
    /// wandering decides where the chicken stands when the powder falls.
    /// </summary>
    [Fact]
    public void The_powder_sends_the_wandering_chicken_to_peck_and_frees_the_ground_for_the_shovel()
    {
        SeedFrom("tolvann-chicken");
        // Filled while the script runs, so the check on it must be queued after the watching
        // steps.
        var seen = new List<Vector2>();
        var script = Enter(Download())
            .Check("the ground takes no tap before the powder", () => SceneObject.Find(InFarmyard(TolvannStory.DigGround1))!.GetComponent<Image>()!.RaycastTarget, false);
        // Queues six samples two seconds apart. The result of Step is dropped because it adds to
        // the same script, which the following lines go on with.
        for (int i = 0; i < 6; i++) script.Step("watch the chicken " + i, () => { Play.Wait(2); seen.Add(ChickenAt); });
        // Two different samples are enough to prove wandering; the 0.01 margin allows for float
        // rounding at the yard's edges.
        script
            .Check("it wandered, inside its yard", () => seen.Distinct().Count() > 1 && seen.All(p => p.x >= TolvannPlaces2and3.WanderMin.x - 0.01f && p.x <= TolvannPlaces2and3.WanderMax.x + 0.01f
                && p.y >= TolvannPlaces2and3.WanderMin.y - 0.01f && p.y <= TolvannPlaces2and3.WanderMax.y + 0.01f), true);
        // The wait of 9 outlasts several of the two-second samples above, time enough for a
        // chicken that still wandered to leave its heap.
        LayPowder(script)
            .Check("it pecks at a heap, the powder used up and saved", () => (Dist(ChickenAt, Near) < 0.01f || Dist(ChickenAt, Far) < 0.01f, TheChicken.Pecking!.m_PlayOnEnable,
                Data.m_BagData.Contains(TolvannStory.BeanPowder), SavedValue(MissionFile, TolvannStory.LayBeanPowder)), (true, true, false, "1"))
            .Wait("it never wanders again", 9)
            .Check("still at its heap", () => Dist(ChickenAt, Near) < 0.01f || Dist(ChickenAt, Far) < 0.01f, true)
            .Step("dig the first ground", () => Tap(InFarmyard(TolvannStory.DigGround1)))
            .Wait("the chicken steps aside while the shovel strikes", 0.3)
            .Check("the shovel shows, tilted", () => (Farmyard.m_ShovelImage!.Color.a > 0.9f, Farmyard.m_ShovelImage.Transform.LocalEulerAngles.z > 1f), (true, true))
            .Wait("the dig ends", 0.5)
            .Check("the chicken beside the dug ground, the shovel gone, the chess piece found", () => (Dist(ChickenAt, Dug) < 0.01f, Farmyard.m_ShovelImage!.Color.a,
                SavedValue(MissionFile, TolvannStory.DigGround1), Data.m_BagData.Contains(TolvannStory.WhiteChess)), (true, 0f, "1", true))
            .Step("dig the second ground", () => Tap(InFarmyard(TolvannStory.DigGround2)))
            .Wait("the dig", 0.8)
            .Check("the shovel dug, the chicken did not move, the broom's hook found", () => (Farmyard.m_Shovel is { IsComplete: true }, Dist(ChickenAt, Dug) < 0.01f,
                Data.m_BagData.Contains(TolvannStory.BroomHook)), (true, true, true))
            .Check("no error lines", NoErrors)
            .Run();
    }

    /// <summary>Where the powder sends a chicken standing at x: left of 548 to the nearer heap, else the farther.</summary>
    [Theory]
    [InlineData(400f, 458f)]
    [InlineData(547.9f, 458f)]
    [InlineData(548f, 548f)]
    [InlineData(600f, 548f)]
    public void The_powder_sends_the_chicken_to_the_heap_by_where_it_stands(float x, float heapX)
    {
        // The rows 547.9 and 548 sit on both sides of the limit: just left of it the chicken goes
        // to 458, and exactly on it to 548.
        SeedFrom("tolvann-chicken");
        // Running tweens are killed before the chicken is placed, or a walk under way would carry
        // it off, and the timer at -100 keeps a new walk from starting before the powder is down.
        LayPowder(Enter(Download())
            .Step("the chicken at x " + x, () => { TheChicken.Setup(); TheChicken.Transform.KillTweens(false); TheChicken.m_timer = -100f; TheChicken.Transform.AnchoredPosition = new Vector2(x, 120f); }))
            .Check("at the heap", () => Dist(ChickenAt, new Vector2(heapX, 106.5f)) < 0.01f, true)
            .Run();
    }

    /// <summary>After a restart the chicken pecks at once where the saved keys put it, and never wanders.</summary>
    [Theory]
    [InlineData(false, 548f, 106.5f)]
    [InlineData(true, 298f, 148f)]
    public void After_a_restart_the_chicken_pecks_where_the_saved_keys_put_it(bool dug, float x, float y)
    {
        // The powder key alone puts the chicken at the farther heap, whichever heap it pecked at
        // before; with the first dig saved as well, the dug place wins.
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission3), (TolvannStory.LayBeanPowder, 1), .. dug ? new[] { (TolvannStory.DigGround1, 1) } : []], bag: []);
        Enter(Download())
            .Check("it pecks there", () => (Dist(ChickenAt, new Vector2(x, y)) < 0.01f, TheChicken.IsEating, TheChicken.Pecking!.m_PlayOnEnable, TheChicken.Walking!.m_PlayOnEnable), (true, true, true, false))
            .Wait("a while", 9)
            .Check("still there", () => Dist(ChickenAt, new Vector2(x, y)) < 0.01f, true)
            .Check("the ground takes taps", () => SceneObject.Find(InFarmyard(TolvannStory.DigGround2))!.GetComponent<Image>()!.RaycastTarget, true)
            .Run();
    }

    /// <summary>A walk's facing and depth: smaller towards the back of the yard (0.7 at its top edge), facing by the sign of the horizontal scale.</summary>
    [Theory]
    [InlineData("right to the top edge", 400f, 100f, 600f, 200f, -0.7f, 0.7f)]
    [InlineData("left to the bottom edge", 500f, 150f, 300f, 60f, 1f, 1f)]
    [InlineData("left half-way up", 500f, 100f, 300f, 130f, 0.85f, 0.85f)]
    public void A_walk_faces_its_way_and_shrinks_with_depth(string walk, float fromX, float fromY, float toX, float toY, float scaleX, float scaleY)
    {
        // The text only names the row in the test list; the discard marks it as used.
        _ = walk;
        SeedFrom("tolvann-chicken");
        Enter(Download())
            .Step("a walk from (" + fromX + ", " + fromY + ")", () =>
            {
                // Setup comes first, then the chicken's own movement is stopped, so that the Move
                // below is the only thing acting on its place and scale.
                TheChicken.Setup();
                TheChicken.Transform.KillTweens(false);
                TheChicken.m_timer = -100f;
                TheChicken.Transform.AnchoredPosition = new Vector2(fromX, fromY);
                // Starts facing right, as a negative x scale means, at a size of 0.9 that no row
                // ends with. The first check can thus tell an immediate turn from a change of
                // size, which must come only along the way.
                TheChicken.Transform.LocalScale = new Vector3(-0.9f, 0.9f, 0.9f);
                // The size falls evenly from 1 at y 60 to 0.7 at y 200: at y 130, half-way, it is
                // 1 - 0.3 / 2 = 0.85. The walk must be over within the wait of 1.1 that follows.
                TheChicken.Move(toX, toY, 1f);
            })
            .Check("it turns at once and keeps its size", () => (Math.Round(TheChicken.Transform.LocalScale.x, 2), Math.Round(TheChicken.Transform.LocalScale.y, 2), Math.Round(TheChicken.Transform.LocalScale.z, 2)),
                (toX > fromX ? -0.9 : 0.9, 0.9, 0.9))
            .Wait("the walk", 1.1)
            .Check("arrived at its size", () => (Dist(ChickenAt, new Vector2(toX, toY)) < 0.01f, Math.Round(TheChicken.Transform.LocalScale.x, 3), Math.Round(TheChicken.Transform.LocalScale.y, 3)),
                (true, Math.Round(scaleX, 3), Math.Round(scaleY, 3)))
            .Run();
    }

    /// <summary>
    /// The ending tour plays over an ordinary save without changing it: the player is led to
    /// Mission1, yet the saved scene to continue in stays and dialogue 35 is not marked as watched.
    /// </summary>
    [Fact]
    public void The_farmyard_speaks_of_the_painter_s_finds_and_in_the_ending_tour_leads_on_to_the_bedroom()
    {
        // All three finds are seeded because dialogue 7 is about having them together.
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission3), ("GetM2YanTai", 1), ("GetM1XuanPaper", 1), ("GetM3InkStick", 1)], bag: []);
        // The end flag is set only after dialogue 7 has been played out, so the ordinary words and
        // those of the tour do not mix.
        Enter(Download())
            .Step("the painter's finds are together", () => TalkUntil(() => Data.GetOpreationData("WatchChat7")))
            .Step("the ending tour", () => Data.m_IsEndTime = true)
            .Step("the memory and its words", () => Play.WaitUntil(() => Shows(Chat) && Farmyard.m_MemoryGo!.ActiveSelf, "dialogue 35 over the memory", 5))
            .Step("they lead on", () => TalkUntil(() => Current == Tv.MissionName.Mission1))
            .Check("unsaved: the scene to continue in and the words", () => (SavedValue(MissionFile, Tv.AppConst.LastSceneTag), SavedValue(MissionFile, "WatchChat35")), ("4", null))
            .Run();
    }
}
