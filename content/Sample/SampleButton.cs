using Engine;

namespace GameContent.Sample;

/// <summary>
/// A tappable rectangle of the sample package: a press of the pointer inside its size, centred on
/// its world position, raises <see cref="onClick"/>. It stands in for the UI button in the sample.
/// </summary>
public sealed class SampleButton : Behaviour
{
    public Vector2 m_Size = new(160, 64);
    public Sprite? m_Sprite;
    public EventHook onClick = new();

    public bool Contains(Vector2 screen)
    {
        var centre = Transform.Position;
        var scale = Transform.LossyScale;
        return Math.Abs(screen.x - centre.x) <= m_Size.x * scale.x / 2 && Math.Abs(screen.y - centre.y) <= m_Size.y * scale.y / 2;
    }

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0) && Contains(Input.MousePosition)) onClick.Invoke();
    }
}
