/*
 * Builds the player's cell as a node tree and hands it to the package as a template. Build places
 * the room's spots and calls one helper per close-up; each helper returns the hidden node and,
 * through an out parameter, the logic that the spot's tap opens. The puzzle steps are operation
 * items that name the item they need, what they give and the images they hide or show, and some
 * call back into the scene or the notebook when complete. The notebook's spot must exist before
 * the bunk's close-up, which holds its object. Pictures are cached by name for one build.
 */
using Engine;
using Ov = Ostrevik;

namespace GameContent;

/// <summary>
/// The player's cell "MissionRoom" in "ostrevikprefabs": the door (its open picture and a touch area
/// over it, both leading to the hall) and the back door to the hall, the chair with its close-up of
/// two sticks, the ladder that takes them, the upper bunk and the poster opened with the blade, the
/// notebook that the bunk gives (four pages, the stencil card and its star), a smoking lamp and the
/// hidden shade-tap control. Its spots, flags and items are <see cref="OstrevikStory"/>'s.
/// </summary>
public static class CellScene
{
    public const string Prefix = "OvCell_";

    /// <summary>The spot names the walkthrough taps.</summary>
    public const string DoorName = "CellDoor", DoorArea = "DoorAnyChat", Chair = "Chair", Bunk = "Bunk", Poster = "Poster", NotebookSpot = "Notebook", Lamp = "Lamp", ShadeTap = "ShadeTap";

    public const string ChairPop = "ChairPop", UpperPanel = "RoomUpperPanel", PosterPop = "OsRoomPoster", NotebookPanel = "RoomNoteBookPanel";

    public const string CardArea = "CardArea", UpPage = "Btn_UpPage", NextPage = "Btn_NextPage", Outline = "CardOutline";

    /// <summary>
    /// Shared by the four close-ups, whose parts are placed from the centre, so x runs to 345 and y
    /// to 190 either way. The close button at (290, 150), 80 by 60, ends at 330 and 180.
    /// </summary>
    private const float PopWidth = 690, PopHeight = 380;

