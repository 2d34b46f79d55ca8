using Engine;

/// <summary>A middle copy's root canvas as its services reach it.</summary>
public interface IMiddleCanvas : ITopMessage
{
    /// <summary>The canvas's raycaster, which finds what a tap hits.</summary>
    UiRaycaster? Raycaster { get; }

    /// <summary>The size of the whole screen in canvas units.</summary>
    Vector2 FullScreenSize { get; }

    /// <summary>The floating message; with <paramref name="restart"/> it rises and fades from the bottom again.</summary>
    void ShowFloatingText(string text, bool restart);

    /// <summary>Clears the black cover, at once or after a fade out, then <paramref name="callback"/>.</summary>
    void HideBlack(bool RightNow, Action? callback);

    /// <summary>Closes the loading overlay, at once or with a fade.</summary>
    void CloseLoading(bool Fade);

    /// <summary>The canvas's own skip button with its price, where it has one; a tap pays and runs <paramref name="SkipCallBack"/>.</summary>
    void ShowSkipBtn(int SkipNum, Action SkipCallBack);

    void HideSkipBtn();

    /// <summary>The canvas's own reset button, where it has one.</summary>
    void ShowResetBtn(Action resetCallBack);

    void HideReset();

    /// <summary>Hides the canvas's own skip and reset buttons, where it has them.</summary>
    void HideSkipAndReset();

    /// <summary>Restarts the idle finger hint, where the canvas has one.</summary>
    void RestartFingerHint();

    /// <summary>Lets the idle finger hint count down again, or stops it, where the canvas has one.</summary>
    void ShowFingerHint(bool shown);

    /// <summary>A short shake of the screen, where the canvas has one.</summary>
    void ShakeScreen();

    /// <summary>The bag and the HUD shown or hidden together.</summary>
    void ShowHideBagForCommon(bool isShow);

    /// <summary>The window layers by depth: a window goes under the layer whose index is its <c>m_Depth</c>.</summary>
    Transform[] WindowPanels { get; }

    /// <summary>The pop layer: the foreground flag, the top pop-up's size and its anchored position (a canvas that takes the size only ignores the position).</summary>
    void ShowPops(bool foreground, Vector2 size, Vector2 at);
}
