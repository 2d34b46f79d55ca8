/*
 * Sets up one room whose spots feed each other with items: the pump uses the pipe from the reeds,
 * the stream uses the board from the hut, and laying the board wakes the door. Mission3 builds the
 * close-ups and their links, then passes the star close-up to Stars, which fills in the
 * LockClickStar component that Pop created with it. Trigger, halo and sign label i belong to the
 * same star, so their lists must keep one order.
 */
using Engine;
using Scrpts.Game01;
using R = Scrpts.Game01.QuellinRoad.M3;

namespace GameContent;

internal static partial class QuellinChain
{
    /// <summary>
    /// Mission 3: the hut (the board, the crank, the matches), the reeds by the river (the pipe,
    /// the reeds shaking), the pump (the pipe fitted reveals its handle, which pumps the water),
    /// the phone (its number), the stars (the dagger) and the stream, which the board bridges
    /// and so wakes the door to mission 4.
    /// </summary>
    private static void Mission3(QuellinChainKit c)
    {
        var door = c.Door(MissionName.Mission4);
        var hut = c.Pop(R.HutPop, "The hut", Room(0, 0), "Hut");
        c.Op<River>(hut, R.GetBoard, InPop(0), "", gives: [R.Board]);
        c.Op<OperationItem>(hut, R.GetRocker, InPop(1), "", gives: [R.Rocker]);
        c.Op<OperationItem>(hut, R.GetMatch, InPop(2), "", gives: [QuellinRoad.Match]);

        var river = c.Pop(R.RiverPop, "The reeds by the river", Room(1, 0), "River");
        var reeds = c.Picture("Reeds", "Reeds", 120, 20, 200, 140);
        river.Add(reeds);
        var pipe = c.Op<River>(river, R.GetPipe, InPop(0), "", gives: [R.Pipe]);
        // The shake is built on the reeds picture but held by the pipe's operation, so it is the
        // hiding place that moves: 12 degrees about z over 0.8 s.
        pipe.waggle = QuellinChainKit.Tween(reeds, TweenAnimationKind.ShakeRotation, new Vector3(0, 0, 12), 0.8f);

        var room = c.Root;
        var putPipe = c.Op<River>(room, R.PutPipe, Room(2, 0), "Pump", need: R.Pipe, takes: [R.Pipe], itemGoes: false);
        var handle = c.Op<River>(room, R.GetWater, Room(2, 1), "Pump handle", gives: [QuellinRoad.Water], itemGoes: false, awake: false);
        var handleImage = room.Find(R.GetWater).Get<Image>();
        QuellinChainKit.Clear(room.Find(R.GetWater));
        QuellinChainKit.Reveals(putPipe, handleImage);
        QuellinChainKit.Wakes(putPipe, handleImage);
        // The handle's image plays three parts: fitting the pipe reveals it and wakes it, and the
        // handle's own operation lists it among the images to hide.
        handle.m_HideImages = [handleImage];

        var phone = c.Pop(R.PhonePop, "An old phone", Room(3, 0), "Phone");
        c.Op<River>(phone, R.GetPhone, InPop(1), "", gives: [R.Phone]);

        var stars = c.Pop<LockClickStar>(R.StarsPop, "Five stars: tap each while it shows its sign", Room(4, 0), "Stars", out var starLock);
        Stars(c, stars, starLock);

        var bridge = c.Op<River>(room, R.Bridge, Room(4, 1), "Stream", need: R.Board, takes: [R.Board], itemGoes: false);
        var planks = c.Picture("Planks", "Board across", Room(4, 1).x, Room(4, 1).y - 60, 140, 30);
        room.Add(planks);
        QuellinChainKit.Reveals(bridge, QuellinChainKit.Clear(planks));
        QuellinChainKit.Wakes(bridge, door);
    }

    /// <summary>The five stars, their start control, their halos and each star's signs beneath it; solved, the dagger turns and its spot wakes.</summary>
    private static void Stars(QuellinChainKit c, Node pop, LockClickStar stars)
    {
        stars.m_Lock.m_OpreationName = R.Stars;
        var frames = Enumerable.Range(0, 5).Select(i => c.Sprite("PxStarPicture" + i, Art.Spot("Sign " + i, 80, 80))).ToArray();
        stars.SpriteFrames = [.. frames];
        var triggers = new List<Image>();
        for (int i = 0; i < 5; i++)
        {
            // Centres run -240, -120, 0, 120, 240, which keeps the row centred on the close-up.
            float x = -240 + 120 * i;
            var star = c.Trigger(pop, "Star" + i, "Star " + i, x, 50, 80, 80, frames[0]);
            // A star begins transparent and takes no taps, although it already carries the first
            // sign's picture.
            star.Get<Image>().Color = Color.White.WithAlpha(0f);
            star.Get<Image>().RaycastTarget = false;
            var halo = Node.Spot("Halo", 0, 0, 96, 96).Sprite(c.Sprite("PxStarHalo", Art.Plain(new Color(1f, 0.9f, 0.4f, 0.6f), 96, 96, PlaceholderShape.Ellipse)), raycastTarget: false).Hidden();
            star.Add(halo);
            stars.clickHalo.Add(halo.Get<Image>());
            string signs = string.Join(" ", LockClickStar.Signs[i]);
            // A star without signs gets a dash, so its empty answer can still be read; entries 1
            // and 3 would show as "1 3".
            pop.Add(Node.Spot("Signs" + i, x, -20, 110, 30).Label(signs.Length == 0 ? "-" : signs, 22));
            triggers.Add(star.Get<Image>());
        }
        stars.m_Lock.m_Triggers = [.. triggers];
        // At 560 wide the halo just spans the row: the outer stars are centred 240 from the middle
        // and are 80 wide, which gives 280 each way. It takes no raycasts, so it does not swallow
        // taps meant for the stars.
        var starHalo = Node.Spot("StarHalo", 0, 50, 560, 110).Sprite(c.Sprite("PxStarsHalo", Art.Plain(new Color(1f, 0.95f, 0.6f, 0.8f), 64, 64, PlaceholderShape.Ellipse)), raycastTarget: false).Hidden();
        QuellinChainKit.Tween(starHalo, TweenAnimationKind.PunchScale, new Vector3(0.2f, 0.2f, 0), 1f);
        stars.StarHalo = starHalo.Get<Image>();
        var start = Node.Spot("Btn_Start", -200, -95, 140, 50).Sprite(c.Sprite("PxStarsStart", Art.Button("Start", 140, 50))).OnClick(stars, nameof(LockClickStar.StarGameInit));
        c.Op<OperationItem>(pop, R.GetDagger, new Vector2(120, -95), "", gives: [R.Dagger], awake: false);
        var daggerSpot = pop.Find(R.GetDagger);
        // One spot serves twice: the component gets its transform as the dagger, and the lock gets
        // its image to wake. It must therefore be created before these lines.
        stars.Dagger = daggerSpot.Transform;
        stars.m_Lock.m_RayCastTrueImages = [daggerSpot.Get<Image>()];
        pop.Add(starHalo, start);
    }
}
