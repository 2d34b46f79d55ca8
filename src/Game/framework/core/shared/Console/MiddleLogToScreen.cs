using Engine;

/// <summary>
/// The on-screen console of the middle framework generation, one subclass per copy: it takes the
/// log from its creation on, shows itself again on an error or exception line (in developer mode),
/// sets the GUI skin and draws window 1 with errors' traces. Every console of a copy shares one
/// window place. A title's console control calls <see cref="AddOrShow"/>.
/// </summary>
public abstract class MiddleLogToScreen<TSelf> : ConsoleCore where TSelf : MiddleLogToScreen<TSelf>, new()
{
    private static Rect? _windowRect;

    static MiddleLogToScreen() => StaticState.OnReset(() => _windowRect = null);

    /// <summary>Whether the window is drawn; a console made by code shows at once.</summary>
    public bool m_DrawWindow = true;

    /// <summary>The window place of every console of this copy: the top quarter of the screen when first used and whenever a console is created.</summary>
    public static Rect windowRect
    {
        get => _windowRect ??= Place();
        set => _windowRect = value;
    }

    protected override ConsoleRules Rules => ConsoleRules.Middle;

    protected override bool Shown { get => m_DrawWindow; set => m_DrawWindow = value; }

    public override Rect WindowRect { get => windowRect; set => windowRect = value; }

    /// <summary>
    /// A title's console control, in developer mode only: adds this copy's console to the
    /// controller's object when it has none, else shows the one there with its old lines.
    /// Answers the console, or null when nothing was done.
    /// </summary>
    public static TSelf? AddOrShow(Component? controller)
    {
        if (!Application.IsDeveloperMode || controller == null) return null;
        var host = controller.GameObject;
        var console = host.GetComponent<TSelf>();
        if (console == null) return host.AddComponent<TSelf>();
        console.m_DrawWindow = true;
        return console;
    }
}
