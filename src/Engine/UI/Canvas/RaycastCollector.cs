namespace Engine;

/// <summary>Collects the graphics under a screen point while canvases are walked back to front.</summary>
internal sealed class RaycastCollector(Vector2 screenPoint) : ICanvasVisitor
{
    private readonly List<RaycastResult> _hits = [];
    private int _drawIndex;

    public void Visit(SceneObject obj, in WalkState state)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic g || !g.IsActiveAndEnabled) continue;
            int index = _drawIndex++;
            if (!g.RaycastTarget || !state.BlocksRaycasts) continue;
            if (state.Clip is { } clip && !clip.Contains(screenPoint)) continue;
            var canvas = g.Canvas;
            if (canvas == null) continue;
            var caster = canvas.GetComponent<UiRaycaster>();
            if (caster == null) caster = canvas.RootCanvas.GetComponent<UiRaycaster>();
            if (caster == null || !caster.IsActiveAndEnabled) continue;
            var camera = caster.EventCamera;
            if (!RectUtility.ScreenPointToLocalPointInRectangle(g.Transform, screenPoint, camera, out var local)) continue;
            if (!g.Transform.Rect.Contains(local) || !g.IsRaycastLocationValid(screenPoint, camera) || !FiltersAgree(obj)) continue;
            _hits.Add(new RaycastResult
            {
                GameObject = obj,
                Module = caster,
                Depth = index,
                SortingOrder = canvas.EffectiveSortingOrder,
                ScreenPosition = screenPoint,
                WorldPosition = g.Transform.TransformPoint(local),
                Distance = camera is null ? 0f : g.Transform.Position.z - camera.Transform.Position.z,
            });
        }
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
