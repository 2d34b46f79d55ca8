using Engine;

/// <summary>
/// Clips a particle effect to its own UI rectangle (each copy's <c>ParticleMask</c>): the
/// rectangle's world bounds go to the effect's material as "_MinX", "_MinY", "_MaxX", "_MaxY",
/// at its first frame and again whenever the rectangle's size changes.
/// </summary>
public abstract class ParticleMask : Behaviour, IRectSizeListener
{
    /// <summary>The particle effect's material.</summary>
    public Material? m_Material;

    protected override void Start() => Init();

    /// <summary>Sets the four bounds from the bottom-left and top-right world corners.</summary>
    public void Init()
    {
        if (m_Material == null) return;
        var corners = Transform.GetWorldCorners();
        m_Material.SetFloat(ParticleEffect.MinXProperty, corners[0].x);
        m_Material.SetFloat(ParticleEffect.MinYProperty, corners[0].y);
        m_Material.SetFloat(ParticleEffect.MaxXProperty, corners[2].x);
        m_Material.SetFloat(ParticleEffect.MaxYProperty, corners[2].y);
    }

    public void OnRectSizeChanged() => Init();
}
