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

    /// <summary>The bounds follow the rectangle: set at the first frame and at each resize. A copy without it sets them only when asked.</summary>
    private protected virtual bool FollowsRect => true;

    protected override void Start()
    {
        if (FollowsRect) Init();
    }

    /// <summary>Sets the four bounds from the bottom-left and top-right world corners.</summary>
    public void Init()
    {
        var corners = Transform.GetWorldCorners();
        SetBounds(corners[0].x, corners[0].y, corners[2].x, corners[2].y);
    }

    /// <summary>Hands the four bounds to the material.</summary>
    protected void SetBounds(float minX, float minY, float maxX, float maxY)
    {
        if (m_Material == null) return;
        m_Material.SetFloat(ParticleEffect.MinXProperty, minX);
        m_Material.SetFloat(ParticleEffect.MinYProperty, minY);
        m_Material.SetFloat(ParticleEffect.MaxXProperty, maxX);
        m_Material.SetFloat(ParticleEffect.MaxYProperty, maxY);
    }

    public void OnRectSizeChanged()
    {
        if (FollowsRect) Init();
    }
}
