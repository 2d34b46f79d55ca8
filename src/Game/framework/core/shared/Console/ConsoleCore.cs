using Engine;

/// <summary>
/// The on-screen log console: takes every line of the engine's log (as its one receiver),
/// and in each GUI pass draws them in a window, coloured by level, with "Clear", "Close" and
/// "Collapse" under them. Lines arrive on whatever thread wrote them (the SNTP and unzip workers
/// log), so they are taken under a lock and each pass draws a snapshot, in order. A console that
/// is destroyed while it is the receiver lets go of the log. The forms differ by
/// <see cref="Rules"/>; each keeps its window place and shown state its own way.
/// </summary>
public abstract class ConsoleCore : Behaviour
{
    public const string Title = "Console";

    public static readonly GuiContent ClearLabel = new("Clear", "Clear the contents of the console.");
    public static readonly GuiContent CollapseLabel = new("Collapse", "Hide repeated messages.");
    public static readonly GuiContent CloseLabel = new("Close", "Hide Consolo.");

    private static readonly IReadOnlyDictionary<LogKind, Color> Colors = new Dictionary<LogKind, Color>
    {
        [LogKind.Error] = Color.Red,
        [LogKind.Assert] = Color.White,
        [LogKind.Warning] = Color.Yellow,
        [LogKind.Message] = Color.White,
        [LogKind.Exception] = Color.Red,
    };

    private readonly object _gate = new();
    private readonly List<ConsoleLog> _logs = [];
    private readonly Action<string, string, LogKind> _receiver;
    private ConsoleLog[] _pass = [];
    private Vector2 _scrollPosition;
    private bool _collapse;
    private bool _opensOnError;

    protected ConsoleCore() => _receiver = HandleLog;

    protected abstract ConsoleRules Rules { get; }

    /// <summary>Whether the window is drawn; setting it false is "Close".</summary>
    protected abstract bool Shown { get; set; }

    /// <summary>The window's place; after each pass the rectangle the GUI answered.</summary>
    public abstract Rect WindowRect { get; set; }

    /// <summary>The most lines kept (the oldest go first); null keeps every line until "Clear".</summary>
    protected virtual int? LineLimit => null;

    /// <summary>The captured lines, oldest first.</summary>
    public IReadOnlyList<ConsoleLog> Lines { get { lock (_gate) return [.. _logs]; } }

    public bool Collapse => _collapse;

    public Vector2 ScrollPosition => _scrollPosition;

    /// <summary>Whether this console is the log's receiver now.</summary>
    public bool IsReceiver => EngineLog.IsReceiver(_receiver);

    public static Color ColorOf(LogKind type) => Colors[type];

    /// <summary>The top quarter of the screen: x 0, y 0, the full width, a quarter of the height (remainder dropped).</summary>
    public static Rect Place()
    {
        var screen = World.Current?.Screen;
        return screen is null ? default : new Rect(0, 0, screen.Width, screen.Height / 4);
    }

    /// <summary>The lines drawn: with <paramref name="collapse"/>, a line whose message equals the one just before it is left out.</summary>
    public static IEnumerable<ConsoleLog> Visible(IReadOnlyList<ConsoleLog> lines, bool collapse)
    {
        for (int i = 0; i < lines.Count; i++)
            if (!collapse || i == 0 || lines[i].message != lines[i - 1].message) yield return lines[i];
    }

    /// <summary>What a line's label shows: an error's message, a line break and its trace where the form shows traces; else the message.</summary>
    public static string TextOf(ConsoleLog line, ConsoleRules rules) =>
        rules.ErrorTraces && line.type == LogKind.Error ? line.message + "\n" + line.stackTrace : line.message;

    /// <summary>The console's sizes: labels 30, buttons and toggles 40, scrollbars and thumbs 50 across, toggles 200 wide.</summary>
    public static void ApplySkin(GuiSkin skin)
    {
        skin.Label.FontSize = 30;
        skin.Button.FontSize = 40;
        skin.Toggle.FontSize = 40;
        skin.HorizontalScrollbar.FixedHeight = 50;
        skin.HorizontalScrollbarThumb.FixedHeight = 50;
        skin.VerticalScrollbar.FixedWidth = 50;
        skin.VerticalScrollbarThumb.FixedWidth = 50;
        skin.Toggle.FixedWidth = 200;
    }

    protected override void Awake()
    {
        // Developer controls act only in developer mode, so only there does an error call the window up.
        _opensOnError = Rules.OpensOnError && Application.IsDeveloperMode;
        PlaceWindow();
        if (!Rules.RegistersOnEnable) EngineLog.SetReceiver(_receiver);
    }

    /// <summary>Puts the window at <see cref="Place"/> as the console is created.</summary>
    protected virtual void PlaceWindow() => WindowRect = Place();

    protected override void OnEnable()
    {
        if (Rules.RegistersOnEnable) EngineLog.SetReceiver(_receiver);
    }

    protected override void OnDisable()
    {
        if (Rules.RegistersOnEnable) EngineLog.ClearReceiver(_receiver);
    }

    protected override void OnDestroy() => EngineLog.ClearReceiver(_receiver);

    /// <summary>The log's receiver: called on the writing thread for every line.</summary>
    private void HandleLog(string message, string stackTrace, LogKind type)
    {
        lock (_gate)
        {
            if (_opensOnError && type is LogKind.Error or LogKind.Exception && !Shown) Shown = true;
            _logs.Add(new ConsoleLog(message, stackTrace, type));
            if (LineLimit is int limit && _logs.Count > limit) _logs.RemoveRange(0, _logs.Count - Math.Max(0, limit));
        }
    }

    protected override void OnGUI()
    {
        if (Rules.SetsSkin) ApplySkin(Gui.Skin);
        lock (_gate)
        {
            if (!Shown) return;
            _pass = [.. _logs];
        }
        WindowRect = Gui.Window(Rules.WindowId, WindowRect, DrawContent, Title);
    }

    /// <summary>The window's content; the GUI runs it twice a pass over the same snapshot.</summary>
    private void DrawContent(int id)
    {
        _scrollPosition = Gui.BeginScrollView(_scrollPosition);
        foreach (var line in Visible(_pass, _collapse))
        {
            var color = ColorOf(line.type);
            if (Rules.ContentColorLines)
            {
                Gui.ContentColor = color;
                Gui.Label(TextOf(line, Rules));
            }
            else Gui.Label(TextOf(line, Rules), color);
        }
        if (Rules.ContentColorLines) Gui.ContentColor = Color.White;
        Gui.EndScrollView();

        Gui.BeginHorizontal();
        if (Gui.Button(ClearLabel))
            lock (_gate) _logs.Clear();
        if (Gui.Button(CloseLabel)) Shown = false;
        _collapse = Gui.Toggle(_collapse, CollapseLabel, Rules.ToggleExpands);
        Gui.EndHorizontal();
    }
}
