namespace Engine;

/// <summary>
/// What the last full raycast walked past: its point, the scene revision, the settings of every
/// canvas that steer which objects a walk visits and in what order (fields, so the scene does
/// not note them), and the candidates it found. It holds while all of those are unchanged.
/// </summary>
internal sealed class RaycastMemo(Vector2 point, int revision, List<RaycastMemo.CanvasSetting> canvases, List<RaycastCollector.Candidate> candidates)
{
    internal readonly record struct CanvasSetting(Canvas Canvas, CanvasRenderMode Mode, Camera? Camera, float CameraDepth, int SortingOrder, bool OverrideSorting)
    {
        public static CanvasSetting Of(Canvas c) =>
            new(c, c.RenderMode, c.WorldCamera, c.WorldCamera is { } cam ? cam.Depth : 0f, c.SortingOrder, c.OverrideSorting);

        public bool Matches(Canvas c) =>
            ReferenceEquals(Canvas, c) && Mode == c.RenderMode && ReferenceEquals(Camera, c.WorldCamera)
            && Exact.Same(CameraDepth, c.WorldCamera is { } cam ? cam.Depth : 0f) && SortingOrder == c.SortingOrder && OverrideSorting == c.OverrideSorting;
    }

    public List<RaycastCollector.Candidate> Candidates => candidates;

    public static List<CanvasSetting> CanvasSettings(List<Behaviour> members)
    {
        var list = new List<CanvasSetting>();
        foreach (var m in members) if (m is Canvas c) list.Add(CanvasSetting.Of(c));
        return list;
    }

    public bool Holds(Vector2 p, int sceneRevision, List<Behaviour> members)
    {
        if (sceneRevision != revision || !Exact.Same(p, point)) return false;
        int i = 0;
        foreach (var m in members)
        {
            if (m is not Canvas c) continue;
            if (i >= canvases.Count || !canvases[i].Matches(c)) return false;
            i++;
        }
        return i == canvases.Count;
    }
}
