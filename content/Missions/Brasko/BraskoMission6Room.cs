/*
 * Builds a mission's scene as a tree of nodes under the given root and wires logic components to
 * them, with names, places and codes read from M6. Build makes the pop-ups and the car game before
 * the spots that open them, because a spot needs the logic object as its click target. It then
 * gathers the room's operations, adds the nodes back to front and hands the pops and panels to the
 * mission. PieceCase and WallCase each return a pop's node and pass its lock back through an out
 * parameter. Nothing is kept here between calls.
 */
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace GameContent;

/// <summary>
/// Mission 6's yard over <see cref="BraskoRoute.M6"/>: the item spots held by the "Room" panel,
/// the flickering fountain over its basin, the piece case and the wall case (pop-ups opened from
/// their spots), the car with its Drive button (the braking game's panel), and the road.
/// </summary>
internal static class BraskoMission6Room
{
    public static Game02.MissionBase Build(HubCopyScenes.Kit kit, Node root)
    {
        root.With<Mission6>(out var mission);
        var room = Node.Make("Room").Stretch().With<PanelBase>(out var roomPanel);
        var spots = new List<OperationBase>();
        foreach (var spot in M6.Spots)
        {
            var node = kit.Picture(spot.Name, "WdM6_" + spot.Name, spot.Label, spot.X, spot.Y, spot.Width, spot.Height);
            var operation = BraskoScenes.ItemSpot(kit, node, spot);
            operation.m_OperationName = spot.Flag;
            // The basin stays: it only washes.
            if (spot.Name == "Fountain") operation.m_HideImages = [];
            spots.Add(operation);
            room.Add(node);
        }
        var fountain = M6.SpotOf("Fountain");
        // The frames grow and turn greener with i: frame 0 is 40 by 60, frame 1 is 48 by 70, frame
        // 2 is 56 by 80. The number is formatted in the invariant culture because it becomes part
        // of a sprite name.
        var sprites = Enumerable.Range(0, Mission6.FountainPictures)
            .Select(i => kit.Package.Sprite("WdM6_Fountain" + i.ToString(System.Globalization.CultureInfo.InvariantCulture),
                Art.Plain(new Color(0.35f, 0.6f + 0.04f * i, 0.95f), 40 + 8 * i, 60 + 10 * i, PlaceholderShape.Ellipse))).ToArray();
        // The water is its own picture, 110 above the basin's spot, and takes no taps, so it
        // cannot block the basin. It starts on frame 0; the mission gets the image together with
        // the frames.
        var water = Node.Spot("FountainWater", fountain.X, fountain.Y + 110, 110, 120).Sprite(sprites[0], raycastTarget: false);
        (mission.m_fountainImage, mission.m_fountainSprite) = (water.Get<Image>(), sprites);

        var casePop = PieceCase(kit, out var caseLock);
        var wallPop = WallCase(kit, out var wallLock, out var carKey, out var faceDigits);
        var caseSpot = kit.Picture("PieceCase", "WdM6_PieceCase", "Piece case", M6.CaseAt.X, M6.CaseAt.Y, 130, 90).OnClick(caseLock, nameof(PopBase.Btn_Open));
        var wallSpot = kit.Picture("WallCase", "WdM6_WallCase", "Wall case", M6.WallCaseAt.X, M6.WallCaseAt.Y, 160, 110).OnClick(wallLock, nameof(PopBase.Btn_Open));
        // The face digits hang on the room's spot and not on the pop, so they do not depend on the
        // pop being open. The lock reaches their texts through m_main_Texts.
        wallSpot.Add(faceDigits);

        var carGame = BraskoMiniGames.CarGame(kit, out var carPanel, out var story);
        var car = kit.Picture("Car", "WdM6_Car", "Car", M6.CarAt.X, M6.CarAt.Y, 220, 110);
        // Drive starts dimmed and deaf to taps. The key's operation below lists its image both
        // among those to show and those to make tappable, so using the key on the car is what
        // opens the way to the braking game.
        var drive = kit.Picture("Drive", "WdM6_Drive", "Drive", M6.DriveAt.X, M6.DriveAt.Y, 160, 60, raycast: false).OnClick(carPanel, nameof(PanelBase.Btn_Open));
        drive.Get<Image>().Color = Color.White.WithAlpha(0.4f);
        car.With<GetOrSetItem>(out var useKey);
        (useKey.m_OperationName, useKey.m_NeedItemName, useKey.m_ItemDestroy, useKey.m_FloatingTextId) = (M6.UseCarKey, M6.CarKey, true, "2014");
        (useKey.m_RayCastFalseImages, useKey.m_RayCastTrueImages, useKey.m_VisiableImages) = ([car.Get<Image>()], [drive.Get<Image>()], [drive.Get<Image>()]);
        spots.Add(useKey);

        // The road asks for an operation, M6.CarPictures, and not for an item; text 2603 is the
        // one tied to that need.
        var road = kit.Picture("Road", "WdM6_Road", "Road out", M6.RoadAt.X, M6.RoadAt.Y, 130, 170).With<GetOrSetItem>(out var next);
        (next.m_OperationName, next.m_NeedOperationName, next.m_NeedOperatioTextId) = (M6.Road, M6.CarPictures, "2603");
        spots.Add(next);

        // Later children lie over earlier ones, so the water has to come after the basin, which
        // the loop above has already added.
        room.Add(water, caseSpot, wallSpot, car, drive, road);
        // The wall case's car key is missing from this list on purpose of ownership: WallCase puts
        // it in its own pop's m_Operations.
        roomPanel.m_BaseOperations = [.. spots];
        root.Add(room, casePop, wallPop, carGame);
        mission.m_Pops = [caseLock, wallLock];
        mission.m_Panels = [roomPanel, carPanel, story];
        return mission;
    }

