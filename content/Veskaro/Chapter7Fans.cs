using Engine;
using Veskaro;

namespace GameContent;

/// <summary>The fan switches of scene 64, a ring of five, and the marks the windmills light as their clue.</summary>
public static partial class Chapter7Locks
{
    public static readonly int[] FanStart = [0, 0, 0, 0, 0], FanKey = [1, 0, 1, 1, 1];

    /// <summary>The switches that solve it: the first and the third.</summary>
    public static readonly int[] FanSolution = [0, 2];

    /// <summary>The marks (switch numbers from 0) each windmill's lamps light: windmill 0 the first, windmill 1 none, windmill 2 the third.</summary>
    public static readonly int[][] WindmillMarks = [[0], [], [2]];

    public const float FanMarksY = -120, FanRadius = 95;

    public const string FanClue = "Switching one on flips its neighbours";

    public static float FanMarkAt(int mark) => -120 + 60 * mark;

    public static string FanSwitchName(int n) => "Fan" + Number(n);

    public static Sprite FanLamp(PackageSource package) => Once(package, "Vk7_FanLamp", () => Art.Plain(new Color(1f, 0.85f, 0.2f), 34, 34, PlaceholderShape.Ellipse));

    /// <summary>The five numbered marks of the switch ring in a row.</summary>
    public static void FanMarks(PackageSource package, Node pop)
    {
        for (int m = 0; m < FanKey.Length; m++)
        {
            string label = Number(m + 1);
            pop.Add(Node.Spot("Mark" + Number(m), FanMarkAt(m), FanMarksY, 40, 40).Sprite(Once(package, "Vk7_FanMark" + label, () => Art.Spot(label, 40, 40)), raycastTarget: false));
        }
    }

    /// <summary>Five numbered switches (the triggers) round a ring, each with its "on" picture.</summary>
    public static void FanSwitches(PackageSource package, Node pop, VkA4CFanSwitch fans, Action<Image> trigger)
    {
        var on = new List<Image>();
        for (int i = 0; i < FanKey.Length; i++)
        {
            float angle = MathF.PI / 2 - i * 2 * MathF.PI / FanKey.Length;
            string label = Number(i + 1);
            var node = Node.Spot(FanSwitchName(i), -80 + FanRadius * MathF.Cos(angle), -25 + FanRadius * MathF.Sin(angle), 64, 64)
                .Sprite(Once(package, "Vk7_FanSwitch" + label, () => Art.Button(label, 64, 64))).With<Button>();
            var lit = Node.Spot("On", 0, 0, 64, 64).Sprite(Once(package, "Vk7_FanOn", () => Art.Plain(new Color(1f, 0.85f, 0.2f, 0.6f), 64, 64, PlaceholderShape.Ellipse)), raycastTarget: false).Hidden();
            pop.Add(node.Add(lit));
            on.Add(lit.Get<Image>());
            trigger(node.Get<Image>());
        }
        pop.Add(Node.Spot("Clue", 180, -20, 200, 80).Label(FanClue, 16));
        (fans.m_MyKey, fans.m_Key, fans.m_spriteTrigger) = ([.. FanStart], [.. FanKey], [.. on]);
    }
}
