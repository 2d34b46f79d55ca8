using Engine;
using Engine.Desktop;
using Raylib_cs;
using NVector2 = System.Numerics.Vector2;

namespace App.Scenes;

/// <summary>
/// Draws the labelled shapes of the loaded scenes in hierarchy order (parents under children,
/// siblings in order), placed by their transforms in design units and clipped to the design area.
/// </summary>
public sealed class ShapeSceneDrawer(ShapePainter painter)
{
    private readonly List<LabelledShape> _shapes = [];

    /// <summary>Collects this frame's shapes and their texts; call before drawing starts.</summary>
    public void Prepare(World world)
    {
        _shapes.Clear();
        foreach (var obj in world.AllObjects(false))
            foreach (var shape in obj.GetComponents<LabelledShape>())
                if (shape.IsShown) { _shapes.Add(shape); painter.Fonts.Collect(shape.Label); painter.Fonts.Collect(shape.Icon); }
    }

    /// <summary>Draws the prepared shapes; the pointer (screen pixels) lights up the tappable one under it.</summary>
    public void Draw(Letterbox box, Vector2 pointerScreen)
    {
        var area = box.DesignAreaInWindow;
        Raylib.BeginScissorMode((int)MathF.Round(area.x), (int)MathF.Round(area.y), (int)MathF.Round(area.width), (int)MathF.Round(area.height));
        var pointer = box.ScreenToDesign(pointerScreen);
        LabelledShape? hovered = null;
        foreach (var s in _shapes)
            if (PlaceholderStyle.For(s.Kind, s.Color).Tappable && s.DesignRect.Contains(pointer)) hovered = s;
        foreach (var s in _shapes)
        {
            var center = box.DesignToWindow((Vector2)s.Transform.Position);
            var scale = s.Transform.LossyScale;
            var size = new NVector2(s.Width * Math.Abs(scale.x) * box.Scale, s.Height * Math.Abs(scale.y) * box.Scale);
            var style = PlaceholderStyle.For(s.Kind, s.Color);
            if (s.Fill is FillKind fill)
            {
                var corners = s.DesignCorners.Select(d => box.WindowToScreen(box.DesignToWindow(d))).ToArray();
                var mesh = QuadMesh.Filled(corners, new Rect(0, 0, 1, 1), fill, s.FillAmount, s.FillOrigin, s.FillClockwise);
                MeshPainter.Draw(mesh, null, ShapePainter.ToRaylib(style.Fill, s.Alpha), box.WindowHeight);
                painter.Draw(new NVector2(center.x, center.y), size, -s.Transform.EulerAngles.z, PlaceholderShape.Frame, style, s.Label, s.Icon, false, s.Alpha);
                continue;
            }
            // The engine turns counter-clockwise with y up; on the y-down window that is clockwise negative.
            painter.Draw(new NVector2(center.x, center.y), size, -s.Transform.EulerAngles.z, s.Shape, style, s.Label, s.Icon,
                ReferenceEquals(s, hovered), s.Alpha);
        }
        Raylib.EndScissorMode();
    }
}
