using System.Globalization;
using C_SDK;
using Engine;

namespace tolvann;

/// <summary>
/// The free-gold entry of the gold window: one advert button paying 1 gold per watched video,
/// spread over the networks. The first <see cref="TTAdCap"/> adverts go to <c>A_TTAd</c> while it
/// is ready (else <c>A_Auto</c>); the tenth sets that network's reset time 12 hours ahead, and
/// until the save data's per-frame check resets the count the button takes <c>A_GDT</c>,
/// <c>A_Admob</c>, then <c>A_Auto</c>. An advert counts when it starts, so one closed early counts
/// too; it pays only when watched to the end. A pointing finger sways by the button. In developer
/// mode a run of taps on a hidden spot opens a debug panel that turns the button off.
/// </summary>
public sealed class StoreFreeGlod : Behaviour
{
    public const string ResetLog = "======下次重置穿山甲观看广告时间:", AdLog = "=======观看广告类型:", TTAdCountLog = "  观看穿山甲次数:";

    /// <summary>The button's label, with "[num]" the gold of one video; and the floating text when no network is ready.</summary>
    public const string LabelText = "2100", NoAdText = "5005";

    /// <summary>Gold of one watched video.</summary>
    public const int Reward = 1;

    /// <summary><c>A_TTAd</c> adverts before that network rests.</summary>
    public const int TTAdCap = GameDataManager.TTAdLockLimit;

    /// <summary>Hours the network rests after its tenth advert.</summary>
    public const int TTAdRestHours = 12;

    /// <summary>Views over which the watched count returns to 0 (with trusted time).</summary>
    public const int WatchResetAbove = 9;

    /// <summary>Seconds the finger shows after the window opened.</summary>
    public const float FingerSeconds = 5f;

    /// <summary>The finger's sway: to this angle and back, this long each way.</summary>
    public const float FingerAngle = 20f, FingerSwaySeconds = 0.5f;

    /// <summary>Taps in a row on the hidden spot that open the debug panel (developer mode only).</summary>
    public const int DebugTaps = 5;

    public Text? m_Text;
    public Transform? m_FingerTrans;
    public SceneObject? m_DebugGo;

    /// <summary>Taps counted by the debug lock.</summary>
    [NonSerialized] public int count;

    /// <summary>The debug panel is open; the advert button does nothing.</summary>
    [NonSerialized] public bool isDebug;

    /// <summary>Seconds to the next once-a-second check; the first runs on the first frame.</summary>
    [NonSerialized] public float attackTimer;

    /// <summary>The finger's endless sway, the finger hidden, then <see cref="Open"/>.</summary>
    protected override void Awake()
    {
        if (m_FingerTrans != null)
        {
            m_FingerTrans.LocalRotateTo(new Vector3(0f, 0f, FingerAngle), FingerSwaySeconds).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Yoyo);
            m_FingerTrans.GameObject.SetActive(false);
        }
        Open();
    }

    /// <summary>The label: "2100" with the gold of one video.</summary>
    public void Open()
    {
        if (m_Text != null) m_Text.Content = BoxPresets.Replace(CopyServices.Shared.Text(LabelText), BoxPresets.Num, Reward);
    }

    /// <summary>Shows the finger for <see cref="FingerSeconds"/>.</summary>
    public void ShowFinger()
    {
        if (m_FingerTrans == null) return;
        m_FingerTrans.GameObject.SetActive(true);
        DelayCallAction.Instance.DelayAction(FingerSeconds, HideFinger);
    }

    public void HideFinger()
    {
        if (m_FingerTrans != null) m_FingerTrans.GameObject.SetActive(false);
    }

    /// <summary>The advert button: the finger hides, then an advert of the network whose turn it is.</summary>
    [Bindable]
    public void Btn_FreeGlod()
    {
        HideFinger();
        LoakAd();
    }

    /// <summary>Chooses the network and plays its advert; "5005" floats when none is ready.</summary>
    public void LoakAd()
    {
        var data = CopyServices.Shared.SaveData;
        if (isDebug || data == null) return;
        var ads = AdManager.Instance;
        if (data.TTAdLockCount < TTAdCap)
        {
            if (ads.IsRewardAdOk(ADTYPE.A_TTAd))
            {
                data.TTAdLockCount++;
                LoakAdAddGold(ADTYPE.A_TTAd);
            }
            else if (ads.IsRewardAdOk(ADTYPE.A_Auto)) LoakAdAddGold(ADTYPE.A_Auto);
            else NoAdvert();
            if (data.TTAdLockCount >= TTAdCap)
            {
                data.TTAdLockCountResetTime = Tools.GetAfterTime(TTAdRestHours);
                EngineLog.Info(ResetLog + Tools.GetDateTime(data.TTAdLockCountResetTime).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
            }
            return;
        }
        ADTYPE[] others = [ADTYPE.A_GDT, ADTYPE.A_Admob, ADTYPE.A_Auto];
        foreach (var network in others)
        {
            if (!ads.IsRewardAdOk(network)) continue;
            LoakAdAddGold(network);
            return;
        }
        NoAdvert();
    }

    /// <summary>Counts the view, pauses the music and the rain and plays the network's advert; one watched to the end pays 1 gold and says so.</summary>
    public void LoakAdAddGold(ADTYPE network)
    {
        var services = CopyServices.Shared;
        var data = services.SaveData;
        if (data == null) return;
        data.WatchAdCount++;
        var sound = services.Sound;
        if (sound != null)
        {
            sound.PauseBGM();
            sound.PauseRain();
        }
        AdManager.Instance.ShowRewardAd(granted =>
        {
            if (!granted) return;
            GameDataManager.Gold += Reward;
            var box = Window_CW.OpenWindow();
            if (box != null) box.ShowRewardGold(Reward);
        }, network);
        EngineLog.Info(AdLog + network + TTAdCountLog + data.TTAdLockCount.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The hidden spot of the debug lock; it answers only in developer mode.</summary>
    [Bindable]
    public void Btn_DebugLock()
    {
        if (!Application.IsDeveloperMode || ++count < DebugTaps) return;
        isDebug = true;
        if (m_DebugGo != null) m_DebugGo.SetActive(true);
    }

    /// <summary>The debug panel's one action: the watched count back to 0.</summary>
    [Bindable]
    public void Btn_ClearAdCount()
    {
        var data = CopyServices.Shared.SaveData;
        if (data != null) data.WatchAdCount = 0;
    }

    protected override void Update()
    {
        attackTimer -= Time.DeltaTime;
        if (attackTimer > 0f) return;
        attackTimer = 1f;
        FunUpdate();
    }

    /// <summary>With trusted time, over nine views and the last advert time passed (it stays 0), the watched count returns to 0.</summary>
    public void FunUpdate()
    {
        var data = CopyServices.Shared.SaveData;
        if (data == null || !Tools.IsGetServerTime()) return;
        if (data.WatchAdCount > WatchResetAbove && Tools.GetNowTimeStamp() - data.LastWatchAdTime >= 0) data.WatchAdCount = 0;
    }

    private static void NoAdvert()
    {
        var root = CopyServices.Shared.Root;
        if (root != null) root.ShowFloatingText(CopyServices.Shared.Text(NoAdText), true);
    }
}
