using Engine;
using tolvann;

namespace GameContent;

/// <summary>
/// The title's figures in "tv_prefabs", one template per <see cref="ChacaterName"/>, drawn from
/// shapes: the girl in her two looks, each with three eye sprites (open, half shut, shut) for her
/// blink, and the white tiger with three tail parts; and the built-in pictures "btnChara0" and
/// "btnChara2" of the extra panel.
/// </summary>
public static class TolvannTitleFigures
{
    /// <summary>Seconds each eye sprite of a blink shows.</summary>
    public const float WinkInterval = 0.06f;

    public const float Width = 300, Height = 440;

    public static void Build(PackageSource package, PackageSource builtIn)
    {
        package.Template(nameof(ChacaterName.XXYNormal), Girl<ChXXYNormal>(package, nameof(ChacaterName.XXYNormal), new Color(0.86f, 0.42f, 0.5f), new Color(0.2f, 0.14f, 0.12f)));
        package.Template(nameof(ChacaterName.XXYDemon), Girl<ChXXYDemon>(package, nameof(ChacaterName.XXYDemon), new Color(0.36f, 0.16f, 0.42f), new Color(0.85f, 0.85f, 0.9f)));
        package.Template(nameof(ChacaterName.BaiHu), Tiger(package));
        builtIn.Sprite(Window_Start.Chara0Picture, Art.Plain(new Color(0.86f, 0.42f, 0.5f), 80, 80, PlaceholderShape.Ellipse));
        builtIn.Sprite(Window_Start.Chara2Picture, Art.Plain(new Color(0.95f, 0.95f, 0.92f), 80, 80, PlaceholderShape.Ellipse));
    }

    private static Sprite Shape(PackageSource package, string name, Color color, int w, int h, PlaceholderShape shape) => package.Sprite(name, Art.Plain(color, w, h, shape));

    private static Node Part(PackageSource package, string prefix, string name, float x, float y, int w, int h, Color color, PlaceholderShape shape = PlaceholderShape.RoundedRectangle) =>
        Node.Spot(name, x, y, w, h).Sprite(Shape(package, prefix + "_" + name, color, w, h, shape), raycastTarget: false);

    /// <summary>The girl: dress, head, hair and the eyes that blink.</summary>
    private static Node Girl<T>(PackageSource package, string prefix, Color dress, Color hair) where T : BlinkingCharacter, new()
    {
        var root = Node.Spot(prefix, 0, 0, Width, Height).With<T>(out var logic);
        var skin = new Color(0.98f, 0.86f, 0.76f);
        var eyeColor = new Color(0.16f, 0.1f, 0.1f);
        Sprite[] eyes = [Shape(package, prefix + "_EyesOpen", eyeColor, 90, 22, PlaceholderShape.Ellipse), Shape(package, prefix + "_EyesHalf", eyeColor, 90, 12, PlaceholderShape.Ellipse),
            Shape(package, prefix + "_EyesShut", eyeColor, 90, 4, PlaceholderShape.Rectangle)];
        var eyesNode = Node.Spot("Eyes", 0, 110, 90, 22).Sprite(eyes[0], raycastTarget: false);
        root.Add(Part(package, prefix, "Dress", 0, -80, 220, 280, dress), Part(package, prefix, "Hair", 0, 130, 170, 170, hair, PlaceholderShape.Ellipse),
            Part(package, prefix, "Face", 0, 110, 130, 130, skin, PlaceholderShape.Ellipse), eyesNode);
        (logic.m_ChacaterName, logic.m_EyeImage, logic.m_EyeSprites, logic.m_WinkInterval) = (prefix, eyesNode.Get<Image>(), [.. eyes], WinkInterval);
        return root;
    }

    /// <summary>The white tiger: body, head and three tail parts turning about their roots.</summary>
    private static Node Tiger(PackageSource package)
    {
        const string prefix = nameof(ChacaterName.BaiHu);
        var root = Node.Spot(prefix, 0, 0, Width, Height).With<ChBaiHu>(out var logic);
        var white = new Color(0.95f, 0.95f, 0.92f);
        var stripe = new Color(0.2f, 0.2f, 0.24f);
        var tails = Enumerable.Range(0, 3).Select(i =>
        {
            var tail = Part(package, prefix, "Tail" + i, -60 + 60 * i, -20, 26, 170, i == 1 ? stripe : white).Turned(-30 + 30 * i);
            tail.Transform.Pivot = new Vector2(0.5f, 0f);
            return tail;
        }).ToArray();
        root.Add([.. tails, Part(package, prefix, "Body", 0, -120, 240, 180, white), Part(package, prefix, "Head", 0, 20, 150, 130, white, PlaceholderShape.Ellipse),
            Part(package, prefix, "Stripe", 0, 60, 60, 14, stripe, PlaceholderShape.Rectangle)]);
        (logic.m_ChacaterName, logic.m_TailTrans) = (prefix, [.. tails.Select(t => t.Transform)]);
        return root;
    }
}
