using Engine;

namespace tolvann;

/// <summary>
/// The farmyard's chicken: it wanders to random points of its area (smaller the further back it
/// walks) until bean powder is put down; then it walks there and pecks for good, also after a
/// restart, since its start-up reads the saved keys. Its children's frame animations are [0]
/// walking and [1] pecking. Draws come from <see cref="RandomSource.Shared"/>.
/// </summary>
public class ChickenControl : Behaviour
{
    public const string PowderDown = "SetM3BeanPowder", GroundDug = "ShovelM3Ground1";

    /// <summary>Where the chicken pecks after a restart: at the powder, or beside the dug ground.</summary>
    public static readonly Vector2 PowderPlace = new(548f, 106.5f), DugPlace = new(298f, 148f);

    /// <summary>The depth: at the back edge of its area the chicken is 0.7 of its size.</summary>
    public const float DepthShrink = 0.3f;

    /// <summary>The upper corner of the wander area (anchored coordinates).</summary>
    public Vector2 m_MaxPos;

    /// <summary>The lower corner of the wander area.</summary>
    public Vector2 m_MinPos;

    [NonSerialized] public List<PlayFrameBySprites?> m_ChickenAnim = [];
    [NonSerialized] public float m_MaxValue;
    [NonSerialized] public float m_timer;
    [NonSerialized] public float m_moveCD = 1f;
    [NonSerialized] public Transform? m_trans;

    private bool _started;

    /// <summary>The chicken has stopped wandering for good.</summary>
    public bool IsEating => m_moveCD == float.MaxValue;

    protected override void Start() => Setup();

    /// <summary>Its rectangle, the area's height and the children's animations; with the powder down it pecks where the saved keys put it.</summary>
    public void Setup()
    {
        if (_started) return;
        _started = true;
        m_trans = Transform;
        m_MaxValue = m_MaxPos.y - m_MinPos.y;
        m_ChickenAnim = [];
        for (int i = 0; i < m_trans.ChildCount; i++) m_ChickenAnim.Add(m_trans.GetChild(i).GetComponent<PlayFrameBySprites>());
        var data = GameDataManager.Instance;
        if (data == null || !data.GetOpreationData(PowderDown)) return;
        var at = data.GetOpreationData(GroundDug) ? DugPlace : PowderPlace;
        EatNow(at.x, at.y);
    }

    protected override void Update() => Wander(Time.DeltaTime);

    /// <summary>The wander step: once the wait is over, a move of 2-6 s to a random point of the area, and the next wait 1-2 s longer than the move.</summary>
    public void Wander(float deltaTime)
    {
        Setup();
        m_timer += deltaTime;
        if (m_timer <= m_moveCD) return;
        m_timer = 0f;
        var random = RandomSource.Shared;
        int seconds = random.Range(2, 7);
        m_moveCD = seconds + random.Range(1, 3);
        float x = random.Range(m_MinPos.x, m_MaxPos.x), y = random.Range(m_MinPos.y, m_MaxPos.y);
        Move(x, y, seconds);
    }

    /// <summary>
    /// Walks to (x, y) in <paramref name="seconds"/>, facing the way it goes (the horizontal scale
    /// negative when going right), and shrinks with depth; returns the scale tween, which ends with the walk.
    /// </summary>
    public Tween Move(float x, float y, float seconds)
    {
        Setup();
        var trans = m_trans!;
        CopyServices.Shared.PlayEffect(SoundName.effect_chicken);
        Animate(Pecking, false);
        Animate(Walking, true);
        var scale = trans.LocalScale;
        float sign = x > trans.AnchoredPosition.x ? -1f : 1f;
        trans.LocalScale = new Vector3(sign * Math.Abs(scale.x), scale.y, scale.z);
        trans.AnchorMoveTo(new Vector2(x, y), seconds).Eased(Ease.Linear).WhenDone(() => Animate(Walking, false));
        float s = Depth(y);
        return trans.ScaleTo(new Vector3(s * sign, s, s), seconds).Eased(Ease.Linear);
    }

    /// <summary>The size at height <paramref name="y"/>: 1 at the front edge of the area, 0.7 at the back.</summary>
    public float Depth(float y) => m_MaxValue == 0f ? 1f : 1f - DepthShrink * (y - m_MinPos.y) / m_MaxValue;

    /// <summary>Stops whatever it does and never wanders again; walks to (x, y) and pecks there once it arrives.</summary>
    public void MoveAndEat(float x, float y, float seconds)
    {
        Setup();
        m_trans!.KillTweens(complete: false);
        m_moveCD = float.MaxValue;
        Move(x, y, seconds).WhenDone(() => Animate(Pecking, true));
    }

    /// <summary>Stops whatever it does and never wanders again; stands at (x, y) at once and pecks.</summary>
    public void EatNow(float x, float y)
    {
        Setup();
        var trans = m_trans!;
        trans.KillTweens(complete: false);
        m_moveCD = float.MaxValue;
        trans.AnchoredPosition = new Vector2(x, y);
        Animate(Pecking, true);
        CopyServices.Shared.PlayEffect(SoundName.effect_chickenpeck);
    }

    public PlayFrameBySprites? Walking => m_ChickenAnim.Count > 0 ? m_ChickenAnim[0] : null;

    public PlayFrameBySprites? Pecking => m_ChickenAnim.Count > 1 ? m_ChickenAnim[1] : null;

    /// <summary>An animation on (from its first frame, and again whenever it is enabled) or off (back on its first frame).</summary>
    private static void Animate(PlayFrameBySprites? animation, bool on)
    {
        if (animation == null) return;
        animation.m_PlayOnEnable = on;
        animation.Stop();
        if (on) animation.Play();
        else if (animation.m_MyImage != null && animation.m_SpriteList.Length > 0) animation.m_MyImage.Sprite = animation.m_SpriteList[0];
    }
}
