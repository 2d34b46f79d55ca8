using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The rainy farmyard as a player meets it: its words once, the hook lowered into the well with the
/// broom's hook takes the bucket along where it stands, the rope post and the winch each waiting for
/// the step before, the water poured and the fish found.
/// </summary>
public sealed class BucketLegTests : TolvannRoute
{
    [Fact]
    public void The_hook_takes_the_bucket_and_the_tied_bucket_pulled_up_gives_the_fish()
    {
        SeedBucket();
        Vector3 before = default;
        var script = Enter(Download())
            .Check("the post and the winch wait unseen", () => (Touchable(InRainyFarmyard(TolvannStory.TieBucket)), Touchable(InRainyFarmyard(TolvannStory.PullBucket))), (false, false))
            .Step("the bucket where it stands", () => before = RainyFarmyard.m_HookBukkitTrans!.Position);
        Bucket(script)
            .Check("the bucket hangs on the rope, carried down as far as the rope went after taking it", () => (RainyFarmyard.m_HookBukkitTrans!.Parent == RainyFarmyard.m_HookRopeTrans,
                Math.Round(RainyFarmyard.m_HookBukkitTrans.Position.x - before.x, 2), Math.Round(before.y - RainyFarmyard.m_HookBukkitTrans.Position.y, 2)),
                (true, 0.0, (double)(Tv.Mission8.RopeToBucket - Tv.Mission8.RopeDown)))
            .Wait("the water pours", 0.2)
            .Check("the water poured", () => RainyFarmyard.m_WaterAnim!.m_MyImage!.Sprite == RainyFarmyard.m_WaterAnim.m_SpriteList[0], false)
            .Check("the hook kept for the pond's lotus leaf, every step saved", () => (Data.m_BagData.Contains(TolvannStory.BroomHook), SavedValue(MissionFile, TolvannStory.LowerHook),
                SavedValue(MissionFile, TolvannStory.TieBucket), SavedValue(MissionFile, TolvannStory.PullBucket)), (true, "1", "1", "1"))
            .Check("no error lines", NoErrors)
            .Run();
    }

    [Fact]
    public void After_a_restart_the_next_step_of_the_well_is_the_one_that_takes_taps_and_the_words_do_not_come_again()
    {
        SeedBucket((TolvannStory.LowerHook, 1), ("WatchChat61", 1));
        Enter(Download())
            .Wait("a moment", 0.5)
            .Check("no words, the rope post takes taps, the winch still waits", () => (Shows(Chat), Touchable(InRainyFarmyard(TolvannStory.TieBucket)), Touchable(InRainyFarmyard(TolvannStory.PullBucket))),
                (false, true, false))
            .Run();
    }
}
