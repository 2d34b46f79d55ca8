using System.Globalization;
using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// Chapter 3's own boards, read by the scenes and the lock gallery: the learning machine, four
/// colour keys tapped in the order the promenade's near light blinks its colours.
/// </summary>
public static class Chapter3Locks
{
    /// <summary>The near light's colour pictures, by index.</summary>
    public static readonly string[] ColourNames = ["White", "Red", "Green", "Blue"];

    public static readonly Color[] Colours = [new(0.95f, 0.95f, 0.92f), new(0.85f, 0.2f, 0.2f), new(0.25f, 0.75f, 0.3f), new(0.25f, 0.4f, 0.9f)];

    /// <summary>The learning machine's key: the near light's groups' colours in order.</summary>
    public static string MachineKey => string.Concat(VkPromenadeNearLight.Code.Select(g => g.Picture.ToString(CultureInfo.InvariantCulture)));

    public static string ColourKey(int colour) => "Colour" + ColourNames[colour];

    /// <summary>The near light's picture of each colour.</summary>
    public static Sprite[] LightSprites(PackageSource package) => Lamps(package, "Vk3_NearLight");

    private static Sprite[] Lamps(PackageSource package, string prefix) =>
        [.. Colours.Select((c, i) => package.Sprite(prefix + ColourNames[i], Art.Plain(c, 120, 120, PlaceholderShape.Ellipse)))];

    /// <summary>The four colour keys (triggers 0 to 3), the key the machine waits for.</summary>
    public static void LearningMachine(PackageSource package, Node pop, LockClickBase machine, Action<Image> trigger)
    {
        var sprites = Lamps(package, "Vk3_MachineKey");
        for (int i = 0; i < ColourNames.Length; i++)
        {
            var key = Node.Spot(ColourKey(i), -180 + 120 * i, -30, 90, 90).Sprite(sprites[i]).With<Button>()
                .Add(Node.Spot("Label", 0, -60, 110, 30).Label(ColourNames[i], 20));
            pop.Add(key);
            trigger(key.Get<Image>());
        }
        machine.m_Puzzle.m_Key = MachineKey;
    }
}
