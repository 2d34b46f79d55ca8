using Engine;

namespace GameContent;

/// <summary>
/// The built-in age-rating notice "Prefab/Pop_AgeTip" that the compliance flow opens: a dimmed
/// screen that catches taps, a panel with a short notice and the "OK" button that closes it.
/// </summary>
public static class AgeTipResource
{
    public const string Notice = "Age rating: 8+\nThis game is suitable for players aged 8 and over.\nPlease take a break after an hour of play.";

    public static void Build(ContentSet set)
    {
        var resources = set.Package(BuiltInResources.FileName);
        var dim = resources.Sprite("AgeTipDim", new SpritePlaceholder
        {
            Kind = "", Label = "", Width = 64, Height = 64, Color = new Color(0f, 0f, 0f, 0.6f), Shape = PlaceholderShape.Rectangle,
        });
        var panel = resources.Sprite("AgeTipPanel", Art.Plain(new Color(0.93f, 0.90f, 0.84f), 560, 320, PlaceholderShape.RoundedRectangle));
        var button = resources.Sprite("AgeTipButton", Art.Button("", 160, 56));

        var root = Node.Make("Pop_AgeTip").Stretch().Sprite(dim).With<Pop_AgeTip>(out var tip);
        var know = Node.Spot("Btn_Know", 0, -100, 160, 56).Sprite(button).With<Button>()
            .Add(Node.Make("Label").Stretch().Label("OK", 26));
        root.Add(Node.Spot("Panel", 0, 0, 560, 320).Sprite(panel).Add(
            Ink(Node.Spot("Title", 0, 110, 500, 44).Label("Age rating notice", 28)),
            Ink(Node.Spot("Content", 0, 20, 500, 120).Label(Notice, 20)),
            know));
        tip.Btn_Know = know.Get<Button>();
        resources.Template(Authentication_Flow.AgeTipPath, root);
    }

    /// <summary>Dark text for the light panel.</summary>
    private static Node Ink(Node label)
    {
        label.Get<Text>().Color = new Color(0.15f, 0.15f, 0.2f);
        return label;
    }
}
