using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// A Mirelund close-up as the chapters and the gallery build it: a pictured pop-up (its words on
/// the picture) with a close button bound to <see cref="PopBase.Btn_Close"/>, and the pictured spot
/// that opens it through <see cref="PopBase.Btn_Open"/>.
/// </summary>
public static class MirelundCloseUps
{
    /// <summary>The close button inside every close-up.</summary>
    public const string CloseButton = "Btn_ClosePop";

    public const float Width = 520, Height = 340, SpotWidth = 200, SpotHeight = 80;

    /// <summary>The close-up; a <paramref name="fullScreen"/> one covers the screen with a dark backdrop around its picture.</summary>
    public static Node Pop<T>(PackageSource textures, PicturedButtons buttons, string picture, string name, string caption, out T pop, bool fullScreen = false)
        where T : PopBase, new()
    {
        var art = textures.Sprite(picture, Art.Spot(caption, (int)Width, (int)Height));
        var node = fullScreen
            ? Node.Make(name).Stretch().Sprite(textures.Sprite(picture + "_Bg", Art.Plain(Backdrop, 64, 64))).With(out pop)
                .Add(Node.Spot("Picture", 0, 0, Width, Height).Sprite(art, raycastTarget: false))
            : Node.Spot(name, 0, 0, Width, Height).Sprite(art).With(out pop);
        // In the top right corner of the picture; the cross needs no words.
        return node.Add(Node.Spot(CloseButton, 230, 140, 56, 56).Sprite(buttons.For("Close", 56, 56))
            .OnClick(Calls.To(pop, nameof(PopBase.Btn_Close))));
    }

    /// <summary>An operation with no picture of its own under <paramref name="parent"/>, named after it: what a given item or a bar button saves.</summary>
    public static OperationItem Operation(Node parent, string operation)
    {
        parent.Add(Node.Make(operation).Rect(0, 0, 1, 1).With<OperationItem>(out var item));
        item.m_OperationName = operation;
        return item;
    }

    private static readonly Color Backdrop = new(0.12f, 0.10f, 0.09f);

    /// <summary>The spot that opens the close-up.</summary>
    public static Node Spot(PicturedButtons buttons, string name, float x, float y, string caption, PopBase pop) =>
        Spot(buttons, name, x, y, caption, Calls.To(pop, nameof(PopBase.Btn_Open)));

    /// <summary>A pictured spot of the close-ups' size with its words, bound to <paramref name="call"/>.</summary>
    public static Node Spot(PicturedButtons buttons, string name, float x, float y, string caption, BoundCall call) =>
        Node.Spot(name, x, y, SpotWidth, SpotHeight).Sprite(buttons.For(name, (int)SpotWidth, (int)SpotHeight))
            .OnClick(call)
            .Add(buttons.Label(name, caption, 18, SpotWidth, SpotHeight));
}
