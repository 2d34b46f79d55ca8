/*
 * Builds mission 9's scene once and leaves its later course to components: an operation or lock
 * carries lists of images that it shows or makes tappable when done. The two lamps and the book
 * each give one of the three props; the board's lock wakes the gap, and the gap wakes the way to
 * the bedroom, which QuellinEnding fills. Nodes found by name must already be added to their
 * parent, so creation comes before wiring.
 */
using Engine;
using Scrpts.Game01;
using R = Scrpts.Game01.QuellinRoad.M9;

namespace GameContent;

internal static partial class QuellinChain
{
    /// <summary>
    /// Mission 9: the lamps of the past (lit with the match) and the future, each beam showing a
    /// prop; the book (a prop, and pages with its story); the board of three props, whose door
    /// sound opens it and wakes the gap; the board laid over the gap wakes the way to the bedroom,
    /// a full-screen close-up without a frame.
    /// </summary>
    private static void Mission9(QuellinChainKit c)
    {
        var room = c.Root;
        Lamp(c, R.PastPop, "The past: a red lamp", Room(0, 0), R.LightRed, QuellinRoad.Match, R.GetProp2, R.Props[1]);
        Lamp(c, R.FuturePop, "The future: a yellow lamp", Room(1, 0), R.LightYellow, "", R.GetProp3, R.Props[2]);

        var cover = c.Picture("BookCover", "Book", Room(2, 0).x, Room(2, 0).y, 100, 80);
        // The cover takes no taps, so this transparent spot of the same place and size does. Op
        // did not make it, so its name, item, tap switch-off and listing are set by hand.
        var book = Node.Spot(R.Book, Room(2, 0).x, Room(2, 0).y, 100, 80).Sprite(c.Sprite("PxM9_Book", Art.Plain(Color.Clear, 16, 16))).With<OperationAnim>(out var open);
        room.Add(cover, book);
        open.m_OperationName = R.Book;
        open.m_GetItemNames = [R.Props[0]];
        open.m_RayCastFalseImages = [book.Get<Image>()];
        // The fade's delay equals the punch's 0.6 s, so the two don't overlap when started
        // together.
        open.m_AnimInfos1 =
        [
            new AnimationInfo1 { m_AnimType1 = AnimType1.PunchRotate, m_Trans = cover.Transform, m_Value = new Vector3(0, 0, 15), m_Time = 0.6f },
            new AnimationInfo1 { m_AnimType1 = AnimType1.Alpha, m_Trans = cover.Transform, m_Alpha = 0.4f, m_Delay = 0.6f, m_Time = 0.6f },
        ];
        c.List(open);
        var pages = QuellinStory.Story<PlayStory5>(c.Package, R.Pages, "Last pages", Room(2, 1), out _);
        room.Add(pages);
        var pagesSpot = pages.Find(R.Pages).Get<Image>();
        pagesSpot.RaycastTarget = false;
        QuellinChainKit.Wakes(open, pagesSpot);

        var board = c.Pop<M9SetItem>(R.BoardPop, "The board: three shapes", Room(3, 0), "Board", out var setItem);
        setItem.m_Lock.m_OpreationName = R.Board;
        setItem.m_FailedTopTextId = R.BoardFailText;
        setItem.m_Puzzle.m_ItemNames = [.. R.Props];
        var slots = new List<Image>();
        // For i = 0, 1 and 2 the slots stand at x = -160, 0 and 160. Each outline is added before
        // its slot and so lies under it; slot i shows prop i, in the same order as m_ItemNames.
        for (int i = 0; i < R.Props.Length; i++)
        {
            board.Add(c.Picture("PropOutline" + i, "Prop " + (i + 1), -160 + 160 * i, -20, 110, 110));
            var slot = c.Trigger(board, "Prop" + i, "", -160 + 160 * i, -20, 90, 90, c.Sprite("PxPropSlot" + i, Art.Item(R.Props[i])));
            slot.Get<Image>().Color = Color.White.WithAlpha(0f);
            slots.Add(slot.Get<Image>());
        }
        setItem.m_Lock.m_Triggers = [.. slots];
        setItem.m_Lock.m_VisiableImages = [.. slots];
        var tone = board.Object.AddComponent<AudioSource>();
        (tone.Clip, tone.PlayOnAwake) = (c.Package.Tone("OpenDoor"), false);
        setItem.m_Puzzle.OpenDoor = tone;

        var gap = c.Op<OperationItem>(room, R.Gap, Room(4, 1), "The gap", need: QuellinRoad.M6.Board, takes: [QuellinRoad.M6.Board], itemGoes: false, awake: false);
        // Op returns the operation, not its node, so the gap is found by name, which works only
        // after Op has added it to the room.
        setItem.m_Lock.m_RayCastTrueImages = [room.Find(R.Gap).Get<Image>()];
        var plank = c.Picture("Plank", "Board over the gap", Room(4, 1).x, Room(4, 1).y - 60, 150, 30);
        room.Add(plank);
        QuellinChainKit.Reveals(gap, QuellinChainKit.Clear(plank));

        // Pop would make a framed 600 x 340 close-up, so this one is built by hand, with its
        // opener and its entry in m_Pops added below.
        var bedroom = Node.Make(R.BedroomPop).Stretch().Sprite(c.Sprite("PxM9_Bedroom", Art.Background("The bedroom"))).With<PopAd>(out var bedroomPop).Hidden();
        bedroomPop.m_ShowFg = false;
        bedroom.Add(Node.Spot("Title", 0, 200, 700, 70).Label("The bedroom", 44),
            Node.Spot("Btn_Back", -440, 220, 140, 60).Sprite(c.Sprite("PxM9_BedroomBack", Art.Button("Back", 140, 60))).OnClick(bedroomPop, nameof(PopBase.Btn_Close)));
        var way = Node.Spot(R.ToBedroom, Room(5, 1).x, Room(5, 1).y, 120, 150).Sprite(c.Sprite("PxM9_Way", Art.Spot("To the bedroom", 120, 150))).OnClick(bedroomPop, nameof(PopBase.Btn_Open))
            .With<ToM4Ray>(out var ray);
        way.Get<Image>().RaycastTarget = false;
        ray.ToM4 = way.Get<Image>();
        QuellinChainKit.Wakes(gap, way.Get<Image>());
        QuellinEnding.Bedroom(c, bedroom);
        room.Add(way, bedroom);
        var scene = room.Get<MissionBase>();
        scene.m_Pops = [.. scene.m_Pops, bedroomPop];
    }

    /// <summary>A lamp's close-up: lit (with <paramref name="need"/> when set), its beam shows and wakes the prop lying in it.</summary>
    private static void Lamp(QuellinChainKit c, string pop, string title, Vector2 at, string light, string need, string take, string prop)
    {
        // The spot's label is the pop-up's name without its first two characters.
        var lamp = c.Pop(pop, title, at, pop[2..]);
        var lit = c.Op<River>(lamp, light, InPop(0), "Lamp", need: need, itemGoes: false);
        var beam = c.Picture("Beam", "Beam", 40, 40, 260, 50);
        lamp.Add(beam);
        QuellinChainKit.Reveals(lit, QuellinChainKit.Clear(beam));
        // The prop starts both clear and untappable, so the lamp must reveal and wake it: with
        // only one of the two it would be seen but not takeable, or takeable unseen. Since
        // itemGoes stays true, its picture is also listed to hide once taken.
        c.Op<OperationItem>(lamp, take, InPop(3), "", gives: [prop], awake: false);
        var propImage = lamp.Find(take).Get<Image>();
        QuellinChainKit.Clear(lamp.Find(take));
        QuellinChainKit.Reveals(lit, propImage);
        QuellinChainKit.Wakes(lit, propImage);
    }
}
