using System.Collections.Immutable;
using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// The light memory box: a set of lights (the triggers) flashes one after another, then the timer
/// bar runs down while the player taps them back in any order. Five levels with more lights and less
/// time follow; each passed level lights its star and is saved under the flag + "m_LockIndex", so
/// the player resumes there. A wrong light flickers and repeats the level with a new set, running
/// out of time repeats it without a flicker; the fifth level passed solves the box.
/// </summary>
public class BoxLightLock : LockBase
{
    public const string LockIndexSuffix = "m_LockIndex", TimeOverLog = "==TimeOver", KeyLog = "m_Key[i]=";

    /// <summary>The lights' and the stars' fades, and the timer bar's full width.</summary>
    public const float FadeSeconds = 0.5f, BarWidth = 320;

    /// <summary>Lights to find by level.</summary>
    public static readonly ImmutableArray<int> m_MaxLightCount = [1, 3, 5, 5, 5];

    /// <summary>Seconds of the timer bar by level.</summary>
    public static readonly ImmutableArray<float> m_Times = [20, 16, 14, 12, 10];

    public static int LastLevel => m_MaxLightCount.Length - 1;

    /// <summary>One light image per trigger, same index.</summary>
    public Image?[] m_LightImage = [];

    /// <summary>One star per level.</summary>
    public Image?[] m_StarImage = [];

    /// <summary>The timer bar: its width is the time left.</summary>
    public Image? m_BgImage;

    [NonSerialized] public int m_LockIndex;
    [NonSerialized] public List<int> m_LightList = [];
    [NonSerialized] public Sequence? m_Seq;

    [NonSerialized] private Tween? _bar;
    [NonSerialized] private int _lastLight = -1;

    private int Level => Math.Clamp(m_LockIndex, 0, LastLevel);

    /// <summary>In place of the base's keys: the saved level, and the stars of the levels passed at once.</summary>
    public override void RandomInit()
    {
        m_LockIndex = DataMgr.GetInt(m_OpreationName + LockIndexSuffix, 0);
        for (int i = 0; i < m_LockIndex && i < m_StarImage.Length; i++) m_StarImage[i].Visiable();
    }

    /// <summary>The solved look: every star lit.</summary>
    public override void OpenInit()
    {
        base.OpenInit();
        foreach (var star in m_StarImage) star.Visiable();
    }

    /// <summary>Solved (by play or a skip), every star lights.</summary>
    public override void CompleteEnd()
    {
        base.CompleteEnd();
        if (!m_LockOpend) return;
        foreach (var star in m_StarImage) star.Show(FadeSeconds);
    }

    /// <summary>Each opening of the unsolved box starts a new show.</summary>
    public override void Open()
    {
        base.Open();
        if (!m_LockOpend && !IsSolving) ShowLight();
    }

    /// <summary>
    /// A show: the running one stopped, the bar full, the lights dark and tappable, the level's lights
    /// drawn (distinct, logged), flashed one after another, then the bar runs down over the level's time.
    /// </summary>
    public void ShowLight()
    {
        StopShow();
        m_LightList.Clear();
        if (m_BgImage != null) m_BgImage.Transform.SizeDelta = new Vector2(BarWidth, m_BgImage.Transform.SizeDelta.y);
        foreach (var light in m_LightImage)
        {
            if (light == null) continue;
            light.KillTweens(complete: false);
            light.InVisiable();
        }
        SetTriggersTappable(true);
        int level = Level;
        var order = C_SDK.Tools.RandomSort(Enumerable.Range(0, m_Triggers.Length).ToArray(), RandomSource.Shared);
        m_Key = order[..Math.Min(m_MaxLightCount[level], order.Length)];
        for (int i = 0; i < m_Key.Length; i++) EngineLog.Info(i.ToString(CultureInfo.InvariantCulture) + KeyLog + m_Key[i].ToString(CultureInfo.InvariantCulture));
        var flash = new Sequence();
        foreach (int k in m_Key)
        {
            var light = LockParts.At(m_LightImage, k);
            if (light == null) continue;
            flash.Then(light.FadeTo(1f, FadeSeconds)).Then(light.FadeTo(0f, FadeSeconds));
        }
        float seconds = m_Times[level];
        flash.WhenDone(() =>
        {
            if (m_BgImage == null) return;
            _bar = m_BgImage.Transform.SizeTo(new Vector2(0, m_BgImage.Transform.SizeDelta.y), seconds).WhenDone(TimeOver);
        });
        m_Seq = flash;
    }

    /// <summary>The bar ran out: the same level again, without a flicker.</summary>
    public void TimeOver()
    {
        EngineLog.Info(TimeOverLog);
        if (m_LockOpend || IsSolving) return;
        ShowLight();
    }

    /// <summary>
    /// The tap, in place of the base's (no tap count, no sound): the light stays lit and takes no more
    /// taps. A wrong one stops the show and flickers; the last right one of the set lights the level's
    /// star, then the next level is saved and shown, or the last level solves the box.
    /// </summary>
    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || IsSolving) return;
        m_LightList.Add(index);
        var trigger = LockParts.At(m_Triggers, index);
        if (trigger != null) trigger.RaycastTarget = false;
        var light = LockParts.At(m_LightImage, index);
        if (light != null)
        {
            light.CompleteTweens(withCallbacks: false);
            light.FadeTo(1f, FadeSeconds);
        }
        _lastLight = index;
        if (!IsRightLight(index))
        {
            StopShow();
            FlickerAction(FlickerActionOver);
            return;
        }
        if (m_LightList.Count != m_Key.Length || m_LockIndex > LastLevel) return;
        // The set is complete: its timer no longer runs, and no other light takes a tap.
        StopShow();
        SetTriggersTappable(false);
        var star = LockParts.At(m_StarImage, Level);
        var lit = star == null ? null : star.FadeTo(1f, FadeSeconds);
        if (m_LockIndex >= LastLevel)
        {
            LockOpen();
            return;
        }
        m_LockIndex++;
        DataMgr.SaveInt(m_OpreationName + LockIndexSuffix, m_LockIndex);
        if (lit == null) ShowLight();
        else lit.WhenDone(ShowLight);
    }

    /// <summary>The light is one of the show's.</summary>
    public bool IsRightLight(int index) => Array.IndexOf(m_Key, index) >= 0;

    /// <summary>The failure flicker shows or hides the last tapped light's object.</summary>
    public override void SetLightActive(bool isActive)
    {
        var light = LockParts.At(m_LightImage, _lastLight);
        if (light != null) light.GameObject.SetActive(isActive);
    }

    /// <summary>After the flicker: every light dark, the taps forgotten, a new show of the same level.</summary>
    public void FlickerActionOver()
    {
        foreach (var light in m_LightImage) light.InVisiable();
        m_LightList.Clear();
        ShowLight();
    }

    /// <summary>The bar and the show stop before the success runs, so no show starts on the solved box.</summary>
    public override void LockOpen()
    {
        StopShow();
        base.LockOpen();
    }

    private void StopShow()
    {
        m_Seq?.Kill();
        m_Seq = null;
        _bar?.Kill();
        _bar = null;
    }
}
