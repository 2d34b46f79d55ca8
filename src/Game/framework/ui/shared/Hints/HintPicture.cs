using Engine;

/// <summary>Puts a hint picture into its image; a picture the package lacks empties the image with a warning, and the window goes on.</summary>
public static class HintPicture
{
    /// <summary>The sprite now in the image; null when the package lacks it.</summary>
    public static Sprite? Show(Image? image, Sprite? sprite, string name, string package)
    {
        if (sprite == null) EngineLog.Warning($"Hint picture \"{name}\" is not in package {package}; it shows empty.");
        if (image != null) image.Sprite = sprite;
        return sprite;
    }

    /// <summary>As <see cref="Show"/>, and the fitter takes the picture's width / height.</summary>
    public static void Show(Image? image, AspectFitter? fitter, Sprite? sprite, string name, string package)
    {
        var shown = Show(image, sprite, name, package);
        if (shown != null && fitter != null && shown.Rect.height > 0) fitter.AspectRatio = shown.Rect.width / shown.Rect.height;
    }
}
