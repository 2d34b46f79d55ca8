using Engine;

/// <summary>
/// Makes a picture shimmer like hot air: while enabled, the distortion scrolls of its image's
/// material run endlessly and linearly from 0 to <see cref="m_XOffset"/> and
/// <see cref="m_YOffset"/> every <see cref="m_Time"/> seconds, at strength <see cref="m_Power"/>.
/// It drives the image's own material, so pictures that share a material move together, and
/// disabling either stops both, unless its rules give it a private copy. The copies differ by <see cref="Rules"/>.
/// </summary>
public abstract class HotAirCore : Behaviour
{
    public float m_XOffset;
    public float m_YOffset;
    public float m_Time;
    public float m_Power;

    /// <summary>The material the image on this object renders with, taken at creation: its own, or a private copy where the rules say so.</summary>
    public Material? m_Material;

    protected abstract HotAirRules Rules { get; }

    protected override void Awake()
    {
        var image = GetComponent<Image>();
        m_Material = image == null ? null : image.Material;
        if (image == null || m_Material == null || !Rules.CopiesMaterial) return;
        m_Material = new Material(m_Material);
        image.Material = m_Material;
    }

    protected override void Start()
    {
        if (Rules.RecoversShaders) ShaderRecover.Recover(GameObject);
    }

    protected override void OnEnable()
    {
        if (m_Material == null) return;
        var m = m_Material;
        m.SetFloat(EffectProperties.DistortionScrollY, 0f);
        m.SetFloat(EffectProperties.DistortionScrollX, 0f);
        m.SetFloat(EffectProperties.DistortionPower, m_Power);
        m.FloatTo(EffectProperties.DistortionScrollY, m_YOffset, m_Time).Eased(Ease.Linear).Looped(Tween.Endless, Rules.Loop);
        m.FloatTo(EffectProperties.DistortionScrollX, m_XOffset, m_Time).Eased(Ease.Linear).Looped(Tween.Endless, Rules.Loop);
    }

    /// <summary>Stops every tween of the material where it stands; the values stay until the next enable.</summary>
    protected override void OnDisable()
    {
        if (m_Material != null) m_Material.KillTweens(complete: false);
    }
}
