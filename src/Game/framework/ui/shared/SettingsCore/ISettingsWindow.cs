using Engine;

/// <summary>A middle copy's settings window as its services reach it.</summary>
public interface ISettingsWindow
{
    /// <summary>The row of in-game entries, shown when the window opens from a scene.</summary>
    SceneObject? InGameRow { get; }
}
