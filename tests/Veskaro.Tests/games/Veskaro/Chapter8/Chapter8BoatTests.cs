/*
 * Tests the river crossing, three angels and three demons in a boat for two, first as pure rules
 * and then by taps in the living room. RiverBanks decides loss, deaths and the solution from a
 * list of persons and the boat's side, and the tables write that list as six letters. The played
 * tests read the same letters back through Layout, so a layout in a check can be compared with a
 * row of the tables. Settle follows a move wherever the next step needs the animation to be over.
 */
using Engine;
using GameContent;
using L = GameContent.Chapter8Locks;
using K = Veskaro.VkKeys.Chapter8;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;
using static Veskaro.VkP8LRLRManLocation;

namespace Game.Tests.Games.Veskaro;

/// <summary>The river crossing: its rules as a table, and the boat in the living room played by taps.</summary>
public sealed class Chapter8BoatTests : Chapter8Leg
{
    private static readonly Vsk.VkP8LRLRShipLocation Right = Vsk.VkP8LRLRShipLocation.VkP8LRLRShipLocationRight, Left = Vsk.VkP8LRLRShipLocation.VkP8LRLRShipLocationLeft;

    /// <summary>Six persons, angels first, from a layout such as "SSRRRR" (R right, S in the boat, L left).</summary>
    private static Vsk.RiverBanks.Person[] People(string layout) => [.. layout.Select((c, i) => new Vsk.RiverBanks.Person(
        i < 3 ? Vsk.VkP8LRLRManType.ManTypeAngell : Vsk.VkP8LRLRManType.ManTypeDemon,
        c switch { 'R' => VkP8LRLRManLocationRight, 'S' => VkP8LRLRManLocationShip, _ => VkP8LRLRManLocationLeft }))];

    /// <summary>
    /// Those in the boat count for the bank it lies at, and angels die on a bank where demons
    /// outnumber them. In LRRSSL with the boat left, angel 0 faces demons 3, 4 and 5 and dies;
    /// angels 1 and 2 stand alone on the right and live. In RRRSSR the left bank has no angel to
    /// lose, and SRRSRR shows that equal numbers are harmless.
    /// </summary>
    [Theory]
    [InlineData("SSRRRR", true, true, new[] { 2 })]   // two angels across: the one left behind dies
    [InlineData("SRRSRR", true, false, new int[0])]   // an angel and a demon: one and one, two and two
    [InlineData("RRRSRR", true, false, new int[0])]   // one demon
    [InlineData("RRRSSR", true, false, new int[0])]   // two demons
    [InlineData("SSRRRR", false, false, new int[0])]  // the boat still at the right bank
    [InlineData("LRRSSL", true, true, new[] { 0 })]   // two demons land by a lone angel
    [InlineData("SRRRSL", true, true, new[] { 0 })]   // an angel in the boat dies where it lands
    public void The_banks_count_the_boat_where_it_lies(string layout, bool boatLeft, bool lost, int[] dying)
    {
        var people = People(layout);
        var boat = boatLeft ? Left : Right;
        Assert.Equal(lost, Vsk.RiverBanks.Lost(people, boat));
        Assert.Equal(dying, Vsk.RiverBanks.Dying(people, boat));
    }

    /// <summary>
    /// A person still in the boat does not count as standing on the left, so the last one has to
    /// step out.
    /// </summary>
    [Theory]
    [InlineData("LLLLLL", true)]
    [InlineData("LLLLLS", false)]
    [InlineData("LLLLLR", false)]
    public void Solved_only_with_all_six_standing_on_the_left(string layout, bool solved) =>
        Assert.Equal(solved, Vsk.RiverBanks.Solved(People(layout)));

    /// <summary>
    /// Saves are written before Continue reads them; 67 in VSKNowMission is the scene it resumes,
    /// the living room. Both played tests start here with the lock open and all six persons on the
    /// right.
    /// </summary>
    private StepScript AtTheBoat()
    {
        Seed("veskaro-chapter8");
        SeedFile("Setting", ("VSKNowMission", "67"));
        SeedInside([]);
        return OpenLock(Continue(TitleReady(), M.VkP8LivingRoom), M.VkP8LivingRoom, Chapter8Scenes.Parts.Boat, L.BoatFlag);
    }

