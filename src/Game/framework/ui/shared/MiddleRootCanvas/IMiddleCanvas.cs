/// <summary>A middle copy's root canvas as its services reach it.</summary>
public interface IMiddleCanvas : ITopMessage
{
    /// <summary>Hides the canvas's own skip and reset buttons, where it has them.</summary>
    void HideSkipAndReset();

    /// <summary>Restarts the idle finger hint, where the canvas has one.</summary>
    void RestartFingerHint();
}
