using System.Collections.Immutable;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// Chapter 1's clue close-ups, for the road and the lock gallery: the beach's china bottle over the
/// picture of the cable sockets' order, lit where the bottle's lens passes; the beach's chicken run
/// with its food and the chicken to touch; the ward's door plate, four pointers on a turned plate
/// showing the cupboard key's answer.
/// </summary>
public static class Chapter1ClueCloseUps
{
    public const string Lens = MrKeys.BottleLens, LensSlot = "LensSlot", BottlePart = "Bottle", Picture = "Picture";
    public const string Food = "MRL_1B_ChickenFood", FoodUsed = "Use" + Food, GetFood = "Get" + Food, TouchChicken = "M1BTouchChicken", Chicken = "Chicken";
    public const string Plate = "Plate", PlateCaption = "Room";

    /// <summary>The picture's size as the bottle's formula reads it: twice what it shows, drawn at half scale.</summary>
    public static readonly Vector2 PictureShown = new(360, 220), PictureAt = new(0, 20);

    /// <summary>What the picture shows where the lens passes: which socket each cable's plug goes into.</summary>
    public const string SocketOrder = "Red: bottom   Yellow: top   Blue: middle";

    // The lens is the block machine's prize, listed with the boards' items.
    public static readonly ImmutableArray<MirelundTables.Item> Items =
    [
        new(Food, ItemType.Normal, "Chicken feed", Chapter: 1),
    ];

    public static readonly ImmutableArray<MirelundTables.Talk> Talks =
    [
        new(M1BChickenCirclePop.SeenChat, [new("D1_0141_1", "Role01", "The chicken hops away, offended. It was guarding something in the sand.")], Section: 1),
        new(M1BChickenCirclePop.CloseChat, [new("D1_026_1", "Role01", "That chicken keeps an eye on the beach better than any lifeguard.")], Section: 1),
    ];

    private static Sprite Icon(LockGalleryKit kit, string name, int size = 64) => kit.Sprite(name, () =>
    {
        var art = Art.Item(name);
        (art.Width, art.Height) = (size, size);
        return art;
    });

    // A spot inside a close-up that takes an item from the bag: done, it hides.
    private static Node Slot(LockGalleryKit kit, string name, string operation, string item, Vector2 at, out OperationItem slot)
    {
        var node = Node.Spot(name, at.x, at.y, 70, 70).Sprite(Icon(kit, "MirClue_" + name)).With(out slot);
        slot.m_OperationName = operation;
        slot.m_SelectItem = new OperSelectItem { m_ItemName = item, m_NoSelectItemTextID = MirelundChapter1Scenes.NeedsText };
        (slot.m_HideImages, slot.m_RayCastFalseImages) = ([node.Get<Image>()], [node.Get<Image>()]);
        return node;
    }

    /// <summary>The china bottle's close-up named <paramref name="name"/>: the picture (its lens material made at set-up), the bottle on it, the lens's slot.</summary>
    public static Node ChinaBottle(PackageSource textures, PicturedButtons buttons, string name)
    {
        var kit = LockGalleryKit.Of(textures);
        var pop = MirelundCloseUps.Pop(textures, buttons, "MirScene_M1BBottleOfChinaPop_Pop", name, "", out M1BBottleOfChinaPop bottle);
        var picture = Node.Spot(Picture, PictureAt.x, PictureAt.y, PictureShown.x * 2, PictureShown.y * 2)
            .Sprite(kit.Sprite("MirClue_SocketPicture", () => Art.Spot(SocketOrder, (int)PictureShown.x * 2, (int)PictureShown.y * 2)), raycastTarget: false).Scaled(0.5f);
        var vase = Node.Spot(BottlePart, 0, 20, 56, 72).Sprite(Icon(kit, "MirClue_ChinaBottle"), raycastTarget: false);
        var slot = Slot(kit, LensSlot, M1BBottleOfChinaPop.LensUsed, Lens, new Vector2(-220, -125), out _);
        pop.Add(picture, vase, slot);
        (bottle.m_BottleImage, bottle.m_BgImage) = (vase.Transform, picture.Get<Image>());
        (bottle.minX, bottle.maxX, bottle.minY, bottle.maxY) = ((int)(-PictureShown.x / 2), (int)(PictureShown.x / 2), (int)(PictureAt.y - PictureShown.y / 2), (int)(PictureAt.y + PictureShown.y / 2));
        (bottle.m_OpenType, bottle.isCheckDelete) = (OpenType.OpenTypeNone, false);
        return pop;
    }

