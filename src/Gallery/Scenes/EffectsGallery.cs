/*
 * Lays out six effect cells in two rows of three and hands the moving parts to an
 * EffectsGalleryDriver on the root. Blur and heat haze run on endless tweens started here, while
 * the guide hole, dissolve, shake, drunk view and cross-fade are stepped by the driver each frame.
 * The driver skips any part left null, so a cell that does not set its field simply stays still.
 * Inside a cell, positions count from the cell's centre, not from the screen's corner.
 */
using Engine;

namespace GalleryScenes;

/// <summary>
/// "--gallery effects": a cell for each picture effect (the guide's hole, blur, dissolve, heat
/// haze, snow) and one that shakes like the screen shake, all animated; over the whole screen the
/// drunk view fades in and out and the view cross-fades to another, in a ten-second cycle.
/// </summary>
public static class EffectsGallery
{
    /// <summary>
    /// The cells are centred at x 196, 568 and 940, which leaves 32 units between columns, and at y
    /// 440 and 180, which leaves 30 between rows.
    /// </summary>
    private const float CellWidth = 340, CellHeight = 230;

    public static void Build()
    {
        var root = UiKit.Screen("Gallery");
        var background = UiKit.Picture(root, "Background", 568, 320, 1136, 640, "background", Color.White, "", PlaceholderShape.Rectangle);
        // Must be the driver's view 0, matching the "View A" caption, because the driver starts at
        // 0 and its first cross-fade switches to colour 1 and "View B".
        background.Color = EffectsGalleryDriver.ViewColors[0];
        var view = UiKit.Label(root, "View", 130, 606, 220, 40, "View A", 24, Color.White);
        var status = UiKit.Label(root, "Status", 760, 606, 700, 40, "", 20, new Color(0.9f, 0.92f, 0.95f));
        var driver = root.GameObject.AddComponent<EffectsGalleryDriver>();
        driver.Background = background;
        driver.ViewName = view;
        driver.Status = status;

        GuideHoleCell(Cell(root, "GuideHole", 196, 440, "Guide hole"), driver);
        BlurCell(Cell(root, "Blur", 568, 440, "Blur"));
        DissolveCell(Cell(root, "Dissolve", 940, 440, "Dissolve"), driver);
        HazeCell(Cell(root, "HeatHaze", 196, 180, "Heat haze"));
        SnowCell(Cell(root, "Snow", 568, 180, "Snow"));
        ShakeCell(Cell(root, "Shake", 940, 180, "Screen shake"), driver);

        driver.Drunk = root.GameObject.AddComponent<DrunkFilter>();
        // Starts disabled; the driver calls FadeIn from its Start, and the status line reads "off"
        // while the filter is disabled.
        driver.Drunk.Enabled = false;
        driver.Fade = root.GameObject.AddComponent<CrossFade>();
    }

    /// <summary>A cell's panel with its caption; its children are placed from the cell's centre.</summary>
    private static Transform Cell(Transform root, string name, float x, float y, string caption)
    {
        var cell = UiKit.Picture(root, name, x, y, CellWidth, CellHeight, "", new Color(0.16f, 0.18f, 0.22f), "").Transform;
        Place(UiKit.Label(cell, "Caption", 0, 0, CellWidth, 30, caption, 20, Color.White).Transform, 0, CellHeight / 2 - 18);
        return cell;
    }

    /// <summary>
    /// UiKit.Node subtracts the screen centre (568, 320) from every position, which would throw a
    /// cell's child far outside it. Setting the anchored position afterwards replaces that with an
    /// offset from the parent's centre.
    /// </summary>
    private static Transform Place(Transform t, float x, float y)
    {
        t.AnchoredPosition = new Vector2(x, y);
        return t;
    }

    private static Image Picture(Transform cell, string name, float x, float y, float w, float h, string kind, Color color, string label,
        PlaceholderShape shape = PlaceholderShape.RoundedRectangle)
    {
        var image = UiKit.Picture(cell, name, 0, 0, w, h, kind, color, label, shape);
        Place(image.Transform, x, y);
        return image;
    }

