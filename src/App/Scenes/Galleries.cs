using Engine;

namespace App.Scenes;

/// <summary>Scenes that show one thing at a time for checking by eye ("--gallery NAME").</summary>
public static class Galleries
{
    public static readonly IReadOnlyDictionary<string, Action> Builders = new Dictionary<string, Action>(StringComparer.OrdinalIgnoreCase)
    {
        ["placeholders"] = Placeholders,
        ["fonts"] = Fonts,
        ["fills"] = Fills,
    };

    public static string SceneName(string gallery) => "Gallery/" + gallery.ToLowerInvariant();

    /// <summary>Registers the gallery's scene; false when there is no gallery of that name.</summary>
    public static bool TryRegister(World world, string name)
    {
        if (!Builders.TryGetValue(name, out var build)) return false;
        world.Scenes.Register(SceneName(name), _ => build());
        return true;
    }

    private static void Placeholders()
    {
        var root = new SceneObject("Gallery");
        StartScene.Shape(root, "Background", 568, 320, 1136, 640, "background", new Color(0.3f, 0.32f, 0.36f), "", PlaceholderShape.Rectangle);
        string[] kinds = ["background", "spot", "item", "button", ""];
        var shapes = Enum.GetValues<PlaceholderShape>();
        Color[] colours = [new(0.35f, 0.45f, 0.6f), new(0.8f, 0.55f, 0.3f), new(0.85f, 0.75f, 0.3f), new(0.3f, 0.65f, 0.45f), new(0.6f, 0.4f, 0.6f)];
        for (int k = 0; k < kinds.Length; k++)
            for (int s = 0; s < shapes.Length; s++)
            {
                string kind = kinds[k].Length == 0 ? "plain" : kinds[k];
                var shape = StartScene.Shape(root, $"{kind}-{shapes[s]}", 160 + s * 270, 560 - k * 120, 220, 90, kinds[k], colours[k], $"{kind} {shapes[s]}", shapes[s]);
                if (kinds[k] == "item") shape.Icon = "✓";
            }
    }

    private static void Fills()
    {
        var root = new SceneObject("Gallery");
        StartScene.Shape(root, "Background", 568, 320, 1136, 640, "background", new Color(0.28f, 0.3f, 0.34f), "", PlaceholderShape.Rectangle);
        var kinds = Enum.GetValues<Engine.Desktop.FillKind>();
        float[] amounts = [0.3f, 0.65f, 1f];
        for (int k = 0; k < kinds.Length; k++)
            for (int a = 0; a < amounts.Length; a++)
            {
                var shape = StartScene.Shape(root, $"{kinds[k]}-{a + 1}", 140 + k * 215, 500 - a * 180, 150, 150, "item",
                    new Color(0.3f + 0.12f * k, 0.55f, 0.7f - 0.1f * k), $"{kinds[k]} {amounts[a].ToString(System.Globalization.CultureInfo.InvariantCulture)}");
                shape.Fill = kinds[k];
                shape.FillAmount = amounts[a];
            }
    }

    private static void Fonts()
    {
        var root = new SceneObject("Gallery");
        StartScene.Shape(root, "Background", 568, 320, 1136, 640, "background", new Color(0.95f, 0.94f, 0.9f), "", PlaceholderShape.Rectangle);
        string[] lines =
        [
            "ABCDEFGHIJKLMNOPQRSTUVWXYZ abcdefghijklmnopqrstuvwxyz 0123456789",
            "!\"#$%&'()*+,-./:;<=>?@[\\]^_`{|}~ ✓ …",
            "中文：开始游戏，设置，返回，确定",
            "日本語：はじめる、せってい、カタカナ",
            "Mixed: Key 钥匙 鍵 ✓",
        ];
        for (int i = 0; i < lines.Length; i++)
            StartScene.Shape(root, $"Line{i + 1}", 568, 540 - i * 100, 1060, 70, "", new Color(0.2f, 0.22f, 0.26f), lines[i]);
    }
}
