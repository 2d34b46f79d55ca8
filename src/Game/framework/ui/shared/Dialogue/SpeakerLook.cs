using Engine;

/// <summary>The tints the speaker placements share.</summary>
public static class SpeakerLook
{
    /// <summary>A silent speaker's tint.</summary>
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>Sets the graphic's whole colour at once, its running tweens completed first.</summary>
    public static void Tint(Graphic? graphic, Color color)
    {
        if (graphic == null) return;
        graphic.CompleteTweens(withCallbacks: true);
        graphic.Color = color;
    }

    /// <summary>As <see cref="Tint"/>, keeping the graphic's alpha: a hidden picture stays hidden.</summary>
    public static void Shade(Graphic? graphic, Color color)
    {
        if (graphic == null) return;
        graphic.CompleteTweens(withCallbacks: true);
        graphic.Color = color.WithAlpha(graphic.Color.a);
    }

    /// <summary>Mirrors the object horizontally (x scale −1) or not (1).</summary>
    public static void Mirror(Transform? part, bool mirrored)
    {
        if (part == null) return;
        var scale = part.LocalScale;
        part.LocalScale = new Vector3(mirrored ? -MathF.Abs(scale.x) : MathF.Abs(scale.x), scale.y, scale.z);
    }

    /// <summary>True when the picture holds a sprite.</summary>
    public static bool HasSprite(Image? picture) => picture != null && picture.Sprite != null;

    /// <summary>Both places emptied at once: no picture (transparent), no name, plates shut.</summary>
    public static void Empty(ChatView view)
    {
        for (int side = ChatView.Left; side <= ChatView.Right; side++)
        {
            var picture = view.Picture(side);
            if (picture != null) picture.Sprite = null;
            UiFade.Set(picture, 0f);
            var name = view.Name(side);
            if (name != null) name.Content = "";
            NamePlate.Shut(view.Plate(side));
        }
    }

    /// <summary>The image of a name plate; null when it has none.</summary>
    public static Image? PlateImage(Transform? plate) => plate == null ? null : plate.GetComponent<Image>();
}