    /// <summary>
    /// An image with no sprite, only a colour, for overlays that carry an effect; it takes no
    /// raycasts, unlike the spot, item and button pictures.
    /// </summary>
    private static Image Flat(Transform cell, string name, float x, float y, float w, float h, Color color)
    {
        var node = UiKit.Node(cell, name, 0, 0, w, h);
        Place(node.Transform, x, y);
        var image = node.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    private static void GuideHoleCell(Transform cell, EffectsGalleryDriver driver)
    {
        Vector2[] targets = [new(-100, 20), new(0, -40), new(100, 30)];
        string[] names = ["Lamp", "Box", "Clock"];
        for (int i = 0; i < targets.Length; i++)
            Picture(cell, names[i], targets[i].x, targets[i].y, 80, 60, "spot", new Color(0.8f, 0.6f, 0.3f + 0.2f * i), names[i]);
        var cover = Flat(cell, "Cover", 0, -12, CellWidth - 16, CellHeight - 40, new Color(0f, 0f, 0f, 0.75f));
        driver.Hole = cover.GameObject.AddComponent<GuideHole>();
        // The cover sits 12 units below the cell's centre, so each target moves up by 12 to stay
        // over its picture: the box at (0, -40) becomes (0, -28). Change this offset together with
        // the cover's y.
        driver.HoleTargets = [.. targets.Select(t => t + new Vector2(0, 12))]; // in the cover's own units
    }

    private static void BlurCell(Transform cell)
    {
        Color[] stripes = [new(0.85f, 0.3f, 0.3f), new(0.95f, 0.8f, 0.3f), new(0.3f, 0.7f, 0.45f), new(0.3f, 0.5f, 0.9f)];
        for (int i = 0; i < stripes.Length; i++)
            Picture(cell, "Stripe" + (i + 1), -120 + i * 80, -12, 50, 170, "", stripes[i], "", PlaceholderShape.Rectangle);
        Place(UiKit.Label(cell, "Words", 0, 0, CellWidth, 40, "Sharp words", 30, Color.White).Transform, 0, -12);
        // Spans x -5 to 165, over the two right-hand stripes and the right part of the words,
        // leaving the left side uncovered for comparison.
        var glass = Flat(cell, "Glass", 80, -12, 170, 190, new Color(0.92f, 0.95f, 1f));
        glass.Material = EffectProperties.Create(EffectProperties.BlurShader);
        // One leg takes 1.5 s and the yoyo runs it backwards, so the blur swells to 10 and returns
        // every 3 s.
        glass.Material.FloatTo(EffectProperties.Distance, 10f, 1.5f).Eased(Ease.InOutSine).Looped(Tween.Endless, LoopKind.Yoyo);
    }

    private static void DissolveCell(Transform cell, EffectsGalleryDriver driver)
    {
        var portrait = Picture(cell, "Portrait", 0, -12, 220, 160, "item", new Color(0.55f, 0.7f, 0.9f), "Portrait");
        // The driver sets the amount from a ping-pong of time: 0 to 1 over 2.5 s, then back to 0
        // at 5 s.
        driver.Dissolve = portrait.GameObject.AddComponent<DissolveEffect>();
    }

    private static void HazeCell(Transform cell)
    {
        var stove = Picture(cell, "Stove", 0, -12, 240, 170, "spot", new Color(0.85f, 0.45f, 0.25f), "Hot stove");
        // As the heat-haze components drive it: power set, both scrolls looping linearly to their offsets.
        var haze = EffectProperties.Create(EffectProperties.HeatHazeShader);
        haze.SetFloat(EffectProperties.DistortionPower, 0.1f);
        // Linear easing keeps the scroll speed constant within a leg. The legs last 3 s and 2 s,
        // so the two axes end a leg together only every 6 s and the pattern repeats less visibly.
        haze.FloatTo(EffectProperties.DistortionScrollX, 1f, 3f).Eased(Ease.Linear).Looped(Tween.Endless);
        haze.FloatTo(EffectProperties.DistortionScrollY, 1f, 2f).Eased(Ease.Linear).Looped(Tween.Endless);
        stove.Material = haze;
    }

    private static void SnowCell(Transform cell)
    {
        var window = Picture(cell, "Window", 0, -12, 300, 180, "background", new Color(0.2f, 0.3f, 0.5f), "Night", PlaceholderShape.Rectangle);
        // No tween or driver field touches this material, so any movement in it comes from the
        // shader itself.
        window.Material = EffectProperties.Create(EffectProperties.SnowShader);
    }

    private static void ShakeCell(Transform cell, EffectsGalleryDriver driver)
    {
        // An empty parent for the two pictures: the driver shakes this node, so crate and door
        // move as one while the panel and caption stay still. Shakes start at 1 s, 3 s, 5 s and so
        // on.
        var region = UiKit.Node(cell, "Region", 0, 0, CellWidth - 40, CellHeight - 60);
        Place(region.Transform, 0, -12);
        Picture(region.Transform, "Crate", -60, 0, 110, 110, "item", new Color(0.75f, 0.6f, 0.4f), "Crate");
        Picture(region.Transform, "Door", 70, 0, 90, 140, "spot", new Color(0.5f, 0.55f, 0.7f), "Door");
        driver.Shaken = region.Transform;
    }
}
