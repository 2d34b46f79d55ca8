using System.Globalization;
using Engine;

namespace tolvann;

/// <summary>
/// The rainy shrine's qin: seven strings, each vibrating and sounding its note when tapped. The
/// score's fourteen notes ("00445543322110") open it; any other fourteen make the whole qin
/// shudder and playing starts over. Solving uses up the score and opens the table beneath in its
/// place. The notes played live as long as the scene object.
/// </summary>
public class Pop9_PlayQin : LockBase
{
    public const string Key = "00445543322110", Music = "M11Music";
    public const float VibrateSeconds = 0.15f;

    public Image?[] m_StringTriggers = new Image?[7];
    public Transform?[] m_StringTrans = new Transform?[7];
    public Image? m_QinImage;
    public SceneObject? m_TableQinCloseGo;
    public PopBase? m_TableQinGo;

    [NonSerialized] public Tween?[] m_PlayStringTweeners = new Tween?[7];
    [NonSerialized] public string m_MyKey = "";

    /// <summary>One paused vibration per string: scale y to 1 with a bounce, there and back.</summary>
    public override void CloseInit()
    {
        m_PlayStringTweeners = [.. m_StringTrans.Select(t => t == null ? null : (Tween)t.ScaleYTo(1f, VibrateSeconds).Eased(Ease.OutBounce).Looped(2, LoopKind.Yoyo).KeepAfterEnd().Paused())];
    }

    [Bindable]
    public void Btn_PlayString(int s)
    {
        if (m_LockOpen || s < 0 || s >= m_StringTrans.Length) return;
        m_MyKey += s.ToString(CultureInfo.InvariantCulture);
        Vibrate(s);
        if (Enum.TryParse<SoundName>("effect_qin" + s.ToString(CultureInfo.InvariantCulture), out var note)) CloseUpKit.Sound(note);
        if (m_MyKey.Length < Key.Length) return;
        if (m_MyKey == Key)
        {
            LockOpen();
            return;
        }
        for (int k = 0; k < m_PlayStringTweeners.Length; k++) Vibrate(k);
        m_MyKey = "";
    }

    private void Vibrate(int s)
    {
        if (s < m_PlayStringTweeners.Length && m_PlayStringTweeners[s] is { } tween) tween.Restart();
    }

    public override void LockOpen()
    {
        base.LockOpen();
        for (int k = 0; k < m_PlayStringTweeners.Length; k++)
        {
            m_PlayStringTweeners[k]?.Kill();
            if (k < m_StringTriggers.Length && m_StringTriggers[k] != null) m_StringTriggers[k]!.RaycastTarget = false;
        }
        CloseUpKit.Delete(Music);
        OpenInit();
        var missions = CopyServices.Shared.SceneManager;
        if (missions != null && m_TableQinGo != null) missions.OpenPop(m_TableQinGo);
    }

    public override void OpenInit()
    {
        m_QinImage.InVisiable(false);
        foreach (var trigger in m_StringTriggers)
            if (trigger != null) trigger.RaycastTarget = false;
        if (m_TableQinCloseGo != null) m_TableQinCloseGo.SetActive(false);
    }
}
