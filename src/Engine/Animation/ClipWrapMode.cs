namespace Engine;

/// <summary>What a clip does at its end.</summary>
public enum ClipWrapMode
{
    /// <summary>Use the clip's own mode (a player's setting), else <see cref="Once"/>.</summary>
    Default,
    /// <summary>Plays to the end, shows the last frame and stops (a clip player rewinds its state).</summary>
    Once,
    /// <summary>Starts again at the beginning.</summary>
    Loop,
    /// <summary>Runs forward and back.</summary>
    PingPong,
    /// <summary>Holds the last frame while time goes on; end events fire once.</summary>
    ClampForever,
}
