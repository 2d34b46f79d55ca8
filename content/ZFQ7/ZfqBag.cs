using Engine;
using ZFQ7;

namespace GameContent;

/// <summary>
/// ZFQ7's bag "Window_Bag" in "zfq7_prefabs" (see <see cref="OldGenBagContent"/>): the column with
/// no picture of its own, over the canvas's scrolling bar, its slots swapping between a plain and
/// a lit background, and the big view.
/// </summary>
public static class ZfqBag
{
    public static void Build(PackageSource package)
    {
        string prefix = ZfqRooms.Copy.Prefix;
        var root = Node.Make(OldGenPlaceholders.BagName).Stretch().With(out Window_Bag bag);
        var column = OldGenBagContent.Column(null, out var content);
        var plain = package.Sprite(prefix + "Bag_Slot", Art.Plain(new Color(0.85f, 0.9f, 0.92f), 96, 76, PlaceholderShape.RoundedRectangle));
        var lit = package.Sprite(prefix + "Bag_SlotLit", Art.Plain(new Color(1f, 0.85f, 0.35f), 96, 76, PlaceholderShape.RoundedRectangle));
        var slot = OldGenBagContent.Slot<BagItem>(package, plain, out var bg, out var icon);
        (slot.m_Bg, slot.m_Icon, slot.m_BgSprites) = (bg, icon, [plain, lit]);
        var big = OldGenBagContent.BigView(package, prefix, bag, nameof(Window_Bag.Btn_BigIconClick), nameof(Window_Bag.Btn_CloseBig), out var bigIcon, out _);
        (bag.m_BigIcon, bag.m_VerticalTrans, bag.m_BigGo, bag.m_BagItemPrefab) = (bigIcon, content.Transform, big.Object, slot);
        package.Template(OldGenPlaceholders.BagName, root.Add(column, big));
    }
}