    /// <summary>
    /// The layout SSRRRR with the boat on the left is the first row of the table, so angel 2 is the
    /// one to die. After the loss the boat must be usable again, which the crossing of two demons
    /// shows.
    /// </summary>
    [Fact]
    public void Two_angels_across_kill_the_one_left_behind_and_the_boat_starts_over()
    {
        AtTheBoat()
            .Step("an empty sail", () => Tap(SailButton))
            .Check("nobody in the boat", () => TopLine, "Nobody is in the boat.")
            .Step("two angels board", () =>
            {
                Tap(Person(0));
                // Boarding is animated, and a tap during the animation would be ignored, so the
                // test waits before the next person.
                Settle();
                Tap(Person(1));
                Settle();
            })
            .Check("seats 0 and 1", () => Boat.m_man.Take(2).Select(m => m!.m_shipIn).ToArray(), [Vsk.VkP8LRLRShipIn.VkP8LRLRShipInLeft, Vsk.VkP8LRLRShipIn.VkP8LRLRShipInRight])
            .Step("a third", () => Tap(Person(2)))
            .Check("the boat is full, nothing moves", () => (TopLine, Boat.m_isAnimation, Layout()), ("The boat holds only two.", false, "SSRRRR"))
            .Step("sail", () => Tap(SailButton))
            .Step("a tap and the reset during the crossing", () =>
            {
                // Half a second is still inside the crossing. The reset is called on the lock
                // itself, as it must be refused there and not merely by a button.
                Host.StepSeconds(0.5);
                Tap(Person(3));
                Boat.LockReset();
            })
            .Check("nothing boards or resets while the boat sails, the sail is hidden", () => (Layout(), Boat.m_isAnimation, Shows(SailButton)), ("SSRRRR", true, false))
            .Step("the boat arrives", Settle)
            .Check("the angel left behind is dead, not those in the boat", () => Boat.m_man.Take(3).Select(m => m!.m_dieImage!.Color.a).ToArray(), [0f, 0f, 1f])
            .Step("the loss", () => Hear(Vsk.VkP8LRShipGame.LossChat))
            .Check("all six back on the right, the boat too, every angel alive", () =>
                (Layout(), Boat.m_shipLocation, Boat.m_shipImage!.Transform.AnchoredPosition.x, Boat.m_man.Take(3).All(m => m!.m_dieImage!.Color.a == 0f)),
                ("RRRRRR", Right, L.BoatX[0], true))
            .Check("the loss is not saved as watched, the lock not solved", () => (Done(Vsk.VkKeys.Watched(Vsk.VkP8LRShipGame.LossChat)), Done(L.BoatFlag)), (false, false))
            .Step("two demons across", () => Cross(3, 4))
            .Check("the two demons on the left bank", () => (Layout(), Boat.m_shipLocation), ("RRRLLR", Left))
            .Step("a person on the right cannot board the boat at the left", () => Tap(Person(0)))
            .Check("still on the right", () => (Layout(), Boat.m_isAnimation), ("RRRLLR", false))
            .Run();
    }

    /// <summary>
    /// Seats go by which one is free, not by order of arrival: demon 3 takes seat 0 and demon 4
    /// seat 1, then 3 leaves and demon 5 gets seat 0 beside 4.
    /// </summary>
    [Fact]
    public void A_newcomer_takes_seat_0_when_it_is_free_and_a_seated_last_person_holds_the_opening()
    {
        AtTheBoat()
            .Step("two demons board, the first leaves", () =>
            {
                Tap(Person(3));
                Settle();
                Tap(Person(4));
                Settle();
                Tap(Person(3));
                Settle();
                Tap(Person(5));
                Settle();
            })
            .Check("the newcomer sits in seat 0", () => (Boat.m_man[5]!.m_shipIn, Boat.m_man[4]!.m_shipIn, Boat.m_man[5]!.Transform.Parent == Boat.m_shipPlace[0]!.Transform),
                (Vsk.VkP8LRLRShipIn.VkP8LRLRShipInLeft, Vsk.VkP8LRLRShipIn.VkP8LRLRShipInRight, true))
            .Step("out again, then the crossings but the last step", () =>
            {
                // Both step out first, so the list of crossings starts from an empty boat and six
                // persons on the right.
                Tap(Person(5));
                Settle();
                Tap(Person(4));
                Settle();
                // Ten crossings come from the list. The next is done by hand, because it has to
                // stop with demon 3 ashore and demon 4 still seated, LLLLSL.
                foreach (var crossing in Crossings.Take(10)) Cross(crossing);
                Tap(Person(3));
                Settle();
                Tap(Person(4));
                Settle();
                Tap(SailButton);
                Settle();
                Tap(Person(3));
                Settle();
            })
            .Check("five stand on the left, one still seated: not yet solved", () => (Layout(), Done(L.BoatFlag)), ("LLLLSL", false))
            .Step("the last steps out", () => Tap(Person(4)))
            .Until("solved, clue 1 in the note", () => Done(L.BoatFlag) && OpenNote != null, 5 * 60)
            .Check("clue 1 in the first slot", () => Clue(0), "1")
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }
}
