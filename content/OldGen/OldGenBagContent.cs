using Engine;

namespace GameContent;

/// <summary>
/// The parts both oldest bag windows "Window_Bag" are built of: the column along the right edge
/// below the canvas's top corner with a masked view of five rows over a vertical layout, the slot
/// template (a background that takes the tap, an icon hidden until an item comes), and the big
/// view left of the column (a frame, the picture that takes the combining tap, a close button).
/// </summary>
public static class OldGenBagContent
{
    /// <summary>A slot's size, the gap between rows and the rows shown at once.</summary>
    public const float SlotSize = 84, RowGap = 8;
    public const int Rows = 5;

    /// <summary>Height of the masked view: five rows and the gaps between them.</summary>
    public const float ViewHeight = Rows * (SlotSize + RowGap) - RowGap;

    /// <summary>The big view's centre, in the middle of the room left of the column.</summary>
    public const float BigX = -OldGenPlaceholders.ColumnWidth / 2, BigY = -10;

    /// <summary>The column (with its picture, or none where the canvas draws the bar) and, in it, the view's content that the slots go under.</summary>
    public static Node Column(Sprite? picture, out Node content)
    {
        float height = ScreenFit.DesignHeight - OldGenPlaceholders.CornerHeight;
        var column = Node.Spot("Column", ScreenFit.DesignWidth / 2 - OldGenPlaceholders.ColumnWidth / 2, -OldGenPlaceholders.CornerHeight / 2,
            OldGenPlaceholders.ColumnWidth, height);
        if (picture != null) column.Sprite(picture, raycastTarget: false);
        var view = Node.Spot("View", 0, height / 2 - 8 - ViewHeight / 2, OldGenPlaceholders.ColumnWidth - 10, ViewHeight)
            .With<Image>(i => { i.Color = Color.White.WithAlpha(0.04f); i.RaycastTarget = false; }).With<RectMask>();
        content = Node.Make("Content").With<VerticalLayoutGroup>(g => { g.Spacing = RowGap; g.ChildAlignment = TextAnchor.UpperCenter; });
        content.Transform.AnchorMin = new Vector2(0, 1);
        content.Transform.AnchorMax = Vector2.One;
        content.Transform.Pivot = new Vector2(0.5f, 1);
        content.Transform.SizeDelta = new Vector2(0, ViewHeight);
        view.Add(content);
        return column.Add(view);
    }

    /// <summary>The slot template "BagItem": its background takes the tap, the icon over it starts hidden.</summary>
    public static TSlot Slot<TSlot>(PackageSource package, Sprite background, out Image bg, out Image icon) where TSlot : Component, new()
    {
        var slot = Node.Spot("BagItem", 0, 0, SlotSize + 20, SlotSize).With(out TSlot logic);
        var back = Node.Make("Bg").Stretch().Sprite(background).OnClick(logic, nameof(BagSlot<IBagItemInfo>.Btn_ItemClick));
        var picture = Node.Spot("Icon", 0, 0, 64, 64).With<Image>(i => i.RaycastTarget = false)
            .With<Outline>(o => { o.EffectColor = new Color(1f, 0.85f, 0.2f); o.EffectDistance = new Vector2(3, -3); o.Enabled = false; }).Hidden();
        slot.Add(back.Add(picture));
        (bg, icon) = (back.Get<Image>(), picture.Get<Image>());
        return package.Template("BagItem", slot).GetComponent<TSlot>()!;
    }

    /// <summary>The big view, hidden: a frame, the picture bound to <paramref name="iconTap"/> and a close button bound to <paramref name="close"/>.</summary>
    public static Node BigView(PackageSource package, string prefix, EngineObject bag, string iconTap, string close, out Image icon, out Node frame)
    {
        var big = Node.Spot("BigView", BigX, BigY, 640, 460).Hidden();
        frame = Node.Spot("Frame", 0, 0, 500, 300).Sprite(package.Sprite(prefix + "Bag_BigFrame", Art.Plain(new Color(0.22f, 0.18f, 0.14f), 64, 64, PlaceholderShape.RoundedRectangle)), raycastTarget: false);
        var picture = Node.Spot("BigIcon", 0, 0, 300, 200).With<Image>().OnClick(bag, iconTap);
        icon = picture.Get<Image>();
        var closeButton = Node.Spot("Btn_CloseBig", 290, 200, 56, 56).Sprite(package.Sprite(prefix + "Bag_CloseBig", Art.Button("X", 56, 56))).OnClick(bag, close);
        return big.Add(frame, picture, closeButton);
    }
}
