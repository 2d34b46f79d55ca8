using Engine;
using KWPT;

namespace GameContent;

/// <summary>
/// KWPT's title "Window_Start": the name, the spinning start control (which asks the hub), the
/// sound switch, the rating and more-games links, the developer row, and the hidden mission panel
/// over it all: the mission page (the room's picture, the padlock, "Lv. n" and the arrows) and
/// Play, which starts an open room.
/// </summary>
public static class KwptTitle
{
    public const string Start = "Btn_Start", Like = "Btn_Like", MoreGame = "Btn_MoreGame", Panel = "MissionPanel", Play = "Btn_Mission";

    public static void Build(PackageSource package, OldGenContentCopy<MissionName> copy)
    {
        string prefix = copy.Prefix;
        var root = OldGenTitleParts.Root(package, prefix, copy.Palette, "KWPT", out Window_Start title);
        var start = OldGenTitleParts.Button(package, prefix, Start, "Start", 0, -40, 160, 160, title, nameof(Window_Start.Btn_OpenMssionSelect)).With<UIPlaySound>();
        var sounds = OldGenTitleParts.SoundIcons(package);
        var sound = OldGenTitleParts.SoundButton(sounds, title, nameof(Window_Start.Btn_SoundClick));
        var like = OldGenTitleParts.Button(package, prefix, Like, "Rate", 320, -270, 150, 56, title, nameof(Window_Start.Btn_Like));
        var more = OldGenTitleParts.Button(package, prefix, MoreGame, "More games", 480, -270, 150, 56, title, nameof(Window_Start.Btn_MoreGame));
        var developer = OldGenTitleParts.DeveloperRow(package, prefix, title, nameof(Window_Start.Btn_UnLockMission), nameof(Window_Start.Btn_LockMission));

        var rooms = OldGenTitleParts.RoomPictures(package, prefix, copy.Palette, copy.Names);
        var page = OldGenTitleParts.MissionPage(package, prefix, rooms[0], title, nameof(Window_Start.Btn_MissionClick), nameof(Window_Start.Btn_Next),
            nameof(Window_Start.Btn_Pre), out var picture, out var lockMark, out var pageText);
        var play = OldGenTitleParts.Button(package, prefix, Play, "Play", 0, -245, 240, 80, title, nameof(Window_Start.Btn_MissionClick));
        var panel = Node.Make(Panel).Stretch().Sprite(package.Sprite(prefix + "Title_Panel", Art.Scene("", copy.Palette, 3))).Hidden()
            .Add([Node.Spot("Title", 0, 265, 400, 70).Label("Choose a room", 40), .. page, play]);
        // The developer row lies over the mission panel, so it works on either.
        root.Add(start, sound, like, more, panel, developer);

        (title.m_MissionImage, title.m_SoundBtnImage, title.m_LockImage, title.m_MissionIndex, title.m_StartTrans) =
            (picture, sound.Get<Image>(), lockMark, pageText, start.Transform);
        (title.m_MissionSprites, title.m_SoundBtnSprites, title.m_MissionPanelObj) = (rooms, sounds, panel.Object);
        package.Template(OldGenPlaceholders.TitleName, root);
    }
}
