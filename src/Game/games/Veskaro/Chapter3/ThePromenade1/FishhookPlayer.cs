using Engine;

namespace Veskaro;

/// <summary>
/// The fishing game's hook: it swings about the pivot <see cref="startTrans"/> between 10° and
/// 170°, a shot (<see cref="StartGame"/>) sends it out along its up axis, and it comes back when
/// it catches a prop (a copy is carried, the prop itself hidden) or crosses the play area's top or
/// side. Home again, an ordinary catch is thrown away and the bag opens the puzzle. The line runs
/// from the pivot to the hook. Positions are in the hook's parent, which also holds the pivot.
/// </summary>
public class FishhookPlayer : Behaviour, ITriggerEnter2D
{
    /// <summary>The swing's ends, measured from the hook's down direction to +x.</summary>
    public const float MinAngle = 10f, MaxAngle = 170f;

    /// <summary>How near the start point the returning hook is home.</summary>
    public const float HomeDistance = 0.2f;

    /// <summary>A carried copy's scale, and the bag's.</summary>
    public const float CarriedScale = 0.6f, BagScale = 1.1f;

    public const string NoScriptLog = "没有脚本";

    public Transform? startTrans;

    /// <summary>The hook; its local up axis is its direction of travel.</summary>
    public Transform? m_fishhookTrans;

    public RotaDir nowDir = RotaDir.left;

    /// <summary>Degrees per second of the swing, and units per second out and back.</summary>
    public float angleSpeed = 60, moveSpeed = 500;

    public LineRenderer? lineRenderer;

    /// <summary>Template fields the game does not use.</summary>
    public SceneObject? boomObj;
    public Sprite? m_fishhookSprite;

    public VkGoFishingLock? m_lock;

    [NonSerialized] public bool isFire, isBack;

    [NonSerialized] public Vector2 playStartPoint;

    /// <summary>The copy of the prop being carried.</summary>
    [NonSerialized] public PropScript? chidrenObj;

    [NonSerialized] public float startSpeed;

    /// <summary>Set by the reset; not read.</summary>
    [NonSerialized] public int m_count;

    /// <summary>How far the running shot has gone out.</summary>
    [NonSerialized] private float _travel;

    protected override void Start()
    {
        isFire = isBack = false;
        if (lineRenderer != null) lineRenderer.StartWidth = 0.02f;
        startSpeed = moveSpeed;
    }

    protected override void Update()
    {
        if (m_fishhookTrans == null) return;
        if (isFire)
        {
            if (isBack)
            {
                PlayBackMove();
                CheckMoveToStart();
            }
            else
            {
                PlayMoveForward();
                CheckExceed();
            }
            if (isFire)
            {
                UpdataLine();
                return;
            }
        }
        PlayRotate();
        UpdataLine();
    }

    /// <summary>The fire: ignored while a shot is under way.</summary>
    public void StartGame()
    {
        if (isFire || m_fishhookTrans == null) return;
        isFire = true;
        _travel = 0;
        playStartPoint = m_fishhookTrans.AnchoredPosition;
    }

    /// <summary>The hook's up axis in its parent.</summary>
    public Vector2 Direction()
    {
        float radians = (m_fishhookTrans == null ? 0f : m_fishhookTrans.LocalRotationZ) * MathF.PI / 180f;
        return new Vector2(-MathF.Sin(radians), MathF.Cos(radians));
    }

    /// <summary>The angle in degrees (0 to 180) between the hook's down direction and +x.</summary>
    public float SwingAngle()
    {
        var down = -Direction();
        return MathF.Acos(Math.Clamp(down.x, -1f, 1f)) * 180f / MathF.PI;
    }

    /// <summary>One frame of the swing; at an end the direction turns, without a turn that frame.</summary>
    public void PlayRotate()
    {
        float a = SwingAngle();
        if (nowDir == RotaDir.right)
        {
            if (a > MinAngle) Turn(-angleSpeed * Time.DeltaTime);
            else nowDir = RotaDir.left;
        }
        else
        {
            if (a < MaxAngle) Turn(angleSpeed * Time.DeltaTime);
            else nowDir = RotaDir.right;
        }
    }

    /// <summary>Turns the hook about the pivot by <paramref name="degrees"/> (counter-clockwise).</summary>
    private void Turn(float degrees)
    {
        if (m_fishhookTrans == null || startTrans == null) return;
        float radians = degrees * MathF.PI / 180f, cos = MathF.Cos(radians), sin = MathF.Sin(radians);
        var pivot = startTrans.AnchoredPosition;
        var arm = m_fishhookTrans.AnchoredPosition - pivot;
        m_fishhookTrans.AnchoredPosition = pivot + new Vector2(arm.x * cos - arm.y * sin, arm.x * sin + arm.y * cos);
        m_fishhookTrans.LocalRotationZ += degrees;
    }

