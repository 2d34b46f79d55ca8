using Engine;

/// <summary>
/// A path grid on the canvas (<see cref="SpellGrid"/>): the area <see cref="m_Trans"/> whose centre
/// is the middle cell, nine lights (entry n − 1 lights cell n) that fade in over a second, and the
/// stroke as a line under <see cref="m_LineTrans"/>, one vertex per step. Components feed it their
/// drag events with the bands (<see cref="SpellBands"/>) that say where their cells lie.
/// </summary>
[Serializable]
public sealed class SpellPad
{
    public const float FadeSeconds = 1f;

    public UiLine? m_Line;
    /// <summary>Kept from the template; not read.</summary>
    public Vector2[] m_PointPos = [];
    public Transform? m_LineTrans;
    public Transform? m_Trans;
    public Image?[] m_lightImage = [];
    public SpellGrid m_Grid = new();

    public bool Drawing => m_Grid.m_StartDraw;

    /// <summary>The cell under a screen point, through the canvas's camera; false when none.</summary>
    public bool GetPos(Vector2 screen, SpellBands bands, out int x, out int y)
    {
        x = y = 0;
        var trans = m_Trans;
        if (trans == null) return false;
        var canvas = trans.GameObject.GetComponentInParent<Canvas>();
        var camera = canvas == null ? null : canvas.EventCamera;
        if (!RectUtility.ScreenPointToLocalPointInRectangle(trans, screen, camera, out var local)) return false;
        return bands.Axis(local.x, out x) & bands.Axis(local.y, out y);
    }

    /// <summary>A stroke starts on cell (x, y): the line's object moves there, its light comes on.</summary>
    public void Start(int x, int y)
    {
        int n = m_Grid.Start(x, y);
        if (m_LineTrans != null) m_LineTrans.LocalPosition = new Vector3(x * SpellGrid.Step, y * SpellGrid.Step, 0f);
        if (m_Line != null) m_Line.SetPoints([Vector2.Zero]);
        Light(n, 1f);
    }

    /// <summary>The pointer moved: a step to a neighbouring cell lights it and adds a vertex.</summary>
    public void Drag(Vector2 screen, SpellBands bands)
    {
        if (!Drawing || !GetPos(screen, bands, out int x, out int y)) return;
        if (m_Grid.Reach(x, y) is not { } move) return;
        Light(move.Cell, 1f);
        var line = m_Line;
        if (line == null) return;
        var last = line.PointCount > 0 ? line.Points[^1] : Vector2.Zero;
        line.AddPoint(last + new Vector2(move.Dx * SpellGrid.Step, move.Dy * SpellGrid.Step));
    }

    /// <summary>The finger lifts: the verdict, then line and lights cleared, whatever it was.</summary>
    public bool End()
    {
        bool found = m_Grid.End();
        if (m_Line != null) m_Line.SetPoints([Vector2.Zero]);
        for (int n = 1; n <= m_lightImage.Length; n++) Light(n, 0f);
        return found;
    }

    private void Light(int cell, float alpha)
    {
        var image = cell >= 1 && cell <= m_lightImage.Length ? m_lightImage[cell - 1] : null;
        if (image == null) return;
        image.CompleteTweens(withCallbacks: false);
        image.FadeTo(alpha, FadeSeconds);
    }
}
