/// <summary>Switches made windows of a window manager on or off together; a missing manager or a window not yet made is skipped.</summary>
public static class WindowSwitch
{
    public static void SetActive<TName, TWindow>(WindowRegistry<TName, TWindow>? windows, bool shown, params TName[] names)
        where TName : struct, Enum where TWindow : WindowBehaviour<TName>
    {
        if (windows == null) return;
        foreach (var name in names)
        {
            var window = windows.GetWindow<TWindow>(name);
            if (window != null) window.GameObject.SetActive(shown);
        }
    }

    /// <summary>Closes the window through its own close when it is made and open (typed as the copy's base, whatever its own class).</summary>
    public static void CloseIfOpen<TName, TWindow>(WindowRegistry<TName, TWindow>? windows, TName name)
        where TName : struct, Enum where TWindow : WindowBehaviour<TName>
    {
        var window = windows == null ? null : windows.GetWindow<TWindow>(name);
        if (window != null && window.GameObject.ActiveInHierarchy) window.Close();
    }
}
