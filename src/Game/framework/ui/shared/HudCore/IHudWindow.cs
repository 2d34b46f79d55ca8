/// <summary>A middle copy's HUD window as its services reach it.</summary>
public interface IHudWindow
{
    /// <summary>The HUD's shared part, whose skip and reset buttons a puzzle offers.</summary>
    MiddleHud Offers { get; }

    /// <summary>Hides the skip and reset buttons (and whatever else a solved puzzle hides on the HUD).</summary>
    void HideSkipAndReset();
}
