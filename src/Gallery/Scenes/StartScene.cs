/*
 * Builds a fixed demo screen from UiKit pictures and labels, whose only behaviour is a tap
 * counter. The same Build serves two scenes: Register adds it under its own name, and the gallery
 * table lists it as "start".
 */
using System.Globalization;
using Engine;

namespace GalleryScenes;

/// <summary>
/// The program's own demo screen ("--gallery start"): placeholder pictures of each kind, a button
/// that counts taps, a draggable key and a line of mixed scripts.
/// </summary>
public static class StartScene
{
    public const string Name = "Start";

    /// <summary>
    /// Only stores the callback; nothing is built until the scene calls it.
    /// </summary>
    public static void Register(World world) => world.Scenes.Register(Name, _ => Build());

    public static void Build()
    {
        var root = UiKit.Screen("StartScene");
        UiKit.Picture(root, "Background", 568, 320, 1136, 640, "background", new Color(0.22f, 0.3f, 0.38f), "", PlaceholderShape.Rectangle);
        UiKit.Picture(root, "TitlePanel", 568, 560, 620, 80, "", new Color(0.16f, 0.2f, 0.26f), "");
        UiKit.Label(root, "Title", 568, 560, 600, 70, "Escape rooms hall", 34, new Color(0.95f, 0.95f, 0.92f));
        UiKit.Label(root, "Scripts", 568, 470, 620, 50, "English · 中文 · 日本語 · ✓", 22, new Color(0.85f, 0.9f, 0.95f));
        UiKit.Picture(root, "Door", 250, 260, 180, 260, "spot", new Color(0.75f, 0.55f, 0.3f), "Door").Transform.LocalRotationZ = 4f;
        UiKit.Picture(root, "Key", 880, 250, 120, 120, "item", new Color(0.85f, 0.7f, 0.25f), "Key", icon: "✓");
        UiKit.Picture(root, "CounterPanel", 568, 170, 260, 50, "", new Color(0.18f, 0.22f, 0.28f), "");
        var counter = UiKit.Label(root, "Counter", 568, 170, 250, 44, "Taps: 0", 22, Color.White);
        var play = UiKit.Picture(root, "PlayButton", 568, 280, 240, 80, "button", new Color(0.25f, 0.6f, 0.45f), "Play");
        // The handler captures this local, so the count lives as long as the button and each Build
        // starts again from 0. It is raised before formatting, so the first tap shows "Taps: 1".
        int taps = 0;
        play.GameObject.AddComponent<Button>().OnClick.AddListener(() =>
            counter.Content = string.Format(CultureInfo.InvariantCulture, "Taps: {0}", ++taps));
    }
}
