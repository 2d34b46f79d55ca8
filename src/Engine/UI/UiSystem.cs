namespace Engine;

/// <summary>
/// The UI of one world: its canvases, cameras, event systems and world lines, the frame work
/// they need (pointer routing in <see cref="FramePhase.Input"/>, colour fades in
/// <see cref="FramePhase.Late"/>, canvas placement and layout in <see cref="FramePhase.Layout"/>,
/// the draw list in <see cref="FramePhase.Draw"/>) and the font metrics text is measured with.
/// </summary>
public sealed class UiSystem
{
    /// <summary>Enabled canvases, cameras, event systems and line renderers, in the order they were enabled.</summary>
    private readonly List<Behaviour> _members = [];
    private readonly List<ColorFade> _fades = [];
    private readonly List<LineRenderer> _lines = [];
    private IFontMetrics _fontMetrics = FixedAdvanceMetrics.Instance;
    private bool _toldRouting;

    private UiSystem(World world)
    {
        World = world;
        world.AddPhaseHandler(FramePhase.Input, RoutePointer);
        world.AddPhaseHandler(FramePhase.Late, RunFades, 100);
        world.AddPhaseHandler(FramePhase.Layout, Refresh);
        world.AddPhaseHandler(FramePhase.Draw, () => BuildDrawList());
    }

    /// <summary>The UI of <paramref name="world"/>, created on first use.</summary>
    public static UiSystem Of(World world) => world.Ui ??= world.GetService(w => new UiSystem(w));

    internal static UiSystem Of(Component c) => Of(World.Of(c));

    public World World { get; }

    /// <summary>Measures text; the desktop backend replaces the headless approximation with the real font.</summary>
    public IFontMetrics FontMetrics
    {
        get => _fontMetrics;
        set { _fontMetrics = value ?? FixedAdvanceMetrics.Instance; MetricsVersion++; }
    }

    /// <summary>Bumped when the font metrics change, so cached text layouts are rebuilt.</summary>
    internal int MetricsVersion { get; private set; }

    /// <summary>The draw list of the last frame, complete after its immediate-mode GUI pass.</summary>
    public DrawList DrawList { get; private set; } = new(Vector2.Zero, 0);

    /// <summary>The event system that routes the pointer: the first enabled one.</summary>
    public EventSystem? EventSystem => _members.OfType<EventSystem>().FirstOrDefault();

    public IEnumerable<Canvas> Canvases => _members.OfType<Canvas>();
    public IEnumerable<Camera> Cameras => _members.OfType<Camera>();

    internal void Add(Behaviour member)
    {
        if (_members.Contains(member)) return;
        if (member is EventSystem && EventSystem is { } routing && !_toldRouting)
        {
            // Scenes may carry a spare event system on purpose (the hub's canvas has one it switches off): said once, as a note.
            _toldRouting = true;
            EngineLog.Info($"More than one event system is enabled; '{routing.Transform.Path}' routes the pointer, not '{member.Transform.Path}'.");
        }
        _members.Add(member);
    }

    internal void Remove(Behaviour member) => _members.Remove(member);

    // ---- frame work ----

    private void RoutePointer()
    {
        var routing = EventSystem;
        if (routing != null) routing.Process(World.Input);
    }

    /// <summary>Places every root canvas over the screen and brings layouts up to date.</summary>
    public void Refresh()
    {
        var roots = Canvases.Where(c => c.IsActiveAndEnabled && c.IsRootCanvas).ToArray();
        foreach (var c in roots) c.Place();
        foreach (var c in roots) LayoutPass.Run(c.Transform, force: false);
    }

    /// <summary>Builds the frame's draw list (the Draw phase; the frame bench times it alone).</summary>
    internal DrawList BuildDrawList()
    {
        // Room for last frame's commands (and the GUI's), so the list is not grown step by step.
        var builder = new DrawListBuilder(this, DrawList.Commands.Count + 16);
        _lines.Clear();
        foreach (var m in _members) if (m is LineRenderer l) _lines.Add(l);
        foreach (var line in _lines)
            if (line.IsActiveAndEnabled && line.GetComponentInParent<Canvas>() == null) line.Emit(builder, WalkState.Root);
        foreach (var group in DrawGroups()) CanvasWalker.Walk(group, builder);
        DrawList = builder.Finish(new Vector2(World.Screen.Width, World.Screen.Height), World.Clock.FrameCount);
        GuiLayer.Of(World).BeginPass(DrawList);
        return DrawList;
    }

