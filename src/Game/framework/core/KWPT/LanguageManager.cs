namespace KWPT;

/// <summary>The KWPT language manager, added and started by the controller (minimal: it becomes the instance; the texts issue brings the tables).</summary>
public sealed class LanguageManager : InitInstance<LanguageManager>, IOldGenManager, IOldGenLanguage
{
    public void Init() => BecomeInstance();

    /// <summary>The text of <paramref name="id"/> (minimal: no tables yet, so the text given is shown as it is).</summary>
    public static string GetText(string id) => id;

    string IOldGenLanguage.Text(string id) => GetText(id);
}
