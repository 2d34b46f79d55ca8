namespace Engine;

/// <summary>
/// The guide's cover: a full-screen picture drawn dark except for a round hole. <see cref="Show"/>
/// puts the hole's centre and, starting from <see cref="NoCover"/> (nothing covered), shrinks it to
/// its radius in <see cref="ShrinkSeconds"/>. Taps pass only inside the hole: the UI raycaster asks
/// <see cref="IsRaycastLocationValid"/>, which is true (the cover catches the tap) outside it. With
/// <see cref="PassesTaps"/> off the cover catches every tap, for an owner that hands the ones
/// inside the hole on itself.
/// Centre and radii are in the picture's local units; on a screen-space canvas the picture's
/// world units are screen pixels.
/// </summary>
public sealed class GuideHole : Behaviour, IRaycastFilter
{
    /// <summary>The radius that leaves the whole screen uncovered: the width of the reference resolution.</summary>
    public const float NoCover = 1136f;

    /// <summary>Time the hole takes to close in on its target.</summary>
    public const float ShrinkSeconds = 0.5f;

    /// <summary>The hit radius of the sub-games whose guides always use 60.</summary>
    public const float StandardRadius = 60f;

    /// <summary>The cover's material (shared with its picture); when none is given, the picture's, or a new one the picture takes.</summary>
    public Material? Material;

    /// <summary>Taps inside the hole go through to what lies below; off, the cover catches them too.</summary>
    public bool PassesTaps = true;

    private Tween? _shrink;

    /// <summary>Centre of the hole and of the hit circle.</summary>
    public Vector2 Center { get; private set; }

    /// <summary>Radius of the hit circle; a point on its edge is inside.</summary>
    public float HitRadius { get; private set; } = StandardRadius;

    /// <summary>The drawn radius now ("_Silder").</summary>
    public float Radius => Mat.GetFloat(EffectProperties.Silder);

    private Material Mat => Material ??= EffectProperties.PictureMaterial(this, EffectProperties.GuideHoleShader);

    /// <summary>Puts the hole at <paramref name="center"/>: it opens to the whole screen at once and shrinks to <paramref name="radius"/>.</summary>
    public void Show(Vector2 center, float radius, float? hitRadius = null)
    {
        if (!CheckAlive()) return;
        Center = center;
        HitRadius = hitRadius ?? radius;
        Mat.SetVector(EffectProperties.Center, new Vector4(center.x, center.y, 0f, 0f));
        Mat.SetFloat(EffectProperties.Silder, NoCover);
        _shrink?.Kill();
        // The tween library's default curve, as the guides have always used.
        _shrink = Mat.FloatTo(EffectProperties.Silder, radius, ShrinkSeconds);
    }

    /// <summary>Opens the hole to the whole screen at once.</summary>
    public void Uncover()
    {
        _shrink?.Kill();
        _shrink = null;
        Mat.SetFloat(EffectProperties.Silder, NoCover);
    }

    /// <summary>True when the screen point lies in the hit circle (edge included).</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint)
    {
        var local = (Vector2)Transform.InverseTransformPoint(screenPoint);
        return Vector2.Distance(local, Center) <= HitRadius;
    }

    /// <summary>For the UI raycaster: true where the cover catches a tap (outside the hole), false where taps pass through.</summary>
    public bool IsRaycastLocationValid(Vector2 screenPoint) => !IsActiveAndEnabled || !PassesTaps || !ContainsScreenPoint(screenPoint);
}
