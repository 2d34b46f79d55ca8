/// <summary>A scene as the scene-and-template core shows and hides it.</summary>
public interface IShownScene
{
    /// <summary>Each time the scene is shown.</summary>
    void Open();

    /// <summary>When the scene is left.</summary>
    void Close();
}
