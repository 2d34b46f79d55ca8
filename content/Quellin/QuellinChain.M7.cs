/*
 * Builds the room where the two halves of the last door are collected: one lies in the stone, the
 * other behind the rock. Mission7 creates the close-ups and passes the harder ones to helpers:
 * CabinetLock makes the shell of a lock, LeftLock and Slider fill it, and Reward adds the item it
 * frees. Rock and YinYang receive a component that Pop has already created and fill in its fields.
 * Items link the steps, and solving the door wakes the image of the way to mission 8.
 */
using Engine;
using Scrpts.Game01;
using R = Scrpts.Game01.QuellinRoad.M7;

namespace GameContent;

internal static partial class QuellinChain
{
    /// <summary>
    /// Mission 7 (entered only by the bridge's collapse: its plain door back goes): the tunnel's
    /// black interlude; the mural (its story and the tile key); the stone (the yang half, "7 2"
    /// scratched on it); the cabinet's two locks (sulphur, saltpetre); the threshold dug with the
    /// shovel (charcoal); the shoes (the recipe); the rock blasted open (the yin half behind it);
    /// and the door of both halves, which wakes the door to mission 8.
    /// </summary>
    private static void Mission7(QuellinChainKit c)
    {
        var room = c.Root;
        var door = c.Door(MissionName.Mission8);
        room.Find(HubCopyScenes.DoorName(nameof(MissionName.Mission6))).Object.SetActive(false);

        // The black mask is made here but added to the room at the very end, so that it lies over
        // everything else. It takes no raycasts, so it does not block taps.
        var mask = Node.Make("BlackMask").Stretch().Sprite(c.Sprite("PxM7_Black", Art.Plain(Color.Black, 16, 16)), raycastTarget: false).Hidden();
        room.With<InterludeAnim>(out var interlude);
        interlude.blackMask = mask.Get<Image>();
        room.Add(Node.Spot("Tunnel", Room(0, 1).x, Room(0, 1).y, 110, 100).Sprite(c.Sprite("PxM7_Tunnel", Art.Spot("Tunnel", 110, 100))).OnClick(interlude, nameof(InterludeAnim.PlayAnim)));

        var mural = c.Pop(R.MuralPop, "The mural", Room(0, 0), "Mural");
        mural.Add(QuellinStory.Story<PlayStory4>(c.Package, "MuralText", "Writing on the mural", InPop(0), out _));
        // The tile clue is written from R.TileKey, which LeftLock also uses as its key, so the two
        // stay in step.
        mural.Add(Node.Spot("TileKey", 100, 0, 300, 60).Label("Tiles: " + string.Join(" ", R.TileKey), 30));

        var stone = c.Pop(R.StonePop, "A stone, scratched: " + R.StoneClue, Room(1, 0), "Stone");
        c.Op<OperationItem>(stone, R.GetYang, InPop(1), "", gives: [R.Yang]);

        var cabinet = c.Pop(R.CabinetPop, "The cabinet: two locks", Room(2, 0), "Cabinet");
        var left = LeftLock(c, cabinet);
        var right = CabinetLock<LockSilderSound>(c, cabinet, R.RightLock, "Right lock", 1, out var slider);
        Slider(c, right, slider, R.RightLock, R.RightKey);
        // LeftLock returns only its node, so its lock part is fetched from the component; the
        // right lock's component is already at hand from the out parameter.
        Reward(c, left, left.Get<LockSelfSpriteBase>().m_Lock, R.GetSulphur, R.Sulphur);
        Reward(c, right, slider.m_Lock, R.GetSaltpetre, R.Saltpetre);

        // The one spot both needs the shovel and gives the charcoal, so no second spot has to be
        // woken.
        c.Op<River>(room, R.Threshold, Room(3, 1), "Threshold", need: QuellinRoad.Shovel, gives: [R.Charcoal], itemGoes: false);

        var shoes = c.Pop(R.ShoesPop, "A pair of old shoes", Room(3, 0), "Shoes");
        c.Op<OperationItem>(shoes, R.GetRecipe, InPop(1), "", gives: [R.Recipe]);

        var rock = c.Pop<M7MakeExplosive>(R.RockPop, "The rock: a mixing place", Room(4, 0), "Rock", out var explosive);
        Rock(c, rock, explosive);

        var yinYang = c.Pop<LockSetItemSound>(R.DoorPop, "The door: two halves", Room(5, 1), "Door", out var halves);
        YinYang(c, yinYang, halves, door);
        // Added last on purpose: a node added to the room after this would be drawn over the black
        // interlude.
        room.Add(mask);
    }

