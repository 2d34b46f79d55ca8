using System.Collections;
using Engine;
using K = Veskaro.VkKeys.Chapter1;

namespace Veskaro;

/// <summary>
/// The dressing panel that ends the police station's tutorial: three columns slide in one after
/// the other and a swipe down puts each piece on, the loaded pistol into the holster (left), the
/// necktie (right), the work permit (middle). Each piece leaves the bag and is saved; after the
/// third the screen fades and scene 1 opens. A panel reopened after part of it resumes at the
/// first piece not yet on. Its sequences run on the panel's own routines, so a skip that hides the
/// scene ends them unrun.
/// </summary>
public class VkApparelPanel : MissionPanelBase
{
    /// <summary>The piece being put on (<see cref="m_type"/>); 3 after the last.</summary>
    public const int ApparelTypeLeft = 0, ApparelTypeRight = 1, ApparelTypeMiddle = 2;

    /// <summary>A column's slide to local y 0.</summary>
    public const float SlideSeconds = 1f;

    /// <summary>The holstered pistol's local y and its move there.</summary>
    public const float HolsteredY = 90f, HolsterSeconds = 0.6f;

    /// <summary>The pause after a piece's frames before the next column (or the end).</summary>
    public const float DressedPause = 1f;

    /// <summary>The swipe hint: its finger's start by piece, its way down, its fades and its rests.</summary>
    public static readonly Vector2[] FingerStarts = [new(-373, 140), new(433, 140), new(56, 140)];

    public const float FingerDownY = -166f, FingerFade = 1f, FingerMove = 1f, FingerHold = 0.5f, FingerRest = 3f;

    /// <summary>The fade to black before scene 1.</summary>
    public const float ShadeSeconds = 1f;

    /// <summary>The left (holster) column; slides in to local y 0.</summary>
    public Image? m_leftObject;

    /// <summary>The pistol; slides to local y 90 when holstered.</summary>
    public Image? m_pistolImage;

    /// <summary>The holster's closing frames.</summary>
    public Image? m_pistolLibImage;

    public Image? m_rightObject;

    /// <summary>The necktie's frames.</summary>
    public Image? m_necktieImage;

    public Image? m_middleObject;

    /// <summary>The work permit's frames.</summary>
    public Image? m_workCardImage;

    /// <summary>The piece being put on: <see cref="ApparelTypeLeft"/>, <see cref="ApparelTypeRight"/>, <see cref="ApparelTypeMiddle"/>, 3 after the last.</summary>
    public int m_type;

    /// <summary>A dressing animation runs.</summary>
    public bool isAnimation;

    /// <summary>A column is sliding in.</summary>
    public bool isAutoAn;

    public Image? m_shadeImage;

    [KeptForTemplates("Declared by the panel's template; nothing reads it.")]
    public bool m_isOne;

    /// <summary>The looping swipe hint.</summary>
    [NonSerialized] public Sequence? fingerSeq;

    public Image? m_fingerImage;

    private static bool Done(string flag) => GameDataManager.GetOpreationData(flag);

    private static bool TutorialOver => GameDataManager.IsOverForChapter(K.TutorialOver);

    /// <summary>The panel base's opening with the HUD and bag hidden; a part dressed before is restored, otherwise the left column slides in.</summary>
    public override void Open()
    {
        base.Open();
        var canvas = CopyServices.Shared.Root;
        if (canvas != null) canvas.HideUi();
        if (Done(K.UsePolicePistol) || Done(K.UsePoliceNecktie) || TutorialOver) AutoAction();
        else AutoLeftAction();
    }

    // ---- the columns and the hint ----

    [Bindable] public void AutoLeftAction() => Slide(m_leftObject);

    [Bindable] public void AutoRightAction() => Slide(m_rightObject);

    [Bindable] public void AutoMiddleAction() => Slide(m_middleObject);

    private void Slide(Image? column)
    {
        isAutoAn = true;
        StartRoutine(Sliding(column));
    }

    private IEnumerator Sliding(Image? column)
    {
        if (column != null) column.Transform.LocalMoveYTo(0f, SlideSeconds);
        yield return new WaitSeconds(SlideSeconds);
        isAutoAn = false;
        StarfingerAnimation();
    }

    /// <summary>
    /// The swipe hint, looping for good after a running one is completed: the finger placed above
    /// the piece's column, faded in over 1 s, down to local y −166 in 1 s, 0.5 s still, then faded
    /// out over 1 s while the 3 s rest runs.
    /// </summary>
    public void StarfingerAnimation()
    {
        fingerSeq?.Complete(withCallbacks: true);
        var finger = m_fingerImage;
        if (finger == null) return;
        int type = m_type;
        var sequence = Tweens.Sequence();
        sequence.CallAt(0f, () =>
        {
            if (type >= 0 && type < FingerStarts.Length) finger.Transform.AnchoredPosition = FingerStarts[type];
        });
        sequence.Then(finger.FadeTo(1f, FingerFade)).Then(finger.Transform.LocalMoveYTo(FingerDownY, FingerMove));
        float fadeOut = FingerFade + FingerMove + FingerHold;
        // The fade-out is not waited for: the rest counts from its start.
        sequence.Wait(FingerHold + FingerRest).At(fadeOut, finger.FadeTo(0f, FingerFade));
        fingerSeq = sequence.Looped(Tween.Endless);
    }

    /// <summary>The hint stops and its finger fades out over 1 s.</summary>
    public void StopfingerAnimation()
    {
        fingerSeq?.Kill();
        fingerSeq = null;
        if (m_fingerImage != null) m_fingerImage.FadeTo(0f, FingerFade);
    }

