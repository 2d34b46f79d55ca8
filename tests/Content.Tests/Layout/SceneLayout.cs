using App.Scripting;
using Engine;

namespace Content.Tests.Layout;

/// <summary>
/// A scene of play as the headless host lays it out, and the rules its layout keeps:
/// <list type="bullet">
/// <item>the play area is the screen less what the copy's canvas draws over it (<see cref="PlayArea"/>): the HUD's
/// strip and its buttons, the bag column and any buttons along the bottom; every tappable spot and every picture lies inside it;</item>
/// <item>two tappable spots overlap only nested: a part inside its whole and drawn over it (a drawer's handle), or a spot
/// drawn over the whole of another that it hides (a door before a painting) or, with its rectangle, answers for (an unseen blocker);</item>
/// <item>nothing else of the scene covers a tappable spot at its centre, and no text is written over one but its own;</item>
/// <item>every caption fits its box: no word broken over two lines, nothing cut off.</item>
/// </list>
/// A tappable spot is a shown raycast target with a pointer handler on it or above it; a target that
/// covers the whole screen (a story's tap catcher, a cover) is not a spot, and what lies under it is out of play.
/// </summary>
public sealed class SceneLayout
{
    private readonly World _world;
    private readonly SceneObject _scene;
    private readonly string _name;
    private readonly List<string> _problems = [];

    private SceneLayout(World world, string name, SceneObject scene) => (_world, _name, _scene) = (world, name, scene);

    /// <summary>
    /// The problems of the scene <paramref name="name"/> at <paramref name="scene"/>, each naming the scene, the object and its
    /// rectangle.
    /// </summary>
    public static IReadOnlyList<string> Check(World world, string name, SceneObject scene, IEnumerable<SceneObject> furniture)
    {
        var layout = new SceneLayout(world, name, scene);
        var ui = UiSystem.Of(world);
        var metrics = ui.FontMetrics;
        ui.FontMetrics = SansMetrics.Instance;
        try
        {
            ui.Refresh();
            layout.Run(PlayArea.Of(furniture));
        }
        finally
        {
            ui.FontMetrics = metrics;
        }
        return layout._problems;
    }

    private void Run(PlayArea area)
    {
        var graphics = _scene.GetComponentsInChildren<Graphic>().ToArray();
        for (int i = 0; i < graphics.Length; i++) _order[graphics[i].GameObject] = i;
        // What lies under a full-screen cover (a close-up panel, a story's tap catcher) is out of play while it shows.
        _from = Array.FindLastIndex(graphics, g => g.RaycastTarget && g.Enabled && g.GameObject.ActiveInHierarchy && DesignBox.Of(g.Transform).Covers(DesignBox.Screen)) + 1;
        var spots = Spots(graphics).ToList();
        foreach (var spot in spots)
            if (area.Outside(spot.Box) is { } why) Problem(spot.Object, spot.Box, "the tappable spot " + why);
        foreach (var picture in Pictures())
            if (!spots.Any(s => s.Object == picture) && area.Outside(DesignBox.Of(picture.Transform)) is { } why)
                Problem(picture, DesignBox.Of(picture.Transform), "the picture " + why);
        for (int i = 0; i < spots.Count; i++)
            for (int j = i + 1; j < spots.Count; j++)
                if (spots[i].Box.Overlaps(spots[j].Box) && Overlap(spots[i], spots[j]) is { } why)
                    Problem(spots[j].Object, spots[j].Box, $"the tappable spot {why} '{Relative(spots[i].Object)}' {spots[i].Box}");
        foreach (var spot in spots)
            if (CoveredBy(spot) is { } cover && !spots.Any(s => s.Object == cover))
                Problem(spot.Object, spot.Box, $"the tappable spot is covered at its centre by '{Relative(cover)}' {DesignBox.Of(cover.Transform)}");
        foreach (var text in _scene.GetComponentsInChildren<Text>().Where(t => InPlay(t.GameObject)))
        {
            if (CaptionProblem(text) is { } why) Problem(text.GameObject, DesignBox.Of(text.Transform), why);
            // A caption showing an internal name is the room-names rule's; it goes with its name.
            if (Written(text) is not { } written) continue;
            foreach (var spot in spots)
                if (spot.Box.Overlaps(written) && !text.Transform.IsChildOf(spot.Object.Transform) && !spot.Object.Transform.IsChildOf(text.Transform))
                    Problem(text.GameObject, written, $"the text \"{text.ShownText}\" lies over the tappable spot '{Relative(spot.Object)}' {spot.Box}");
        }
        foreach (var picture in Pictures())
            if (LabelProblem(picture) is { } why) Problem(picture, DesignBox.Of(picture.Transform), why);
    }

    private void Problem(SceneObject where, DesignBox box, string what) => _problems.Add($"{_name}: '{Relative(where)}' {box}: {what}");