    /// <summary>A cabinet lock: its own close-up, opened from a spot in the cabinet's.</summary>
    private static Node CabinetLock<T>(QuellinChainKit c, Node cabinet, string name, string label, int column, out T logic) where T : PopBase, new()
    {
        // The close-up is built by hand at the kit's standard size and starts hidden, with the
        // logic component on the same node so that the cabinet's button can open it.
        var pop = Node.Spot(name, 0, 0, QuellinChainKit.PopWidth, QuellinChainKit.PopHeight).Sprite(c.Kit.Pop).With(out logic).Hidden();
        logic.m_ShowFg = true;
        pop.Add(c.Kit.Frame(pop: true), Node.Spot("Title", 0, 135, 560, 50).Label(label, 30));
        // Doubling the column puts the two buttons at the x of InPop(0) and InPop(2), which leaves
        // a place free between them.
        cabinet.Add(Node.Spot("Btn" + name, InPop(column * 2).x, 0, 110, 100).Sprite(c.Sprite("PxChainSpot_" + name, Art.Spot(label, 110, 100))).OnClick(logic, nameof(PopBase.Btn_Open)));
        // The lock hangs under the room and not under the cabinet, so its visibility does not
        // follow the cabinet's.
        c.Root.Add(pop);
        var scene = c.Root.Get<MissionBase>();
        // The scene's list is rebuilt with the new close-up at the end, which keeps those already
        // there. The scene component must exist on the root by this point.
        scene.m_Pops = [.. scene.m_Pops, logic];
        return pop;
    }

    /// <summary>The left lock: three tiles of three looks each, starting 0 0 0.</summary>
    private static Node LeftLock(QuellinChainKit c, Node cabinet)
    {
        var pop = CabinetLock<LockSelfSpriteBase>(c, cabinet, R.LeftLock, "Left lock: three tiles", 0, out var tiles);
        tiles.m_Lock.m_OpreationName = R.LeftLock;
        tiles.m_Key = [.. R.TileKey];
        // A new int array is filled with zeros, which agrees with the triggers below showing look
        // 0. It has one entry for each tile in the key.
        tiles.m_MyKey = new int[R.TileKey.Length];
        var triggers = new List<Image>();
        for (int t = 0; t < R.TileKey.Length; t++)
        {
            // Look l of tile t is entry l of sprite list t, so the numbers in R.TileKey are
            // indices into these lists and must stay below R.TileLooks.
            var looks = new SelfSprite { m_Sprites = [.. Enumerable.Range(0, R.TileLooks).Select(l => (Sprite?)c.Sprite($"PxTile{t}_{l}", Art.Spot($"Tile {t}: {l}", 100, 100)))] };
            tiles.m_SelfSprites.Add(looks);
            // The tiles stand at -140, 0 and 140 for a key of three, and a trigger is added in the
            // same pass as its looks, so both lists share the index.
            triggers.Add(c.Trigger(pop, "Tile" + t, "", -140 + 140 * t, 20, 100, 100, looks.m_Sprites[0]).Get<Image>());
        }
        tiles.m_Lock.m_Triggers = [.. triggers];
        return pop;
    }

    /// <summary>The item the lock frees, lying in its close-up and woken by the solve.</summary>
    private static void Reward(QuellinChainKit c, Node pop, MiddleLock lockPart, string operation, string item)
    {
        c.Op<OperationItem>(pop, operation, new Vector2(220, -110), "", gives: [item], awake: false);
        // This assignment replaces the lock's list, so the reward is the one thing the solve wakes
        // through it.
        lockPart.m_RayCastTrueImages = [pop.Find(operation).Get<Image>()];
    }

