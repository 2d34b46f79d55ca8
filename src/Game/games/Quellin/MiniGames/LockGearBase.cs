using Engine;

namespace Scrpts.Game01;

/// <summary>
/// Mini-game 3 of the hall: loose gears (the triggers, each with a <see cref="LockGearItem"/>)
/// are dragged onto their axles; a release within <see cref="m_Tolerance"/> glides the gear home
/// and when the last glide ends the gears vanish and the axles' gears turn (<see cref="RotateAnim"/>).
/// Fixed flag "LockGame3".
/// </summary>
public class LockGearBase : TargetDragLock
{
    public const string SolvedFlag = "LockGame3";

    /// <summary>At most this many gears (the start array's length).</summary>
    public const int Capacity = 7;

    /// <summary>
    /// The gears' start places, recorded on the first frame as anchored positions: world positions
    /// taken then would all be the pop-up's middle while it scales in from nothing.
    /// </summary>
    public Vector3[] m_BeginTrans = new Vector3[Capacity];

    [KeptForTemplates("The template sets it; the code reads it nowhere.")]
    public Transform?[] m_trueTrans = [];

    [KeptForTemplates("The template sets it; the code reads it nowhere.")]
    public int key;

    /// <summary>The gears' turning, played forward when solved.</summary>
    public TweenAnimation?[] RotateAnim = [];

    [KeptForTemplates("The template sets it; the code reads it nowhere.")]
    public Vector2[] beginPos = new Vector2[Capacity];

    public override void Init(List<string> itemName)
    {
        base.Init(itemName);
        foreach (var trigger in m_Lock.m_Triggers)
        {
            var item = trigger == null ? null : trigger.GetComponent<LockGearItem>();
            if (item != null) item.Init(this);
        }
    }

    protected override void Start()
    {
        base.Start();
        if (GameDataManager.GetOpreationData(SolvedFlag))
        {
            Turn();
            return;
        }
        var triggers = m_Lock.m_Triggers;
        for (int i = 0; i < triggers.Length && i < Capacity; i++)
        {
            var trigger = triggers[i];
            if (trigger != null) m_BeginTrans[i] = trigger.Transform.AnchoredPosition;
        }
    }

    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        base.LockOpen();
        HideGears();
        Turn();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        if (m_LockOpend) HideGears();
    }

    /// <summary>Every gear back on its start, snapped ones included, touchable again; a running glide is dropped.</summary>
    public override void LockReset()
    {
        var triggers = m_Lock.m_Triggers;
        for (int i = 0; i < triggers.Length && i < Capacity; i++)
        {
            var trigger = triggers[i];
            if (trigger == null) continue;
            trigger.Transform.KillTweens(complete: false);
            trigger.Transform.AnchoredPosition = new Vector2(m_BeginTrans[i].x, m_BeginTrans[i].y);
            trigger.RaycastTarget = true;
        }
    }

    /// <summary>Every trigger invisible at once, its labels with it.</summary>
    private void HideGears()
    {
        foreach (var trigger in m_Lock.m_Triggers)
        {
            if (trigger == null) continue;
            foreach (var graphic in trigger.GetComponentsInChildren<Graphic>(true)) graphic.Color = graphic.Color.WithAlpha(0f);
        }
    }

    private void Turn()
    {
        foreach (var anim in RotateAnim)
            if (anim != null) anim.PlayForward();
    }
}
