using Engine;

namespace Mirelund;

/// <summary>
/// One object of the dodge game (<see cref="m_Type"/>: 0 raindrop, 1 bird, 2 and 3 the diagonal
/// objects, 4 a heart pick-up, 5 the dog), moving itself each frame while its game runs, at
/// <see cref="moveSpeed"/> world units a second. Raindrops, pick-ups and diagonal objects leave
/// below −350; the bird turns back past 200 and leaves past −200; the dog patrols between −160
/// and 160 and jumps at its two marks.
/// </summary>
public class M1DTSEludeInfo : Behaviour
{
    public const float BottomY = -350f, BirdTurnX = 200f, DogTurnX = 160f, JumpX = 70f, JumpHeight = 100f, JumpSeconds = 1.5f, Sideways = 1.4f;

    public float moveSpeed;
    public float moveSpeedRange;
    public float fishScale;
    public Transform? m_rectTans;
    [NonSerialized] public M1DTSEludeLock? m_Lock;
    public int m_Type;
    public bool m_IsRight = true;
    [NonSerialized] public bool m_IsJump;
    public Sprite? m_jumpSprite;

    private Transform Rect => m_rectTans != null ? m_rectTans : Transform;

    /// <summary>The speed; every kind but the dog is turned upside down.</summary>
    public void InitInfo(float speed)
    {
        moveSpeed = speed;
        if (m_Type != 5) Rect.LocalScale = new Vector3(Rect.LocalScale.x, -1f, 1f);
    }

    /// <summary>Not called by the game: a random height from −100 to 99.</summary>
    public void RandomPoint() => Rect.AnchoredPosition = new Vector2(Rect.AnchoredPosition.x, RandomSource.Shared.Range(-100, 100));

    protected override void Update()
    {
        if (m_Lock == null || !m_Lock.IsRunning) return;
        float step = moveSpeed * WorldUnit.Canvas * Time.DeltaTime;
        var rect = Rect;
        var at = rect.AnchoredPosition;
        switch (m_Type)
        {
            case 0 or 4:
                rect.AnchoredPosition = at + new Vector2(0f, -step);
                if (rect.AnchoredPosition.y < BottomY) Leave();
                break;
            case 1:
                rect.AnchoredPosition = at + new Vector2(m_IsRight ? step : -step, 0f);
                if (m_IsRight && rect.AnchoredPosition.x > BirdTurnX) Face(false);
                else if (!m_IsRight && rect.AnchoredPosition.x < -BirdTurnX) Leave();
                break;
            case 2 or 3:
                rect.AnchoredPosition = at + new Vector2((m_Type == 2 ? 1f : -1f) * Sideways * step, -step);
                if (rect.AnchoredPosition.y < BottomY) Leave();
                break;
            case 5: Patrol(step); break;
        }
    }

    private void Patrol(float step)
    {
        if (m_IsJump) return;
        var rect = Rect;
        rect.AnchoredPosition += new Vector2(m_IsRight ? step : -step, 0f);
        float x = rect.AnchoredPosition.x;
        if (m_IsRight)
        {
            if (x > DogTurnX) Face(false);
            else if (x > -70f && x < -30f) Jump(JumpX);
        }
        else
        {
            if (x < -DogTurnX) Face(true);
            else if (x > 50f && x < 70f) Jump(-JumpX);
        }
    }

    // The dog's jump: the walk's frames stop, the jump picture at its own size, one arc to the mark, then walking on.
    private void Jump(float toX)
    {
        m_IsJump = true;
        var frames = GetComponent<PlayFrameBySprites>();
        if (frames != null) frames.Stop();
        var image = GetComponent<Image>();
        if (image != null && m_jumpSprite != null)
        {
            image.Sprite = m_jumpSprite;
            image.SetNativeSize();
        }
        var rect = Rect;
        rect.LocalJumpTo(new Vector3(toX, rect.LocalPosition.y, rect.LocalPosition.z), JumpHeight, 1, JumpSeconds).Eased(Ease.Linear).WhenDone(() =>
        {
            m_IsJump = false;
            if (frames != null) frames.Play();
            if (image != null) image.SetNativeSize();
        });
    }

    /// <summary>Facing right or left: half a turn about the vertical axis, shown as a mirrored picture.</summary>
    private void Face(bool right)
    {
        m_IsRight = right;
        var scale = Rect.LocalScale;
        Rect.LocalScale = new Vector3(right ? MathF.Abs(scale.x) : -MathF.Abs(scale.x), scale.y, scale.z);
    }

    private void Leave()
    {
        if (m_Lock == null) return;
        GameObject.SetActive(false);
        switch (m_Type)
        {
            case 0: m_Lock.DeletemElude(this); break;
            case 1: m_Lock.DeletemBirdElude(this); break;
            case 2 or 3: m_Lock.DeletemLeftElude(this); break;
            case 4: m_Lock.DeletemEatHeartElude(this); break;
        }
    }
}