    /// <summary>The rock's close-up: the fuse, the mixing place, the darkness, the smoke and the stone behind.</summary>
    private static void Rock(QuellinChainKit c, Node rock, M7MakeExplosive explosive)
    {
        // Adds one picture to the rock's close-up and returns its image, cleared unless shown is
        // true. The closed rock and the fuse start visible, while the opened rock and the rubble
        // wait.
        Image Part(string name, string label, float x, float y, float w, float h, bool shown)
        {
            var part = c.Picture(name, label, x, y, w, h);
            rock.Add(part);
            if (!shown) QuellinChainKit.Clear(part);
            return part.Get<Image>();
        }
        explosive.M7BtnTop3 = Part("Rock", "Rock", -180, 20, 160, 120, true);
        explosive.m_Ignite = Part("Fuse", "Fuse", -180, 100, 60, 30, true);
        // The opened rock has the same place and size as the closed one, so showing it in turn
        // looks like the rock changing.
        explosive.OpenBourock = Part("OpenRock", "The rock, blasted open", -180, 20, 160, 120, false);
        explosive.BrokenStone = Part("BrokenStone", "Rubble", -180, -80, 160, 40, false);
        var place = Node.Spot("SetIcon", 60, 20, 120, 100).Sprite(c.Sprite("PxM7_MixPlace", Art.Spot("Mixing place", 120, 100))).OnClick(explosive, nameof(M7MakeExplosive.Btn_SetProp));
        // This picture lies just below the middle of the mixing place and takes no raycasts, so
        // taps there still reach the place itself.
        var added = Node.Spot("SetIconImage", 15, -55, 60, 60).Sprite(c.Sprite("PxM7_Powder", Art.Plain(Color.White, 16, 16)), raycastTarget: false);
        QuellinChainKit.Clear(added);
        rock.Add(place, added);
        explosive.m_SetIcon = place.Get<Image>();
        explosive.SetIconImage = added.Get<Image>();
        // Sprite i belongs to powder i, because the list is made from M7MakeExplosive.Powders in
        // its own order.
        explosive.m_SetSprites = [.. M7MakeExplosive.Powders.Select(p => (Sprite?)c.Sprite("PxPowder_" + p, Art.Item(ItemNames.Shown(p))))];
        explosive.m_FailedTopTextId = R.RockFailText;
        c.Op<OperationItem>(rock, R.GetYin, new Vector2(220, -100), "", gives: [R.Yin], awake: false);
        explosive.BtnStone3 = rock.Find(R.GetYin).Get<Image>();
        var smoke = Node.Spot("Smoke", 0, 0, 560, 300).Sprite(c.Sprite("PxM7_Smoke", Art.Plain(new Color(0.8f, 0.8f, 0.8f, 0.7f), 16, 16)), raycastTarget: false);
        var dark = Node.Spot("Dark", 0, 0, 600, 340).Sprite(c.Sprite("PxM7_Dark", Art.Plain(new Color(0f, 0f, 0f, 0.85f), 16, 16)), raycastTarget: false);
        // Smoke and darkness are added after the other parts, with darkness last, so each covers
        // what came before it. Neither takes raycasts, so the spots beneath can still be tapped
        // while the two are cleared.
        rock.Add(smoke, dark);
        explosive.smoke = QuellinChainKit.Clear(smoke);
        explosive.m_Dark = QuellinChainKit.Clear(dark);
        var shake = QuellinChainKit.Tween(rock, TweenAnimationKind.ShakePosition, new Vector3(10, 10, 0), 1f);
        // The end of the shake calls OnComplete on the component, so what follows the blast
        // depends on this tween running to its end.
        shake.Ended.BoundCalls.Add(Calls.To(explosive, nameof(M7MakeExplosive.OnComplete)));
        explosive.shake = shake;
    }

    /// <summary>The door's two slots in free mode: either half may go in either slot and be taken back; each in its own opens the door.</summary>
    private static void YinYang(QuellinChainKit c, Node pop, LockSetItemSound door, Image forward)
    {
        door.m_Lock.m_OpreationName = R.Door;
        door.m_FailedTopTextId = R.DoorFailText;
        // Free mode is this flag: it lets a half that has been placed be taken back.
        door.m_Puzzle.m_CanGet = true;
        door.m_Puzzle.m_ItemNames = [.. LockSetItemSound.Halves];
        door.m_Puzzle.m_ItemSprites = [.. LockSetItemSound.Halves.Select(h => (Sprite?)c.Sprite("PxHalf_" + h, Art.Item(ItemNames.Shown(h))))];
        var slots = new List<Image>();
        for (int i = 0; i < LockSetItemSound.Halves.Length; i++)
        {
            // Index 0 is labelled Yin and stands at -90, index 1 is Yang at 90.
            // LockSetItemSound.Halves must therefore list the yin half first, and the last lines
            // of this method rely on the same order.
            pop.Add(c.Picture("HalfOutline" + i, i == 0 ? "Yin" : "Yang", -90 + 180 * i, -20, 130, 130));
            var slot = c.Trigger(pop, "Half" + i, "", -90 + 180 * i, -20, 120, 120, c.Sprite("PxHalfSlot", Art.Plain(Color.White, 120, 120, PlaceholderShape.Ellipse)));
            // The slot starts transparent, so the outline behind it is what the player sees until
            // a half is placed.
            slot.Get<Image>().Color = Color.White.WithAlpha(0f);
            slots.Add(slot.Get<Image>());
        }
        door.m_Lock.m_Triggers = [.. slots];
        // Solved, each half shows in its own slot.
        var halves = LockSetItemSound.Halves.Select((h, i) => Node.Spot("Solved" + h, -90 + 180 * i, -20, 120, 120).Sprite(c.Sprite("PxHalf_" + h, Art.Item(ItemNames.Shown(h))), raycastTarget: false)).ToArray();
        pop.Add(halves);
        // Clear returns the image of each node, so the solved halves are cleared and listed for
        // the lock in one pass; they stay unseen until the lock shows them.
        door.m_Lock.m_VisiableImages = [.. halves.Select(QuellinChainKit.Clear)];
        door.m_Lock.m_RayCastTrueImages = [forward];
        pop.With<SetColor>(out var hits);
        (hits.yin, hits.yang) = (slots[0], slots[1]);
    }
}
