/// <summary>
/// A window base whose manager initialises it with itself and the window's name (Tolvann and the
/// oldest copies): <see cref="Init(TManager, TName)"/> is the one to override; it stores both.
/// </summary>
/// <typeparam name="TName">The copy's window names.</typeparam>
/// <typeparam name="TManager">The copy's window manager.</typeparam>
public abstract class ManagedWindowBehaviour<TName, TManager> : WindowBehaviour<TName>
    where TName : struct, Enum
    where TManager : class
{
    /// <summary>The window manager that made the window; set by <see cref="Init(TManager, TName)"/>.</summary>
    public TManager? m_manager { get; set; }

    /// <summary>Stores the name; these windows are initialised through <see cref="Init(TManager, TName)"/>.</summary>
    public sealed override void Init(TName Name) => base.Init(Name);

    /// <summary>Once, by the manager, right after the window was made and placed: stores the manager and the name.</summary>
    public virtual void Init(TManager manager, TName name)
    {
        m_manager = manager;
        Init(name);
    }
}
