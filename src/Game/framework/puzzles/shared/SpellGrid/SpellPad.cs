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
    public bool GetPos(Vector2 screen, SpellBands bands, out int x, out int y) => GetPos(screen, bands, bands, out x, out y);

    /// <summary>The cell under a screen point with bands of their own for columns and rows; false when none.</summary>
    public bool GetPos(Vector2 screen, SpellBands columns, SpellBands rows, out int x, out int y)
    {
        x = y = 0;
        var trans = m_Trans;
        if (trans == null) return false;
        var canvas = trans.GameObject.GetComponentInParent<Canvas>();
        var camera = canvas == null ? null : canvas.EventCamera;
        if (!RectUtility.ScreenPointToLocalPointInRectangle(trans, screen, camera, out var local)) return false;
        return columns.Axis(local.x, out x) & rows.Axis(local.y, out y);
    }

    /// <summary>A stroke starts on cell (x, y): the line's object moves there, its light comes on.</summary>
    public void Start(int x, int y)
    {
        int n = m_Grid.Start(x, y);
        if (m_LineTrans != null) m_LineTrans.LocalPosition = new Vector3(x * m_Grid.m_StepX, y * m_Grid.m_StepY, 0f);
        if (m_Line != null) m_Line.SetPoints([Vector2.Zero]);
        Light(n, 1f);
    }

    /// <summary>The pointer moved: a step to a neighbouring cell lights it and adds a vertex.</summary>
    public void Drag(Vector2 screen, SpellBands bands) => Drag(screen, bands, bands);

    /// <summary>The pointer moved, read with bands of their own for columns and rows.</summary>
    public void Drag(Vector2 screen, SpellBands columns, SpellBands rows)
    {
        if (!Drawing || !GetPos(screen, columns, rows, out int x, out int y)) return;
        if (m_Grid.Reach(x, y) is not { } move) return;
        Light(move.Cell, 1f);
        var line = m_Line;
        if (line == null) return;
        var last = line.PointCount > 0 ? line.Points[^1] : Vector2.Zero;
        line.AddPoint(last + new Vector2(move.Dx * m_Grid.m_StepX, move.Dy * m_Grid.m_StepY));
    }

    /// <summary>The finger lifts: the verdict, then line and lights cleared, whatever it was.</summary>
    public bool End() => Finish() >= 0;

    /// <summary>The finger lifts: the index of the accepting code (−1 for none), then line and lights cleared.</summary>
    public int Finish()
    {
        int found = m_Grid.Finish();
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
