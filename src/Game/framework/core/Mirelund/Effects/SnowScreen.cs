using Engine;

namespace Mirelund;

/// <summary>Snow falling over its picture: when enabled it hands flake height, spread and speed to the picture's material (shared, not copied), whose shader does the falling.</summary>
public sealed class SnowScreen : Behaviour
{
    public float m_Height = 1f;
    public float m_Width = 20f;
    public float Speed = 5f;

    /// <summary>The picture's material, taken at creation.</summary>
    [NonSerialized] public Material? m_Material;

    protected override void Awake()
    {
        var image = GetComponent<Image>();
        m_Material = image == null ? null : image.Material;
    }

    protected override void OnEnable()
    {
        if (m_Material == null) return;
        m_Material.SetFloat(EffectProperties.SnowHeight, m_Height);
        m_Material.SetFloat(EffectProperties.SnowWidth, m_Width);
        m_Material.SetFloat(EffectProperties.SnowSpeed, Speed);
    }
}
