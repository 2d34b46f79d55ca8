using Engine;

namespace GameContent;

/// <summary>
/// The package "effectgallery", opened with "--gallery NAME":
/// - "HotAirGallery": six labelled pictures, each shimmering under its copy's heat-haze component
///   (offsets 1 every 3 s, power 0.1). The Quellin and Tolvann cells share the material
///   "HeatHazeShared" and move together; the "Stop" button under them switches the Tolvann one
///   off and on, which stands both still. Every other cell has a material of its own ("HeatHaze"
///   for the hub's), so its loop runs alone.
/// - "Veskaro.LogToScreen" and "ZFQ7.LogToScreen": a backdrop carrying that copy's console (the
///   middle form shown at once, the older one) and buttons that write a line of each level.
/// </summary>
public static class EffectGallery
{
    public const string Name = "effectgallery";
    public const string HotAirTemplate = "HotAirGallery";
    public const string MiddleConsoleTemplate = "Veskaro.LogToScreen";
    public const string OldConsoleTemplate = "ZFQ7.LogToScreen";
    public const string HazeMaterial = "HeatHaze", SharedHazeMaterial = "HeatHazeShared";

    public const float Offset = 1f, LoopSeconds = 3f, Power = 0.1f;

    /// <summary>The cells left to right, top row first: name, caption, and the material a cell has alone (null: the shared one).</summary>
    public static readonly (string Cell, string Caption, string? Material)[] Cells =
    [
        ("Hub", "hub (drifts)", HazeMaterial),
        ("Ostrevik", "Ostrevik", HazeMaterial + "Ostrevik"),
        ("Mirelund", "Mirelund", HazeMaterial + "Mirelund"),
        ("Game02", "Game02", HazeMaterial + "Game02"),
        ("Quellin", "Quellin", null),
        ("tolvann", "tolvann", null),
    ];

    public static readonly string[] Levels = ["message", "warning", "error", "exception", "assert"];

    private const float CellWidth = 340, CellHeight = 200;

    public static void Build(ContentSet set)
    {
        var kit = new Kit(set.Package(Name));
        HotAirGallery(kit);
        Console<Veskaro.LogToScreen>(kit, MiddleConsoleTemplate, "Veskaro.LogToScreen: the middle form (window 1, opens on an error in developer mode)",
            console => console.m_DrawWindow = true);
        Console<ZFQ7.LogToScreen>(kit, OldConsoleTemplate, "ZFQ7.LogToScreen: the older form (window 123456, Close disables it)", _ => { });
    }

    private static void HotAirGallery(Kit kit)
    {
        var package = kit.Package;
        var shared = package.Material(SharedHazeMaterial, Haze());
        var root = kit.Backdrop(HotAirTemplate).Add(Caption(Node.Spot("Title", 0, 285, 1100, 40), "Heat haze: each copy's HotAir on its own picture", 26));
        HotAirCore? tolvann = null;
        for (int i = 0; i < Cells.Length; i++)
        {
            var (name, caption, own) = Cells[i];
            float x = (i % 3 - 1) * 372, y = i < 3 ? 150 : -110;
            var picture = Node.Spot("Picture", 0, -14, 280, 150)
                .Sprite(package.Sprite("HotAirPicture" + name, Art.Spot(name + " ≈ hot air", 280, 150)), raycastTarget: false);
            picture.Get<Image>().Material = own is null ? shared : package.Material(own, Haze());
            var haze = AddHotAir(picture, name);
            if (name == "tolvann") tolvann = haze;
            root.Add(Node.Spot(name, x, y, CellWidth, CellHeight).Sprite(kit.Cell, false)
                .Add(Caption(Node.Spot("Caption", 0, CellHeight / 2 - 18, CellWidth, 30), caption), picture));
        }
        var label = Node.Make("Label").Stretch().Label(HotAirSwitch.StopCaption, 26);
        var stop = Node.Spot("Btn_Stop", 186, -260, 200, 56).Sprite(kit.Button).Add(label)
            .With<HotAirSwitch>(out var switcher);
        switcher.m_Target = tolvann;
        switcher.m_Label = label.Get<Text>();
        stop.OnClick(switcher, nameof(HotAirSwitch.Btn_Switch));
        root.Add(stop, Caption(Node.Spot("StopNote", -240, -260, 600, 40), "Quellin and tolvann share one material; Stop switches tolvann's off →", 18));
        package.Template(HotAirTemplate, root);
    }

    /// <summary>The copy's heat-haze component on the picture, with the gallery's values.</summary>
    private static HotAirCore AddHotAir(Node picture, string copy)
    {
        HotAirCore haze = copy switch
        {
            "Hub" => picture.Object.AddComponent<HotAir>(),
            "Ostrevik" => picture.Object.AddComponent<Ostrevik.HotAir>(),
            "Mirelund" => picture.Object.AddComponent<Mirelund.HotAir>(),
            "Game02" => picture.Object.AddComponent<Game02.HotAir>(),
            "Quellin" => picture.Object.AddComponent<Scrpts.Game01.HotAir>(),
            _ => picture.Object.AddComponent<tolvann.HotAir>(),
        };
        haze.m_XOffset = haze.m_YOffset = Offset;
        haze.m_Time = LoopSeconds;
        haze.m_Power = Power;
        return haze;
    }

    private static Material Haze() => EffectProperties.Create(EffectProperties.HeatHazeShader);

    private static void Console<T>(Kit kit, string template, string caption, Action<T> setup) where T : ConsoleCore, new()
    {
        var root = kit.Backdrop(template).With(setup).With<LogLevelButtons>(out var buttons);
        root.Add(Caption(Node.Spot("Title", 0, 60, 1100, 40), caption, 24));
        for (int i = 0; i < Levels.Length; i++)
        {
            string level = Levels[i];
            string handler = "Btn_Log" + char.ToUpperInvariant(level[0]) + level[1..];
            root.Add(Node.Spot(handler, (i - 2) * 210, -120, 190, 64).Sprite(kit.Button).OnClick(buttons, handler)
                .Add(Node.Make("Label").Stretch().Label("Log " + level, 24)));
        }
        kit.Package.Template(template, root);
    }

    /// <summary>The pictures the gallery templates share, added to the package once.</summary>
    private sealed class Kit(PackageSource package)
    {
        public PackageSource Package { get; } = package;
        public Sprite Button { get; } = package.Sprite("GalleryButton", Art.Button("", 200, 56));
        public Sprite Cell { get; } = package.Sprite("GalleryCell", Art.Plain(new Color(0.16f, 0.18f, 0.22f), 340, 200));
        private readonly Sprite _backdrop = package.Sprite("GalleryBackdrop", Art.Plain(new Color(0.22f, 0.25f, 0.3f), 1136, 640));

        public Node Backdrop(string name) => Node.Spot(name, 0, 0, 1136, 640).Sprite(_backdrop, false);
    }

    private static Node Caption(Node node, string text, int size = 20)
    {
        node.Label(text, size).Get<Text>().Color = new Color(0.92f, 0.93f, 0.95f);
        return node;
    }
}
