using Engine;
using Veskaro;

namespace GameContent;

/// <summary>The packing of scene 61: three pieces from the tray onto a 3 x 3 board, as the paper's plan lays them.</summary>
public static partial class Chapter7Locks
{
    public const int PackingSize = 3;

    public const float PackingPitch = 80;

    /// <summary>Cell (0, 0)'s anchor in the pieces' layer, and where that layer stands in the close-up.</summary>
    public static readonly Vector2 PackingAnchor = new(270, 120), PackingLayerAt = new(-240, -10);

    /// <summary>The pieces: size, target cell and tray corner (in the pieces' layer).</summary>
    public static readonly (string Name, int Width, int Height, int KeyX, int KeyY, Vector2 Tray)[] PackingPieces =
    [
        ("PieceA", 2, 2, 0, 0, new(10, 120)),
        ("PieceB", 1, 3, 2, 0, new(190, 120)),
        ("PieceC", 2, 1, 0, 2, new(10, -60)),
    ];

    public const string PackingClue = "Pack the box", PackingPlan = "The plan: the square piece top left, the long bar down the right, the short bar along the bottom";

    public static string PackingPiece(int n) => PackingPieces[n].Name;

    /// <summary>The board, the pieces' layer with the three pieces, the light, and the tip button with its badge (hidden once the paper was read).</summary>
    public static void Packing(PackageSource package, Node pop, VkA3C1ChunkIteLock packing, Action<Image> trigger)
    {
        float side = PackingPitch * PackingSize;
        var anchor = PackingLayerAt + PackingAnchor;
        pop.Add(Node.Spot("Board", anchor.x + side / 2, anchor.y - side / 2, side, side)
            .Sprite(Once(package, "Vk7_PackingBoard", () => Art.Plain(new Color(0.35f, 0.28f, 0.2f), 240, 240, PlaceholderShape.Frame)), raycastTarget: false));
        var layer = Node.Spot("Pieces", PackingLayerAt.x, PackingLayerAt.y, 0, 0);
        var pieces = PackingPieces.Select(p =>
        {
            int w = (int)(p.Width * PackingPitch) - 4, h = (int)(p.Height * PackingPitch) - 4;
            var node = Node.Spot(p.Name, p.Tray.x, p.Tray.y, w, h).Sprite(Once(package, "Vk7_" + p.Name, () => Art.Spot(p.Width + " x " + p.Height, w, h))).With<VkA3C1ChunkItem>(out var piece);
            node.Transform.Pivot = new Vector2(0f, 1f);
            (piece.m_SizeX, piece.m_SizeY, piece.m_keyX, piece.m_keyY) = (p.Width, p.Height, p.KeyX, p.KeyY);
            layer.Add(node);
            return piece;
        }).ToArray();
        var light = Node.Spot("Light", 10, 135, 30, 30).Sprite(Once(package, "Vk7_PackingLight", () => Art.Plain(new Color(1f, 0.9f, 0.3f), 30, 30, PlaceholderShape.Ellipse)), raycastTarget: false);
        light.Get<Image>().Color = Color.White.WithAlpha(0f);
        var badge = Node.Spot("NoPlan", 14, 14, 18, 18).Sprite(Once(package, "Vk7_PackingNoPlan", () => Art.Plain(new Color(0.9f, 0.2f, 0.2f), 18, 18, PlaceholderShape.Ellipse)), raycastTarget: false);
        var tip = Node.Spot("Tip", -265, -128, 40, 40).Sprite(Once(package, "Vk7_PackingTip", () => Art.Button("?", 40, 40))).OnClick(packing, nameof(VkA3C1ChunkIteLock.TouchTips)).Add(badge);
        pop.Add(layer, light, tip);
        (packing.m_SizeX, packing.m_SizeY, packing.m_GridSize, packing.m_RPos) = (PackingSize, PackingSize, PackingPitch, PackingAnchor);
        (packing.minX, packing.maxX, packing.minY, packing.maxY) = (0, 450, -60, 130);
        (packing.m_AllItems, packing.m_lightImage, packing.m_showTipsImage) = (pieces, light.Get<Image>(), badge.Get<Image>());
    }
}
