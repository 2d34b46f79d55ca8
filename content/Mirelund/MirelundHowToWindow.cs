/*
 * Builds the how-to-play window as one node tree, links its close button and text to the window's
 * component, and stores the tree as a template under the window's own name.
 */
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>The how-to-play window "Window_GamesPlayed" in "dv_prefabs": a panel with the puzzle's text and a close button, over a dimmed screen.</summary>
public static class MirelundHowToWindow
{
    public static void Build(PackageSource package)
    {
        var buttons = new PicturedButtons(package, "HowTo_", package.Sprite("HowTo_Button", Art.Button("", 200, 64)));
        var root = Node.Make(nameof(WindowName.Window_GamesPlayed)).Stretch().Sprite(package.Sprite("HowTo_Mask", Art.Plain(new Color(0f, 0f, 0f, 0.6f), 64, 64)))
            .With(out Window_GamesPlayed window);
        var content = Node.Spot("Content", 0, 10, 560, 180).Label("", 28);
        // The tap is bound by method name to the close method the window takes from WindowBase.
        var close = Node.Spot("Btn_Close", 0, -130, 200, 64).Sprite(buttons.For("Btn_Close", 200, 64)).OnClick(window, nameof(WindowBase.Btn_CloseWindow))
            .Add(buttons.Label("Btn_Close", "Close", 24, 200, 64));
        var title = Node.Spot("Title", 0, 140, 560, 50).Label("How to play", 34);
        root.Add(Node.Spot("Panel", 0, 0, 640, 380).Sprite(package.Sprite("HowTo_Panel", Art.Panel("", 640, 380))).Add(title, content, close));
        // The label is built empty, so this reference is how the window reaches it to show a text.
        window.m_contentText = content.Get<Text>();
        package.Template(nameof(WindowName.Window_GamesPlayed), root);
    }
}
