using Engine;

namespace GameContent;

/// <summary>
/// The parts both oldest titles ("Window_Start") are built of, over their own classes: the backdrop
/// with the sub-game's name, a mission page (the room's picture, the lock over it, the page text
/// and the two arrows), the ten room pictures, the two sound icons, pictured buttons and the
/// developer row, which shows only in developer mode.
/// </summary>
public static class OldGenTitleParts
{
    /// <summary>The page's picture: 16:9, centred above the page text.</summary>
    public const float PictureX = 0, PictureY = 40, PictureWidth = 560, PictureHeight = 315;

    public const string Picture = "Mission", Lock = "Lock", Page = "Page", Next = "Btn_Next", Pre = "Btn_Pre", Developer = "Developer";

    /// <summary>The title's root with its script: a full-screen room in the copy's palette and the sub-game's name at the top.</summary>
    public static Node Root<TTitle>(PackageSource package, string prefix, ScenePalette palette, string gameName, out TTitle title) where TTitle : Component, new() =>
        Node.Make(OldGenPlaceholders.TitleName).Stretch().With(out title)
            .Sprite(package.Sprite(prefix + "Title_Bg", Art.Scene("", palette, 2)))
            .Add(Node.Spot("Title", 0, 265, 400, 70).Label(gameName, 56));

    /// <summary>One picture per room, painted in the copy's palette with the room's name.</summary>
    public static Sprite[] RoomPictures<TName>(PackageSource package, string prefix, ScenePalette palette, RoomNames<TName> names) where TName : struct, Enum =>
        [.. names.InOrder().Select((name, i) => package.Sprite(prefix + "Title_Room" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            Art.Scene(name.Name, palette, i + 1, (int)PictureWidth, (int)PictureHeight)))];

    /// <summary>Where the sound switch sits: the top-right corner.</summary>
    public const float SoundX = 440, SoundY = 265, SoundWidth = 200, SoundHeight = 64;

    /// <summary>The sound switch in the top-right corner, showing the icon of the switch on.</summary>
    public static Node SoundButton(Sprite[] icons, EngineObject target, string handler) =>
        Node.Spot("Btn_Sound", SoundX, SoundY, SoundWidth, SoundHeight).Sprite(icons[0]).OnClick(target, handler);

    /// <summary>"sound_on" and "sound_off", in the order the switch reads them.</summary>
    public static Sprite[] SoundIcons(PackageSource package) =>
        [package.Sprite("sound_on", Art.Button("Sound: on", 200, 64)), package.Sprite("sound_off", Art.Button("Sound: off", 200, 64))];

    /// <summary>A pictured button, bound to <paramref name="handler"/> of <paramref name="target"/>.</summary>
    public static Node Button(PackageSource package, string prefix, string name, string caption, float x, float y, float width, float height, EngineObject target, string handler) =>
        Node.Spot(name, x, y, width, height).Sprite(package.Sprite(prefix + "Title_" + name, Art.Button(caption, (int)width, (int)height))).OnClick(target, handler);

    /// <summary>The page: its picture (a tap is <paramref name="missionHandler"/>), the padlock over it (touches pass), the page text below, an arrow each side.</summary>
    public static Node[] MissionPage(PackageSource package, string prefix, Sprite first, EngineObject target, string missionHandler, string nextHandler, string preHandler,
        out Image picture, out Image lockMark, out Text page)
    {
        var pictureNode = Node.Spot(Picture, PictureX, PictureY, PictureWidth, PictureHeight).Sprite(first).OnClick(target, missionHandler);
        var lockNode = Node.Spot(Lock, PictureX, PictureY, 120, 120).Sprite(package.Sprite(prefix + "Title_Lock", Art.Spot("Locked", 120, 120)), raycastTarget: false);
        // Tall enough for the ZFQ7 page number's 60-point line.
        var pageNode = Node.Spot(Page, 0, -170, 260, 90).Label("", 36);
        var next = Button(package, prefix, Next, "", PictureWidth / 2 + 80, PictureY, 80, 80, target, nextHandler);
        var pre = Button(package, prefix, Pre, "", -PictureWidth / 2 - 80, PictureY, 80, 80, target, preHandler);
        (picture, lockMark, page) = (pictureNode.Get<Image>(), lockNode.Get<Image>(), pageNode.Get<Text>());
        return [pictureNode, lockNode, pageNode, next, pre];
    }

    /// <summary>The developer row in the bottom-left corner: every room of the copy reached, or none; shown only in developer mode.</summary>
    public static Node DeveloperRow(PackageSource package, string prefix, EngineObject target, string unlockHandler, string lockHandler) =>
        Node.Spot(Developer, -400, -270, 320, 60).With<DeveloperOnly>().Add(
            Button(package, prefix, "Btn_UnLockMission", "Open all", -80, 0, 150, 56, target, unlockHandler),
            Button(package, prefix, "Btn_LockMission", "Lock all", 80, 0, 150, 56, target, lockHandler));
}
