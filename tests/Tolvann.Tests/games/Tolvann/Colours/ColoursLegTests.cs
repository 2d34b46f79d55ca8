/*
 * Follows the colour chain from flowers to bowls, pens and painted butterflies, along with the
 * rainy pool that gives the box. Each test seeds the rainy farmyard with just the items it needs,
 * so a link can be tried without playing those before it, while the first test runs from the
 * pestle to the opened box. Scripts start with Enter(Download()), pass through shared legs or
 * direct item use, and are judged by saved values, the bag and the images. The powder test also
 * restarts the host to see that a half-done step is kept.
 */
using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The colour chain as a player meets it: the pestle and its bowls, the pens dipped in them, the rainy pool's box and its butterflies.</summary>
public sealed class ColoursLegTests : TolvannRoute
{
    private static readonly string[] Flowers = Tv.M8Pestle.m_SetItemNames;

    /// <summary>
    /// One water for each of the four flowers, as taking a powder out of the mortar uses up a
    /// water.
    /// </summary>
    private static readonly string[] Waters = [.. Enumerable.Repeat(TolvannStory.BowlWater, 4)];

    private static string PestleUp => ItemCloseUp(TolvannStory.Pestle);

    [Fact]
    public void Four_flowers_make_four_bowls_and_one_pen_dipped_bowl_after_bowl_opens_the_butterfly_box()
    {
        // The red bowl is seeded because the pestle makes four bowls while the box has five
        // butterflies to paint. A single pen is enough, since it is dipped again for the next
        // colour.
        SeedRainyFarmyard([TolvannStory.Pestle, .. Flowers, .. Waters, TolvannStory.RedBowl, TolvannStory.Pen, TolvannStory.PoolBox, TolvannStory.Paint]);
        // Pestle runs before Butterflies, which needs the bowls it makes. Intersect compares by
        // name, so a count of 0 means that not even one of the four waters is left. The red bowl
        // and the white pen outlast the opening, so neither belongs to UsedUp.
        Butterflies(Pestle(Enter(Download()))
                .Check("the four bowls made, the flowers and waters used up, the pestle too", () => (Enumerable.Range(0, 4).All(i => SavedValue(MissionFile, Tv.M8Pestle.MadeKey(i)) == "1"),
                    Tv.M8Pestle.m_GetItemNames.All(Data.m_BagData.Contains), Data.m_BagData.Intersect([.. Flowers, TolvannStory.BowlWater, TolvannStory.Pestle]).Count(), SavedValue(MissionFile, Tv.M8Pestle.Ground)),
                    (true, true, 0, "-1")), TolvannStory.Pen)
            .Check("the box is open and saved; the clue and the bowls it took are gone; the last pen kept", () => (SavedValue(MissionFile, TolvannStory.CloseUpPlaces.PoolBoxOpened), SavedValue(MissionFile, "Step90"),
                Data.m_BagData.Intersect(Tv.M8PoolBox.UsedUp).Count(), Data.m_BagData.Contains("M8WhitePen"), Data.m_BagData.Contains(TolvannStory.RedBowl)), ("1", "1", 0, true, true))
            .Check("the red pen's step", () => SavedValue(MissionFile, "Step49"), "1")
            .Check("the jigsaw piece", () => SavedValue(MissionFile, TolvannStory.TakeJigsawPart11), "1")
            .Check("no error lines", () => NoErrors(), true)
            .Run();
    }

    [Fact]
    public void A_waiting_powder_blocks_a_second_flower_says_2051_without_water_and_survives_a_restart_and_the_pestle_stays_before_the_fourth_bowl()
    {
        SeedRainyFarmyard([TolvannStory.Pestle, TolvannStory.BlueFlower, TolvannStory.YellowFlower, TolvannStory.BowlWater]);
        // The water is in the bag the whole time, but the yellow flower is the item used on the
        // powder, so the game answers with the text and takes nothing. Ground reads "0" while the
        // blue powder waits; in the full run above it ends at "-1".
        Enter(Download())
            .Step("open the pestle", () => OpenItem(TolvannStory.Pestle))
            .Step("grind the blue flower", () => UseOn(TolvannStory.BlueFlower, PestleUp + "/" + TolvannPlaceCloseUps.Mortar))
            .Wait("the powder shows", 1.1)
            .Check("the mortar takes no second flower", () => (Touchable(PestleUp + "/" + TolvannPlaceCloseUps.Mortar), SavedValue(MissionFile, Tv.M8Pestle.Ground), SavedValue(MissionFile, "Step88")), (false, "0", "1"))
            .Step("the powder tapped with the yellow flower", () => UseOn(TolvannStory.YellowFlower, PestleUp + "/" + TolvannPlaceCloseUps.PowderSpot))
            .Check("2051 and nothing used", () => (HudNow.m_FloatingText!.Content, Data.m_BagData.Contains(TolvannStory.YellowFlower), Data.m_BagData.Contains(TolvannStory.BowlWater)),
                (TolvannTexts.Texts[Tv.M8Pestle.NoWaterText], true, true))
            .Step("close", () => CloseItem(TolvannStory.Pestle))
            .Run();
        RestartHost();
        // The powder has to come back in its blue, (0, 0, 1), and still take taps, or the flower
        // already spent would be lost. This makes the first of four bowls, so the pestle must stay
        // in the bag.
        Restart()
            .Step("open the pestle again", () => OpenItem(TolvannStory.Pestle))
            .Check("the powder waits in its colour", () => (SceneObject.Find(PestleUp + "/Powder")!.GetComponent<Image>()!.Color, SceneObject.Find(PestleUp + "/" + TolvannPlaceCloseUps.PowderSpot)!.GetComponent<Image>()!.RaycastTarget),
                (new Color(0f, 0f, 1f, 1f), true))
            .Step("take it with the water", () => UseOn(TolvannStory.BowlWater, PestleUp + "/" + TolvannPlaceCloseUps.PowderSpot))
            .Step("close", () => CloseItem(TolvannStory.Pestle))
            .Check("the blue bowl; the pestle stays with three bowls to go", () => (Data.m_BagData.Contains("M8BlueBowl"), Data.m_BagData.Contains(TolvannStory.Pestle)), (true, true))
            .Run();
    }