    public static void Build(ContentSet set)
    {
        var package = new Pictures(set.Package(OstrevikScenes.Package));
        // Takes the bare package, so the pictures it makes itself do not go through the cache of
        // Pictures.
        var buttons = new PicturedButtons(package.Package, Prefix, package.Sprite(Prefix + "Button", Art.Button("", 200, 64)));
        const string name = nameof(Ov.MissionName.MissionRoom);
        var root = Node.Make(name).Stretch().With<Ov.MissionRoom>(out var scene);
        root.Add(Node.Make("Background").Stretch().Sprite(package.Sprite(name + "_Bg", Art.Scene(OstrevikRooms.Names[Ov.MissionName.MissionRoom].Name, ScenePalette.Ostrevik, 2)), raycastTarget: false));

        // The door: its open picture and the touch area over it both ask the exit.
        var door = Node.Spot(DoorName, -430, 40, 170, 300).Sprite(package.Sprite(Prefix + "Door", Art.Panel("Open door", 170, 300)))
            .OnClick(Calls.To(scene, nameof(Ov.MissionRoom.Btn_OnClickBack), nameof(Ov.MissionName.MissionInlet)));
        // Same place and size as the door and added after it. It is clear and made with raycasts
        // off, so taps fall through to the door picture until the area's raycast is turned on.
        var area = Node.Spot(DoorArea, -430, 40, 170, 300).Sprite(package.Sprite(Prefix + "DoorArea", Art.Plain(Color.Clear)), raycastTarget: false)
            .OnClick(Calls.To(scene, nameof(Ov.MissionRoom.Btn_OnClickBack), nameof(Ov.MissionName.MissionInlet)));
        scene.m_doorImage = door.Get<Image>();
        scene.m_doorAnyChat = area.Get<Image>();
        // Single throws unless the story lists exactly one door for this room, so adding a second
        // door there means changing this layout too.
        var back = OstrevikStory.DoorsOf(Ov.MissionName.MissionRoom).Single();
        var exit = Node.Spot(back.Name, 290, 170, 200, 64).Sprite(buttons.For("Back", 200, 64))
            .OnClick(Calls.To(scene, nameof(Ov.MissionRoom.Btn_OnClickBack), back.Target.ToString()))
            .Add(buttons.Label("Back", OstrevikRooms.Names.Back(back.Target), 20, 200, 64));

        var chairPop = ChairClose(package, scene, out var chairLogic);
        scene.m_chairPop = chairLogic;
        // The chair opens through the scene's OpenChair, which is why the scene holds m_chairPop;
        // the bunk, poster and notebook call Btn_Open on their own logic.
        var chair = Spot(package, Chair, "Chair", -200, -190, 130, 110).OnClick(scene, nameof(Ov.MissionRoom.OpenChair));

        var ladder = Spot(package, Ov.OsKeys.LadderUp, "Broken ladder", -240, 60, 110, 220);
        // A child with an image of its own, transparent until the repair, so it can appear while
        // the ladder's own image is hidden.
        var repaired = Node.Make("Repaired").Stretch().Sprite(package.Sprite(Prefix + "LadderRepaired", Art.Spot("Ladder", 110, 220)), raycastTarget: false);
        repaired.Get<Image>().Color = Color.White.WithAlpha(0f);
        ladder.Add(repaired);
        ladder.With<Ov.OperationItem>(out var ladderItem);
        ladderItem.m_OperationName = Ov.OsKeys.LadderUp;
        // Only the first stick is named as the selected item; the second is covered by naming the
        // flag of its taking as the earlier operation. Both sticks are then deleted.
        ladderItem.m_NeedSelectItemName = Ov.OsKeys.Woodstick1;
        ladderItem.m_lastOperationName = Ov.OsKeys.GetWoodstick2;
        ladderItem.m_DeleteItemNames = [Ov.OsKeys.Woodstick1, Ov.OsKeys.Woodstick2];
        ladderItem.m_RayCastFalseImages = [ladder.Get<Image>()];
        ladderItem.m_HideImages = [ladder.Get<Image>()];
        ladderItem.m_ShowImages = [repaired.Get<Image>()];
        ladderItem.m_CompleteCall = Call(scene, nameof(Ov.MissionRoom.RepairLadder));

        var notebookPanel = NotebookClose(package, scene, out var notebookLogic);
        // Hidden as a whole object, not just made transparent, so the bunk's operation brings it
        // back through m_ObjActiveTrue.
        var notebook = Spot(package, NotebookSpot, "Notebook", 60, -230, 120, 80).OnClick(notebookLogic, nameof(Ov.PopBase.Btn_Open)).Hidden();
        var upperPanel = UpperClose(package, notebook, out var upperLogic);
        var bunk = Spot(package, Bunk, "Upper bunk", 20, 110, 260, 110).OnClick(upperLogic, nameof(Ov.PopBase.Btn_Open));
        var posterPop = PosterClose(package, scene, out var posterLogic);
        var poster = Spot(package, Poster, "Poster", 250, -60, 130, 170).OnClick(posterLogic, nameof(Ov.PopBase.Btn_Open));

        var lamp = SmokingLamp(package);
        // Covers the whole 1136 by 640 area. While active it would catch taps meant for the spots,
        // so it starts hidden.
        var shadeTap = Node.Spot(ShadeTap, 0, 0, 1136, 640).Sprite(package.Sprite(Prefix + "ShadeTap", Art.Plain(Color.Clear)))
            .OnClick(scene, nameof(Ov.MissionRoom.OnClickShade)).Hidden();

        // Later nodes lie over earlier ones: the repaired door's touch area over the door, the
        // shade tap over the spots, and the close-ups over them all.
        root.Add(door, area, exit, chair, ladder, bunk, poster, notebook, lamp, shadeTap, chairPop, upperPanel, posterPop, notebookPanel);
        scene.m_Pops = [chairLogic, upperLogic, posterLogic, notebookLogic];
        package.Package.Template(name, root);
    }

    private static Node ChairClose(Pictures package, Ov.MissionRoom scene, out Ov.BagPopBase logic)
    {
        var pop = Pop<Ov.BagPopBase>(package, ChairPop, "The chair", out logic);
        var sticks = new Ov.OperationItem[2];
        // Items and flags run in step: index i is one stick's item and the flag of its taking. The
        // flag also names the spot and, with the prefix, its picture.
        string[] items = [Ov.OsKeys.Woodstick1, Ov.OsKeys.Woodstick2];
        string[] flags = [Ov.OsKeys.GetWoodstick1, Ov.OsKeys.GetWoodstick2];
        for (int i = 0; i < 2; i++)
        {
            // The sticks stand either side of the centre, at x = -120 for i = 0 and x = 120 for i
            // = 1.
            var stick = Spot(package, flags[i], "Stick " + (i + 1), -120 + 240 * i, -10, 140, 120);
            stick.With(out sticks[i]);
            sticks[i].m_OperationName = flags[i];
            sticks[i].m_GetItemNames = [items[i]];
            sticks[i].m_HideImages = [stick.Get<Image>()];
            sticks[i].m_RayCastFalseImages = [stick.Get<Image>()];
            // Both sticks report to the same handler, which receives no argument telling which one
            // was taken.
            sticks[i].m_CompleteCall = Call(scene, nameof(Ov.MissionRoom.OnClickChairComplete));
            pop.Add(stick);
        }
        logic.m_Operations = [.. sticks];
        return pop;
    }

