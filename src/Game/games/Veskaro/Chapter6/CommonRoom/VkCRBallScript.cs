using Engine;

namespace Veskaro;

/// <summary>
/// The breakout's ball, a dynamic body without gravity: it starts at <see cref="InitialLocation"/>
/// launched at (<see cref="SpeedY"/>, <see cref="SpeedY"/>) in physics units, and while the game
/// plays a ball that runs nearly flat along an axis is kicked along it (<see cref="GiveBoostIfMovingOnXorYAxis"/>).
/// </summary>
public class VkCRBallScript : Behaviour
{
    /// <summary>The speed every start uses (physics units a second).</summary>
    public const float PlaySpeed = 0.5f;

    /// <summary>A speed along an axis at or under this gets a kick.</summary>
    public const float Slow = 0.4f;

    public float SpeedY = 7f;

    /// <summary>The start position (anchored).</summary>
    public Vector2 InitialLocation;

    public VkBreakTheBricksLock? m_lock;

    /// <summary>The paddle's rectangle; not used.</summary>
    public Transform? m_pad;

    private Rigidbody2D? Body => GetComponent<Rigidbody2D>();

    protected override void Awake()
    {
        if (Body is Rigidbody2D body) body.Velocity = Vector2.Zero;
        Transform.AnchoredPosition = InitialLocation;
    }

    public void StartBall()
    {
        SpeedY = PlaySpeed;
        Transform.AnchoredPosition = InitialLocation;
        if (Body is Rigidbody2D body) body.Velocity = new Vector2(SpeedY, SpeedY);
    }

    public void StopBall()
    {
        if (Body is not Rigidbody2D body) return;
        body.AddForce(Vector2.Zero, ForceMode2D.Impulse);
        body.Velocity = Vector2.Zero;
    }

    protected override void Update()
    {
        if (m_lock != null && m_lock.CurrentGameState == VkBreakTheBricksLock.BTBGameState.Playing) GiveBoostIfMovingOnXorYAxis(m_lock.Random);
    }

    /// <summary>A ball at or under <see cref="Slow"/> along x, then along y, gets an impulse of <see cref="SpeedY"/> along that axis, its sign drawn from [−1, 1).</summary>
    public void GiveBoostIfMovingOnXorYAxis(RandomSource random)
    {
        if (Body is not Rigidbody2D body) return;
        float s = SpeedY;
        if (MathF.Abs(body.Velocity.x) <= Slow) body.AddForce(new Vector2(Draw(random) >= 0f ? s : -s, 0f), ForceMode2D.Impulse);
        if (MathF.Abs(body.Velocity.y) <= Slow) body.AddForce(new Vector2(0f, Draw(random) >= 0f ? s : -s), ForceMode2D.Impulse);
    }

    private static float Draw(RandomSource random) => random.Value * 2f - 1f;
}
