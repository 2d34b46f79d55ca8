/// <summary>The language check of the titles: a title's texts are written again only when the language code differs from the one they show.</summary>
public static class TitleLanguage
{
    /// <summary>Runs <paramref name="refresh"/> and stores <paramref name="code"/> when it differs from <paramref name="nowLanguage"/>; true when it ran.</summary>
    public static bool Refresh(ref int nowLanguage, int code, Action refresh)
    {
        if (code == nowLanguage) return false;
        refresh();
        nowLanguage = code;
        return true;
    }
}