    private static Node UpperClose(Pictures package, Node notebookSpot, out Ov.RoomUpperPanel logic)
    {
        var pop = Pop<Ov.RoomUpperPanel>(package, UpperPanel, "The upper bunk", out logic);
        var mattress = Spot(package, Ov.OsKeys.UpperUseBlade, "Mattress", 0, -10, 320, 140);
        mattress.With<Ov.OperationItem>(out var cut);
        cut.m_OperationName = Ov.OsKeys.UpperUseBlade;
        cut.m_NeedSelectItemName = Ov.OsKeys.Clinic.Blade;
        cut.m_GetItemNames = [Ov.OsKeys.Notebook, Ov.OsKeys.Paper];
        // The mattress is only made untappable, not listed to be hidden, so it stays in view after
        // the cut.
        cut.m_RayCastFalseImages = [mattress.Get<Image>()];
        cut.m_ObjActiveTrue = [notebookSpot.Object];
        pop.Add(mattress);
        logic.m_Operations = [cut];
        return pop;
    }

    private static Node PosterClose(Pictures package, Ov.MissionRoom scene, out Ov.OsRoomPoster logic)
    {
        var pop = Pop<Ov.OsRoomPoster>(package, PosterPop, "The poster", out logic);
        var chips = new Node[Ov.OsKeys.Chips.Length];
        var chipOps = new Ov.OperationItem[chips.Length];
        // One label for each entry of OsKeys.Chips, in the same order; a fifth chip without a
        // fifth label would throw in the loop.
        string[] labels = ["Round chip", "Square chip", "Triangle chip", "Star chip"];
        for (int i = 0; i < chips.Length; i++)
        {
            // Centres fall at -225, -75, 75 and 225, so chips 120 wide span -285 to 285 and stay
            // behind the 600-wide poster.
            chips[i] = Spot(package, Ov.OsKeys.ChipsTaken[i], labels[i], -225 + 150 * i, -20, 120, 100);
            var image = chips[i].Get<Image>();
            image.Color = Color.White.WithAlpha(0f);
            // Transparent is not enough: an image with no alpha could still take taps, so the
            // raycast is off too until the slit lists it as on.
            image.RaycastTarget = false;
            chips[i].With(out chipOps[i]);
            chipOps[i].m_OperationName = Ov.OsKeys.ChipsTaken[i];
            chipOps[i].m_GetItemNames = [Ov.OsKeys.Chips[i]];
            chipOps[i].m_HideImages = [image];
            chipOps[i].m_RayCastFalseImages = [image];
        }
        var paper = Spot(package, Ov.OsKeys.PaddlePoster, "Poster: a smiling warden", 0, -20, 600, 200);
        paper.With<Ov.OperationItem>(out var slit);
        slit.m_OperationName = Ov.OsKeys.PaddlePoster;
        slit.m_NeedSelectItemName = Ov.OsKeys.Clinic.Blade;
        // Names the mattress cut as the operation that comes before this one, so the poster
        // belongs after the bunk in the cell's order.
        slit.m_lastOperationName = Ov.OsKeys.UpperUseBlade;
        slit.m_HideImages = [paper.Get<Image>()];
        slit.m_RayCastFalseImages = [paper.Get<Image>()];
        slit.m_ShowImages = [.. chips.Select(c => c.Get<Image>())];
        slit.m_RayCastTrueImages = [.. chips.Select(c => c.Get<Image>())];
        slit.m_CompleteCall = Call(scene, nameof(Ov.MissionRoom.GashPoster));
        // The chips go in before the paper so that the paper covers them.
        pop.Add(chips);
        pop.Add(paper);
        logic.m_Operations = [slit, .. chipOps];
        return pop;
    }

