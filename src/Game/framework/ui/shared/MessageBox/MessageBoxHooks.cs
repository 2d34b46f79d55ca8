using Engine;

/// <summary>The message box's hooks that every copy wires the same way, over the copy's own canvas, language and window types.</summary>
public static class MessageBoxHooks
{
    /// <summary>The text of the id in the copy of that language manager.</summary>
    public static string Text<TLanguage>(string id) where TLanguage : LanguageManagerBase<TLanguage>, new() => LanguageManagerBase<TLanguage>.Instance.GetText(id);

    /// <summary>Closes the loading overlay of the copy's root canvas at once, when there is one.</summary>
    public static void CloseLoading<TCanvas>() where TCanvas : MiddleRootCanvas<TCanvas>
    {
        var canvas = InitInstance<TCanvas>.Instance;
        if (canvas != null) canvas.CloseLoading(false);
    }

    /// <summary>Sizes the mask to the copy's root canvas's full-screen size, when both exist.</summary>
    public static void FitMask<TCanvas>(Transform? mask) where TCanvas : MiddleRootCanvas<TCanvas>
    {
        var canvas = InitInstance<TCanvas>.Instance;
        if (canvas != null && mask != null) mask.SizeDelta = canvas.m_FullScreenSize;
    }

    /// <summary>Opens the box through the copy's window manager; null without a manager or a box.</summary>
    public static MessageBoxCore? Open<TName, TWindow, TBox>(WindowRegistry<TName, TWindow>? windows, TName name, Func<TBox, MessageBoxCore> core)
        where TName : struct, Enum where TWindow : WindowBehaviour<TName> where TBox : TWindow
    {
        var box = windows == null ? null : windows.OpenWindow<TBox>(name);
        return box == null ? null : core(box);
    }
}
