/// <summary>The link and home buttons of the middle settings windows, each after the copy's button sound.</summary>
public static class SettingsButtons
{
    /// <summary>The button sound, then the link in the system browser (an empty one only logs).</summary>
    public static void Link(Action playSound, string url)
    {
        playSound();
        AppLinks.Open(url);
    }

    /// <summary>The button sound, the controller leaves play, then the window closes.</summary>
    public static void Home(Action playSound, Action leave, Action close)
    {
        playSound();
        leave();
        close();
    }
}
