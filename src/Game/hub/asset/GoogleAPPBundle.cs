/// <summary>
/// Signing settings of app-bundle builds. They are the build's own settings, read from the build
/// environment and never kept in code or content; each is empty when unset. Nothing at run time reads them.
/// </summary>
public static class GoogleAPPBundle
{
    public static string ksPath => Setting("CORVANE_KEYSTORE_PATH");
    public static string ksPass => Setting("CORVANE_KEYSTORE_PASS");
    public static string alias => Setting("CORVANE_KEY_ALIAS");
    public static string aliasPass => Setting("CORVANE_KEY_ALIAS_PASS");

    private static string Setting(string name) => Environment.GetEnvironmentVariable(name) ?? "";
}
