namespace Engine;

/// <summary>
/// Everything a frame draws, in order: world lines outside canvases, then each canvas back to
/// front (its objects in sibling order), then the immediate-mode GUI. The desktop backend draws
/// it without knowing the components; headless tests read it.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> _commands;

    public DrawList(Vector2 screenSize, int frame) : this(screenSize, frame, []) { }

    internal DrawList(Vector2 screenSize, int frame, List<DrawCommand> commands)
    {
        ScreenSize = screenSize;
        Frame = frame;
        _commands = commands;
    }

    public Vector2 ScreenSize { get; }
    public int Frame { get; }
    public IReadOnlyList<DrawCommand> Commands => _commands;

    internal void Add(DrawCommand command) => _commands.Add(command);

    /// <summary>Position of the first command of <paramref name="owner"/>, or -1.</summary>
    public int IndexOf(SceneObject owner) => _commands.FindIndex(c => ReferenceEquals(c.Owner, owner));

    public IEnumerable<T> OfType<T>() where T : DrawCommand => _commands.OfType<T>();

    /// <summary>The text commands' shown strings, in draw order.</summary>
    public IEnumerable<string> Texts => _commands.OfType<TextCommand>().Select(t => t.Shown);
}