    private static Node NotebookClose(Pictures package, Ov.MissionRoom scene, out Ov.RoomNoteBookPanel logic)
    {
        var pop = Pop<Ov.RoomNoteBookPanel>(package, NotebookPanel, "The notebook", out logic);
        logic.m_notTipsCompleteName = [Ov.OsKeys.Star];
        var pages = new Node[OstrevikStory.NotebookPages];
        for (int i = 0; i < pages.Length; i++)
        {
            pages[i] = Node.Spot("Page" + (i + 1), 60, -10, 440, 300)
                .Sprite(package.Sprite(Prefix + "Page", Art.Plain(new Color(0.93f, 0.9f, 0.82f))), raycastTarget: false)
                .Add(Node.Spot("Number", -150, 125, 120, 30).Label("Page " + (i + 1), 20));
            pages[i].Find("Number").Get<Text>().Color = new Color(0.25f, 0.22f, 0.2f);
            // The notebook opens on its first page; the others wait for the page buttons.
            if (i > 0) pages[i].Hidden();
        }
        // The target is in the close-up's coordinates, but the outline is a child of a page
        // centred at (60, -10), so that offset is taken off. A target of (100, 20) would become
        // (40, 30) on the page, which lands at (100, 20) again.
        var target = OstrevikStory.CardTarget;
        pages[Ov.OsRoomCardMove.TargetPage].Add(Node.Spot(Outline, target.x - 60, target.y + 10, 140, 90)
            .Sprite(package.Sprite(Prefix + "Outline", Art.Spot("Outline", 140, 90)), raycastTarget: false));
        var up = Node.Spot(UpPage, -130, -150, 90, 50).Sprite(package.Sprite(Prefix + "UpPage", Art.Button("<", 90, 50))).OnClick(logic, nameof(Ov.RoomNoteBookPanel.OnClickUpPage));
        var next = Node.Spot(NextPage, 250, -150, 90, 50).Sprite(package.Sprite(Prefix + "NextPage", Art.Button(">", 90, 50))).OnClick(logic, nameof(Ov.RoomNoteBookPanel.OnClickNextPage));
        // Lies exactly where the card starts and has its size. The card is added later, so once
        // shown it covers the pocket; before that, a tap here asks for the missing-item tip.
        var tip = Node.Spot(CardArea, -250, 60, 140, 90).Sprite(package.Sprite(Prefix + "CardArea", Art.Spot("Pocket", 140, 90))).OnClick(logic, nameof(Ov.RoomNoteBookPanel.OnClickNotItemTip));

        // The card follows the finger inside the close-up; its outline lies on the fourth page, where the pages' centre is offset by (60, -10).
        var card = Node.Spot(Ov.OsKeys.CardMove, -250, 60, 140, 90).Sprite(package.Sprite(Prefix + "Card", Art.Spot("Stencil card", 140, 90))).With<Ov.OsRoomCardMove>(out var cardLogic).Hidden();
        cardLogic.m_OperationName = Ov.OsKeys.CardMove;
        cardLogic.m_image = card.Get<Image>();
        // No page offset here, unlike the outline: the card is a child of the close-up itself, so
        // its target stays in the close-up's coordinates.
        cardLogic.m_targetPoint = new Vector2(target.x, target.y);
        cardLogic.m_excursion = OstrevikStory.CardTolerance;

        var star = Spot(package, Ov.OsKeys.Star, "★", target.x, target.y, 70, 70);
        var starImage = star.Get<Image>();
        starImage.Color = Color.White.WithAlpha(0f);
        starImage.RaycastTarget = false;
        star.With<Ov.OperationItem>(out var starItem);
        starItem.m_OperationName = Ov.OsKeys.Star;
        starItem.m_RayCastFalseImages = [starImage];
        starItem.m_CompleteCall = Call(logic, nameof(Ov.RoomNoteBookPanel.OnClickStar));
        // Placing the card is what lists the star as visible and tappable; until then it is
        // transparent and takes no taps.
        cardLogic.m_ShowImages = [starImage];
        cardLogic.m_RayCastTrueImages = [starImage];

        // Pages go in first so that the buttons, pocket, card and star lie over them. Card and
        // star are not children of a page, so hiding a page does not hide them.
        pop.Add(pages);
        pop.Add(up, next, tip, card, star);
        logic.m_card = cardLogic;
        // Kept in page order, entry 0 being "Page1", to match the index that
        // OsRoomCardMove.TargetPage uses.
        logic.m_pagePanel = [.. pages.Select(p => (SceneObject?)p.Object)];
        logic.m_upPage = up.Object;
        logic.m_nextPage = next.Object;
        logic.m_notItemTip = tip.Get<Image>();
        logic.m_Operations = [cardLogic, starItem];
        return pop;
    }

