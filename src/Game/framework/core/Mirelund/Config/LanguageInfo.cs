namespace Mirelund;

/// <summary>One row of a Mirelund language table: a text id and its text in each of the four columns.</summary>
public class LanguageInfo
{
    public string ID = "";
    public string Ch = "";
    public string En = "";
    public string Ja = "";
    public string Ch_TW = "";

    /// <summary>The column of the current language, read at each call, so a new code takes effect at once.</summary>
    public string GetText() => GetText(GameDataManager.Language);

    /// <summary>The column of the code: 1 <see cref="Ch"/>, 3 <see cref="Ja"/>, 4 <see cref="Ch_TW"/>, any other code <see cref="En"/>.</summary>
    public string GetText(int code) => (code switch
    {
        1 => Ch,
        3 => Ja,
        4 => Ch_TW,
        _ => En,
    }) ?? "";
}
