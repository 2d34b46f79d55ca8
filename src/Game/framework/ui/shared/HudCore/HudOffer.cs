/// <summary>
/// What one HUD button offers for the scene (a skip, a reset): the action is stored exactly while
/// the button shows. The copy says how its button is shown and hidden.
/// </summary>
public sealed class HudOffer(Action<bool> setShown)
{
    /// <summary>The offered action; null while the button is hidden.</summary>
    public Action? Action { get; private set; }

    public void Show(Action action)
    {
        setShown(true);
        Action = action;
    }

    public void Hide()
    {
        setShown(false);
        Action = null;
    }

    /// <summary>Shows or hides the button only, keeping what is stored (the test switch and the how-to-play row).</summary>
    public void SetShown(bool shown) => setShown(shown);
}
