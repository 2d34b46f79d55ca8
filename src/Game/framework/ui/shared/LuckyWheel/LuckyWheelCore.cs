using System.Globalization;
using Engine;
using Game.Services.Analytics;

/// <summary>
/// The daily lucky wheel held by each copy's <c>Window_Lucky</c>. A rewarded video unlocks the
/// start button; a start takes one spin (saved at once) and turns the disc, speeding up over
/// <see cref="AcceleateTime"/>; 3 s later the prize is drawn, and once the turning has lasted
/// <see cref="MinTime"/> the disc slows down onto the drawn angle and the prize is paid. The close
/// button stays hidden from the start to the result. Timed calls run on the window's scaled time,
/// like the disc. A copy's differences are values of its <see cref="LuckyWheelProfile"/>.
/// </summary>
public sealed class LuckyWheelCore
{
    public const string SpinsLeftText = "剩余抽奖次数:";
    public const string OutOfSpinsText = "抽奖次数已用完（每日0点刷新）";
    public const string AdNotReadyText = "广告还未准备好";
    public const string AdFailedText = "广告还未准备好或播放错误";
    public const string GotText = "获得";
    public const string JadeWord = "碧玉";
    public const string VideoTextName = "Text";

    /// <summary>Seconds from the start to the draw.</summary>
    public const float DrawDelay = 3f;

    /// <summary>Seconds between two out-of-spins checks, and before the first.</summary>
    public const float CheckPeriod = 1f;

    /// <summary>Share of the remaining angle the slowing disc covers per second of frame time.</summary>
    public const float SlowDown = 1.6f;

    private readonly Behaviour _host;
    private readonly LuckyWheelParts _parts;
    private float _endAngle, _tmpAngle, _time, _factor;

    /// <summary>A wheel over the window's parts, its timing and its copy's profile; timed calls belong to <paramref name="host"/>.</summary>
    public LuckyWheelCore(Behaviour host, LuckyWheelProfile profile, LuckyWheelParts parts, int velocity, float accelerateTime, float minTime)
    {
        _host = host;
        Profile = profile;
        _parts = parts;
        Velocity = velocity;
        AcceleateTime = accelerateTime;
        MinTime = minTime;
    }

    public LuckyWheelProfile Profile { get; }

    /// <summary>Top turning speed, degrees per second.</summary>
    public int Velocity { get; }

    /// <summary>Seconds to reach the top speed.</summary>
    public float AcceleateTime { get; }

    /// <summary>Seconds of turning before the slowing may begin.</summary>
    public float MinTime { get; }

    /// <summary>The prize of the last draw; <see cref="LuckyDraw.None"/> before the first.</summary>
    public int GetLuckyID { get; private set; } = LuckyDraw.None;

    /// <summary>Currency wording: 1 = "碧玉", any other = "金币".</summary>
    public int m_Type { get; set; }

    /// <summary>The state; setting Start hides the start, video and close buttons.</summary>
    public LuckyWheelState CurState
    {
        get => field;
        set
        {
            field = value;
            if (value != LuckyWheelState.Start) return;
            Show(_parts.Start, false);
            Show(_parts.Video, false);
            Show(_parts.Close, false);
        }
    }

    /// <summary>The target of the slowing phase; setting v stores −720 − (|v| mod 360).</summary>
    public float EndAngle
    {
        get => _endAngle;
        set => _endAngle = -720f - Math.Abs(value) % 360f;
    }

    private string CurrencyWord => m_Type == 1 ? JadeWord : LuckyDraw.GoldWord;

