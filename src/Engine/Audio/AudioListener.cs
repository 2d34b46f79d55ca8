namespace Engine;

/// <summary>The ear of the scene (one per scene) and the overall volume.</summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>The overall volume of the current world, 0..1.</summary>
    public static float Volume
    {
        get => AudioSystem.Of(World.Require()).MasterVolume;
        set => AudioSystem.Of(World.Require()).MasterVolume = value;
    }

    protected override void OnEnable() => AudioSystem.Of(World.Of(this)).ListenerEnabled();
    protected override void OnDisable() => AudioSystem.Of(World.Of(this)).ListenerDisabled();
}
