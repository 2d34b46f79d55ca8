using Engine;

namespace Game.Tests.Framework.Ui;

/// <summary>What a copy's dialogue window is playing, and the taps that play it to its end as a player does.</summary>
public static class Dialogues
{
    /// <summary>The copy's dialogue window once it is made (copies named as <see cref="MiddleCanvasHostTest"/> names them); null before.</summary>
    public static Behaviour? Window(string copy) => copy switch
    {
        MiddleCanvasHostTest.Ostrevik => Made(global::Ostrevik.WindowManager.Instance, global::Ostrevik.WindowName.Window_Chat),
        MiddleCanvasHostTest.Veskaro => Made(global::Veskaro.WindowManager.Instance, global::Veskaro.WindowName.Window_Chat),
        MiddleCanvasHostTest.Brasko => Made(Game02.WindowManager.Instance, Game02.WindowName.Window_Chat),
        MiddleCanvasHostTest.Quellin => Made(Scrpts.Game01.WindowManager.Instance, Scrpts.Game01.WindowName.Window_Chat),
        _ => throw new ArgumentOutOfRangeException(nameof(copy)),
    };

    /// <summary>The paragraph the copy's open dialogue window plays; null while none plays.</summary>
    public static string? Playing(string copy) =>
        Window(copy) is IChatWindow chat && ((Behaviour)chat).GameObject.ActiveInHierarchy && chat.Chat.IsRunning ? chat.Chat.m_ParagraphId : null;

    /// <summary>Taps the window's "Btn_Content" with <paramref name="tap"/> until no dialogue plays; fails past <paramref name="most"/> taps.</summary>
    public static void TapThrough(string copy, Action<string> tap, int most = 40)
    {
        for (int taps = 0; Playing(copy) is not null; taps++)
        {
            if (taps >= most) throw new InvalidOperationException($"the {copy} dialogue did not end after {most} taps");
            tap(Window(copy)!.Transform.Path + "/Btn_Content");
        }
    }

    private static Behaviour? Made<TName, TWindow>(WindowRegistry<TName, TWindow>? windows, TName name) where TName : struct, Enum where TWindow : WindowBehaviour<TName>
    {
        if (windows == null) return null;
        return windows.m_WindowDic.TryGetValue(name, out var window) && window != null ? window : null;
    }
}