    /// <summary>
    /// Canvases that draw as groups of their own (root canvases and nested ones that override the
    /// sorting), back to front: camera and world canvases by camera depth, overlay canvases on top;
    /// then by sorting order; then in hierarchy order.
    /// </summary>
    internal List<Canvas> DrawGroups()
    {
        var groups = new List<(Canvas Canvas, int[] Place)>();
        foreach (var c in Canvases)
            if (c.IsActiveAndEnabled && (c.IsRootCanvas || c.OverrideSorting)) groups.Add((c, HierarchyPlace(c.Transform)));
        groups.Sort((a, b) =>
        {
            int k = a.Canvas.DrawLayer.CompareTo(b.Canvas.DrawLayer);
            if (k == 0) k = a.Canvas.CameraDepth.CompareTo(b.Canvas.CameraDepth);
            if (k == 0) k = a.Canvas.EffectiveSortingOrder.CompareTo(b.Canvas.EffectiveSortingOrder);
            return k != 0 ? k : ComparePlaces(a.Place, b.Place);
        });
        return groups.ConvertAll(g => g.Canvas);
    }

    /// <summary>Sibling indices from the scene root down, the active scene before the survivors.</summary>
    private int[] HierarchyPlace(Transform t)
    {
        var path = new List<int>();
        for (var p = t; p is not null; p = p.Parent) path.Add(p.GetSiblingIndex());
        path.Add(ReferenceEquals(t.GameObject.Scene, World.Survivors) ? 1 : 0);
        path.Reverse();
        return [.. path];
    }

    private static int ComparePlaces(int[] a, int[] b)
    {
        for (int i = 0; i < Math.Min(a.Length, b.Length); i++) if (a[i] != b[i]) return a[i].CompareTo(b[i]);
        return a.Length.CompareTo(b.Length);
    }

    /// <summary>Every raycast target under a screen point, top-most first.</summary>
    public List<RaycastResult> RaycastAll(Vector2 screenPoint)
    {
        // A still pointer over a still scene: only the graphics found under it last time can be hit.
        if (_lastRaycast is { } last && last.Holds(screenPoint, World.SceneRevision, _members))
            return RaycastCollector.Recheck(screenPoint, last.Candidates);
        int revision = World.SceneRevision;
        var caster = new RaycastCollector(screenPoint);
        foreach (var group in DrawGroups())
        {
            caster.BeginGroup(group.Transform);
            CanvasWalker.Walk(group, caster);
        }
        _lastRaycast = new RaycastMemo(screenPoint, revision, RaycastMemo.CanvasSettings(_members), caster.Candidates);
        return caster.Results();
    }

    private RaycastMemo? _lastRaycast;

    // ---- colour fades of graphics ----

    private sealed class ColorFade
    {
        public required Graphic Target;
        public Color From, To;
        public long Start, Duration;
        public bool Unscaled, UseAlpha, UseRgb;
    }

    internal void StartFade(Graphic target, Color to, float duration, bool ignoreTimeScale, bool useAlpha, bool useRgb)
    {
        _fades.RemoveAll(f => ReferenceEquals(f.Target, target));
        var from = target.TintColor;
        if (!useRgb) to = new Color(from.r, from.g, from.b, to.a);
        if (!useAlpha) to = new Color(to.r, to.g, to.b, from.a);
        if (duration <= 0f) { target.TintColor = to; return; }
        var clock = World.Clock;
        _fades.Add(new ColorFade
        {
            Target = target, From = from, To = to, Unscaled = ignoreTimeScale, UseAlpha = useAlpha, UseRgb = useRgb,
            Start = ignoreTimeScale ? clock.UnscaledTicks : clock.Ticks, Duration = GameClock.ToTicks(duration),
        });
    }

    private void RunFades()
    {
        if (_fades.Count == 0) return;
        var clock = World.Clock;
        foreach (var f in _fades.ToArray())
        {
            if (!f.Target.IsAlive) { _fades.Remove(f); continue; }
            long now = f.Unscaled ? clock.UnscaledTicks : clock.Ticks;
            float t = Maths.Clamp01((float)(now - f.Start) / f.Duration);
            f.Target.TintColor = Color.Lerp(f.From, f.To, t);
            if (t >= 1f) _fades.Remove(f);
        }
    }
}
