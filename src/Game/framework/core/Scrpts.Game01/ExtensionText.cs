using System.Globalization;
using Engine;

namespace Scrpts.Game01;

/// <summary>The Quellin label helpers: a text shows the language text of an id, an image the language's picture of an id.</summary>
public static class ExtensionText
{
    /// <summary>The label shows the text of that numeric id (written without a culture's marks).</summary>
    public static void SetText(this Text? text, int TextId) => text.SetText(TextId.ToString(CultureInfo.InvariantCulture));

    public static void SetText(this Text? text, string TextId) => LanguageLabel.Set<LanguageManager>(text, TextId);

    /// <summary>The image shows the language's picture of that id; nothing for an image that is gone.</summary>
    public static void SetSpriteText(this Image? image, int SpriteId)
    {
        if (image != null) image.Sprite = LanguageManager.Instance.GetSpriteText(SpriteId.ToString(CultureInfo.InvariantCulture));
    }
}
