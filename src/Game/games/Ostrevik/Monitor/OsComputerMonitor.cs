using System.Globalization;
using Engine;

namespace Ostrevik;

/// <summary>
/// The surveillance close-up: wave after wave (<see cref="m_randNumber"/> monitors each), random
/// monitors light up and each must be held until its ring fills before its 10 s run out. A
/// countdown that runs out sounds the alarm and starts over from the first wave; the last wave
/// cleared, or the paid skip, saves the flag, fades to black and closes every close-up. The wave
/// counter survives a close. Once won it lights nothing; a close, the skip or the win stops a
/// running alarm, and a remark closing after that starts no wave.
/// </summary>
public class OsComputerMonitor : BagPopBase
{
    public int[] m_randNumber = [];
    public OsComputerMonitorItem?[] m_monitorItems = [];
    public int m_randIndex;
    public int m_maxMoitorNumber;
    public int m_currMoitorNumber;
    public Image? m_redImage, m_blackImage;

    public const float AlarmStep = 0.3f, BlackFade = 1f;
    public const int AlarmBlinks = 3;

    /// <summary>A uniform whole number from 0 to the argument − 1; tests put in their own.</summary>
    public Func<int, int> Random { get; set; } = n => RandomSource.Shared.Range(0, n);

    private Sequence? _alarm;
    private bool _open;

    /// <summary>The game was won (or skipped), or the counter stands past the last wave.</summary>
    public bool Finished => GameDataManager.GetOpreationData(OsKeys.Upstairs.Monitor) || m_randIndex >= m_randNumber.Length;

    /// <summary>True while the alarm blinks.</summary>
    public bool Alarming => _alarm is { IsAlive: true };

    public override void Open()
    {
        base.Open();
        _open = true;
        if (Finished) return;
        RandMoitor();
        Skip();
        CopyServices.Shared.PlayMusic(SoundName.monitoring);
    }

    /// <summary>Starts the current wave: its count of monitors, chosen at random, light up together.</summary>
    public void RandMoitor()
    {
        if (m_randIndex >= m_randNumber.Length) return;
        m_currMoitorNumber = 0;
        int n = Math.Min(m_randNumber[m_randIndex], m_monitorItems.Length);
        m_maxMoitorNumber = n;
        var indices = GetRandomSequence(m_monitorItems.Length, n);
        EngineLog.Info("indexNumber .zlength" + n.ToString(CultureInfo.InvariantCulture));
        foreach (int i in indices)
        {
            EngineLog.Info("i = " + i.ToString(CultureInfo.InvariantCulture));
            var monitor = m_monitorItems[i];
            if (monitor != null) monitor.StarTime();
        }
    }

    /// <summary><paramref name="n"/> distinct indices below <paramref name="total"/> (n ≤ total), by a partial shuffle.</summary>
    public int[] GetRandomSequence(int total, int n) => GetRandomSequence(total, n, Random);

    public static int[] GetRandomSequence(int total, int n, Func<int, int> random)
    {
        if (n > total) throw new ArgumentOutOfRangeException(nameof(n), n, "more indices asked than there are");
        var list = new int[total];
        for (int i = 0; i < total; i++) list[i] = i;
        var result = new int[n];
        for (int i = 0; i < n; i++)
        {
            int j = random(total - i);
            result[i] = list[j];
            list[j] = list[total - i - 1];
        }
        return result;
    }

    /// <summary>Bound to each monitor's cleared event: the wave's last clears the next wave, or after the last wave wins.</summary>
    [Bindable]
    public void onClickPressOver()
    {
        m_currMoitorNumber++;
        if (m_currMoitorNumber < m_maxMoitorNumber) return;
        m_randIndex++;
        if (m_randIndex < m_randNumber.Length)
        {
            RandMoitor();
            return;
        }
        EngineLog.Info("游戏结束");
        Win();
    }

    /// <summary>Bound to each monitor's countdown end.</summary>
    [Bindable]
    public void onClickTimeOver()
    {
        StartAgain();
        EngineLog.Info("onClickTimeOver");
    }

    /// <summary>The failure: every monitor out, the alarm on and off three times (1.8 s), "10156", then the first wave again.</summary>
    public void StartAgain()
    {
        StopAll();
        KillAlarm();
        var red = m_redImage;
        var alarm = Tweens.Sequence();
        for (int k = 0; k < AlarmBlinks; k++)
        {
            alarm.CallAt(2 * k * AlarmStep, () => Light(red, true));
            alarm.CallAt((2 * k + 1) * AlarmStep, () => Light(red, false));
        }
        _alarm = alarm.CallAt(2 * AlarmBlinks * AlarmStep, () =>
        {
            _alarm = null;
            Window_Chat.ChargeStartChat(OsKeys.Upstairs.AlarmChat, Restart, false);
        });
    }

    private void Restart()
    {
        if (!_open || Finished) return;
        m_randIndex = 0;
        RandMoitor();
    }

    /// <summary>Offers the root canvas's paid skip (3 gold); the skip button takes the gold or says there is not enough.</summary>
    public void Skip()
    {
        var canvas = CopyServices.Shared.Root;
        if (canvas != null) canvas.ShowSkipBtn(OsKeys.Upstairs.SkipPrice, Win);
    }

    private void Win()
    {
        KillAlarm();
        StopAll();
        GameDataManager.SaveOperationData(OsKeys.Upstairs.Monitor);
        var canvas = CopyServices.Shared.Root;
        if (canvas != null) canvas.HideSkipBtn();
        if (m_blackImage != null)
        {
            m_blackImage.Color = m_blackImage.Color.WithAlpha(0f);
            m_blackImage.FadeTo(1f, BlackFade);
        }
        Window_Chat.ChargeStartChat(OsKeys.Upstairs.WonChat, () =>
        {
            var missions = CopyServices.Shared.SceneManager;
            if (missions != null) missions.CloseAllPop();
        }, false);
    }

    [Bindable]
    public override void Close()
    {
        KillAlarm();
        StopAll();
        _open = false;
        base.Close();
        var canvas = CopyServices.Shared.Root;
        if (canvas != null) canvas.HideSkipBtn();
        CopyServices.Shared.PlayMusic(SoundName.gameBg);
    }

    private void StopAll()
    {
        foreach (var monitor in m_monitorItems)
            if (monitor != null) monitor.StopTime();
    }

    private void KillAlarm()
    {
        _alarm?.Kill(complete: false);
        _alarm = null;
        Light(m_redImage, false);
    }

    private static void Light(Image? image, bool on)
    {
        if (image != null) image.Color = image.Color.WithAlpha(on ? 1f : 0f);
    }
}
