/// <summary>An oldest copy's language manager as the shared core reaches it.</summary>
public interface IOldGenLanguage
{
    /// <summary>The text of <paramref name="id"/> in the current language.</summary>
    string Text(string id);
}
