using System.Globalization;
using Engine;

namespace Game02;

/// <summary>The Brasko label and picture helpers: the language text or picture of an id.</summary>
public static class ExtensionText
{
    /// <summary>The label shows the text of that numeric id.</summary>
    public static void SetText(this Text? text, int TextId) => text.SetText(TextId.ToString(CultureInfo.InvariantCulture));

    public static void SetText(this Text? text, string TextId) => LanguageLabel.Set<LanguageManager>(text, TextId);

    /// <summary>The image shows the language picture of that numeric id; nothing without an image or a picture.</summary>
    public static void SetSpriteText(this Image? image, int TextId)
    {
        if (image == null) return;
        var sprite = LanguageManager.Instance.GetSpriteText(TextId.ToString(CultureInfo.InvariantCulture));
        if (sprite != null) image.Sprite = sprite;
    }
}