    /// <summary>The chicken run's close-up named <paramref name="name"/>: the chicken with its frames, the food's slot.</summary>
    public static Node ChickenRun(PackageSource textures, PicturedButtons buttons, string name)
    {
        var kit = LockGalleryKit.Of(textures);
        var pop = MirelundCloseUps.Pop(textures, buttons, "MirScene_M1BChickenCirclePop_Pop", name, "", out M1BChickenCirclePop run);
        Sprite[] walk = [Icon(kit, "MirClue_ChickenWalk0"), Icon(kit, "MirClue_ChickenWalk1")];
        Sprite[] peck = [Icon(kit, "MirClue_ChickenPeck0"), Icon(kit, "MirClue_ChickenPeck1")];
        var chicken = Node.Spot(Chicken, 200, -60, 64, 64).Sprite(walk[0]).With(out PlayFrameBySprites frames).With(out OperationItem touch);
        (frames.m_PlayOnEnable, frames.m_MyImage, frames.m_SpriteList, frames.m_RepeatTime) = (false, chicken.Get<Image>(), walk, 1);
        frames.m_EndCallEvent.BoundCalls.Add(Calls.To(run, nameof(M1BChickenCirclePop.ChickenAutoMove)));
        (touch.m_OperationName, touch.m_EndChat) = (TouchChicken, M1BChickenCirclePop.SeenChat);
        touch.m_CompleteCall = new EventTrigger();
        touch.m_CompleteCall.m_CallBackEvent!.BoundCalls.Add(Calls.To(run, nameof(M1BChickenCirclePop.TouchChicken)));
        var food = Slot(kit, "FoodSlot", FoodUsed, Food, new Vector2(-80, -100), out var feed);
        // The food stays where it was put, a little pile the chicken eats from.
        feed.m_HideImages = [];
        pop.Add(food, chicken);
        (run.m_Chicken, run.m_MoveSprite, run.m_EatSprite, run.m_Eat2Sprite, run.m_UseFoodItem, run.m_TouchChickenItem, run.m_Operations) =
            (frames, walk, peck, [peck[1], peck[0]], feed, touch, []);
        (run.m_OpenType, run.isCheckDelete, run.m_OpenPlaySoundDelayed) = (OpenType.OpenTypeNone, false, 0.5f);
        return pop;
    }

    /// <summary>The door plate's close-up named <paramref name="name"/>: four pointers on a round plate.</summary>
    public static Node DoorPlate(PackageSource textures, PicturedButtons buttons, string name)
    {
        var kit = LockGalleryKit.Of(textures);
        var pop = MirelundCloseUps.Pop(textures, buttons, "MirScene_M1BHDoorLock_Pop", name, "", out M1BHDoorLock door);
        var plate = Node.Spot(Plate, 0, -10, 260, 260).Sprite(kit.Sprite("MirClue_DoorPlate", () => Art.Plain(new Color(0.78f, 0.66f, 0.42f), 260, 260, PlaceholderShape.Ellipse)), raycastTarget: false);
        var needle = kit.Sprite("MirClue_Pointer", () => Art.Plain(new Color(0.15f, 0.12f, 0.1f), 8, 44));
        var tip = kit.Sprite("MirClue_PointerTip", () => Art.Plain(new Color(0.7f, 0.15f, 0.1f), 14, 14, PlaceholderShape.Ellipse));
        var pointers = new Node[Chapter1ItemCloseUps.Dials];
        for (int i = 0; i < pointers.Length; i++)
        {
            // Four small dials in a row across the plate, each a needle pointing up before it is turned.
            pointers[i] = Node.Spot("Pointer" + StoredText.Of(i), -90 + 60 * i, 0, 0, 0)
                .Add(Node.Spot("Needle", 0, 18, 8, 44).Sprite(needle, raycastTarget: false), Node.Spot("Tip", 0, 40, 14, 14).Sprite(tip, raycastTarget: false));
        }
        plate.Add(pointers);
        pop.Add(plate);
        (door.m_moveTrans, door.m_MoveParent) = ([.. pointers.Select(p => p.Transform)], plate.Transform);
        (door.m_OpenType, door.isCheckDelete) = (OpenType.OpenTypeNone, false);
        return pop;
    }

