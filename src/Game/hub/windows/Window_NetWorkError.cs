using Engine;

namespace Game;

/// <summary>Shown while the hub has no server time; its retry button asks again and closes (without the button sound).</summary>
public class Window_NetWorkError : WindowBase
{
    [NonSerialized] public Action? onAcion;

    public static Window_NetWorkError? OpenWindow(Action? action)
    {
        var windows = WindowManager.Instance;
        var window = windows == null ? null : windows.OpenWindow<Window_NetWorkError>(WindowName.Window_NetWorkError);
        if (window != null) window.onAcion = action;
        return window;
    }

    [Bindable]
    public void Btn_ReTry()
    {
        onAcion?.Invoke();
        Close();
    }
}
