/*
 * Opens the hub's tip windows through their own static OpenWindow methods and taps their buttons,
 * checking the action count, the closing and the button sound. One theory serves all four windows:
 * Open turns a row's name into a window, Tap presses a button on it, and _calls counts how often
 * the action ran. Another test reads the texts, where the mobile data prompt uses the string it is
 * given and the restart tip does not.
 */
using Engine;
using Game.Tests.Framework.Ui;

namespace Game.Tests.Hub.Windows;

/// <summary>The hub's four tip windows on their built templates, tapped like a player.</summary>
public sealed class TipWindowsTests : WindowHostTest
{
    private int _calls;

    private void Count() => _calls++;

    /// <summary>Each tip: how it opens with the counting action, its confirm button, its cancel button (if any) and whether confirming plays the button sound.</summary>
    public static TheoryData<string, string, string?, bool> Tips => new()
    {
        { "Window_DownTip", "Btn_Down", "Btn_Cancel", true },
        { "Window_ReStartTip", "Btn_Down", "Btn_Cancel", true },
        { "Window_EndTip", "Btn_OK", "Btn_Cancel", true },
        { "Window_NetWorkError", "Btn_ReTry", null, false },
    };

    private WindowBase Open(string name) => name switch
    {
        "Window_DownTip" => Window_DownTip.OpenWindow("74.8", Count)!,
        "Window_ReStartTip" => Window_ReStartTip.OpenWindow("ignored", Count)!,
        "Window_EndTip" => Window_EndTip.OpenWindow("ignored", Count)!,
        _ => Window_NetWorkError.OpenWindow(Count)!,
    };

    private void Tap(string window, string button)
    {
        // The step gives the window just opened a frame before the tap. Clearing the backend then
        // leaves Played with the sounds of this tap alone, or the cancel check would also see the
        // confirm's.
        Host.Step();
        Backend.Clear();
        Host.Ui().Tap(PathOf(window, 1) + "/Panel/" + button);
    }

    [Theory]
    [MemberData(nameof(Tips))]
    public void Confirm_runs_the_action_once_and_closes_and_cancel_only_closes(string name, string confirm, string? cancel, bool sound)
    {
        Start("hub");
        var window = Open(name);
        Tap(name, confirm);
        Assert.Equal((1, false), (_calls, window.GameObject.ActiveSelf));
        Assert.Equal(sound ? ["button"] : [], Played);

        // With no cancel button the row ends here. Otherwise the count staying at 1 after the
        // second opening shows that cancel does not run the action.
        if (cancel is null) return;
        Open(name);
        Tap(name, cancel);
        Assert.Equal((1, false), (_calls, window.GameObject.ActiveSelf));
        Assert.Equal(["button"], Played);
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void The_mobile_data_prompt_shows_the_size_in_its_text_and_the_other_tips_keep_their_templates_text()
    {
        Start("hub");
        var prompt = Window_DownTip.OpenWindow("74.8", null)!;
        Assert.Equal("你现在正在使用非WIFI网络,下载新章节将会消耗74.8M流量", prompt.m_Text!.Content);
        var restart = Window_ReStartTip.OpenWindow("ignored", null)!;
        Assert.Equal(("", false), (restart.str, restart.m_Text!.Content.Contains("ignored", StringComparison.Ordinal)));
        Window_NetWorkError.OpenWindow(null);
        Host.Step();
        Assert.Contains("Network error", UiSystem.Of(Host.World).DrawList.Texts);
    }
}
