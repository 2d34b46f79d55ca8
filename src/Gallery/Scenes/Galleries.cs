/*
 * Maps gallery names to the methods that build their screens and registers the chosen one as a
 * scene. TryRegister looks among the program's own builders first and then among the engine's
 * content templates; the builder runs only when the registered callback is invoked. The
 * placeholder, font and fill screens are built here over a shared backdrop, and the others come
 * from their own classes.
 */
using System.Globalization;
using Engine;

namespace GalleryScenes;

/// <summary>Screens that show one thing at a time for checking by eye ("--gallery NAME").</summary>
public static class Galleries
{
    /// <summary>
    /// Keys match in any letter case, so "ART" finds "art"; template names, by contrast, must match
    /// exactly.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action> Builders = new Dictionary<string, Action>(StringComparer.OrdinalIgnoreCase)
    {
        ["placeholders"] = Placeholders,
        ["fonts"] = Fonts,
        ["fills"] = Fills,
        ["effects"] = EffectsGallery.Build,
        ["start"] = StartScene.Build,
        ["art"] = ArtGallery.Build,
    };

    /// <summary>
    /// The name goes in as given: "ART" registers "Gallery/ART", so build the scene name from the
    /// same spelling that was passed to TryRegister.
    /// </summary>
    public static string SceneName(string gallery) => "Gallery/" + gallery;

    /// <summary>
    /// Registers the gallery's scene: one of the program's own galleries, else the content template
    /// of that name opened alone by the engine's gallery. False when there is neither.
    /// </summary>
    public static bool TryRegister(World world, string name)
    {
        // Checked first, so a program gallery hides a content template of the same name.
        if (Builders.TryGetValue(name, out var build))
        {
            world.Scenes.Register(SceneName(name), _ => build());
            return true;
        }
        if (!Gallery.TemplateNames().Contains(name, StringComparer.Ordinal)) return false;
        world.Scenes.Register(SceneName(name), _ => Gallery.Build(name));
        return true;
    }

    /// <summary>What "--gallery" can open: the program's galleries, then the content's templates.</summary>
    public static IEnumerable<string> Names() => [.. Builders.Keys, .. Gallery.TemplateNames()];

    private static Transform Backdrop(Color color)
    {
        var root = UiKit.Screen("Gallery");
        UiKit.Picture(root, "Background", 568, 320, 1136, 640, "background", color, "", PlaceholderShape.Rectangle);
        return root;
    }

    private static void Placeholders()
    {
        var root = Backdrop(new Color(0.3f, 0.32f, 0.36f));
        string[] kinds = ["background", "spot", "item", "button", ""];
        var shapes = Enum.GetValues<PlaceholderShape>();
        // Parallel to the kinds: one colour for each, read by the same index, so a new kind needs
        // a colour too.
        Color[] colours = [new(0.35f, 0.45f, 0.6f), new(0.8f, 0.55f, 0.3f), new(0.85f, 0.75f, 0.3f), new(0.3f, 0.65f, 0.45f), new(0.6f, 0.4f, 0.6f)];
        // Kinds go down the rows, from y 560 to 80, and shapes across from x 160 in steps of 270;
        // a fifth shape would be centred at 1240, past the 1136 width.
        for (int k = 0; k < kinds.Length; k++)
            for (int s = 0; s < shapes.Length; s++)
            {
                // Only the node name and label say "plain"; the picture itself still receives the
                // empty kind, which UiKit leaves out of raycasts.
                string kind = kinds[k].Length == 0 ? "plain" : kinds[k];
                UiKit.Picture(root, $"{kind}-{shapes[s]}", 160 + s * 270, 560 - k * 120, 220, 90, kinds[k], colours[k], $"{kind} {shapes[s]}", shapes[s],
                    kinds[k] == "item" ? "✓" : "");
            }
    }

    private static void Fonts()
    {
        var root = Backdrop(new Color(0.95f, 0.94f, 0.9f));
        string[] lines =
        [
            "ABCDEFGHIJKLMNOPQRSTUVWXYZ abcdefghijklmnopqrstuvwxyz 0123456789",
            "!\"#$%&'()*+,-./:;<=>?@[\\]^_`{|}~ ✓ …",
            "中文：开始游戏，设置，返回，确定",
            "日本語：はじめる、せってい、カタカナ",
            "Mixed: Key 钥匙 鍵 ✓ <color=#ffcc66>rich</color> <b>bold</b>",
        ];
        for (int i = 0; i < lines.Length; i++)
        {
            UiKit.Picture(root, $"Panel{i + 1}", 568, 540 - i * 100, 1060, 70, "", new Color(0.2f, 0.22f, 0.26f), "");
            UiKit.Label(root, $"Line{i + 1}", 568, 540 - i * 100, 1040, 60, lines[i], 26, Color.White);
        }
        // Outlines the rich-text sample, found by the name the loop gave it. The "!" does no check
        // at run time, so the list must keep at least five lines, and moving the rich-text line
        // means changing this name.
        root.Find("Line5")!.GameObject.AddComponent<Outline>();
    }

    private static void Fills()
    {
        var root = Backdrop(new Color(0.28f, 0.3f, 0.34f));
        var methods = Enum.GetValues<FillMethod>();
        float[] amounts = [0.3f, 0.65f, 1f];
        // One column for each fill method and one row for each amount, at y 500, 320 and 140. The
        // bottom row is filled completely and serves as the reference for the partial ones above.
        for (int k = 0; k < methods.Length; k++)
            for (int a = 0; a < amounts.Length; a++)
            {
                // The invariant culture keeps the label at "0.3" where the system would write a
                // decimal comma.
                string label = $"{methods[k]} {amounts[a].ToString(CultureInfo.InvariantCulture)}";
                // Node names end in the row number, not the amount, so the first row's end in
                // "-1".
                var image = UiKit.Picture(root, $"{methods[k]}-{a + 1}", 140 + k * 215, 500 - a * 180, 150, 150, "item",
                    new Color(0.3f + 0.12f * k, 0.55f, 0.7f - 0.1f * k), label);
                image.Type = ImageType.Filled;
                image.FillMethod = methods[k];
                image.FillAmount = amounts[a];
            }
    }
}
