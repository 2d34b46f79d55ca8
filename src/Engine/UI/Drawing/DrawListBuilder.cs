namespace Engine;

/// <summary>Turns the objects of walked canvases into draw commands.</summary>
internal sealed class DrawListBuilder(UiSystem ui, int capacity) : ICanvasVisitor
{
    private readonly List<DrawCommand> _commands = new(capacity);

    public UiSystem Ui => ui;

    public void Add(DrawCommand command) => _commands.Add(command);

    public void Visit(SceneObject obj, in WalkState state)
    {
        if (!obj.MayHave(ComponentKinds.Graphic | ComponentKinds.LineRenderer)) return;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is Graphic g && g.IsActiveAndEnabled) g.Emit(this, state);
            else if (c is LineRenderer l && l.IsActiveAndEnabled) l.Emit(this, state);
        }
    }

    public void PushClip(Rect screenRect, SceneObject mask) => _commands.Add(new ClipCommand { IsPush = true, Rect = screenRect, Owner = mask });
    public void PopClip() => _commands.Add(new ClipCommand { IsPush = false });

    /// <summary>The list of the commands added; the builder is done with them.</summary>
    public DrawList Finish(Vector2 screenSize, int frame) => new(screenSize, frame, _commands);

    /// <summary>Screen corners of a local rectangle of <paramref name="t"/>: lower-left, upper-left, upper-right, lower-right.</summary>
    public static Vector2[] Corners(Transform t, Rect local) => Corners(t.LocalToWorld, local);

    /// <summary>Screen corners of a local rectangle under the matrix <paramref name="m"/>, in the same order.</summary>
    public static Vector2[] Corners(Affine2D m, Rect local)
    {
        return [m.Apply(local.Min), m.Apply(new Vector2(local.XMin, local.YMax)), m.Apply(local.Max), m.Apply(new Vector2(local.XMax, local.YMin))];
    }

    /// <summary>The outline of an object's graphic, when an enabled one is on it.</summary>
    public static OutlineStyle? OutlineOf(SceneObject o, Color graphicColor)
    {
        if (!o.MayHave(ComponentKinds.Outline)) return null;
        var outline = o.GetComponent<Outline>();
        if (outline == null || !outline.IsActiveAndEnabled) return null;
        var c = outline.EffectColor;
        if (outline.UseGraphicAlpha) c.a *= graphicColor.a;
        return new OutlineStyle(c, outline.EffectDistance);
    }
}
