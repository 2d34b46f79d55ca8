namespace Engine;

/// <summary>
/// Collects the graphics under a screen point while canvases are walked back to front. It also
/// keeps the candidates: every drawn graphic whose rectangle holds the point, with what it was
/// found through. While the point, the scene (<see cref="World.SceneRevision"/>) and the
/// canvases' settings stay as they were, those are the only graphics a new raycast could hit, so
/// <see cref="Recheck"/> tests just them again (their own flags, groups and filters may change
/// without the scene noting it) instead of walking every canvas.
/// </summary>
internal sealed class RaycastCollector(Vector2 screenPoint) : ICanvasVisitor
{
    /// <summary>A graphic whose rectangle holds the point: its draw index, raycaster and the root of the canvas walk it was found in.</summary>
    internal readonly record struct Candidate(Graphic Graphic, int Depth, Canvas Canvas, UiRaycaster Caster, Transform Root);

    private readonly List<RaycastResult> _hits = [];
    private readonly List<Candidate> _candidates = [];
    private Transform? _root;
    private int _drawIndex;
    private Canvas? _lastCanvas;
    private UiRaycaster? _lastCaster;

    /// <summary>The candidates found, in draw order.</summary>
    public List<Candidate> Candidates => _candidates;

    /// <summary>Starts the walk of one canvas group rooted at <paramref name="root"/>.</summary>
    public void BeginGroup(Transform root) => _root = root;

    public void Visit(SceneObject obj, in WalkState state)
    {
        if (!obj.MayHave(ComponentKinds.Graphic)) return;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic g || !g.IsActiveAndEnabled) continue;
            int index = _drawIndex++;
            if (state.Clip is { } clip && !clip.Contains(screenPoint)) continue;
            var canvas = state.Canvas;
            if (canvas == null) continue;
            var caster = CasterOf(canvas);
            if (caster == null || !caster.IsActiveAndEnabled) continue;
            // Where the point falls in the rectangle does not depend on the camera (it only carries depth).
            if (!RectUtility.ScreenPointToLocalPointInRectangle(g.Transform, screenPoint, null, out var local) || !g.Transform.Rect.Contains(local)) continue;
            var candidate = new Candidate(g, index, canvas, caster, _root ?? canvas.Transform);
            _candidates.Add(candidate);
            Test(candidate, state.BlocksRaycasts);
        }
    }

    /// <summary>The hit test of one candidate: its own flags, the groups above it, its picture and the filters on its object.</summary>
    private void Test(in Candidate c, bool blocksRaycasts)
    {
        var g = c.Graphic;
        if (!g.IsActiveAndEnabled || !g.RaycastTarget || !blocksRaycasts) return;
        var camera = c.Caster.EventCamera;
        if (!RectUtility.ScreenPointToLocalPointInRectangle(g.Transform, screenPoint, camera, out var local)) return;
        var obj = g.GameObject;
        if (!g.Transform.Rect.Contains(local) || !g.IsRaycastLocationValid(screenPoint, camera) || !FiltersAgree(obj)) return;
        _hits.Add(new RaycastResult
        {
            GameObject = obj,
            Module = c.Caster,
            Depth = c.Depth,
            SortingOrder = c.Canvas.EffectiveSortingOrder,
            ScreenPosition = screenPoint,
            WorldPosition = g.Transform.TransformPoint(local),
            Distance = camera is null ? 0f : g.Transform.Position.z - camera.Transform.Position.z,
        });
    }

    /// <summary>The hits among <paramref name="candidates"/> (found at this point with the scene as it is), top-most first.</summary>
    public static List<RaycastResult> Recheck(Vector2 screenPoint, List<Candidate> candidates)
    {
        var collector = new RaycastCollector(screenPoint);
        foreach (var c in candidates) collector.Test(c, BlocksRaycasts(c));
        return collector.Results();
    }

    /// <summary>What the canvas groups from the walk's root down to the candidate say about raycasts, as the walk folds them.</summary>
    private static bool BlocksRaycasts(in Candidate c)
    {
        var chain = new List<SceneObject>();
        for (var t = c.Graphic.Transform; t is not null; t = t.Parent)
        {
            chain.Add(t.GameObject);
            if (ReferenceEquals(t, c.Root)) break;
        }
        bool blocks = true;
        for (int k = chain.Count - 1; k >= 0; k--)
        {
            var o = chain[k];
            if (!o.MayHave(ComponentKinds.CanvasGroup)) continue;
            foreach (var component in o.Components)
            {
                if (component is not CanvasGroup g || !g.IsActiveAndEnabled) continue;
                blocks = g.IgnoreParentGroups ? g.BlocksRaycasts : blocks && g.BlocksRaycasts;
            }
        }
        return blocks;
    }

    /// <summary>The raycaster of a canvas, or of its root canvas when it has none (graphics of one canvas come together: the last answer is kept).</summary>
    private UiRaycaster? CasterOf(Canvas canvas)
    {
        if (ReferenceEquals(canvas, _lastCanvas)) return _lastCaster;
        var caster = canvas.GetComponent<UiRaycaster>();
        if (caster == null) caster = canvas.RootCanvas.GetComponent<UiRaycaster>();
        _lastCanvas = canvas;
        return _lastCaster = caster;
    }

    /// <summary>Every <see cref="IRaycastFilter"/> on the object (a guide's cover with its hole) lets the point be caught.</summary>
    private bool FiltersAgree(SceneObject obj)
    {
        foreach (var f in obj.GetComponents<IRaycastFilter>())
            if (f is Behaviour b && b.IsActiveAndEnabled && !f.IsRaycastLocationValid(screenPoint)) return false;
        return true;
    }

    public void PushClip(Rect screenRect, SceneObject mask) { }
    public void PopClip() { }

    /// <summary>The hits, top-most (drawn last) first.</summary>
    public List<RaycastResult> Results()
    {
        _hits.Sort((a, b) => b.Depth.CompareTo(a.Depth));
        return _hits;
    }
}