    /// <summary>A pen dipped into a bowl and the pen the bag then holds (the dipped one when nothing happens).</summary>
    public static TheoryData<string, string, string> Dips => new()
    {
        { "M10RedPen", TolvannStory.RedBowl, "M10RedPen" },
        { "M8WhitePen", "M8BlueBowl", "M8BluePen" },
        { TolvannStory.WindowPen, "M8YellowBowl", "M8YellowPen" },
        { TolvannStory.BlueFlower, "M8BlueBowl", TolvannStory.BlueFlower },
    };

    /// <summary>
    /// The rows cover a pen already in the bowl's colour, two pens that change, and a flower, which
    /// is no pen and must stay as it is.
    /// </summary>
    [Theory]
    [MemberData(nameof(Dips))]
    public void A_bowl_turns_any_other_pen_into_its_own(string pen, string bowl, string held)
    {
        SeedRainyFarmyard([pen, bowl]);
        // The old pen must be gone only where the dip changes it. M8WhitePen in the blue bowl
        // leaves M8BluePen and no white pen, while for M10RedPen in the red bowl pen equals held
        // and that part is passed over.
        Enter(Download())
            .Step("dip", () => Dip(pen, bowl))
            .Check("what the bag holds; the bowl stays", () => (Data.m_BagData.Contains(held), pen == held || !Data.m_BagData.Contains(pen), Data.m_BagData.Contains(bowl)), (true, true, true))
            .Run();
    }

    [Fact]
    public void A_butterfly_painted_twice_keeps_the_last_colour_and_the_box_opens_on_the_tap_that_makes_02314_in_any_order()
    {
        SeedRainyFarmyard([TolvannStory.PoolBox, .. Answer.Select(a => a.Pen)]);
        var box = ItemCloseUp(TolvannStory.PoolBox);
        // Butterflies are numbered from 0 here and from 1 in the scene, so butterfly 0 is
        // Butterfly1.
        void PaintWith(string pen, int butterfly) => UseOn(pen, box + "/" + TolvannPlaceCloseUps.Butterfly + (butterfly + 1));
        // Butterflies 5 down to 2 get their right pens and the first gets white, so a single one
        // is wrong and nothing is saved yet: the value is null, not "0". Painting that one red
        // replaces the white and completes the answer, so the box opens on this very tap.
        Enter(Download())
            .Step("open the box", () => OpenItem(TolvannStory.PoolBox))
            .Step("paint the last four in reverse, the first one white", () => { for (int i = 4; i >= 1; i--) PaintWith(Answer[i].Pen, i); PaintWith("M8WhitePen", 0); })
            .Check("not open; the first butterfly white", () => (SavedValue(MissionFile, TolvannStory.CloseUpPlaces.PoolBoxOpened), SceneObject.Find(box + "/Butterfly1")!.GetComponent<Image>()!.Color),
                (null as string, TolvannPlaceCloseUps.PenColours[4]))
            .Step("paint the first red", () => PaintWith("M10RedPen", 0))
            .Check("open, the lid off, the pens kept", () => (SavedValue(MissionFile, TolvannStory.CloseUpPlaces.PoolBoxOpened), Shows(box + "/" + TolvannPlaceCloseUps.Lid), Answer.All(a => Data.m_BagData.Contains(a.Pen))),
                ("1", false, true))
            .Check("the lid's sound", () => Effects.Contains(nameof(Tv.SoundName.effect_opendoor)), true)
            .Run();
    }

    [Fact]
    public void The_rainy_pool_gives_its_box_and_the_bait_back_while_the_pond_still_holds_its_own()
    {
        SeedRainyFarmyard([TolvannStory.Fish]);
        // The pond's box has not been taken in this save, so the bait comes back for use there.
        // Using it on the float again must change nothing, as this pool has already given its box:
        // the line stays at "0" and the bait in the bag.
        Pool8(Enter(Download()))
            .Check("the box taken, the bait back, the line clear", () => (SavedValue(MissionFile, Tv.Pop8_Pool.TakeBox), SavedValue(MissionFile, Tv.Pop8_Pool.Fishing), Data.m_BagData.Contains(TolvannStory.Fish),
                SavedValue(MissionFile, "Step77")), ("1", "0", true, "1"))
            .Step("the bait on the float again", () => UseOn(TolvannStory.Fish, PoolPop + "/" + TolvannPlaceCloseUps.FloatSpot))
            .Check("no second cast", () => (SavedValue(MissionFile, Tv.Pop8_Pool.Fishing), Data.m_BagData.Contains(TolvannStory.Fish)), ("0", true))
            .Run();
    }

    [Fact]
    public void After_both_pools_gave_their_box_the_bait_stays_gone()
    {
        // Marks the pond's box as already taken. With the same leg as in the test before, this one
        // value decides that the bait is not returned.
        SeedRainyFarmyard([TolvannStory.Fish], (Tv.Pop3_Pool.TakeBox, 1));
        Pool8(Enter(Download()))
            .Check("the box, no bait", () => (Data.m_BagData.Contains(TolvannStory.PoolBox), Data.m_BagData.Contains(TolvannStory.Fish)), (true, false))
            .Run();
    }
}