    /// <summary>The beach's spot of the chicken's food.</summary>
    public static readonly ImmutableArray<MirelundStory.Spot> Spots = [new(GetFood, MirelundStory.Beach, Gives: Food)];

    /// <summary>What the player reads on the spots that open these close-ups.</summary>
    public static readonly IReadOnlyDictionary<string, string> Names = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [nameof(M1DTSEludeLock)] = "A little game machine",
        [nameof(M1BBottleOfChinaPop)] = "A china bottle",
        [nameof(M1BChickenCirclePop)] = "A chicken run",
        [Chapter1ItemCloseUps.DoorPlate] = "The door plate",
    };

    /// <summary>The road's operations these close-ups stand for.</summary>
    public static readonly ImmutableArray<string> OnRoad = [nameof(M1DTSEludeLock), nameof(M1BBottleOfChinaPop), nameof(M1BChickenCirclePop), nameof(M1BHDoorLock)];

    /// <summary>
    /// On the road: the doll shop's dodge game (giving the medal), the beach's china bottle and
    /// chicken run, the ward's door plate; each a spot at its panel's next place and its hidden
    /// close-up, named after its class + "_Pop".
    /// </summary>
    internal static IEnumerable<(string Panel, Node Node)> Road(PackageSource textures, PicturedButtons buttons, Func<string, Vector2> place)
    {
        (string, Node)[] Opened(string panel, string spot, Node pop)
        {
            var at = place(panel);
            return [(panel, pop.Hidden()), (panel, MirelundCloseUps.Spot(buttons, spot, at.x, at.y, Names[spot], pop.Get<PopBase>()))];
        }
        var kit = LockGalleryKit.Of(textures);
        string game = nameof(M1DTSEludeLock);
        var dodge = MirelundCloseUps.Pop(textures, buttons, "MirScene_" + game + "_Pop", game + StationLocks.PopSuffix, "", out M1DTSEludeLock lockGame);
        DodgeLocks.Build(new StationLocks.Parts(kit, dodge, (n, x, y, w, h) => dodge.Add(kit.Plate(n, "", x, y, w, h, Color.White)).Find(n)), lockGame);
        (lockGame.m_OpreationName, lockGame.m_OpenType, lockGame.m_CompleteClose, lockGame.m_PopType, lockGame.m_GetItemNames) =
            (game, OpenType.OpenTypeNone, true, PopType.PopNormal, [M1DTSEludeLock.Medal]);
        lockGame.m_GetItemInitPoint = dodge.Find(DodgeLocks.Box).Transform;
        return
        [
            .. Opened(MirelundStory.DollShop, game, dodge),
            .. Opened(MirelundStory.Beach, nameof(M1BBottleOfChinaPop), ChinaBottle(textures, buttons, nameof(M1BBottleOfChinaPop) + StationLocks.PopSuffix)),
            .. Opened(MirelundStory.Beach, nameof(M1BChickenCirclePop), ChickenRun(textures, buttons, nameof(M1BChickenCirclePop) + StationLocks.PopSuffix)),
            .. Opened(MirelundStory.Ward, Chapter1ItemCloseUps.DoorPlate, DoorPlate(textures, buttons, nameof(M1BHDoorLock) + StationLocks.PopSuffix)),
        ];
    }
}