    /// <summary>The piece case: three places (empty, then placed) that take the pieces chosen in the bag.</summary>
    private static Node PieceCase(HubCopyScenes.Kit kit, out StaffMapCaseLock logic)
    {
        var pop = BraskoScenes.Pop(kit, "StaffMapCase", "Lay the three pieces").With(out logic);
        var empty = kit.Package.Sprite("WdM6_PlaceEmpty", Art.Spot("Empty", 150, 110));
        var placed = kit.Package.Sprite("WdM6_PlacePiece", Art.Spot("Map piece", 150, 110));
        var places = new Image[M6.CasePieces.Length];
        for (int i = 0; i < places.Length; i++)
        {
            // The offset (i - 1) * 180 gives -180, 0 and 180, which is centred for three places;
            // another number of pieces would need another offset.
            var place = Node.Spot("Place" + (i + 1), (i - 1) * 180, 10, 150, 110).Sprite(empty).With<Button>();
            pop.Add(place);
            places[i] = place.Get<Image>();
        }
        pop.Add(kit.Button("Btn_Close", "Close", 0, -130, Calls.To(logic, nameof(PopBase.Btn_Close))));
        // The lock watches the places as its triggers. The piece names and the key are spread into
        // new collections, so the route's own arrays are not shared with the lock. Sprite 0 is the
        // empty place and m_MyKey starts as zeros, so the start state and the pictures agree;
        // m_MyKey must stay as long as m_Key.
        var locking = logic.m_Lock;
        (locking.m_OpreationName, locking.m_Triggers, locking.m_DeleteItemNames, locking.m_CompleteClose, locking.timeClose) =
            (M6.PieceCase, places, [.. M6.CasePieces], true, 1f);
        (logic.m_Puzzle.m_Sprites, logic.m_Puzzle.m_Key, logic.m_Puzzle.m_MyKey, logic.m_GetItemName) = ([empty, placed], [.. M6.CaseKey], new int[M6.CaseKey.Length], [M6.Map]);
        return pop;
    }

    /// <summary>The wall case: four digits over the lid, the car key behind it (a spot once the case is open), and the same digits on its face in the room.</summary>
    private static Node WallCase(HubCopyScenes.Kit kit, out M6WallCaseLock logic, out GetOrSetItem carKey, out Node faceDigits)
    {
        var pop = BraskoScenes.Pop(kit, "WallCasePop", "Wall case").With(out logic);
        var digits = new Image[M6.WallCode.Length];
        var texts = new Text[digits.Length];
        faceDigits = Node.Spot("Face", 0, 25, 150, 30);
        var face = new Text[digits.Length];
        for (int i = 0; i < digits.Length; i++)
        {
            // Four digits are centred by the 1.5: the steps give -150, -50, 50 and 150. The same
            // formula with 34 spaces the small face digits below.
            float x = (i - 1.5f) * 100;
            var digit = Node.Spot("Digit" + (i + 1), x, 90, 80, 60).Sprite(kit.Package.Sprite("WdM6_Digit" + (i + 1), Art.Spot("", 80, 60))).With<Button>();
            var label = Node.Make("Text").Stretch().Label("0", 32);
            digit.Add(label);
            pop.Add(digit);
            (digits[i], texts[i]) = (digit.Get<Image>(), label.Get<Text>());
            var shown = Node.Spot("FaceDigit" + (i + 1), (i - 1.5f) * 34, 0, 30, 30).Label("0", 20);
            faceDigits.Add(shown);
            face[i] = shown.Get<Text>();
        }
        var key = kit.Picture("CarKey", "WdM6_CarKeyPicture", "Car key", -12, 10, 110, 50, raycast: false).With<GetOrSetItem>(out carKey);
        (carKey.m_OperationName, carKey.m_GetItemName, carKey.m_HideImages, carKey.m_RayCastFalseImages) = (M6.GetCarKey, [M6.CarKey], [key.Get<Image>()], [key.Get<Image>()]);
        // The lid is added after the key and covers its whole rectangle. It takes no taps itself,
        // so the key is guarded by its own raycast flag, which starts off.
        var lid = kit.Picture("Lid", "WdM6_Lid", "Lid", -12, -10, 260, 120, raycast: false);
        pop.Add(key, lid, kit.Button("Btn_Close", "Close", 0, -140, Calls.To(logic, nameof(PopBase.Btn_Close))));
        (logic.m_keyImage, logic.m_lib, logic.m_Texts, logic.m_main_Texts, logic.m_Key) = (key.Get<Image>(), lid.Get<Image>(), texts, face, [.. M6.WallCode]);
        // Solving the lock hides the lid and makes the key tappable in one step; leaving out
        // either list would give a key that is covered or one that cannot be taken.
        var locking = logic.m_Lock;
        (locking.m_OpreationName, locking.m_Triggers, locking.m_HideImages, locking.m_RayCastTrueImages) = (M6.WallCase, digits, [lid.Get<Image>()], [key.Get<Image>()]);
        logic.m_Operations = [carKey];
        return pop;
    }
}