    // ---- the swipe ----

    /// <summary>
    /// The panel's downward swipe (bound to its swipe detector), ignored while a column slides or a
    /// piece goes on: the hint stops, then the piece of <see cref="m_type"/> goes on, leaves the bag
    /// and is saved. The pistol goes on only while the bag holds it; without it nothing happens.
    /// </summary>
    [Bindable]
    public void TouchMoveDown()
    {
        if (isAnimation || isAutoAn) return;
        StopfingerAnimation();
        var bag = MissionBase.WindowOf<Window_Bag>(WindowName.Window_Bag);
        switch (m_type)
        {
            case ApparelTypeMiddle:
                MiddleAction();
                if (bag != null) bag.DeleteItem(K.WorkPermit);
                GameDataManager.SaveOverForChapter(K.TutorialOver);
                break;
            case ApparelTypeRight:
                RightAction();
                if (bag != null) bag.DeleteItem(K.Necktie);
                GameDataManager.SaveOperationData(K.UsePoliceNecktie);
                break;
            case ApparelTypeLeft:
                if (bag == null || !bag.HasItem(K.Pistol)) return;
                bag.DeleteItem(K.Pistol);
                LeftAction();
                GameDataManager.SaveOperationData(K.UsePolicePistol);
                break;
        }
    }

    // ---- the dressing ----

    /// <summary>The pistol slides into the holster, the holster comes to the front and closes; then the necktie's column.</summary>
    [Bindable]
    public void LeftAction()
    {
        isAnimation = true;
        StartRoutine(Holstering());
    }

    private IEnumerator Holstering()
    {
        if (m_pistolImage != null) m_pistolImage.Transform.LocalMoveYTo(HolsteredY, HolsterSeconds);
        yield return new WaitSeconds(HolsterSeconds);
        if (m_pistolLibImage != null) m_pistolLibImage.Transform.SetAsLastSibling();
        yield return Dressed(m_pistolLibImage, AutoRightAction);
    }

    /// <summary>The necktie's frames; then the permit's column.</summary>
    [Bindable]
    public void RightAction()
    {
        isAnimation = true;
        StartRoutine(Dressed(m_necktieImage, AutoMiddleAction));
    }

    /// <summary>The permit's frames; then the end.</summary>
    [Bindable]
    public void MiddleAction()
    {
        isAnimation = true;
        StartRoutine(Dressed(m_workCardImage, BreakAppare));
    }

    /// <summary>The piece's frames play, the pause runs, the next piece is up and <paramref name="next"/> follows.</summary>
    private IEnumerator Dressed(Image? frames, Action next)
    {
        var player = Frames(frames);
        if (player != null) player.Play();
        yield return new WaitSeconds(DressedPause);
        isAnimation = false;
        m_type++;
        next();
    }

    private static PlayFrameBySprites? Frames(Image? image) => image == null ? null : image.GetComponent<PlayFrameBySprites>();

    private static void ShowLastFrame(Image? image)
    {
        var player = Frames(image);
        if (player != null) player.ShowLastImage();
    }

    /// <summary>The shade fades in over 1 s; then scene 1 opens with the HUD and bag, and the tutorial's end is reported.</summary>
    [Bindable]
    public void BreakAppare() => StartRoutine(Leaving());

    private IEnumerator Leaving()
    {
        if (m_shadeImage != null) m_shadeImage.FadeTo(1f, ShadeSeconds);
        yield return new WaitSeconds(ShadeSeconds);
        EnterInlet();
        SDK_Init.customStatisticsTask1();
    }

    /// <summary>
    /// Scene 1 with the HUD and bag. The skip button of the tutorial goes too: left up, it would
    /// offer the tutorial's skip in scene 1, and that skip empties the bag.
    /// </summary>
    private void EnterInlet()
    {
        var missions = CopyServices.Shared.SceneManager;
        if (missions != null) missions.OpenMission(MissionName.VkInlet);
        var canvas = CopyServices.Shared.Root;
        if (canvas != null)
        {
            canvas.ShowUi();
            canvas.CloseBreakButton();
        }
        // The panel is hidden with its scene now; a later visit must not open on black.
        UiFade.Set(m_shadeImage, 0f);
    }

    // ---- restoring ----

    /// <summary>
    /// A panel reopened after part of the dressing: the holstered pistol and, unless the necktie is
    /// on, the necktie's column sliding in; the knotted necktie and then scene 1 at once when the
    /// permit is on too, otherwise the permit's column sliding in.
    /// </summary>
    public void AutoAction()
    {
        if (Done(K.UsePolicePistol))
        {
            SetY(m_leftObject, 0f);
            SetY(m_pistolImage, HolsteredY);
            ShowLastFrame(m_pistolLibImage);
            if (!Done(K.UsePoliceNecktie))
            {
                m_type = ApparelTypeRight;
                AutoRightAction();
            }
        }
        if (!Done(K.UsePoliceNecktie)) return;
        SetY(m_rightObject, 0f);
        ShowLastFrame(m_necktieImage);
        if (TutorialOver) EnterInlet();
        else
        {
            m_type = ApparelTypeMiddle;
            AutoMiddleAction();
        }
    }

    private static void SetY(Image? image, float y)
    {
        if (image == null) return;
        var position = image.Transform.LocalPosition;
        image.Transform.LocalPosition = new Vector3(position.x, y, position.z);
    }
}
