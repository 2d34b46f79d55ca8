using Engine;

namespace App.Scenes;

/// <summary>
/// The program's own start scene, shown until the game's scenes exist: a few labelled shapes of
/// each kind, a button that counts taps and a line of mixed scripts that shows the font chain.
/// </summary>
public static class StartScene
{
    public const string Name = "Start";

    public static void Register(World world) => world.Scenes.Register(Name, _ => Build());

    private static void Build()
    {
        var root = new SceneObject("StartScene");
        Shape(root, "Background", 568, 320, 1136, 640, "background", new Color(0.22f, 0.3f, 0.38f), "", PlaceholderShape.Rectangle);
        Shape(root, "Title", 568, 560, 620, 80, "", new Color(0.16f, 0.2f, 0.26f), "Escape rooms hall");
        Shape(root, "Scripts", 568, 470, 620, 50, "", new Color(0.28f, 0.34f, 0.42f), "English · 中文 · 日本語 · ✓");
        var door = Shape(root, "Door", 250, 260, 180, 260, "spot", new Color(0.75f, 0.55f, 0.3f), "Door");
        door.Transform.LocalRotationZ = 4f;
        var key = Shape(root, "Key", 880, 250, 120, 120, "item", new Color(0.85f, 0.7f, 0.25f), "Key", PlaceholderShape.RoundedRectangle);
        key.Icon = "✓";
        var counter = Shape(root, "Counter", 568, 170, 260, 50, "", new Color(0.18f, 0.22f, 0.28f), "Taps: 0");
        var play = Shape(root, "PlayButton", 568, 280, 240, 80, "button", new Color(0.25f, 0.6f, 0.45f), "Play");
        var tapCounter = play.GameObject.AddComponent<TapCounter>();
        tapCounter.Display = counter;
    }

    internal static LabelledShape Shape(SceneObject parent, string name, float x, float y, float w, float h, string kind, Color color, string label,
        PlaceholderShape shape = PlaceholderShape.RoundedRectangle)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent.Transform, false);
        obj.Transform.LocalPosition = new Vector3(x, y, 0);
        var s = obj.AddComponent<LabelledShape>();
        s.Width = w;
        s.Height = h;
        s.Kind = kind;
        s.Color = color;
        s.Label = label;
        s.Shape = shape;
        return s;
    }
}