    private string Relative(SceneObject obj) => obj == _scene ? _scene.Name : obj.Transform.Path[(_scene.Transform.Path.Length + 1)..];

    // ---- spots ----

    private sealed record Spot(SceneObject Object, DesignBox Box);

    /// <summary>Draw order of the scene's graphics, and the first one over the top-most cover.</summary>
    private readonly Dictionary<SceneObject, int> _order = [];
    private int _from;

    /// <summary>Drawn over the top-most cover and on the screen: what the player sees of the scene now (a wall's bricks above the screen scroll in later).</summary>
    private bool InPlay(SceneObject obj) => _order.TryGetValue(obj, out int at) && at >= _from && DesignBox.Of(obj.Transform).Overlaps(DesignBox.Screen);

    private IEnumerable<Spot> Spots(Graphic[] graphics)
    {
        foreach (var graphic in graphics)
        {
            if (!graphic.RaycastTarget || !graphic.Enabled || !graphic.GameObject.ActiveInHierarchy || !InPlay(graphic.GameObject)) continue;
            var box = DesignBox.Of(graphic.Transform);
            if (box.Width <= 0 || box.Height <= 0 || box.Covers(DesignBox.Screen)) continue;
            if (!HasHandler(graphic.GameObject) || !Hittable(graphic)) continue;
            yield return new Spot(graphic.GameObject, box);
        }
    }

