/// <summary>
/// A window base that also drives the root canvas's idle finger hint (Ostrevik, Veskaro): opening
/// the title, dialogue, settings, pause or hint window stops the hint, and closing one of them
/// with its close button starts it again. A window closed any other way leaves the hint off.
/// </summary>
public abstract class FingerWindowBehaviour<TName> : WindowBehaviour<TName> where TName : struct, Enum
{
    /// <summary>The windows that pause the finger, by member name (both copies' enumerations have them).</summary>
    private static readonly TName[] FingerWindows =
        [.. new[] { "Window_Chat", "Window_Setting", "Window_Pause", "Window_AlreadyBuyTip", "Window_Start" }.Select(Enum.Parse<TName>)];

    private bool PausesFinger => FingerWindows.Contains(m_WindowName);

    private protected override void Opened()
    {
        if (PausesFinger) Services?.ShowFingerHint(false);
    }

    private protected override void CloseByButton()
    {
        base.CloseByButton();
        if (PausesFinger) Services?.ShowFingerHint(true);
    }
}
