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
}
