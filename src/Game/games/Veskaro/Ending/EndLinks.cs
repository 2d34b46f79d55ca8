namespace Veskaro;

/// <summary>The maker's pages the credits and the between-chapters scene link to; configuration values, empty by default.</summary>
public static class EndLinks
{
    public static string TapTap => AppLinks.Get("veskaro.taptap");
    public static string Weibo => AppLinks.Get("veskaro.weibo");
    public static string AppStore => AppLinks.Get("veskaro.appstore");
    public static string GooglePlay => AppLinks.Get("veskaro.googleplay");

    /// <summary>A link button's tap: the button sound, then the page in the system browser.</summary>
    public static void Open(string url)
    {
        CopyServices.Shared.PlayEffect(SoundName.button);
        AppLinks.Open(url);
    }
}
