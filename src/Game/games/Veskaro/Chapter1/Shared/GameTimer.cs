using Engine;

namespace Veskaro;

/// <summary>The chapter's timers on scaled game time: a timer holds the game time of its next action, and 0 when it may act now.</summary>
public static class GameTimer
{
    /// <summary>A timer whose time lies in the past reads 0; only a 0 timer acts.</summary>
    public static float Lapsed(float timer) => Time.Now >= timer ? 0f : timer;
}
