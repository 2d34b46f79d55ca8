using Engine;

namespace tolvann;

/// <summary>
/// The rainy shrine's ball ring: five balls on six places (a ring of five around a centre) with
/// one gap. The water ball is put into its socket first; then a tapped ball next to the gap slides
/// into it until every ball stands on its own place ("012345"), which opens the compartment with
/// the fire. Only the water ball and the solution are saved: a new object starts from the fixed
/// arrangement.
/// </summary>
public class Pop9_Balls : PopBase
{
    public const string WaterBall = "M3WaterBall", BallSet = "SetM9WaterBall", Solved = "OpenM9Balls", Key = "012345", OpenText = "2029";
    public const int Gap = 5, Water = 4;
    public const float SlideSeconds = 0.5f;

    /// <summary>The places' positions: a ring 0-1-2-3-4 around the centre 5.</summary>
    public static readonly Vector2[] m_BallPos = [new(0, 120), new(125, 20), new(80, -125), new(-80, -125), new(-125, 20), new(0, -5)];

    /// <summary>The places a ball may slide in from, in the order the gap is looked for.</summary>
    public static readonly int[][] Neighbours = [[1, 4, 5], [0, 2], [1, 3, 5], [2, 4, 5], [0, 3], [0, 2, 3]];

    /// <summary>Ball k's picture; 4 is the water ball, 5 the gap marker.</summary>
    public Image?[] m_BallImages = new Image?[6];

    /// <summary>The six places' touch areas.</summary>
    public Image?[] m_Triggers = new Image?[6];
    public Image? m_SetBallTrigger;
    public Image? m_OpenImage;
    public Image? m_FireImage;
    public SceneObject? m_SkipGo;

    [NonSerialized] public Transform?[] m_BallTrans = new Transform?[6];

    /// <summary>The ball on each place, <see cref="Gap"/> for the gap.</summary>
    [NonSerialized] public int[] m_MyKey = [2, 4, 1, 3, 0, 5];
    [NonSerialized] public bool m_SetWaterBall;
    [NonSerialized] public Window_Bag? m_Bag;

    public string Reading => string.Concat(m_MyKey);

    public override void Init(List<string> paramters)
    {
        base.Init(paramters);
        m_BallTrans = [.. m_BallImages.Select(i => i == null ? null : i.Transform)];
        if (CloseUpKit.Done(Solved))
        {
            Skip(false);
            if (m_SetBallTrigger != null) m_SetBallTrigger.RaycastTarget = false;
            Places(false);
            foreach (var ball in m_BallImages) ball.InVisiable(false);
            m_OpenImage.Visiable();
            if (!FireTaken) m_FireImage.Visiable(true);
            return;
        }
        for (int p = 0; p < m_MyKey.Length; p++)
        {
            var ball = m_BallTrans[m_MyKey[p]];
            if (ball != null) ball.AnchoredPosition = m_BallPos[p];
        }
        Skip(false);
        if (CloseUpKit.Done(BallSet))
        {
            m_BallImages[Water].Visiable();
            BallIn();
        }
        m_Bag = CloseUpKit.Bag;
    }

    public override void Open()
    {
        base.Open();
        CloseUpKit.Float(OpenText);
    }

    /// <summary>The socket's tap: the selected water ball goes in and fades in.</summary>
    [Bindable]
    public void Btn_SetBall()
    {
        if (!CloseUpKit.Selected(WaterBall)) return;
        CloseUpKit.Save(BallSet);
        CloseUpKit.UseSelected();
        m_BallImages[Water].Show(1f);
        BallIn();
    }

    /// <summary>A place's tap: its ball slides into the gap when the gap is its neighbour.</summary>
    [Bindable]
    public void Btn_BallClick(int place)
    {
        if (!m_SetWaterBall || place < 0 || place >= m_MyKey.Length || m_MyKey[place] == Gap) return;
        int gap = Array.FindIndex(Neighbours[place], n => m_MyKey[n] == Gap);
        if (gap < 0) return;
        gap = Neighbours[place][gap];
        Places(false);
        int ball = m_MyKey[place];
        (m_MyKey[gap], m_MyKey[place]) = (ball, Gap);
        var marker = m_BallTrans[Gap];
        if (marker != null) marker.AnchoredPosition = m_BallPos[place];
        bool solved = Reading == Key;
        var moving = m_BallTrans[ball];
        if (moving != null)
            moving.AnchorMoveTo(m_BallPos[gap], SlideSeconds).WhenDone(() => { if (!solved) Places(true); });
        else if (!solved) Places(true);
        if (solved) MakeLockOpen();
    }

    /// <summary>Solved or skipped: the balls fade out, the compartment and its fire fade in.</summary>
    public override void MakeLockOpen()
    {
        CloseUpKit.Save(Solved);
        Places(false);
        if (m_SetBallTrigger != null) m_SetBallTrigger.RaycastTarget = false;
        foreach (var ball in m_BallImages) ball.Hide(false);
        m_OpenImage.Show(1f);
        CloseUpKit.FadeIn(m_FireImage);
        Skip(false);
    }

    private void BallIn()
    {
        m_SetWaterBall = true;
        if (m_SetBallTrigger != null) m_SetBallTrigger.RaycastTarget = false;
        Skip(true);
    }

    private bool FireTaken
    {
        get
        {
            var spot = m_FireImage == null ? null : m_FireImage.GetComponent<ItemData>();
            return spot != null && spot.m_Value == 1;
        }
    }

    private void Places(bool on)
    {
        foreach (var trigger in m_Triggers)
            if (trigger != null) trigger.RaycastTarget = on;
    }

    private void Skip(bool on)
    {
        if (m_SkipGo != null) m_SkipGo.SetActive(on);
    }
}
