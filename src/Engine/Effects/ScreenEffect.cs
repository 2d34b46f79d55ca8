namespace Engine;

/// <summary>
/// A full-screen effect laid over the drawn frame while enabled (in the order effects were
/// enabled): its <see cref="Material"/> names the shader and carries the parameters.
/// </summary>
public abstract class ScreenEffect : Behaviour
{
    private Material? _material;

    /// <summary>The effect's material; created from <see cref="ShaderName"/> when none is given.</summary>
    public Material Material
    {
        get => _material ??= EffectProperties.Create(ShaderName);
        set => _material = value;
    }

    protected abstract string ShaderName { get; }

    protected override void OnEnable() => ScreenEffectStack.Of(World.Of(this)).Add(this);
    protected override void OnDisable() => ScreenEffectStack.Of(World.Of(this)).Remove(this);
}
