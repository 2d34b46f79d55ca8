using Engine;

/// <summary>
/// One step of an intro chain (<see cref="IntroChain"/>): objects switched off and on, an extra
/// action, then what the step waits for before the next one starts: a fade of an image, a dialogue
/// paragraph (with its save flag), the end of an animation hook, or nothing.
/// </summary>
public sealed record IntroStep
{
    public SceneObject?[] Hide { get; init; } = [];
    public SceneObject?[] Show { get; init; } = [];

    /// <summary>Runs after the objects were switched, before the wait.</summary>
    public Action? Also { get; init; }

    /// <summary>A fade of the image to the alpha over the seconds; the step ends with it.</summary>
    public (Image? Image, float Alpha, float Seconds)? Fade { get; init; }

    /// <summary>A dialogue paragraph and whether it is saved as watched; the step ends when it closes.</summary>
    public (string Id, bool Save)? Chat { get; init; }

    /// <summary>An animation hook whose end ends the step (its stored action becomes the next step).</summary>
    public EndHook? Hook { get; init; }
}
