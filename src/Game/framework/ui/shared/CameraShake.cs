using Engine;

/// <summary>
/// Shakes a transform while <see cref="shake"/> seconds are left: each frame its local position
/// is <see cref="originalPos"/> plus a random point inside the unit sphere times
/// <see cref="shakeAmount"/>, and the time left falls by the frame time times
/// <see cref="decreaseFactor"/>. Otherwise the time left is 0 and the transform is at
/// <see cref="originalPos"/>, the local position it had when the component was enabled.
/// </summary>
public class CameraShake : Behaviour
{
    /// <summary>The transform to shake; the component's own when left empty.</summary>
    public Transform? camTransform;

    /// <summary>Seconds of shaking left.</summary>
    public float shake;

    /// <summary>Largest distance from the original position.</summary>
    public float shakeAmount = 1.2f;

    /// <summary>How fast the time left runs out, per second.</summary>
    public float decreaseFactor = 1.0f;

    /// <summary>Where the transform rests.</summary>
    public Vector3 originalPos;

    protected override void Awake()
    {
        if (camTransform == null) camTransform = Transform;
    }

    protected override void OnEnable() => originalPos = camTransform!.LocalPosition;

    protected override void Update()
    {
        if (shake > 0f)
        {
            camTransform!.LocalPosition = originalPos + InsideUnitSphere(RandomSource.Shared) * shakeAmount;
            shake -= Time.DeltaTime * decreaseFactor;
            Shaking();
        }
        else
        {
            shake = 0f;
            camTransform!.LocalPosition = originalPos;
        }
    }

    /// <summary>After each frame of shaking, with <see cref="shake"/> already lowered.</summary>
    private protected virtual void Shaking() { }

    /// <summary>A point uniform over the ball of radius 1.</summary>
    public static Vector3 InsideUnitSphere(RandomSource random)
    {
        while (true)
        {
            var p = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
            if (p.SqrMagnitude <= 1f) return p;
        }
    }
}
