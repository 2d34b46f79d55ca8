using Engine;

/// <summary>The texts of the middle settings windows that write labels (Ostrevik, Brasko, Quellin).</summary>
public static class SettingTexts
{
    public const int SettingTitle = 101, LanguageTitle = 119, SoundTitle = 120, Language = 100;

    /// <summary>The language background around the language name: its preferred width + 50, its height kept.</summary>
    public const float LanguagePadding = 50f;

    /// <summary>
    /// Writes the four labels through the copy's <paramref name="setText"/> (title, language row
    /// title, sound row title, language name), then fits the language background to the name.
    /// </summary>
    public static void Write(Action<Text?, int> setText, Text? title, Text? languageTitle, Text? soundTitle, Text? language, Transform? languageBackground)
    {
        setText(title, SettingTitle);
        setText(languageTitle, LanguageTitle);
        setText(soundTitle, SoundTitle);
        setText(language, Language);
        if (languageBackground != null && language != null)
            languageBackground.SizeDelta = new Vector2(language.PreferredWidth + LanguagePadding, languageBackground.SizeDelta.y);
    }
}
