using Engine;

namespace Veskaro;

/// <summary>
/// The circus suitcase: a strip of up to six figures glides past a window again and again; the
/// player counts them and taps the answer button with that number (trigger b = answer b + 1).
/// Three right answers in a row open it, each followed by a new question; a wrong one flashes the
/// lights behind blocked touches, with the glide paused, and starts the count again. The strip
/// only starts once the lawn's wooden handle is used.
/// </summary>
public class VkCircusSuitcase : LockBase
{
    /// <summary>Places on the strip and figure kinds.</summary>
    public const int MAXCOUNT = 6;

    /// <summary>The glide: from x −456 to 456 in 3 s, then 2 s still; each look of the flash 0.3 s.</summary>
    public const float GlideFrom = -456, GlideTo = 456, GlideSeconds = 3, StaySeconds = 2, FlashSeconds = 0.3f;

    /// <summary>The lights' looks.</summary>
    public const int LightOff = 0, LightLit = 1, LightAlarm = 2;

    public Image?[] m_childImage = new Image?[MAXCOUNT];
    public Sprite?[] m_childSprite = new Sprite?[MAXCOUNT];

    /// <summary>The strip.</summary>
    public Transform? m_moveTrans;

    [NonSerialized] public Sequence? m_moveSeq;

    /// <summary>Right answers in a row.</summary>
    public int m_index;

    public Image?[] m_lightImage = new Image?[3];

    /// <summary>Off, lit, alarm.</summary>
    public Sprite?[] m_lightSprite = new Sprite?[3];

    /// <summary>Figures of the question shown; 0 before the first.</summary>
    public int m_childNumber;

    [NonSerialized] public List<int> m_childType = [], m_childLocation = [];

    [NonSerialized] public int[] m_childIndex = [];

    /// <summary>The opening; the strip starts when the handle is used and the suitcase is shut.</summary>
    [Bindable]
    public override void Open()
    {
        base.Open();
        var copy = m_Lock.Copy;
        if (!copy.IsDone(m_OpreationName) && copy.IsDone(VkKeys.Chapter2.WoodenHandleUsed)) BeginChildMove();
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_childType = [];
        m_childLocation = [];
        m_childIndex = new int[MAXCOUNT];
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        bool right = SuitcaseCount.IsRight(m_childNumber, index);
        if (right && m_index < m_lightImage.Length) SetLight(m_index, LightLit);
        m_index = SuitcaseCount.After(m_index, right);
        if (!right) LightAction();
        else if (m_index < SuitcaseCount.ToOpen) BeginChildMove();
        else LockOpen();
    }

    /// <summary>The HUD's reset: every light off, the count from none, a new question.</summary>
    [Bindable]
    public override void LockReset()
    {
        SetLights(LightOff);
        m_index = 0;
        BeginChildMove();
    }

    /// <summary>A new question shown on the strip, gliding from the start.</summary>
    public void BeginChildMove()
    {
        RandChild();
        ShowChild();
        if (m_moveSeq is { IsAlive: true }) m_moveSeq.Kill();
        m_moveSeq = null;
        var strip = m_moveTrans;
        if (strip == null) return;
        strip.KillTweens(complete: false);
        m_moveSeq = new Sequence()
            .ThenCall(() => strip.AnchoredPosition = strip.AnchoredPosition with { x = GlideFrom })
            .Then(strip.AnchorMoveXTo(GlideTo, GlideSeconds).Eased(Ease.Linear))
            .Wait(StaySeconds)
            .Looped(Tween.Endless);
    }

    /// <summary>The question: its count, kinds and places.</summary>
    public void RandChild() => m_childNumber = SuitcaseCount.Draw(RandomSource.Shared, MAXCOUNT, m_childType, m_childLocation);

    /// <summary>Each chosen place shows its kind; the others hide.</summary>
    public void ShowChild()
    {
        for (int place = 0; place < MAXCOUNT && place < m_childImage.Length; place++)
        {
            var image = m_childImage[place];
            if (image == null) continue;
            int k = m_childLocation.IndexOf(place);
            image.GameObject.SetActive(k >= 0);
            if (k >= 0 && m_childType[k] < m_childSprite.Length) image.Sprite = m_childSprite[m_childType[k]];
        }
    }

    /// <summary>The wrong answer's flash: alarm, off, alarm, 0.3 s each, then off, the touches freed and a new question (at once when the pop-up goes away first).</summary>
    public void LightAction()
    {
        HoldsTouches = true;
        m_moveSeq?.Pause();
        var flash = new Sequence()
            .ThenCall(() => SetLights(LightAlarm)).Wait(FlashSeconds)
            .ThenCall(() => SetLights(LightOff)).Wait(FlashSeconds)
            .ThenCall(() => SetLights(LightAlarm)).Wait(FlashSeconds);
        m_Lock.Run(flash, () =>
        {
            SetLights(LightOff);
            HoldsTouches = false;
            BeginChildMove();
        });
    }

    private void SetLights(int look)
    {
        for (int i = 0; i < m_lightImage.Length; i++) SetLight(i, look);
    }

    private void SetLight(int light, int look)
    {
        var image = m_lightImage[light];
        if (image != null && look < m_lightSprite.Length) image.Sprite = m_lightSprite[look];
    }
}
