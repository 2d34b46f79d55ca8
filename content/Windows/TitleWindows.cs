using System.Globalization;
using Engine;

namespace GameContent;

/// <summary>
/// The title windows "Window_Start" of the hub ("startprefabs"), Quellin ("px_prefabs") and
/// Brasko ("wd_prefabs"): a full-screen backdrop
/// that takes every tap, a labelled logo and labelled buttons bound to the window's handlers. The
/// sound icons come from each copy's textures package, Brasko's mission pictures from "wd_textures".
/// Quellin's console control sits in "DevRow", which shows only in developer mode; its other developer controls are left unbound.
/// </summary>
public static class TitleWindows
{
    public const string Template = "Window_Start";

    /// <summary>The Brasko mission pictures, "wd_mission1" .. "wd_mission18".</summary>
    public const int BraskoMissions = 18;

    /// <summary>Window names built here, by package; the generic placeholders leave them out.</summary>
    public static string[] Names(string package) => package switch
    {
        "startprefabs" or "px_prefabs" or "wd_prefabs" => [Template],
        _ => [],
    };

    public static string MissionPicture(int index) => "wd_mission" + (index + 1).ToString(CultureInfo.InvariantCulture);

    public static void Build(ContentSet set)
    {
        Hub(new Kit(set.Package("startprefabs"), "HubTitle", ScenePalette.Hub), set.Package("starttextures"));
        Quellin(new Kit(set.Package("px_prefabs"), "PxTitle", ScenePalette.Quellin), set.Package("px_textures"));
        Brasko(new Kit(set.Package("wd_prefabs"), "WdTitle", ScenePalette.Brasko), set.Package("wd_textures"));
    }

    private static void Hub(Kit art, PackageSource textures)
    {
        var (root, window) = art.Window<Game.Window_Start>("Hub");
        window.m_SoundBtnSprites = SoundSprites(textures);
        root.Add(
            art.Button("Btn_Start", "Start", -260, -200, window, nameof(Game.Window_Start.Btn_MissionClick)),
            SoundButton(window.m_SoundBtnSprites, 0, -200, window, nameof(Game.Window_Start.Btn_SoundClick), out window.m_SoundBtnImage),
            art.Button("Btn_Quit", "Quit", 260, -200, window, nameof(Game.Window_Start.Btn_QuitGame)));
        art.Package.Template(Template, root);
    }

    private static void Quellin(Kit art, PackageSource textures)
    {
        var (root, window) = art.Window<Scrpts.Game01.Window_Start>("Quellin");
        window.m_SoundBtnSprites = SoundSprites(textures);
        root.Add(
            art.Button("Btn_Start", "Start", -390, -200, window, nameof(Scrpts.Game01.Window_Start.Btn_MissionClick)),
            SoundButton(window.m_SoundBtnSprites, -130, -200, window, nameof(Scrpts.Game01.Window_Start.Btn_SoundClick), out window.m_SoundBtnImage),
            art.Button("Btn_Restart", "Restart", 130, -200, window, nameof(Scrpts.Game01.Window_Start.Btn_DeleteInfos)),
            art.Button("Btn_Quit", "Quit", 390, -200, window, nameof(Scrpts.Game01.Window_Start.Btn_QuitGame)),
            Node.Spot("DevRow", 0, -280, 1136, 72).With<DeveloperOnly>()
                .Add(art.Button("Btn_OpenConsolo", "Console", 0, 0, window, nameof(Scrpts.Game01.Window_Start.Btn_OpenConsolo))));
        art.Package.Template(Template, root);
    }

