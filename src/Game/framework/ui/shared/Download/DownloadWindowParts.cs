using Engine;

/// <summary>The progress panel of a download window, in the order of the window's fields.</summary>
public sealed record DownloadWindowParts(
    ProgressBar? Bar, Text? Percent, Text? UnpackText, SceneObject? UnpackObj, SceneObject? DownObj, SceneObject? TryObj, SceneObject? CloseObj, SceneObject? GoObj);
