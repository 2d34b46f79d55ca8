namespace Engine.Desktop;

/// <summary>
/// Turns the window's focus and minimised flags into the game's pause: losing focus or being
/// minimised pauses, getting both back resumes. Only changes count; the window starts active.
/// </summary>
public sealed class WindowActivity
{
    public bool Paused { get; private set; }
    public bool Focused { get; private set; } = true;

    /// <summary>Applies the flags read this frame to the world; true when the pause changed.</summary>
    public bool Update(bool focused, bool minimized, World world)
    {
        if (focused != Focused)
        {
            Focused = focused;
            world.SetFocused(focused);
        }
        bool paused = !focused || minimized;
        if (paused == Paused) return false;
        Paused = paused;
        EngineLog.Info(paused ? "Window inactive: game paused." : "Window active: game resumed.");
        world.SetPaused(paused);
        return true;
    }
}