    /// <summary>The lamp: its spark flickers and its smoke rises in the smoke effect's loop.</summary>
    private static Node SmokingLamp(Pictures package)
    {
        var spark = Node.Spot("Spark", 0, 40, 40, 40).Sprite(package.Sprite(Prefix + "Spark", Art.Spot("✦", 40, 40)), raycastTarget: false);
        spark.Get<Image>().Color = Color.White.WithAlpha(0f);
        // One picture per puff, "Smoke0" to "Smoke2" after the prefix; the first also serves as
        // the image's starting sprite.
        string[] puffs = ["~", "~~", "~~~"];
        var frames = puffs.Select((p, i) => package.Sprite(Prefix + "Smoke" + i, Art.Spot(p, 60, 60))).ToArray();
        var smoke = Node.Spot("Smoke", 0, 90, 60, 60).Sprite(frames[0], raycastTarget: false);
        smoke.Get<Image>().Color = Color.White.WithAlpha(0f);
        smoke.With<Ov.PlayFrameBySprites>(out var player);
        player.m_MyImage = smoke.Get<Image>();
        player.m_SpriteList = frames;
        player.m_PlaySpd = 0.3f;
        // The smoke does not start by itself when the lamp appears; the effect component receives
        // the player below and is the one to run it.
        player.m_PlayOnEnable = false;
        player.m_RepeatTime = 3;
        player.m_EndType = Ov.PlayFrameBySprites.PlayFrameEndType.Show;
        var lamp = Node.Spot(Lamp, 330, -225, 90, 110).Sprite(package.Sprite(Prefix + "Lamp", Art.Spot("Lamp", 90, 110)), raycastTarget: false)
            .With<Ov.OsSmokIng>(out var effect).Add(spark, smoke);
        effect.m_sparkImage = spark.Get<Image>();
        effect.m_smokingImage = player;
        return lamp;
    }

    /// <summary>A close-up of the cell: its frame, title and close button; hidden until opened.</summary>
    private static Node Pop<T>(Pictures package, string name, string title, out T logic) where T : Ov.PopBase, new()
    {
        // The logic is attached before the close button is made, because the button binds to it.
        // Frame and button pictures have one name for all callers, so the close-ups share them.
        var pop = Node.Spot(name, 0, 0, PopWidth, PopHeight).Sprite(package.Sprite(Prefix + "Pop", Art.Plain(new Color(0.17f, 0.19f, 0.2f)))).With(out logic).Hidden();
        pop.Add(Node.Spot("Title", 0, 160, 600, 40).Label(title, 28),
            Node.Spot("Btn_Close", 290, 150, 80, 60).Sprite(package.Sprite(Prefix + "Close", Art.Button("X", 80, 60))).OnClick(logic, nameof(Ov.PopBase.Btn_Close)));
        return pop;
    }

    /// <summary>A labelled spot with its own picture.</summary>
    private static Node Spot(Pictures package, string name, string label, float x, float y, float width, float height) =>
        Node.Spot(name, x, y, width, height).Sprite(package.Sprite(Prefix + name, Art.Spot(label, (int)width, (int)height)));

    /// <summary>The package, with each shared picture made once.</summary>
    private sealed class Pictures(PackageSource package)
    {
        private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

        public PackageSource Package => package;

        /// <summary>
        /// Only the name is looked up: once a name is made, the art passed later is ignored. The
        /// pages all ask for "Page" and get the first one's sprite, so a different look needs a
        /// different name.
        /// </summary>
        public Sprite Sprite(string name, SpritePlaceholder art) => _sprites.TryGetValue(name, out var made) ? made : _sprites[name] = package.Sprite(name, art);
    }

    /// <summary>
    /// Wraps a handler, found by name and called without an argument, as the completion event of an
    /// operation. It relies on a new EventTrigger already having its m_CallBackEvent.
    /// </summary>
    private static Ov.EventTrigger Call(EngineObject target, string handler)
    {
        var trigger = new Ov.EventTrigger();
        trigger.m_CallBackEvent!.BoundCalls.Add(Calls.To(target, handler));
        return trigger;
    }
}
