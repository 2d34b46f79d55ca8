using Engine;

namespace Mirelund;

/// <summary>
/// The beach's chicken run: a chicken that wanders and pecks, one decision at each end of its
/// frames (bound in the template), and once fed walks to the food at (−80, −250) and eats there for
/// good. Touched, it jumps to (308, −182). Closing it once "D1_0141" was seen starts "D1_026".
/// Steps and drift are in world units (<see cref="WorldUnit"/>).
/// </summary>
public class M1BChickenCirclePop : BagPopBase
{
    public const string SeenChat = "D1_0141", CloseChat = "D1_026";
    public const float LeftX = -80f, RightX = 310f;
    public static readonly Vector2 FoodAt = new(-80f, -250f), TouchedAt = new(308f, -182f);

    public PlayFrameBySprites? m_Chicken;
    [NonSerialized] public ChickenType m_ChickenType;
    [NonSerialized] public bool m_IsRight;
    public Sprite?[] m_MoveSprite = [];
    public Sprite?[] m_EatSprite = [];
    public Sprite?[] m_Eat2Sprite = [];
    public OperationBase? m_UseFoodItem;
    public OperationBase? m_TouchChickenItem;
    [NonSerialized] public bool m_IsBegin;
    public float moveSpeed = 0.12f;
    public float moveYSpeed = 0.02f;
    public Sequence? chickenSeq;
    public PlayFrameBySprites? m_Chicken2;

    /// <summary>The chicken's decisions draw from this; the shared source unless a test sets one.</summary>
    [NonSerialized] public RandomSource? Random;

    private RandomSource Draws => Random ?? RandomSource.Shared;

    private Transform? Chicken => m_Chicken == null ? null : m_Chicken.Transform;

    private bool Fed => m_UseFoodItem != null && m_UseFoodItem.m_Value == 1;

    private bool Touched => m_TouchChickenItem != null && m_TouchChickenItem.m_Value == 1;

    /// <summary>After the open-sound delay the chicken walks.</summary>
    public override void Open()
    {
        base.Open();
        DelayStart(m_OpenPlaySoundDelayed, () =>
        {
            if (!IsOpen) return;
            m_IsBegin = true;
            m_ChickenType = ChickenType.ChickenTypeMove;
            PlayFrames(m_MoveSprite, 1);
        });
    }

    /// <summary>Closed: "D1_026" once "D1_0141" was seen; the chicken stops.</summary>
    public override void Close()
    {
        base.Close();
        if (DataMgr.IsDo(SeenChat)) ShowChat(CloseChat);
        if (m_Chicken != null) m_Chicken.Stop();
        m_IsBegin = false;
    }

    /// <summary>Walking, the chicken drifts up its axis when walking right, down when walking left.</summary>
    protected override void Update()
    {
        var chicken = Chicken;
        if (!m_IsBegin || m_ChickenType != ChickenType.ChickenTypeMove || chicken == null) return;
        float drift = moveYSpeed * WorldUnit.Canvas * Time.DeltaTime;
        chicken.AnchoredPosition += new Vector2(0f, m_IsRight ? drift : -drift);
    }

    /// <summary>One decision (the frames' end): fed and untouched it walks left to the food; else it walks (6 in 10) or pecks. Nothing while it eats.</summary>
    [Bindable]
    public void ChickenAutoMove()
    {
        var chicken = Chicken;
        if (!m_IsBegin || m_ChickenType == ChickenType.ChickenTypeEat || chicken == null) return;
        float step = moveSpeed * WorldUnit.Canvas;
        if (Fed && !Touched)
        {
            m_ChickenType = ChickenType.ChickenTypeMove;
            Face(false);
            chicken.AnchoredPosition += new Vector2(-step, 0f);
            if (chicken.AnchoredPosition.x < LeftX)
            {
                StartEat();
                return;
            }
            PlayFrames(m_MoveSprite, 1);
            return;
        }
        if (Draws.Range(0, 10) > 3)
        {
            m_ChickenType = ChickenType.ChickenTypeMove;
            if (chicken.AnchoredPosition.x < LeftX)
            {
                if (Fed)
                {
                    StartEat();
                    return;
                }
                Face(true);
            }
            if (chicken.AnchoredPosition.x > RightX) Face(false);
            chicken.AnchoredPosition += new Vector2(m_IsRight ? step : -step, 0f);
            PlayFrames(m_MoveSprite, 1);
            return;
        }
        m_ChickenType = ChickenType.ChickenTypeFindEat;
        PlayFrames(Draws.Range(0, 2) == 0 ? m_EatSprite : m_Eat2Sprite, 1);
    }

    /// <summary>The chicken touched: its frames stop and it jumps aside.</summary>
    [Bindable]
    public void TouchChicken()
    {
        var chicken = Chicken;
        if (m_Chicken != null) m_Chicken.Stop();
        if (chicken != null) chicken.AnchoredPosition = TouchedAt;
        m_ChickenType = ChickenType.ChickenTypeMove;
    }

    private void StartEat()
    {
        var chicken = Chicken;
        if (chicken != null) chicken.AnchoredPosition = FoodAt;
        m_ChickenType = ChickenType.ChickenTypeEat;
        PlayFrames(m_EatSprite, -1);
    }

    // Facing left is the picture's own way (scale 1); right is mirrored (scale −1).
    private void Face(bool right)
    {
        m_IsRight = right;
        var chicken = Chicken;
        if (chicken != null) chicken.LocalScale = new Vector3(right ? -1f : 1f, 1f, 1f);
    }

    private void PlayFrames(Sprite?[] frames, int repeats)
    {
        if (m_Chicken == null) return;
        (m_Chicken.m_SpriteList, m_Chicken.m_RepeatTime) = (frames, repeats);
        m_Chicken.Play();
    }
}
