using Engine;
using KWPT;

namespace GameContent;

/// <summary>
/// KWPT's bag "Window_Bag" in "kwpt_prefabs" (see <see cref="OldGenBagContent"/>): the column with
/// five slot backgrounds in turn, the level line and the gold counter in the canvas's top corner
/// over it, the wheel and settings buttons under the rows, the big view with its frame and its
/// combination mark, and the flight image at the window's centre.
/// </summary>
public static class KwptBag
{
    /// <summary>The five slot backgrounds' tints, in order.</summary>
    private static readonly Color[] Backgrounds =
        [new(0.93f, 0.86f, 0.72f), new(0.80f, 0.88f, 0.93f), new(0.86f, 0.93f, 0.80f), new(0.93f, 0.80f, 0.86f), new(0.88f, 0.84f, 0.95f)];

    public static void Build(PackageSource package)
    {
        string prefix = KwptRooms.Copy.Prefix;
        var root = Node.Make(OldGenPlaceholders.BagName).Stretch().With(out Window_Bag bag);
        var column = OldGenBagContent.Column(package.Sprite(prefix + "Bag_Column", Art.Plain(new Color(0.12f, 0.1f, 0.08f, 0.85f), 64, 64)), out var content);
        float height = ScreenFit.DesignHeight - OldGenPlaceholders.CornerHeight;
        var wheel = Node.Spot("Btn_Lucky", -30, -height / 2 + 34, 62, 48).Sprite(package.Sprite(prefix + "Bag_Lucky", Art.Button("Wheel", 62, 48))).OnClick(bag, nameof(Window_Bag.Btn_OpenLucky));
        var settings = Node.Spot("Btn_Setting", 34, -height / 2 + 34, 62, 48).Sprite(package.Sprite(prefix + "Bag_Setting", Art.Button("Setup", 62, 48)))
            .OnClick(bag, nameof(Window_Bag.Btn_OpenSetting));
        column.Add(wheel, settings);

        var level = Node.Spot("Lv", 0, 18, OldGenPlaceholders.ColumnWidth, 36).Label("Lv.1", 26);
        var gold = Node.Spot("Gold", 16, -18, 90, 32).Label("0", 22, TextAnchor.MiddleLeft);
        var coin = Node.Spot("Coin", -44, -18, 28, 28).Sprite(package.Sprite(prefix + "Bag_Coin", Art.Item("Gold", "coin")), raycastTarget: false);
        var corner = OldGenPlaceholders.Corner("Corner").Sprite(package.Sprite(prefix + "Bag_Corner", Art.Plain(new Color(0.08f, 0.07f, 0.05f, 0.9f), 64, 64)), raycastTarget: false)
            .Add(level, coin, gold);

        var slot = OldGenBagContent.Slot<BagItem>(package, package.Sprite(prefix + "Bag_Slot", Art.Plain(Color.White, 96, 76, PlaceholderShape.RoundedRectangle)), out var bg, out var icon);
        (slot.m_Bg, slot.m_Icon) = (bg, icon);

        var big = OldGenBagContent.BigView(package, prefix, bag, nameof(Window_Bag.Btn_BigIconClick), nameof(Window_Bag.Btn_CloseBig), out var bigIcon, out var frame);
        var mark = Node.Spot("CombiMark", 0, -200, 360, 40).Label("Tap the picture to combine", 22).Hidden();
        big.Add(mark);

        var flyer = Node.Spot("FloatingImage", 0, 0, 64, 64).With<Image>(i => { i.RaycastTarget = false; i.Color = Color.White.WithAlpha(0f); });

        bag.m_BagitemBgSprites = [.. Backgrounds.Select((c, i) => package.Sprite(prefix + "Bag_SlotBg" + i, Art.Plain(c, 96, 76, PlaceholderShape.RoundedRectangle)))];
        (bag.m_BigIcon, bag.m_FloatingImage, bag.m_LvText, bag.m_BigIconBgTrans, bag.m_VerticalTrans) = (bigIcon, flyer.Get<Image>(), level.Get<Text>(), frame.Transform, content.Transform);
        (bag.m_CombiBgGo, bag.m_BigGo, bag.m_BagItemPrefab, bag.mGoldText) = (mark.Object, big.Object, slot, gold.Get<Text>());
        package.Template(OldGenPlaceholders.BagName, root.Add(column, corner, big, flyer));
    }
}