    public void PlayMoveForward()
    {
        if (m_fishhookTrans == null) return;
        float step = moveSpeed * Time.DeltaTime;
        m_fishhookTrans.AnchoredPosition += Direction() * step;
        _travel += step;
    }

    /// <summary>
    /// Back past the play area's top or either side. A shot that meets neither (the area has no
    /// bottom border) turns back after twice its diagonal, so every shot ends.
    /// </summary>
    public void CheckExceed()
    {
        if (m_fishhookTrans == null) return;
        var size = FullScreenSize();
        var at = m_fishhookTrans.AnchoredPosition;
        if (at.y > size.y || at.x > size.x / 2 || at.x < -size.x / 2 || _travel > 2 * size.Magnitude) isBack = true;
    }

    /// <summary>Back against the up axis, never past the start point (a frame's step would overshoot the home test).</summary>
    public void PlayBackMove()
    {
        if (m_fishhookTrans == null) return;
        var at = m_fishhookTrans.AnchoredPosition;
        float left = Vector2.Distance(at, playStartPoint);
        m_fishhookTrans.AnchoredPosition = at - Direction() * MathF.Min(moveSpeed * Time.DeltaTime, left);
    }

    /// <summary>Home: the hook on its start point, the catch used (the bag opens the puzzle, others go), the swing again.</summary>
    public void CheckMoveToStart()
    {
        if (m_fishhookTrans == null || Vector2.Distance(m_fishhookTrans.AnchoredPosition, playStartPoint) >= HomeDistance) return;
        m_fishhookTrans.AnchoredPosition = playStartPoint;
        if (chidrenObj != null)
        {
            chidrenObj.UseProp();
            if (chidrenObj.nowType == PropType.Bag)
            {
                if (m_lock != null) m_lock.LockOpen();
            }
            else
            {
                chidrenObj.Transform.SetParent(null);
                Destroy(chidrenObj.GameObject);
                chidrenObj = null;
            }
        }
        isFire = isBack = false;
        moveSpeed = startSpeed;
    }

    /// <summary>The hook home at once: a carried copy left where it is, the shot over, the speed restored.</summary>
    public void PlayStateRest()
    {
        if (isFire && m_fishhookTrans != null) m_fishhookTrans.AnchoredPosition = playStartPoint;
        if (chidrenObj != null && m_fishhookTrans != null && chidrenObj.IsAlive)
            chidrenObj.Transform.SetParent(m_fishhookTrans.Parent, keepWorld: true);
        chidrenObj = null;
        isFire = isBack = false;
        moveSpeed = startSpeed;
    }

    public void UpdataLine()
    {
        if (lineRenderer == null || startTrans == null || m_fishhookTrans == null) return;
        if (lineRenderer.PositionCount < 2) lineRenderer.PositionCount = 2;
        lineRenderer.SetPosition(0, startTrans.Position);
        lineRenderer.SetPosition(1, m_fishhookTrans.Position);
    }

    /// <summary>The first prop touched is carried home, as a copy; the touched prop goes.</summary>
    public void OnTriggerEnter2D(Collider2D other)
    {
        EngineLog.Info(other.GameObject.Name);
        if (chidrenObj != null || m_fishhookTrans == null) return;
        var prop = other.GameObject.GetComponent<PropScript>();
        if (prop == null)
        {
            EngineLog.Info(NoScriptLog);
            return;
        }
        var copy = Instantiate(prop.GameObject, m_fishhookTrans);
        copy.Name = prop.GameObject.Name;
        prop.GameObject.SetActive(false);
        copy.Transform.AnchoredPosition = Vector2.Zero;
        copy.Transform.LocalEulerAngles = Vector3.Zero;
        copy.Transform.LocalScale = Vector3.One * (prop.nowType == PropType.Bag ? BagScale : CarriedScale);
        chidrenObj = copy.GetComponent<PropScript>();
        isBack = true;
    }

    public void RestMoveSpeed() => moveSpeed = startSpeed;

    public void BoomFire() { }

    public void ComputeSpeed() { }

    private static Vector2 FullScreenSize()
    {
        var root = CopyServices.Shared.Root;
        return root != null ? root.m_FullScreenSize : new Vector2(ScreenFit.DesignWidth, ScreenFit.DesignHeight);
    }
}
