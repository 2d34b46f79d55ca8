using Engine;

namespace Mirelund;

/// <summary>
/// The Mirelund step-by-step guide (see <see cref="GuideCore{TSelf, TStep}"/>): every hole and hit
/// circle is 60 whatever radius is asked, the guide stays where it is among its siblings and logs
/// nothing, a step has a line of text and can aim at a scene object, and a finished step is saved
/// in the game store. A step whose tutorial flag is already done shows nothing. While the first or
/// the second novice guide runs, the root canvas's break button offers to skip it; each step
/// blocks UI taps for half a second. The finger swings below right of the target, or mirrored
/// below left.
/// </summary>
public class Guide : GuideCore<Guide, GuideStep>
{
    /// <summary>How long a step keeps UI taps off after it starts.</summary>
    public const float TouchBlockSeconds = 0.5f;

    /// <summary>The question the break button asks before it skips.</summary>
    public const string BreakQuestion = "131";

    /// <summary>Logged when a step's tutorial flag is already done.</summary>
    public const string SavedLog = "引导 保存过 ";

    /// <summary>The novice guides a skip ends, the first not done of them.</summary>
    public static readonly string[] NoviceGuides = [GameDataManager.NoviceGuide, GameDataManager.NoviceGuide2, GameDataManager.NoviceGuide3];

    private static readonly GuideProfile Plain = new()
    {
        Services = CopyServices.Shared,
        ForcedRadius = GuideHole.StandardRadius,
        FingerFirst = new Vector2(40, -40),
        FingerSwing = new Vector2(50, -50),
    };

    private static readonly GuideProfile Mirrored = Plain with { FingerFirst = new Vector2(-40, -40), FingerSwing = new Vector2(-50, -50) };

    /// <summary>The step's line of text.</summary>
    public Text? m_text;

    private bool _reverse;

    private protected override GuideProfile Profile => _reverse ? Mirrored : Plain;

    /// <summary>
    /// A step at a point with the line <paramref name="title"/> (a text id; empty hides the line).
    /// Nothing at all when the tutorial flag <paramref name="isGuideName"/> is done; otherwise the
    /// break button while a first or second novice guide runs, UI taps off for half a second, and
    /// the step, its finger mirrored with <paramref name="IsReverse"/>.
    /// </summary>
    public void InitClick(string title, Vector2 Pos, float Radius, string guideName, Action? FinishCallBack, string isGuideName = "", bool IsReverse = false)
    {
        if (DataMgr.IsDoGame(isGuideName))
        {
            EngineLog.Info(SavedLog);
            return;
        }
        var canvas = UIRoot.Instance;
        if (canvas != null && (!DataMgr.IsGuide || !DataMgr.IsGuide2)) canvas.ShowGuidBreak(BreakGuid);
        GameBase.AllowUITouch(false);
        var routines = CoroutineManager.Instance;
        if (routines != null) routines.DelayStart(TouchBlockSeconds, () => GameBase.AllowUITouch(true));
        ShowTitle(title);
        _reverse = IsReverse;
        if (m_FingerTrans != null) m_FingerTrans.LocalScale = new Vector3(IsReverse ? -1f : 1f, 1f, 1f);
        StartStep(Pos, Radius, guideName, FinishCallBack);
    }

    /// <summary>A step aimed at the centre of <paramref name="tra"/>, where the marker moves too.</summary>
    public void InitClick(string title, Transform tra, float Radius, string guideName, Action? FinishCallBack, string isGuideName = "", bool IsReverse = false)
    {
        var point = UIPointConvert(tra);
        if (mPos != null) mPos.AnchoredPosition = point;
        InitClick(title, point, Radius, guideName, FinishCallBack, isGuideName, IsReverse);
    }

    /// <summary>The centre of the rectangle as a local point of the root canvas.</summary>
    public static Vector2 UIPointConvert(Transform transform) => GameBase.UIPointConvert(transform);

    /// <summary>
    /// Bound to the break button during a novice guide: the message box asks "131"; yes skips the
    /// guide. The guide's dark layer lies over the window layers, so it steps aside while the box
    /// asks, and a no brings the step back as it was.
    /// </summary>
    public void BreakGuid()
    {
        var windows = WindowManager.Instance;
        var box = windows == null ? null : windows.OpenWindow<Window_CW>(WindowName.Window_CW);
        if (box == null) return;
        bool shown = GameObject.ActiveSelf;
        box.ShowGuidBreak(BreakAppare);
        if (!shown) return;
        GameObject.SetActive(false);
        box.Core.Cancel = () => GameObject.SetActive(true);
    }

    /// <summary>
    /// Skips the running tutorial: the guide hidden without saving its step or calling back, the
    /// break button gone, the first novice guide not yet done marked done (one only), and an open
    /// dialogue closed.
    /// </summary>
    public void BreakAppare()
    {
        var canvas = UIRoot.Instance;
        if (canvas != null)
        {
            if (canvas.m_Guide != null) canvas.m_Guide.Hide();
            canvas.CloseBreakButton();
        }
        var next = NoviceGuides.FirstOrDefault(flag => !DataMgr.IsDoGame(flag));
        if (next != null) DataMgr.SaveDoGame(next);
        var chat = Window_Chat.GetWindow();
        if (chat != null && chat.IsOpen) chat.ChatClose();
    }

    /// <summary>A tap: ignored outside the hole, handed on inside it.</summary>
    [Bindable]
    public override void OnPointerClick(PointerEventData eventData) => base.OnPointerClick(eventData);

    private void ShowTitle(string title) => ShowLine(m_text, title, (line, id) => line.SetText(id));
}
