using Engine;
using ZFQ7;

namespace GameContent;

/// <summary>
/// ZFQ7's title "Window_Start": the name with the spinning ornament beside it, the mission page
/// (the room's picture, which starts an open room, the padlock, "n/10" and the arrows), the
/// pulsing start picture below (the same as a tap on the page), the sound switch, quit and the
/// developer row.
/// </summary>
public static class ZfqTitle
{
    public const string Ornament = "TitleOrnament", Start = "Btn_Start", Quit = "Btn_Quit";

    public static void Build(PackageSource package, OldGenContentCopy<MissionName> copy)
    {
        string prefix = copy.Prefix;
        var root = OldGenTitleParts.Root(package, prefix, copy.Palette, "ZFQ7", out Window_Start title);
        var rooms = OldGenTitleParts.RoomPictures(package, prefix, copy.Palette, copy.Names);
        var page = OldGenTitleParts.MissionPage(package, prefix, rooms[0], title, nameof(Window_Start.Btn_MissionClick), nameof(Window_Start.Btn_Next),
            nameof(Window_Start.Btn_Pre), out var picture, out var lockMark, out var pageText);
        var ornament = Node.Spot(Ornament, -250, 265, 70, 70).Sprite(package.Sprite(prefix + "Title_Ornament", Art.Spot("Ornament", 70, 70)), raycastTarget: false);
        var start = OldGenTitleParts.Button(package, prefix, Start, "Start", 0, -245, 240, 80, title, nameof(Window_Start.Btn_MissionClick));
        // The pulse fades the start picture up to opaque and back from here.
        start.Get<Image>().Color = Color.White.WithAlpha(0.45f);
        var sounds = OldGenTitleParts.SoundIcons(package);
        var sound = OldGenTitleParts.SoundButton(sounds, title, nameof(Window_Start.Btn_SoundClick));
        var quit = OldGenTitleParts.Button(package, prefix, Quit, "Quit", 480, -270, 120, 56, title, nameof(Window_Start.Btn_Quit));
        var developer = OldGenTitleParts.DeveloperRow(package, prefix, title, nameof(Window_Start.Btn_UnLockMission), nameof(Window_Start.Btn_LockMission));
        root.Add([.. page, ornament, start, sound, quit, developer]);
        (title.m_MissionImage, title.m_StartImage, title.m_SoundBtnImage, title.m_TitleText, title.m_TitleTrans, title.m_LockGo) =
            (picture, start.Get<Image>(), sound.Get<Image>(), pageText, ornament.Transform, lockMark.GameObject);
        (title.m_MissionSprites, title.m_SoundBtnSprites) = (rooms, sounds);
        package.Template(OldGenPlaceholders.TitleName, root);
    }
}
