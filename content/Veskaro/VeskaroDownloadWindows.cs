using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// Veskaro's chapter download windows in "veskaroprefabs", on window layer 1 (above the HUD and
/// the bag), made of the <see cref="TipKit{TName}"/> parts:
/// <list type="bullet">
/// <item>"Window_Down": the question panel (the chapter's title, picture "DownChapter9" or
/// "DownChapter10" and size, Download, Close) and over it the progress panel (hidden; the hub's
/// <see cref="DownloadPanel"/> with a Back button that returns to the question);</item>
/// <item>"Window_DownTip": the mobile-data prompt with Download and Cancel.</item>
/// </list>
/// </summary>
public static class VeskaroDownloadWindows
{
    public const int Depth = 1;

    /// <summary>The chapter pictures: chapter 9, the other chapters.</summary>
    public static readonly string[] ChapterPictures = ["DownChapter9", "DownChapter10"];

    public static readonly string[] Names = [nameof(WindowName.Window_Down), nameof(WindowName.Window_DownTip)];

    public static void Build(PackageSource package)
    {
        var art = new TipKit<WindowName>(package, "Down", _ => Depth);
        Down(art);
        art.Tip<Window_DownTip>(nameof(WindowName.Window_DownTip), "Mobile data", "", (w, t) => w.m_Text = t,
            ("Btn_Down", "Download", nameof(Window_DownTip.Btn_Down)), ("Btn_Cancel", "Cancel", nameof(Window_DownTip.Btn_Cancel)));
    }

    private static void Down(TipKit<WindowName> art)
    {
        var (root, panel, window) = art.Window<Window_Down>(nameof(WindowName.Window_Down), null);

        var pictures = ChapterPictures.Select(name => art.Package.Sprite(name, Art.Spot(name == ChapterPictures[0] ? "Chapter 9" : "Chapter 10", 200, 160))).ToArray();
        var title = TipKit<WindowName>.Title("");
        var picture = Node.Spot("ChapterImage", -150, 20, 200, 160).Sprite(pictures[0], raycastTarget: false);
        var size = Node.Spot("Size", 110, 20, 300, 60).Label("", 30);
        var question = Node.Make("WaitGo").Stretch().Add(title, picture, size,
            art.Button("Btn_Down", "Download", -120, window, nameof(Window_Down.Btn_Down)),
            art.Button("Btn_Close", "Close", 120, window, nameof(Window_Down.Btn_Close)));

        var down = DownloadPanel.Build(art.Bar, (name, label, x, handler) => art.Button(name, label, x, window, handler));
        var progress = Node.Make("DownPanel").Stretch().Sprite(art.Fill).Hidden().Add(art.Frame(),
            TipKit<WindowName>.Title("Chapter download", 40, 440),
            art.Button("Btn_PanelClose", "Back", -228, 148, 110, 52, window, nameof(Window_Down.Btn_PanelClose)));
        progress.Add(down.Nodes);
        panel.Add(question, progress);

        (window.m_ProgressBar, window.m_Text, window.m_UnpackText, window.DownObj, window.UnpackObj, window.m_TryObj, window.m_CloseObj, window.m_GoGameObj) =
            (down.Bar, down.Percent, down.Dots, down.Down.Object, down.Unpack.Object, down.Retry.Object, down.Close.Object, down.Go.Object);
        (window.m_WaitGo, window.m_DownPanel, window.m_titleText, window.m_capacityText, window.m_chapterImage, window.m_chapterSprite) =
            (question.Object, progress.Object, title.Get<Text>(), size.Get<Text>(), picture.Get<Image>(), pictures);
        art.Package.Template(nameof(WindowName.Window_Down), root);
    }
}
