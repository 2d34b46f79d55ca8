using Engine;

/// <summary>
/// What the cores shared by the hub and the middle copies (window registry, lucky wheel, guide,
/// download window) reach of one framework copy. Each copy implements it once, in its own
/// <c>CopyServices</c> (the hub's is <c>Game.CopyServices</c>); the middle copies through
/// <see cref="IMiddleCopyServices{TItem}"/>. Every member reads the copy's singletons live and does
/// nothing, or answers null or the fallback, while the one it needs is missing. Main thread only.
/// </summary>
public interface ICopyServices
{
    /// <summary>The gold the copy spends (a write saves it and tells the gold displays).</summary>
    int Gold { get; set; }

    /// <summary>Plays the copy's button sound.</summary>
    void PlayButton();

    /// <summary>The root canvas's floating message, risen again from the bottom.</summary>
    void ShowFloating(string text);

    /// <summary>Lets the root canvas's idle finger hint count down again, or stops it, where it has one.</summary>
    void ShowFingerHint(bool shown);

    /// <summary>The size of the whole screen in canvas units; null while there is no root canvas.</summary>
    Vector2? FullScreenSize { get; }

    /// <summary>A whole number of the copy's settings; the fallback when absent or not a number.</summary>
    int SettingNumber(string key, int fallback);

    /// <summary>Stores a setting; the settings file is rewritten at once.</summary>
    void SaveSetting(string key, string value);

    /// <summary>Records a finished guide step.</summary>
    void SaveGuideStep(string flag);

    // ---- packages and windows ----

    /// <summary>The package the copy's window templates come from.</summary>
    string WindowPackage { get; }

    /// <summary>A template of a package of the copy's package manager; null when it is not there.</summary>
    SceneObject? Template(string package, string name);

    /// <summary>A waitable load of such a template that calls back when done; null when the package is not loaded.</summary>
    LoadAssetOperationBase? TemplateAsync(string package, string name, LoadFinishCallBack done);

    /// <summary>The root canvas's window layers by depth; null while there is no root canvas.</summary>
    Transform[]? WindowPanels { get; }

    /// <summary>The copy's downloader of content zips; null where the copy downloads nothing or it cannot be made.</summary>
    IDownFile? Downloader { get; }
}
