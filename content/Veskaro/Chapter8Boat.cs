/*
 * Builds the river crossing board and hands its parts to the game component. Standing places come
 * first, because the six persons are then put inside the right bank's places as children. The
 * boat, sail, seats and persons are collected on the way and assigned together at the end, with a
 * copy of BoatX so that the game does not hold the shared array.
 */
using Engine;
using Veskaro;

namespace GameContent;

public static partial class Chapter8Locks
{
    // ---- the river crossing ----

    public const string Boat = "Boat", Sail = "Sail", BoatFlag = "VkP8LRShipGame";

    /// <summary>The boat's x at the right bank and at the left.</summary>
    public static readonly float[] BoatX = [90f, -90f];

    /// <summary>
    /// The boat stands at this height and the sail is placed relative to it, so both shift together
    /// when it changes.
    /// </summary>
    public const float BoatY = -10f;

    public static string Angel(int n) => "Angel" + Number(n);

    /// <summary>
    /// Numbered from 1, like Angel, while the m_index given to each person starts at 0.
    /// </summary>
    public static string Demon(int n) => "Demon" + Number(n);

    /// <summary>
    /// The river between two banks, three standing places per kind on each bank, the boat with its two
    /// seats, the sail button below it, and the six persons (angels first) standing on the right bank;
    /// the persons are the triggers.
    /// </summary>
    public static void RiverCrossing(PackageSource package, Node pop, VkP8LRShipGame game, Action<Image> trigger)
    {
        var river = Node.Spot("River", 0, -40, 300, 240).Sprite(package.Sprite("Vk8_River", Art.Plain(new Color(0.35f, 0.55f, 0.85f), 300, 240)), raycastTarget: false);
        pop.Add(river);
        // Adds three places 45 apart, running rightwards from x0. On the right bank that is 180,
        // 225, 270, the first nearest the water; on the left it is -270, -225, -180, the first
        // farthest from it.
        Node[] Places(string name, float x0, float y)
        {
            var places = new Node[3];
            for (int i = 0; i < 3; i++)
            {
                var place = Node.Spot(name + Number(i + 1), x0 + 45 * i, y, 40, 60);
                pop.Add(place);
                places[i] = place;
            }
            return places;
        }
        // The right bank's nodes are kept because the persons are added to them below; for the
        // left bank only the transforms are needed.
        Node[] rightAngels = Places("RightAngelPlace", 180, 50), rightDemons = Places("RightDemonPlace", 180, -40);
        static Transform?[] Of(Node[] places) => [.. places.Select(p => p.Transform)];
        (game.m_rightAngellPlace, game.m_rightDemonPlace) = (Of(rightAngels), Of(rightDemons));
        (game.m_leftAngellPlace, game.m_leftDemonPlace) = (Of(Places("LeftAngelPlace", -270, 50)), Of(Places("LeftDemonPlace", -270, -40)));
        // At x 90 the 120 wide boat covers 30 to 150 and at -90 it covers -150 to -30, so it
        // touches the river's edge at either bank.
        var boat = Node.Spot(Boat, BoatX[0], BoatY, 120, 40).Sprite(package.Sprite("Vk8_Boat", Art.Spot("Boat", 120, 40)), raycastTarget: false);
        var seatLook = package.Sprite("Vk8_Seat", Art.Plain(new Color(0.55f, 0.4f, 0.25f, 0.5f), 40, 40));
        var seats = new Image?[2];
        for (int i = 0; i < 2; i++)
        {
            // Seats are children of the boat, at -30 and 30 from its middle, and so travel with
            // it.
            var seat = Node.Spot("Seat" + Number(i + 1), -30 + 60 * i, 40, 40, 40).Sprite(seatLook, raycastTarget: false);
            boat.Add(seat);
            seats[i] = seat.Get<Image>();
        }
        // The sail belongs to the pop-up and not to the boat, so moving the boat's node does not
        // carry it along.
        var sail = Node.Spot(Sail, BoatX[0], BoatY - VkP8LRShipGame.SailLowered, 110, 36).Sprite(package.Sprite("Vk8_Sail", Art.Spot("Sail", 110, 36)))
            .OnClick(game, nameof(VkP8LRShipGame.OnClickSail));
        pop.Add(boat, sail);
        var angel = package.Sprite("Vk8_Angel", Art.Spot("Angel", 40, 60));
        var demon = package.Sprite("Vk8_Demon", Art.Spot("Demon", 40, 60));
        var dead = package.Sprite("Vk8_DeadAngel", Art.Spot("Dead angel", 40, 60));
        var men = new VkP8LRManInfo?[6];
        for (int i = 0; i < 6; i++)
        {
            bool isAngel = i < 3;
            var place = (isAngel ? rightAngels : rightDemons)[i % 3];
            // Position 0, 0 is relative to the place the person is added to. For i = 4 this is
            // Demon2 with index 1, in the second right demon place.
            var person = Node.Spot(isAngel ? Angel(i + 1) : Demon(i - 2), 0, 0, 40, 60).Sprite(isAngel ? angel : demon).With<Button>().With<VkP8LRManInfo>(out var man);
            (man.m_type, man.m_index) = (isAngel ? VkP8LRLRManType.ManTypeAngell : VkP8LRLRManType.ManTypeDemon, i % 3);
            if (isAngel)
            {
                // The dead look covers the whole angel but starts clear, and it takes no raycasts,
                // so taps still reach the person beneath. Demons get no such look and their
                // m_dieImage is not set here.
                var look = Node.Make("Dead").Stretch().Sprite(dead, raycastTarget: false);
                look.Get<Image>().Color = Color.White.WithAlpha(0f);
                person.Add(look);
                man.m_dieImage = look.Get<Image>();
            }
            place.Add(person);
            trigger(person.Get<Image>());
            men[i] = man;
        }
        (game.m_shipImage, game.m_shipPlace, game.m_beginShopImage, game.m_man, game.m_shopMoveX) = (boat.Get<Image>(), seats, sail.Get<Image>(), men, [.. BoatX]);
    }
}
