using Engine;

namespace GameContent;

/// <summary>
/// The placeholder window templates of the hub, the middle sub-games and Mirelund: one per window
/// name, named after it and carrying the copy's window base on a layer of depth 0 (the hub's by
/// <see cref="HubDepth"/>; Mirelund's windows keep their base's depth, 1). Each is a framed, filled panel (it hides the windows behind it and
/// takes their taps) titled with the window's name, with a "Btn_Close" button bound to the close
/// handler, until the window's own content replaces it (the windows of <see cref="HubTipWindows"/>,
/// <see cref="TitleWindows"/>, <see cref="HubCopyScenes"/>, <see cref="MessageBoxes"/>, <see cref="ChatWindows"/>,
/// <see cref="LuckyWheelWindows"/>, <see cref="HudWindows"/>, <see cref="PlayWindows"/>, <see cref="HintWindows"/> and
/// <see cref="BagWindows"/> have theirs).
/// The windows in <see cref="WindowClasses"/> carry their own (minimal) class instead of the base.
/// </summary>
public static class WindowPackages
{
    /// <summary>The handler every close button is bound to.</summary>
    public const string CloseHandler = nameof(Game.WindowBase.Btn_CloseWindow);

    /// <summary>Windows whose template carries a class of its own, by package and window name.</summary>
    public static readonly IReadOnlyDictionary<(string Package, string Window), Type> WindowClasses = new Dictionary<(string, string), Type>
    {
        [(MirelundRootCanvas.Package, nameof(Mirelund.WindowName.Window_Bag))] = typeof(Mirelund.Window_Bag),
        [(MirelundRootCanvas.Package, nameof(Mirelund.WindowName.Window_AlreadyBuyTip))] = typeof(Mirelund.Window_AlreadyBuyTip),
        [(MirelundRootCanvas.Package, nameof(Mirelund.WindowName.Window_Chat))] = typeof(Mirelund.Window_Chat),
        [(MirelundRootCanvas.Package, nameof(Mirelund.WindowName.Window_CW))] = typeof(Mirelund.Window_CW),
        [(MirelundRootCanvas.Package, nameof(Mirelund.WindowName.Window_Common))] = typeof(Mirelund.Window_Common),
    };

    /// <summary>The class the template of that window carries: its own, else the copy's <paramref name="windowBase"/>.</summary>
    public static Type WindowClass(string package, string window, Type windowBase) => WindowClasses.GetValueOrDefault((package, window), windowBase);

    /// <summary>The hub windows whose templates are built elsewhere (<see cref="HubTipWindows"/>, <see cref="SelectWindow"/>, <see cref="LuckyWheelWindows"/>).</summary>
    public static readonly string[] HubBuilt = [.. HubTipWindows.Names, nameof(Game.WindowName.Window_Select), LuckyWheelWindows.Name];

    /// <summary>The Veskaro windows whose templates are built elsewhere (<see cref="VeskaroWindows"/>, <see cref="LuckyWheelWindows"/>).</summary>
    public static readonly string[] VeskaroBuilt = [.. VeskaroWindows.Names, LuckyWheelWindows.Name];

    public static void Build(ContentSet set)
    {
        Add<Game.WindowName, Game.WindowBase>(set.Package("startprefabs"), HubDepth, HubBuilt);
        Add<Ostrevik.WindowName, Ostrevik.WindowBase>(set.Package("ostrevikprefabs"), null, TitleWindow.Names);
        Add<Veskaro.WindowName, Veskaro.WindowBase>(set.Package("veskaroprefabs"), null, VeskaroBuilt);
        Add<Game02.WindowName, Game02.WindowBase>(set.Package("wd_prefabs"));
        Add<Scrpts.Game01.WindowName, Scrpts.Game01.WindowBase>(set.Package("px_prefabs"));
        Add<Mirelund.WindowName>(set.Package(MirelundRootCanvas.Package), typeof(Mirelund.WindowBase), (_, _) => { }, MirelundWindows.Names);
    }

    /// <summary>
    /// The hub's layers: the title and select windows under the loading overlay, the download and
    /// tip windows above it.
    /// </summary>
    public static int HubDepth(string window) => HubTipWindows.Names.Contains(window) ? 1 : 0;

    private static void Add<TName, TWindow>(PackageSource package, Func<string, int>? depth = null, params string[] built) where TName : struct, Enum where TWindow : WindowBehaviour<TName>, new() =>
        Add<TName>(package, typeof(TWindow), (window, name) => ((TWindow)window).m_Depth = depth is null ? 0 : depth(name), built);

    /// <param name="place">Sets the window's layer, by its name.</param>
    private static void Add<TName>(PackageSource package, Type windowBase, Action<Behaviour, string> place, params string[] built) where TName : struct, Enum
    {
        var fill = package.Sprite("WindowFill", Art.Background("", 640, 400));
        var frame = package.Sprite("WindowFrame", Art.Panel("", 640, 400));
        var close = package.Sprite("Btn_Close", Art.Button("Close", 200, 64));
        foreach (var name in Enum.GetNames<TName>().Except(built).Except(TitleWindows.Names(package.Name))
                     .Except(MessageBoxes.Names(package.Name)).Except(ChatWindows.Names(package.Name))
                     .Except(HudWindows.Names(package.Name)).Except(PlayWindows.Names(package.Name)).Except(HintWindows.Names(package.Name))
                     .Except(BagWindows.Names(package.Name)))
        {
            var window = Node.Spot(name, 0, 0, 640, 400).Sprite(fill);
            var logic = (Behaviour)window.Object.AddComponent(WindowClass(package.Name, name, windowBase));
            place(logic, name);
            window.Add(
                Node.Make("Frame").Stretch().Sprite(frame, raycastTarget: false),
                Node.Spot("Title", 0, 130, 580, 60).Label(name, 36),
                Node.Spot("Btn_Close", 0, -130, 200, 64).Sprite(close).OnClick(logic, CloseHandler)
                    .Add(Node.Make("Label").Stretch().Label("Close")));
            package.Template(name, window);
        }
    }
}
