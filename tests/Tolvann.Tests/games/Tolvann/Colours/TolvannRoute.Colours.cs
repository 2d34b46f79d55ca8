using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The legs of the colour chain: "Colours" (the four flowers ground and their powders taken with
/// the water bowls, one pen dipped bowl after bowl, the butterflies painted "02314", the jigsaw
/// piece under the lid) and "Pool8" (the rainy pool's bait cast, the bite waited for, the box).
/// </summary>
public abstract partial class TolvannRoute
{
    public static string PoolPop => ClosedUp + "/" + TolvannPlaceCloseUps.PoolPop;

    protected static Tv.Pop8_Pool PoolLogic => SceneObject.Find(PoolPop)!.GetComponent<Tv.Pop8_Pool>()!;

    /// <summary>Chapter 4 in the rainy farmyard, its words behind the player, with <paramref name="bag"/>; seeded draws.</summary>
    protected void SeedRainyFarmyard(string[] bag, params (string Key, int Value)[] more)
    {
        RandomSource.ResetShared(CloseUpSeed);
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission8), ("ChapterIndex", 4), .. CourtyardSeen, ("WatchCh3", 1), ("WatchCh4", 1), ("WatchChat61", 1), ("WatchChat7", 1), .. more], bag: bag);
    }

    /// <summary>The bag's column dragged until the item's slot lies in its view (a full bag shows four rows).</summary>
    protected void BringIntoBagView(string item)
    {
        var ui = Play.Ui;
        string slot = Bag + "/Column/View/Content/" + item + "/Trigger", view = Bag + "/Column/View";
        for (int drags = 0; drags < 12 && Covered(slot); drags++)
        {
            var centre = ui.CenterOf(view);
            float dy = ui.CenterOf(slot).y > centre.y ? -120 : 120;
            ui.DragAt(centre, centre + new Vector2(0, dy));
            Play.Wait(0.3);
        }
    }

    /// <summary>The item's close-up opened by its bag slot.</summary>
    protected void OpenItem(string item)
    {
        BringIntoBagView(item);
        SelectBagItem(item + "/Trigger");
        Play.WaitUntil(() => Shows(ItemCloseUp(item)), item + "'s close-up", 3);
        Play.Wait(0.5);
    }

    /// <summary>The open close-up closed by the pop-up layer's button.</summary>
    protected void CloseItem(string item)
    {
        Tap(LayerClose);
        Play.WaitUntil(() => !Shows(ItemCloseUp(item)), item + "'s close-up closed", 3);
    }

    /// <summary>In the open pestle, the flower ground and its powder taken with a bowl of water.</summary>
    protected void Grind(string flower)
    {
        var pestle = ItemCloseUp(TolvannStory.Pestle);
        UseOn(flower, pestle + "/" + TolvannPlaceCloseUps.Mortar);
        Play.WaitUntil(() => SceneObject.Find(pestle + "/" + TolvannPlaceCloseUps.PowderSpot)!.GetComponent<Image>()!.RaycastTarget, "the powder", 3);
        UseOn(TolvannStory.BowlWater, pestle + "/" + TolvannPlaceCloseUps.PowderSpot);
        Play.Wait(0.5);
    }

    /// <summary>The pestle opened from the bag, the four flowers ground into their bowls, the pestle closed.</summary>
    protected StepScript Pestle(StepScript script) => script
        .Step("Colours: open the pestle", () => OpenItem(TolvannStory.Pestle))
        .Step("Colours: grind the four flowers", () => { foreach (var flower in Tv.M8Pestle.m_SetItemNames) Grind(flower); })
        .Step("Colours: close the pestle", () => CloseItem(TolvannStory.Pestle));

    /// <summary>The held pen dipped into the bowl (its close-up opened and closed); the pen of the bowl's colour comes back.</summary>
    protected void Dip(string pen, string bowl)
    {
        OpenItem(bowl);
        UseOn(pen, ItemCloseUp(bowl) + "/" + TolvannPlaceCloseUps.BowlSpot);
        Play.Wait(0.5);
        CloseItem(bowl);
    }

    /// <summary>The box opened, the butterfly painted with the pen, the box closed unless it opened.</summary>
    protected void Paint(string pen, int butterfly)
    {
        OpenItem(TolvannStory.PoolBox);
        UseOn(pen, ItemCloseUp(TolvannStory.PoolBox) + "/" + TolvannPlaceCloseUps.Butterfly + (butterfly + 1));
        if (!Data.GetOpreationData(TolvannStory.CloseUpPlaces.PoolBoxOpened)) CloseItem(TolvannStory.PoolBox);
    }

    /// <summary>The box's answer in butterfly order: the bowl each pen is dipped in, and the pen it gives.</summary>
    public static readonly (string Bowl, string Pen)[] Answer =
        [(TolvannStory.RedBowl, "M10RedPen"), ("M8BlueBowl", "M8BluePen"), ("M8PurpleBowl", "M8PurplePen"), ("M8YellowBowl", "M8YellowPen"), ("M8WhiteBowl", "M8WhitePen")];

    /// <summary>One pen, starting as <paramref name="pen"/>, dipped bowl after bowl, each colour painting its butterfly; then the jigsaw piece under the lid.</summary>
    protected StepScript Butterflies(StepScript script, string pen) => script
        .Step("Colours: dip and paint", () =>
        {
            var held = pen;
            for (int i = 0; i < Answer.Length; i++)
            {
                Dip(held, Answer[i].Bowl);
                held = Answer[i].Pen;
                Paint(held, i);
            }
        })
        .Step("Colours: the lid is off", () => Play.WaitUntil(() => !Covered(ItemCloseUp(TolvannStory.PoolBox) + "/" + TolvannStory.TakeJigsawPart11), "the piece uncovered", 3))
        .Step("Colours: take the piece", () => Tap(ItemCloseUp(TolvannStory.PoolBox) + "/" + TolvannStory.TakeJigsawPart11))
        .Step("Colours: the piece in the bag", () => Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.JigsawPart11), "the piece in the bag", 3));

    /// <summary>The pool opened, the bait cast, the bite waited for, the line pulled and the box taken.</summary>
    protected StepScript Pool8(StepScript script) => script
        .Step("Pool8: open the pool", () => OpenCloseUp(Tv.MissionName.Mission8, TolvannPlaceCloseUps.PoolButton, PoolPop))
        .Step("Pool8: cast the bait", () => UseOn(TolvannStory.Fish, PoolPop + "/" + TolvannPlaceCloseUps.FloatSpot))
        .Step("Pool8: wait for the bite", () => Play.WaitUntil(() => PoolLogic.m_FlashTrigger!.RaycastTarget, "the float takes taps again", 6))
        .Step("Pool8: pull", () => Tap(PoolPop + "/" + TolvannPlaceCloseUps.FloatSpot))
        .Step("Pool8: take the box", () => { Play.WaitUntil(() => PoolLogic.m_PoolBoxImage!.RaycastTarget, "the box up", 3); Tap(PoolPop + "/" + TolvannPlaceCloseUps.Float + "/" + TolvannPlaceCloseUps.HookedBox); })
        .Step("Pool8: the box in the bag", () => Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.PoolBox), "the box in the bag", 3));
}
