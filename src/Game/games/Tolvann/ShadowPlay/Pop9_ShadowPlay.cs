using Engine;

namespace tolvann;

/// <summary>
/// The rainy shrine's hat puzzle: each of three hats slides along its rail by a forward and a back
/// button and must be moved in exactly the order its puppet's show spells. A wrong move shows at
/// the answer's length and resets only that hat; a hat back home starts its moves again. The
/// moves last as long as the scene object; solving saves "OpenM9ShadowPlay" and the cover fades.
/// </summary>
public class Pop9_ShadowPlay : PopBase
{
    public const string Solved = "OpenM9ShadowPlay";
    public const int MaxPosition = 8, AnswerStep = 113;
    public const float HatStep = 30f, HatHome = -120f, MoveSeconds = 0.1f;

    public Transform?[] m_HatTrans = new Transform?[3];

    /// <summary>One moving part per hat; it moves half as far as its hat.</summary>
    public Transform?[] m_HatChildTrans = new Transform?[3];

    /// <summary>The forward and back buttons of all hats.</summary>
    public Image?[] m_Triggers = [];

    /// <summary>The cover that fades away once solved.</summary>
    public Image? m_DumpImage;

    /// <summary>The answers, hat 0 to 2, each move written "1" (forward) or "-1" (back).</summary>
    public static readonly string[] Answers = ["11111-1-1-111-1-1-1", "111-1-11111-1", "11-11111-1-1-1"];

    [NonSerialized] public string[] m_Keys = [.. Answers];
    [NonSerialized] public string[] m_MyKeyS = ["", "", ""];
    [NonSerialized] public int[] m_MyKeyI = new int[3];

    public override void Init(List<string> paramters)
    {
        base.Init(paramters);
        if (!CloseUpKit.Done(Solved)) return;
        foreach (var button in m_Triggers)
            if (button != null) button.RaycastTarget = false;
        for (int h = 0; h < m_HatTrans.Length; h++)
        {
            int end = EndPosition(m_Keys[h]);
            SetX(m_HatTrans[h], HatX(end));
            SetX(Part(h), HatX(end) / 2f);
        }
        m_DumpImage.InVisiable(false);
    }

    /// <summary>Where an answer leaves its hat.</summary>
    public static int EndPosition(string answer) => answer.Replace("-1", "b", StringComparison.Ordinal).Sum(c => c == '1' ? 1 : -1);

    public static float HatX(int position) => position * HatStep + HatHome;

    [Bindable]
    public void Btn_Next(int hat)
    {
        if (hat < 0 || hat >= m_MyKeyI.Length) return;
        m_MyKeyI[hat] = Math.Min(m_MyKeyI[hat] + 1, MaxPosition);
        m_MyKeyS[hat] += "1";
        Place(hat);
        Test(hat);
    }

    [Bindable]
    public void Btn_Pre(int hat)
    {
        if (hat < 0 || hat >= m_MyKeyI.Length) return;
        m_MyKeyI[hat] = Math.Max(m_MyKeyI[hat] - 1, 0);
        m_MyKeyS[hat] += "-1";
        if (m_MyKeyI[hat] == 0) m_MyKeyS[hat] = "";
        Place(hat);
        if (m_MyKeyS[hat] == m_Keys[hat]) CloseUpKit.Step(AnswerStep);
        Test(hat);
    }

    private void Place(int hat)
    {
        float x = HatX(m_MyKeyI[hat]);
        var trans = m_HatTrans[hat];
        if (trans != null) trans.AnchorMoveXTo(x, MoveSeconds);
        SetX(Part(hat), x / 2f);
    }

    private void Test(int hat)
    {
        string moves = m_MyKeyS[hat], answer = m_Keys[hat];
        if (moves.Length < answer.Length) return;
        if (moves == answer)
        {
            if (Enumerable.Range(0, m_Keys.Length).All(h => m_MyKeyS[h] == m_Keys[h])) MakeLockOpen();
            return;
        }
        m_MyKeyI[hat] = 0;
        m_MyKeyS[hat] = "";
        var trans = m_HatTrans[hat];
        if (trans != null)
        {
            trans.KillTweens(false);
            trans.AnchorMoveXTo(HatHome, MoveSeconds);
        }
        SetX(Part(hat), HatHome / 2f);
    }

    /// <summary>Solved (also the skip's entry): saved, every button untouchable, the cover fades and the pop-up closes.</summary>
    [Bindable]
    public override void MakeLockOpen()
    {
        CloseUpKit.Save(Solved);
        foreach (var button in m_Triggers)
            if (button != null) button.RaycastTarget = false;
        CloseUpKit.FadeOut(m_DumpImage);
        var root = CopyServices.Shared.Root;
        if (root != null) root.ClosePop();
    }

    private Transform? Part(int hat) => hat < m_HatChildTrans.Length ? m_HatChildTrans[hat] : null;

    private static void SetX(Transform? trans, float x)
    {
        if (trans != null) trans.AnchoredPosition = new Vector2(x, trans.AnchoredPosition.y);
    }
}
