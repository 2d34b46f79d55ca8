namespace Engine;

/// <summary>
/// A line through world points (or local points when <see cref="UseWorldSpace"/> is off), its
/// width and colour going from start to end. Under a canvas it draws in sibling order with the
/// canvas; elsewhere before every canvas. Widths are world units (screen pixels in this 2D world).
/// </summary>
public sealed class LineRenderer : Behaviour
{
    public List<Vector3> Positions = [];
    public float StartWidth = 0.1f;
    public float EndWidth = 0.1f;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;
    public bool UseWorldSpace = true;
    public bool Loop;
    public Material? Material;

    public int PositionCount
    {
        get => Positions.Count;
        set
        {
            value = Math.Max(0, value);
            if (value < Positions.Count) Positions.RemoveRange(value, Positions.Count - value);
            while (Positions.Count < value) Positions.Add(Vector3.Zero);
        }
    }

    public void SetPosition(int index, Vector3 position) { if (index >= 0 && index < Positions.Count) Positions[index] = position; }
    public Vector3 GetPosition(int index) => index >= 0 && index < Positions.Count ? Positions[index] : Vector3.Zero;
    public void SetPositions(IEnumerable<Vector3> positions) { Positions.Clear(); Positions.AddRange(positions); }

    protected override void OnEnable() => UiSystem.Of(this).Add(this);
    protected override void OnDisable() => UiSystem.Of(this).Remove(this);

    internal void Emit(DrawListBuilder builder, in WalkState state)
    {
        if (Positions.Count < 2) return;
        var m = Transform.LocalToWorld;
        var points = Positions.Select(p => UseWorldSpace ? (Vector2)p : m.Apply(p)).ToArray();
        var start = StartColor; start.a *= state.Alpha;
        var end = EndColor; end.a *= state.Alpha;
        builder.Add(new LineCommand
        {
            Owner = GameObject,
            Points = points,
            StartWidth = StartWidth, EndWidth = EndWidth,
            StartColor = start, EndColor = end,
            Loop = Loop,
            Material = Material,
        });
    }
}
