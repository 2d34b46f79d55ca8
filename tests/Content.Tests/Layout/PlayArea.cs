using App.Scripting;
using Engine;

namespace Content.Tests.Layout;

/// <summary>
/// Where a scene may put what the player taps and looks at: the screen less the copy's canvas
/// furniture. Furniture along an edge (the HUD's strip, the bag column, a row of buttons along the
/// bottom) trims the area's rectangle; furniture inside it (a button under the strip) is an
/// obstacle that nothing of the scene may overlap.
/// </summary>
public sealed class PlayArea
{
    private readonly List<(string Name, DesignBox Box)> _obstacles = [];

    private PlayArea(DesignBox box) { Box = box; }

    /// <summary>The rectangle left between the furniture along the edges.</summary>
    public DesignBox Box { get; }

    /// <summary>The play area under the visible pictures and texts of the furniture objects (the HUD window, the bag window).</summary>
    public static PlayArea Of(IEnumerable<SceneObject> furniture)
    {
        var parts = new List<(string, DesignBox)>();
        foreach (var root in furniture)
            foreach (var graphic in root.GetComponentsInChildren<Graphic>())
            {
                if (!SceneQuery.IsVisible(graphic.GameObject) || graphic is Text { ShownText.Length: 0 }) continue;
                var box = DesignBox.Of(graphic.Transform);
                if (box.Width <= 0 || box.Height <= 0 || box.Covers(DesignBox.Screen)) continue;
                parts.Add((graphic.Transform.Path, box));
            }
        var s = DesignBox.Screen;
        float top = s.Y, bottom = s.Bottom, left = s.X, right = s.Right;
        foreach (var (_, b) in parts)
        {
            // A part that spans most of an edge is a bar along it.
            if (b.Y <= s.Y + DesignBox.Slack && b.Width > s.Width / 2) top = Math.Max(top, b.Bottom);
            else if (b.Bottom >= s.Bottom - DesignBox.Slack && b.Width > s.Width / 2) bottom = Math.Min(bottom, b.Y);
            else if (b.Right >= s.Right - DesignBox.Slack && b.Height > s.Height / 2) right = Math.Min(right, b.X);
            else if (b.X <= s.X + DesignBox.Slack && b.Height > s.Height / 2) left = Math.Max(left, b.Right);
        }
        var area = new PlayArea(new DesignBox(left, top, right - left, bottom - top));
        foreach (var (name, b) in parts)
            if (b.Overlaps(area.Box)) area._obstacles.Add((name, b));
        return area;
    }

    /// <summary>Why the box is not inside the play area (past its rectangle, or over a piece of furniture); null when it is.</summary>
    public string? Outside(DesignBox box)
    {
        if (!box.Inside(Box)) return $"reaches out of the play area {Box}";
        foreach (var (name, b) in _obstacles)
            if (box.Overlaps(b)) return $"lies under '{name}' {b}";
        return null;
    }
}