    /// <summary>Spins left in the copy's settings (a write saves at once).</summary>
    private int Spins
    {
        get => Profile.Services.SettingNumber(LuckyWheelProfile.SpinsKey, 0);
        set => Profile.Services.SaveSetting(LuckyWheelProfile.SpinsKey, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The current time in whole Unix seconds.</summary>
    private static long Now => Corvane.SDK.Tools.Timestamp;

    /// <summary>The window opened: the button sound, gold wording, the idle look and the copy's video label.</summary>
    public void Open()
    {
        Profile.Services.PlayButton();
        m_Type = 2;
        OpenShow();
        if (Profile.VideoLabel is not { } label || _parts.Video == null) return;
        var child = _parts.Video.Transform.Find(VideoTextName);
        var text = child == null ? null : child.GameObject.GetComponent<Text>();
        if (text != null) text.Content = label;
    }

    /// <summary>The wording of every slice label: type 1 names the prizes in jade, any other in gold.</summary>
    public void SetType(int type)
    {
        m_Type = type;
        foreach (var label in _parts.SliceLabels)
        {
            if (label == null) continue;
            label.Content = type == 1
                ? label.Content.Replace(LuckyDraw.GoldWord, JadeWord, StringComparison.Ordinal)
                : label.Content.Replace(JadeWord, LuckyDraw.GoldWord, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// The idle look: with no spin left the out-of-spins line alone (checked once, and every second
    /// where the copy keeps checking); otherwise the remaining line and the video button.
    /// </summary>
    public void OpenShow()
    {
        CurState = LuckyWheelState.None;
        int spins = Spins;
        if (spins < 1)
        {
            StrarTimeDown();
            if (Profile.KeepsChecking) KeepChecking();
            SetText(_parts.NotCount, OutOfSpinsText);
            Show(_parts.Video, false);
            Show(_parts.Start, false);
            Show(_parts.SpinsLeft, false);
            return;
        }
        Show(_parts.NotCount, false);
        Show(_parts.Video, true);
        Show(_parts.Start, false);
        ShowSpinsLeft(spins);
    }

    /// <summary>The video button: without a ready video a floating text; otherwise the video, whose reward shows the start button.</summary>
    public void Btn_LockVideo()
    {
        Profile.Services.PlayButton();
        var adverts = AdManager.Instance;
        if (!adverts.IsRewardAdOk())
        {
            Profile.Services.ShowFloating(AdNotReadyText);
            return;
        }
        adverts.ShowRewardAd(ok =>
        {
            if (!ok)
            {
                Profile.Services.ShowFloating(AdFailedText);
                return;
            }
            Show(_parts.Video, false);
            Show(_parts.Start, true);
        });
    }

    /// <summary>The start button: one spin taken and saved, the turning begins and the draw comes 3 s later.</summary>
    public void OnStartClick()
    {
        Profile.Services.PlayButton();
        int spins = Spins - 1;
        Spins = spins;
        if (spins >= 0) ShowSpinsLeft(spins);
        CurState = LuckyWheelState.Start;
        _time = 0f;
        _host.Invoke(OnStopClick, DrawDelay);
    }

    /// <summary>
    /// The draw: a generator of its own seeded with the copy's whole seconds, so two draws in the
    /// same second agree; then the prize and the slowing target, and the disc may slow down.
    /// </summary>
    public void OnStopClick()
    {
        var random = new Random(unchecked((int)Now));
        var (prize, theta) = LuckyDraw.Pick(LuckyDraw.NextR(random), random, Profile.SecondBandPays);
        GetLuckyID = prize;
        EndAngle = theta;
        CurState = LuckyWheelState.Prepared;
    }

    /// <summary>
    /// Enters the slowing towards a random angle without a draw, without a spin and without hiding
    /// the buttons; when the disc stops, the last draw's prize is handled again.
    /// </summary>
    public void OnRandomClick()
    {
        EndAngle = RandomSource.Shared.Value * 360f;
        CurState = LuckyWheelState.Prepared;
    }

    /// <summary>The frame's turning: the slowing phase eases the angle to its target; before it the disc turns at a speed that ramps up.</summary>
    public void Update(float deltaTime)
    {
        if (CurState == LuckyWheelState.None) return;
        _time += deltaTime;
        if (CurState == LuckyWheelState.End)
        {
            _tmpAngle = Maths.Lerp(_tmpAngle, _endAngle, deltaTime * SlowDown);
            // The rotation is the magnitude, so the disc ends at 720 + θ, that is at θ.
            if (_parts.Disc != null) _parts.Disc.LocalEulerAngles = new Vector3(0f, 0f, Math.Abs(_tmpAngle));
            if (Math.Abs(_tmpAngle - _endAngle) <= 1f)
            {
                CurState = LuckyWheelState.None;
                RoateEnd();
            }
        }
        else if (CurState is LuckyWheelState.Start or LuckyWheelState.Prepared)
        {
            _factor = Math.Min(_time / AcceleateTime, 1f);
            if (_parts.Disc != null) _parts.Disc.Rotate(new Vector3(0f, 0f, deltaTime * _factor * Velocity));
        }
        if (CurState == LuckyWheelState.Prepared && _time > MinTime)
        {
            CurState = LuckyWheelState.End;
            _tmpAngle = GetCurClockwiseAngle();
        }
    }

    /// <summary>(360 − the disc's z rotation) mod 360.</summary>
    public float GetCurClockwiseAngle()
    {
        float z = _parts.Disc != null ? _parts.Disc.LocalEulerAngles.z : 0f;
        return Mod360(360f - Mod360(z));
    }

    /// <summary>The result: the close button back, the next spin's look or the out-of-spins checks, then the prize.</summary>
    public void RoateEnd()
    {
        Show(_parts.Close, true);
        int spins = Spins;
        if (spins < 1)
        {
            Show(_parts.Start, false);
            Show(_parts.Video, false);
            Show(_parts.SpinsLeft, false);
            KeepChecking();
            Profile.OutOfSpins?.Invoke();
        }
        else
        {
            Show(_parts.Video, true);
            ShowSpinsLeft(spins);
        }
        int amount = LuckyDraw.Amount(GetLuckyID);
        if (amount > 0)
        {
            Profile.Services.ShowFloating(GotText + amount.ToString(CultureInfo.InvariantCulture) + CurrencyWord);
            Profile.Services.Gold += amount;
            AnalyticsReports.LuckyEvent(LuckyDraw.Name(GetLuckyID));
        }
        Profile.AfterResult?.Invoke();
    }

    /// <summary>The out-of-spins check: the line shows; once "LuckyTime" has passed and spins are back, the checks stop and the idle look returns.</summary>
    public void StrarTimeDown()
    {
        if (_parts.NotCount != null && !_parts.NotCount.GameObject.ActiveSelf) _parts.NotCount.GameObject.SetActive(true);
        SetText(_parts.NotCount, OutOfSpinsText);
        if (Profile.Services.SettingNumber(LuckyWheelProfile.TimeKey, 0) - Now < 0 && Spins > 0)
        {
            _host.CancelInvoke(StrarTimeDown);
            OpenShow();
        }
    }

    /// <summary>The check every second, first after 1 s; never two at once.</summary>
    private void KeepChecking()
    {
        _host.CancelInvoke(StrarTimeDown);
        _host.InvokeRepeating(StrarTimeDown, CheckPeriod, CheckPeriod);
    }

    private void ShowSpinsLeft(int spins)
    {
        Show(_parts.SpinsLeft, true);
        SetText(_parts.SpinsLeft, SpinsLeftText + spins.ToString(CultureInfo.InvariantCulture));
    }

    private static float Mod360(float angle) => (angle % 360f + 360f) % 360f;

    private static void SetText(Text? label, string text)
    {
        if (label != null) label.Content = text;
    }

    private static void Show(Component? part, bool shown)
    {
        if (part != null) part.GameObject.SetActive(shown);
    }
}
