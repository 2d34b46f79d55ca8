using Engine;

namespace Mirelund;

/// <summary>
/// One step of a path drawn on a board of cells: a copy of a template that points right from its
/// pivot and is one cell long, standing on the cell the step leaves and turned towards the cell it
/// enters (index = row × width + column, row 0 at the top).
/// </summary>
public static class PathSegment
{
    /// <summary>The turn from cell <paramref name="from"/> into cell <paramref name="to"/>: 0° right, −180° left, −90° down, +90° up, else none.</summary>
    public static float Angle(int from, int to, int width)
    {
        if (to == from + 1) return 0f;
        if (to == from - 1) return -180f;
        if (to == from + width) return -90f;
        if (to == from - width) return 90f;
        return 0f;
    }

    /// <summary>A segment under <paramref name="parent"/> at the anchored position <paramref name="at"/> of the cell left, turned into <paramref name="to"/>, active.</summary>
    public static SceneObject Create(SceneObject template, Transform parent, Vector2 at, int from, int to, int width, string name)
    {
        var segment = EngineObject.Instantiate(template, parent);
        segment.Transform.LocalScale = Vector3.One;
        segment.Transform.AnchoredPosition = at;
        segment.Name = name;
        segment.Transform.LocalRotationZ = Angle(from, to, width);
        segment.SetActive(true);
        return segment;
    }

    /// <summary>The cells directly left, right, above and below <paramref name="cell"/> inside a board of <paramref name="width"/> × <paramref name="height"/>.</summary>
    public static IEnumerable<int> Neighbours(int cell, int width, int height)
    {
        int row = cell / width, column = cell % width;
        if (column > 0) yield return cell - 1;
        if (column < width - 1) yield return cell + 1;
        if (row > 0) yield return cell - width;
        if (row < height - 1) yield return cell + width;
    }
}
