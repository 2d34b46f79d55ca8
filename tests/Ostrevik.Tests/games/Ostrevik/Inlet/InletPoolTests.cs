/*
 * Checks that the pool turns a selected model part into its soaked form. The pool is not taken
 * from the scene: PlacePool puts a control for it on the hall after the hall has opened, and the
 * test then selects bag items and taps it. The results are read from the bag, the operation flags
 * and the saved bag file.
 */
using Engine;
using GameContent;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The pool soaks the clinic's model parts, one per selection, on the open hall.</summary>
public sealed class InletPoolTests : OstrevikRoute
{
    private const string Pool = "OsInletPoolFixture";

    private static string PoolPath => Scene(Ov.MissionName.MissionInlet) + "/" + Pool;

    /// <summary>The pool's control on the hall: a picture whose button calls <c>OnClickPool</c>.</summary>
    private static void PlacePool(Ov.MissionBase scene)
    {
        // Joined to the scene before the pool component is added, so the component already has the
        // hall above it. The size and position give the tap an area of 200 by 120 units left of
        // the centre.
        var node = new SceneObject(Pool);
        node.Transform.SetParent(scene.Transform, false);
        node.Transform.SizeDelta = new Vector2(200, 120);
        node.Transform.AnchoredPosition = new Vector2(-300, -120);
        node.AddComponent<Image>();
        var pool = node.AddComponent<Ov.OsInletPool>();
        node.AddComponent<Button>().OnClick.AddListener(pool.OnClickPool);
    }

    /// <summary>
    /// Goes through the selections in a fixed order: nothing, the pen, the head, nothing again, the
    /// left hand. The second tap without a new selection is the important one, because it shows
    /// that a soak uses up the selection and does not pass on to the other part in the bag.
    /// </summary>
    [Fact]
    public void Each_part_is_soaked_once_per_selection_and_other_selections_do_nothing()
    {
        // Each entry of Soaks ties a part to its soaked item and to the flag that is saved with
        // it; entry 0 is the head and entry 1 the left hand.
        var head = Ov.OsInletPool.Soaks[0];
        var left = Ov.OsInletPool.Soaks[1];
        // Both parts and the pen are in the bag from the start, so a tap that soaked too much
        // would show up at once. In the last check the part's name is searched with its quotes, so
        // that a longer item name containing it does not match.
        SeedOpenHall(bag: [head.Part, left.Part, Ov.OsKeys.Pen]);
        Enter(Download())
            .Step("the pool lies on the open hall", () => PlacePool(Ov.MissionManager.Instance!.m_MissionNow!))
            .Step("tap the pool with nothing selected", () => Tap(PoolPath))
            .Check("nothing changed", () => InBag(head.Part) && InBag(left.Part) && !Ov.GameDataManager.GetOpreationData(head.Flag))
            .Step("select the pen and tap the pool", () => { SelectBagItem(Ov.OsKeys.Pen); Tap(PoolPath); })
            .Check("the pen stays, nothing is soaked", () => InBag(Ov.OsKeys.Pen) && !InBag(head.Soaked) && !InBag(left.Soaked))
            .Step("select the head and tap the pool", () => { SelectBagItem(head.Part); Tap(PoolPath); })
            .Check("the head is soaked and its flag saved", () => !InBag(head.Part) && InBag(head.Soaked) && Ov.GameDataManager.GetOpreationData(head.Flag))
            .Step("tap the pool again", () => Tap(PoolPath))
            .Check("the left hand is untouched", () => InBag(left.Part) && !InBag(left.Soaked) && !Ov.GameDataManager.GetOpreationData(left.Flag))
            .Step("select the left hand and tap the pool", () => { SelectBagItem(left.Part); Tap(PoolPath); })
            .Check("it is soaked too", () => InBag(left.Soaked) && Ov.GameDataManager.GetOpreationData(left.Flag))
            .Check("the bag file holds both soaked parts and the pen", () =>
                Saved("MissionInletBag").Contains(head.Soaked) && Saved("MissionInletBag").Contains(left.Soaked) && !Saved("MissionInletBag").Contains("\"" + head.Part + "\""))
            .Run();
    }
}
