using System.Globalization;
using Engine;

namespace GameContent;

/// <summary>The parts every root canvas template lays out alike: the window layers, the top tip bar, the floating message, the black screen and the loading sign.</summary>
internal static class CanvasParts
{
    /// <summary>The window layers "WindowPanel0" upward, full-size children of the region in that order.</summary>
    public static Transform[] WindowLayers(Node region, int count)
    {
        var layers = new Transform[count];
        for (int i = 0; i < count; i++)
        {
            var layer = Node.Make("WindowPanel" + i.ToString(CultureInfo.InvariantCulture)).Stretch();
            region.Add(layer);
            layers[i] = layer.Transform;
        }
        return layers;
    }

    /// <summary>The top tip: a dark bar along the top edge with its text, both off.</summary>
    public static Node TopTip(PackageSource package, out Image bar, out Text text)
    {
        var line = Node.Make("TopText").Stretch(12).Label("", 28);
        text = line.Get<Text>();
        text.Enabled = false;
        var mask = Node.Spot("TopMaskBg", 0, -45, ScreenFit.DesignWidth, 90)
            .Sprite(package.Sprite("UIRoot_TopMask", Art.Plain(new Color(0.08f, 0.1f, 0.14f, 0.85f), 64, 64)), raycastTarget: false).Add(line);
        mask.Transform.AnchorMin = mask.Transform.AnchorMax = new Vector2(0.5f, 1f);
        bar = mask.Get<Image>();
        bar.Enabled = false;
        return mask;
    }

    /// <summary>The floating message: a rounded dark plate that the canvas sizes to its one-line text.</summary>
    public static Node Floating(PackageSource package, out Image background, out Text text)
    {
        var label = Node.Make("FloatingText").Stretch(FloatingMessage.Padding / 2).Label("", 28);
        text = label.Get<Text>();
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        var plate = Node.Spot("FloatingBg", 0, 0, 0, 0)
            .Sprite(package.Sprite("UIRoot_FloatingBg", Art.Plain(new Color(0f, 0f, 0f, 0.7f), 64, 64, PlaceholderShape.RoundedRectangle)), raycastTarget: false)
            .Add(label);
        background = plate.Get<Image>();
        return plate;
    }

    /// <summary>The black screen over the design rectangle (the canvas sizes it to the screen).</summary>
    public static Node Black(PackageSource package, out Image black)
    {
        // Unlabelled: the same cover blocks taps half-transparent over cut-scenes, where no loading text may show through.
        var node = Node.Spot("LoadingBg", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight)
            .Sprite(package.Sprite("UIRoot_Black", new SpritePlaceholder { Width = 64, Height = 64, Color = Color.Black, Shape = PlaceholderShape.Rectangle }),
                raycastTarget: false);
        black = node.Get<Image>();
        return node;
    }

    /// <summary>The loading sign at the bottom right, off until it turns.</summary>
    public static Node LoadingSign(PackageSource package, out Image sign)
    {
        var node = Node.Spot("LoadingSign", 490, -240, 96, 96)
            .Sprite(package.Sprite("UIRoot_LoadingSign", new SpritePlaceholder { Width = 96, Height = 96, Color = new Color(0.85f, 0.88f, 0.92f), Shape = PlaceholderShape.Ellipse, Label = "Loading" }),
                raycastTarget: false);
        sign = node.Get<Image>();
        sign.Enabled = false;
        return node;
    }
}
