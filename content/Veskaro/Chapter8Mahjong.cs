/*
 * Builds the board of the five-tile swap lock and hands its parts to the VkP8GRMahjongLock
 * component, which runs the play. Mahjong hangs tiles, lamps, marker, slot and swap counter on the
 * given node, then fills the component's fields. Those arrays are matched by position, so the
 * order in which the parts are made here is what the component relies on.
 */
using Engine;
using Veskaro;
using K = Veskaro.VkKeys.Chapter8;

namespace GameContent;

public static partial class Chapter8Locks
{
    // ---- the mahjong machine ----

    public const string MahjongFlag = "VkP8GRMahjongLock", TileSlot = "TileSlot", Marker = "Marker", Swaps = "Swaps";
    /// <summary>
    /// The solved order too: the lock's key is 0 to 4, so the finished row reads 1, 3, 5, 8, 9.
    /// </summary>
    public static readonly string[] TileFaces = ["1", "3", "5", "8", "9"];
    /// <summary>
    /// Each place's index into TileFaces, so the row opens as 3, 1, 5, 9, 8. Exchanging places 1
    /// and 2, then 4 and 5, sorts it: two of the four swaps given.
    /// </summary>
    public static readonly int[] MahjongStart = [1, 0, 2, 4, 3];

    public static string MahjongTile(int n) => "MahjongTile" + Number(n);

    /// <summary>Five tiles (the triggers) under the marker until both tiles are in, three lamps, the slot with the two tiles' looks and the swaps left; opening gives the knife.</summary>
    public static void Mahjong(PackageSource package, Node pop, VkP8GRMahjongLock mahjong, Action<Image> trigger)
    {
        var faces = TileFaces.Select(f => package.Sprite("Vk8_MahjongFace" + f, Art.Spot(f, 70, 90))).ToArray();
        // A lamp's state is an index into these looks; each lamp starts with look 0, the grey one.
        var lampLooks = new[] { new Color(0.3f, 0.3f, 0.3f), new Color(1f, 0.85f, 0.3f), new Color(0.9f, 0.2f, 0.2f), new Color(0.3f, 0.85f, 0.35f) }
            .Select((c, i) => package.Sprite("Vk8_MahjongLamp" + Number(i), Art.Plain(c, 30, 30, PlaceholderShape.Ellipse))).ToArray();
        var shade = package.Sprite("Vk8_MahjongShade", Art.Plain(Color.White, 70, 90));
        var tiles = new Image?[5];
        var shadows = new Image?[5];
        for (int i = 0; i < 5; i++)
        {
            var tile = Node.Spot(MahjongTile(i + 1), -240 + 85 * i, 0, 70, 90).Sprite(faces[MahjongStart[i]]).With<Button>();
            var shadow = Node.Make("Shadow").Stretch().Sprite(shade, raycastTarget: false);
            // Fully transparent at the start and no raycast target, so the shadow neither hides
            // the tile nor takes its presses.
            shadow.Get<Image>().Color = Color.White.WithAlpha(0f);
            tile.Add(shadow);
            pop.Add(tile);
            trigger(tile.Get<Image>());
            (tiles[i], shadows[i]) = (tile.Get<Image>(), shadow.Get<Image>());
        }
        var lamps = new Image?[3];
        for (int i = 0; i < 3; i++)
        {
            var lamp = Node.Spot("Lamp" + Number(i + 1), -240 + 85 * i, 80, 30, 30).Sprite(lampLooks[0], raycastTarget: false);
            pop.Add(lamp);
            lamps[i] = lamp.Get<Image>();
        }
        // Spans x -280 to 140 while the tiles span -275 to 135. It is added to the board after
        // them, so it lies over the whole row.
        var marker = Node.Spot(Marker, -70, 0, 420, 100).Sprite(package.Sprite("Vk8_MahjongMarker", Art.Spot("Two tiles missing", 420, 100)));
        var slot = Node.Spot(TileSlot, 215, 0, 110, 90).Sprite(package.Sprite("Vk8_TileSlot", Art.Spot("Tile slot", 110, 90)))
            .OnClick(mahjong, nameof(VkP8GRMahjongLock.OnClickMahjong));
        // Makes one tile look inside the slot, invisible until its alpha is raised; with raycasts
        // off, a tap there still reaches the slot.
        Image In(string name, string face, float x)
        {
            var look = Node.Spot(name, x, -20, 36, 46).Sprite(package.Sprite("Vk8_SlotTile" + face, Art.Spot(face, 36, 46)), raycastTarget: false);
            look.Get<Image>().Color = Color.White.WithAlpha(0f);
            slot.Add(look);
            return look.Get<Image>();
        }
        var eight = In("EightIn", "8", -25);
        var five = In("FiveIn", "5", 25);
        var swaps = Node.Spot(Swaps, 215, -100, 140, 40).Label("", 24).Hidden();
        swaps.Get<Text>().RaycastTarget = false;
        pop.Add(marker, slot, swaps);
        (mahjong.m_Sprites, mahjong.m_lightSprite, mahjong.m_tileImage, mahjong.m_shadow, mahjong.m_lightImage) = (faces, lampLooks, tiles, shadows, lamps);
        (mahjong.m_touchItem, mahjong.m_touchCountText, mahjong.m_eightItem, mahjong.m_fiveItem) = (marker.Get<Image>(), swaps.Get<Text>(), [eight], [five]);
        (mahjong.m_Key, mahjong.m_MyKey, mahjong.m_touchCount) = ([0, 1, 2, 3, 4], [.. MahjongStart], 4);
        mahjong.m_Lock.m_GetItemName = [K.Knife];
    }
}