    /// <summary>Something takes the object's taps: a pointer handler on it or on an object above it, up to the scene.</summary>
    private bool HasHandler(SceneObject obj)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponents<Behaviour>().Any(b => b.Enabled && IsPointerHandler(b))) return true;
            if (t.GameObject == _scene) break;
        }
        return false;
    }

    private static bool IsPointerHandler(Behaviour b) => b is IPointerClickHandler or IPointerDownHandler or IPointerUpHandler
        or IBeginDragHandler or IDragHandler or IEndDragHandler or IDropHandler;

    /// <summary>A ray at its centre would hit it (groups that block rays, clip masks and alpha tests agree), whatever lies over it.</summary>
    private bool Hittable(Graphic graphic)
    {
        var centre = graphic.Transform.TransformPoint(graphic.Transform.Rect.Center);
        return UiSystem.Of(_world).RaycastAll(centre).Any(h => h.GameObject == graphic.GameObject);
    }

    /// <summary>
    /// What is wrong with two overlapping spots, <paramref name="lower"/> drawn first; null when they nest the way a
    /// player reads them: the upper one inside the lower is its part (a drawer's handle, a key on the rug) and takes the
    /// taps where it lies; the upper one over the whole lower one hides it (a door before a painting) or, with the same
    /// rectangle, answers for it (an unseen blocker on a door not open yet).
    /// </summary>
    private static string? Overlap(Spot lower, Spot upper)
    {
        if (upper.Box.Inside(lower.Box)) return null;
        if (!lower.Box.Inside(upper.Box)) return "overlaps";
        return !Unseen(upper.Object) || upper.Box.Inside(lower.Box) ? null : "lies unseen over, and takes the taps of,";
    }

    /// <summary>No picture of it shows: every image in it is (nearly) transparent (a caption may show).</summary>
    private static bool Unseen(SceneObject obj) => obj.GetComponentsInChildren<Image>().All(g => !SceneQuery.IsVisible(g.GameObject) || g.Color.a < 0.05f);

    /// <summary>The object of the scene that a tap at the spot's centre reaches first when it is not the spot or its part; windows over the scene are not its layout.</summary>
    private SceneObject? CoveredBy(Spot spot)
    {
        var t = spot.Object.Transform;
        var hits = UiSystem.Of(_world).RaycastAll(t.TransformPoint(t.Rect.Center));
        foreach (var hit in hits)
        {
            var obj = hit.GameObject!;
            if (!obj.Transform.IsChildOf(_scene.Transform)) continue;
            if (obj.Transform.IsChildOf(spot.Object.Transform) || spot.Object.Transform.IsChildOf(obj.Transform)) return null;
            if (DesignBox.Of(obj.Transform).Covers(DesignBox.Screen)) return null;
            return obj;
        }
        return null;
    }

    // ---- pictures and captions ----

    /// <summary>The shown placeholder pictures of things (spots and items, not rooms, frames or covers).</summary>
    private IEnumerable<SceneObject> Pictures()
    {
        foreach (var image in _scene.GetComponentsInChildren<Image>())
        {
            if (!SceneQuery.IsVisible(image.GameObject) || image.Color.a < 0.05f || !InPlay(image.GameObject)) continue;
            if (image.ActiveSprite?.Placeholder is not { } p || p.Backdrop != 0 || p.Kind is not ("spot" or "item")) continue;
            if (DesignBox.Of(image.Transform).Covers(DesignBox.Screen)) continue;
            yield return image.GameObject;
        }
    }

    /// <summary>Where a shown text's lines are drawn (not its whole box); null for an empty or hidden one.</summary>
    private static DesignBox? Written(Text text)
    {
        if (!SceneQuery.IsVisible(text.GameObject) || string.IsNullOrWhiteSpace(text.ShownText) || text.Lines.Count == 0) return null;
        var t = text.Transform;
        float xMin = float.MaxValue, yMin = float.MaxValue, xMax = float.MinValue, yMax = float.MinValue;
        foreach (var line in text.Lines.Where(l => l.Bounds.width > 0))
            foreach (var corner in new[] { new Vector2(line.Bounds.XMin, line.Bounds.YMin), new Vector2(line.Bounds.XMax, line.Bounds.YMax) })
            {
                var p = t.TransformPoint(corner);
                (xMin, yMin, xMax, yMax) = (Math.Min(xMin, p.x), Math.Min(yMin, p.y), Math.Max(xMax, p.x), Math.Max(yMax, p.y));
            }
        return xMin > xMax ? null : new DesignBox(xMin, DesignBox.Screen.Height - yMax, xMax - xMin, yMax - yMin);
    }

    /// <summary>A shown text that is cut off, runs out of its box or breaks a word over two lines; null when it fits.</summary>
    private string? CaptionProblem(Text text)
    {
        if (!SceneQuery.IsVisible(text.GameObject) || string.IsNullOrWhiteSpace(text.ShownText)) return null;
        var shown = text.ShownText;
        if (text.VisibleCharacterCount < text.Content.Length)
            return $"the text \"{shown}\" is cut off after {text.Lines.Sum(l => l.Text.Length)} characters";
        float width = text.Transform.Rect.width;
        if (text.Lines.FirstOrDefault(l => l.Bounds.width > width + DesignBox.Slack) is { } wide)
            return $"the text \"{shown}\" runs out of its box: the line \"{wide.Text}\" is {wide.Bounds.width:0} wide in {width:0}";
        if (text.LineCount < 2) return null;
        foreach (var word in shown.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
            if (!word.EnumerateRunes().Any(r => FixedAdvanceMetrics.IsWide(r.Value))
                && !text.Lines.Any(l => l.Text.Contains(word, StringComparison.Ordinal)))
                return $"the text \"{shown}\" breaks the word \"{word}\" over two lines";
        return null;
    }

    /// <summary>
    /// A picture's label that does not fit even at the window's smallest size (it would end in "…"): the caption under an
    /// icon or along a painted shape, the writing on a painted sheet (broken at its spaces, every line inside the sheet), or
    /// the label over a plain shape.
    /// </summary>
    private static string? LabelProblem(SceneObject picture)
    {
        var image = picture.GetComponent<Image>()!;
        var p = image.ActiveSprite!.Placeholder!;
        if (p.Label.Length == 0) return null;
        var box = DesignBox.Of(picture.Transform);
        if (PaintedShapes.WritesLabel(p.Prop))
        {
            float width = box.Width * 0.84f;
            if (p.Label.Split(' ').FirstOrDefault(w => SansMetrics.Instance.Width(w, WritingSize) > width) is { } word)
                return $"the word \"{word}\" written on the sheet needs {SansMetrics.Instance.Width(word, WritingSize):0} and has {width:0}";
            int lines = Wrapped(p.Label, width, WritingSize);
            return lines * WritingSize * 1.25f > box.Height * 0.8f ? $"the writing \"{p.Label}\" takes {lines} lines, more than its sheet holds" : null;
        }
        float room;
        if (image.ActiveSprite.Picture != null || p.Prop.Length > 0)
        {
            if (!p.Caption) return null;
            room = (p.Prop.Length > 0 ? box.Width : SpriteIcon.For(p, box.Width, box.Height).Caption.width) * 0.95f;
        }
        else room = box.Width * 0.9f;
        float needed = SansMetrics.Instance.Width(p.Label, MinLabelSize);
        return needed > room ? $"the label \"{p.Label}\" needs {needed:0} at the smallest size and has {room:0}" : null;
    }

    /// <summary>Lines the words take broken at spaces into <paramref name="width"/>.</summary>
    private static int Wrapped(string text, float width, float size)
    {
        int lines = 0;
        string line = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string joined = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && SansMetrics.Instance.Width(joined, size) > width) (lines, line) = (lines + 1, word);
            else line = joined;
        }
        return lines + (line.Length > 0 ? 1 : 0);
    }

    /// <summary>The smallest size writing on a painted sheet takes.</summary>
    private const float WritingSize = 10f;

    /// <summary>The window's smallest label size, below which a label is cut with "…".</summary>
    private const float MinLabelSize = 9f;
}