    /// <summary>
    /// The mission picture with its lock in its corner and its name in the middle, Start below and Back in the top right
    /// corner (the hub's age badge takes the top left);
    /// the hidden mission panel adds the arrows beside the picture and Play and Delete under it.
    /// </summary>
    private static void Brasko(Kit art, PackageSource textures)
    {
        var (root, window) = art.Window<Game02.Window_Start>("Brasko", logoY: 230, logoWidth: 560);
        window.m_MissionSprites = [.. Enumerable.Range(0, BraskoMissions).Select(i =>
            textures.Sprite(MissionPicture(i), Art.Scene("Mission " + (i + 1).ToString(CultureInfo.InvariantCulture), ScenePalette.Brasko, i + 1, 360, 200)))];
        var picture = Node.Spot("MissionImage", 0, 50, 360, 200).Sprite(window.m_MissionSprites[0], raycastTarget: false);
        var lockMark = Node.Spot("MissionLock", 110, 115, 120, 50).Sprite(art.Package.Sprite("WdTitle_Lock", Art.Spot("Locked", 120, 50)), raycastTarget: false).Hidden();
        var name = Node.Spot("MissionName", 0, -80, 480, 44).Label("", 32);
        var panel = Node.Make("MissionSelectPanel").Stretch().Hidden().Add(
            art.Button("Btn_Prev", "Prev", -290, 50, window, nameof(Game02.Window_Start.Btn_MissionNext), -1, 140),
            art.Button("Btn_Next", "Next", 290, 50, window, nameof(Game02.Window_Start.Btn_MissionNext), 1, 140),
            art.Button("Btn_Play", "Play", -120, -150, window, nameof(Game02.Window_Start.Btn_MissionClick)),
            art.Button("Btn_Delete", "Delete", 120, -150, window, nameof(Game02.Window_Start.Btn_DeleteMissionInfo)));
        root.Add(picture, lockMark, name, panel,
            art.Button("Btn_Start", "Start", 0, -240, window, nameof(Game02.Window_Start.Btn_OpenMissionPanel)),
            art.Button("Btn_Back", "Back", 450, 260, window, nameof(Game02.Window_Start.Btn_BackMain)));
        window.m_MissionImage = picture.Get<Image>();
        window.m_MissionLock = lockMark.Get<Image>();
        window.m_MissionName = name.Get<Text>();
        window.m_MissionSelectPanel = panel.Object;
        art.Package.Template(Template, root);
    }

    /// <summary>"sound_on" and "sound_off" of the copy's textures package, in the order the switch reads them.</summary>
    private static Sprite[] SoundSprites(PackageSource textures) =>
        [textures.Sprite("sound_on", Art.Button("Sound: on", 200, 72)), textures.Sprite("sound_off", Art.Button("Sound: off", 200, 72))];

    /// <summary>The sound button: its picture is the switch's icon, set to the "on" picture at its native size.</summary>
    private static Node SoundButton(Sprite[] sprites, float x, float y, EngineObject window, string handler, out Image? icon)
    {
        var node = Node.Spot("Btn_Sound", x, y, 200, 72).Sprite(sprites[0]).OnClick(window, handler);
        icon = node.Get<Image>();
        return node;
    }

    /// <summary>
    /// The pictures a copy's title shares, added to its package once: the room of its palette behind
    /// everything, the logo with the emblem the picture table gives prefix + "_Emblem", and the buttons
    /// (those the table names, prefix + "_" + button name, with their icon).
    /// </summary>
    private sealed class Kit(PackageSource package, string prefix, ScenePalette palette)
    {
        public PackageSource Package { get; } = package;
        private readonly Sprite _backdrop = package.Sprite(prefix + "_Backdrop", Art.Scene("", palette, 2));
        private readonly PicturedButtons _buttons = new(package, prefix + "_", package.Sprite(prefix + "_Button", Art.Button("", 200, 72)));

        /// <summary>The full-screen root with the window on layer 0 and the logo.</summary>
        public (Node Root, T Window) Window<T>(string logo, float logoY = 150, int logoWidth = 700) where T : Behaviour, new()
        {
            var root = Node.Make(Template).Stretch().Sprite(_backdrop).With<T>(out var window);
            var sign = Node.Spot("Logo", 0, logoY, logoWidth, 120).Sprite(Package.Sprite(prefix + "_Logo", Art.Panel("", logoWidth, 120)), raycastTarget: false);
            string emblem = prefix + "_Emblem";
            if (IconTable.Standard.PictureOf(emblem) is not null)
                sign.Add(Node.Spot("Emblem", -logoWidth / 2f + 70, 0, 100, 100).Sprite(Package.Sprite(emblem, Art.Item("")), raycastTarget: false),
                    Node.Make("Label").Inset(120, 0, 40, 0).Label(logo, 64));
            else sign.Add(Node.Make("Label").Stretch().Label(logo, 64));
            root.Add(sign);
            return (root, window);
        }

        public Node Button(string name, string label, float x, float y, EngineObject target, string handler, int? value = null, float width = 200)
        {
            var call = value is int v ? Calls.To(target, handler, v) : Calls.To(target, handler);
            return Node.Spot(name, x, y, width, 72).Sprite(_buttons.For(name, (int)width, 72)).OnClick(call)
                .Add(_buttons.Label(name, label, 30, width, 72));
        }
    }
}
