namespace App.Settings;

/// <summary>
/// The engine-stored settings as the program uses them (endpoints, developer mode). The members
/// mirror the engine's settings store so that store can stand behind this seam unchanged.
/// </summary>
public interface IAppSettings
{
    int GetInt(string key, int defaultValue = 0);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetString(string key, string? value);
    bool HasKey(string key);
}
