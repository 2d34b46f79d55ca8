using Engine;

/// <summary>
/// The window manager of the oldest generation (KWPT, ZFQ7): the copy's windows by name from its
/// template package, each placed under <see cref="m_Root"/>, the root canvas's one window panel,
/// and initialised once with this manager and its name. The controller adds and starts it; the
/// copy's profile says whether templates are preloaded and cached (see <see cref="WindowProfile"/>).
/// </summary>
/// <typeparam name="TSelf">The copy's window manager.</typeparam>
/// <typeparam name="TCopy">The copy, whose services give the templates and the window panel.</typeparam>
/// <typeparam name="TName">The copy's window names.</typeparam>
/// <typeparam name="TWindow">The copy's window base.</typeparam>
public abstract class OldGenWindowManager<TSelf, TCopy, TName, TWindow> : WindowRegistry<TName, TWindow>, IOldGenManager
    where TSelf : OldGenWindowManager<TSelf, TCopy, TName, TWindow>
    where TCopy : IOldGenCopy
    where TName : struct, Enum
    where TWindow : OldGenWindowBehaviour<TName, TWindow, TSelf>
{
    private protected OldGenWindowManager(WindowProfile profile) : base(profile) { }

    /// <summary>The copy's templates and its one window panel, preloaded and cached; a copy changes what differs.</summary>
    private protected static WindowProfile Templates { get; } = new(
        TCopy.Profile.TemplatePackage,
        name => TCopy.Services.Template(name),
        (name, done) => TCopy.Services.TemplateAsync(name, done),
        Panels);

    private static Transform[]? Panels()
    {
        var panel = TCopy.Services.WindowPanel;
        return panel == null ? null : [panel];
    }

    /// <summary>The root canvas's window panel, parent of every window; null before the canvas exists.</summary>
    public Transform? m_Root => TCopy.Services.WindowPanel;

    private protected override void InitWindow(TWindow window, TName name) => window.Init((TSelf)this, name);
}
