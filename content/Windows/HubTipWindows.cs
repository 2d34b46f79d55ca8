using Engine;
using Game;

namespace GameContent;

/// <summary>
/// The hub's download window and its four tip windows in "startprefabs", on window layer 1 (above
/// the loading overlay), made of the <see cref="TipKit{TName}"/> parts: a dimmed screen that takes
/// every tap, a framed panel titled in English, the window's texts and its labelled buttons bound
/// to the window's handlers.
/// </summary>
public static class HubTipWindows
{
    public const string Package = "startprefabs";

    /// <summary>The window names built here; the generic placeholders leave them out.</summary>
    public static readonly string[] Names =
        [nameof(WindowName.Window_Down), nameof(WindowName.Window_DownTip), nameof(WindowName.Window_NetWorkError), nameof(WindowName.Window_ReStartTip), nameof(WindowName.Window_EndTip)];

    public const string NetworkErrorText = "Network error";
    public const string RestartText = "You have finished this game.\nStart again from the first room?";
    public const string EndText = "You have reached the end of this game for now.\nMore rooms are coming soon.";

    public static void Build(ContentSet set)
    {
        var art = new TipKit<WindowName>(set.Package(Package), "HubTip", WindowPackages.HubDepth);
        Down(art);
        art.Tip<Window_DownTip>(nameof(WindowName.Window_DownTip), "Mobile data", "", (w, t) => w.m_Text = t,
            ("Btn_Down", "Download", nameof(Window_DownTip.Btn_Down)), ("Btn_Cancel", "Cancel", nameof(Window_EndTip.Btn_Cancel)));
        art.Tip<Window_ReStartTip>(nameof(WindowName.Window_ReStartTip), "Restart", RestartText, (w, t) => w.m_Text = t,
            ("Btn_Down", "Restart", nameof(Window_ReStartTip.Btn_Down)), ("Btn_Cancel", "Cancel", nameof(Window_EndTip.Btn_Cancel)));
        art.Tip<Window_EndTip>(nameof(WindowName.Window_EndTip), "The end", EndText, (w, t) => w.m_Text = t,
            ("Btn_OK", "OK", nameof(Window_EndTip.Btn_OK)), ("Btn_Cancel", "Cancel", nameof(Window_EndTip.Btn_Cancel)));
        art.Tip<Window_NetWorkError>(nameof(WindowName.Window_NetWorkError), NetworkErrorText, "The game could not reach its server.\nCheck the network, then try again.", null,
            ("Btn_ReTry", "Retry", nameof(Window_NetWorkError.Btn_ReTry)));
    }

    private static void Down(TipKit<WindowName> art)
    {
        var (root, panel, window) = art.Window<Window_Down>(nameof(WindowName.Window_Down), "Download");

        var down = DownloadPanel.Build(art.Bar, (name, label, x, handler) => art.Button(name, label, x, window, handler));
        panel.Add(down.Nodes);
        (window.m_ProgressBar, window.m_Text, window.m_UnpackText, window.DownObj, window.UnpackObj, window.m_TryObj, window.m_CloseObj, window.m_GoGameObj) =
            (down.Bar, down.Percent, down.Dots, down.Down.Object, down.Unpack.Object, down.Retry.Object, down.Close.Object, down.Go.Object);
        art.Package.Template(nameof(WindowName.Window_Down), root);
    }
}
