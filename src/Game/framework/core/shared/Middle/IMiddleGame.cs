/// <summary>A middle copy's controller as its services reach it.</summary>
public interface IMiddleGame
{
    /// <summary>Leaves the scenes for the title screen.</summary>
    void BackToStart();
}
