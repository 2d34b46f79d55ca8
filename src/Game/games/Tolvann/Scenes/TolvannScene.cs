using Engine;

namespace tolvann;

/// <summary>
/// What every Tolvann scene class shares on top of <see cref="MissionBase"/>: the place and version
/// of a scene value (values 2k and 2k + 1 are the dry and the rainy version of place k), the
/// ambient loops (built paused at <see cref="Init"/>, played on <see cref="Open"/>, paused on
/// <see cref="Close"/>), the chapter title card on the black cover, the lightning routine, the
/// ripples, the story check's dialogue start and the scripted sequences that rest the check.
/// Random draws come from <see cref="RandomSource.Shared"/>, so tests seed them.
/// </summary>
public abstract class TolvannScene : MissionBase
{
    /// <summary>The title card: its picture fades in over 1 s and stays 3 s before the cover clears.</summary>
    public const float CardSeconds = 3f;

    /// <summary>The lightning's first wait: up to 20 s.</summary>
    public const float FirstFlashMax = 20f;

    public const string WatchCh = "WatchCh", ScriptChapter = "ScriptChapter";

    private readonly List<Tween> _loops = [];
    private Routine? _lightning;

    /// <summary>Place k of a value: values 2k and 2k + 1.</summary>
    public static int Place(MissionName scene) => (int)scene / 2;

    /// <summary>The rainy second versions: the odd values below 10.</summary>
    public static bool IsRainy(MissionName scene) => (int)scene < (int)MissionName.Mission11 && (int)scene % 2 == 1;

    protected static GameDataManager? Data => CopyServices.Shared.SaveData;

    /// <summary>The operation key holds exactly 1.</summary>
    protected static bool Done(string key)
    {
        var data = Data;
        return data != null && data.GetOpreationData(key);
    }

    protected static bool Lasting(string key)
    {
        var data = Data;
        return data != null && data.GetPurchaseInfo(key);
    }

    protected static Guide? TheGuide
    {
        get
        {
            var root = CopyServices.Shared.Root;
            return root == null ? null : root.m_Guide;
        }
    }

    /// <summary>Keeps a looping tween of the scene: paused now (and kept after its end), played on every opening.</summary>
    protected Tween Loop(Tween tween)
    {
        tween.KeepAfterEnd().Paused();
        _loops.Add(tween);
        return tween;
    }

    public override void Open()
    {
        base.Open();
        foreach (var loop in _loops) loop.Play();
    }

    public override void Close()
    {
        base.Close();
        foreach (var loop in _loops) loop.Pause();
        StopLightning();
    }

    /// <summary>A close-up's close button.</summary>
    [Bindable]
    public void Btn_ClosePop()
    {
        CopyServices.Shared.PlayEffect(SoundName.effect_button);
        var root = CopyServices.Shared.Root;
        if (root != null) root.ClosePop();
    }

    /// <summary>Starts the lightning on <paramref name="flash"/> as a routine of the scene (it ends when the scene hides).</summary>
    protected void StartLightning(Image? flash)
    {
        StopLightning();
        _lightning = StartRoutine(Lightning.Flashes(flash, FirstFlashMax));
    }

    private void StopLightning()
    {
        if (_lightning != null) StopRoutine(_lightning);
        _lightning = null;
    }

    /// <summary>
    /// One looping ripple per picture: its scale to <paramref name="scale"/> over <paramref name="seconds"/>,
    /// from half-way a fade to nothing, then a pause of whole seconds drawn once from
    /// <paramref name="pauseMin"/> to <paramref name="pauseMax"/>; a start delay of whole seconds drawn once
    /// from 0 to <paramref name="delayMax"/>; restarting for ever, paused until the scene opens.
    /// </summary>
    protected List<Tween> Ripples(IEnumerable<Image?> ripples, float scale, float seconds, int pauseMin, int pauseMax, int delayMax)
    {
        var random = RandomSource.Shared;
        var waves = new List<Tween>();
        foreach (var ripple in ripples)
        {
            if (ripple == null) continue;
            var wave = new Sequence()
                .Then(ripple.Transform.ScaleTo(scale, seconds))
                .At(seconds / 2, ripple.FadeTo(0f, seconds / 2));
            int pause = random.Range(pauseMin, pauseMax + 1);
            if (pause > 0) wave.Wait(pause);
            wave.Delayed(random.Range(0, delayMax + 1));
            waves.Add(Loop(wave.Looped(Tween.Endless, LoopKind.Restart)));
        }
        return waves;
    }

    /// <summary>
    /// One looping ripple per picture: its scale to <paramref name="scale"/> over 0.2 s, from
    /// <paramref name="fadeAt"/> s a fade to nothing over 0.1 s; a start delay drawn once from 0 to
    /// 0.5 s; restarting for ever, paused until the scene opens.
    /// </summary>
    protected List<Tween> QuickRipples(IEnumerable<Image?> ripples, float scale, float fadeAt)
    {
        var random = RandomSource.Shared;
        var waves = new List<Tween>();
        foreach (var ripple in ripples)
        {
            if (ripple == null) continue;
            var wave = new Sequence().Then(ripple.Transform.ScaleTo(scale, 0.2f)).At(fadeAt, ripple.FadeTo(0f, 0.1f));
            wave.Delayed(random.Range(0f, 0.5f));
            waves.Add(Loop(wave.Looped(Tween.Endless, LoopKind.Restart)));
        }
        return waves;
    }

    /// <summary>
    /// The title card of chapter <paramref name="chapter"/> when "WatchCh" + n is not set: the check
    /// rests, the cover darkens at once with the chapter's title picture fading in; 3 s later
    /// "ScriptChapter" = n and "WatchCh" + n are saved, the cover clears over 1 s and the check runs
    /// again. True when the card shows.
    /// </summary>
    protected bool ChapterCard(int chapter)
    {
        string seen = WatchCh + chapter;
        if (Done(seen)) return false;
        m_ChargeChat = false;
        var hud = m_Common;
        if (hud != null) hud.ShowBlackScreen((int)SpriteTextId.Ch1 + chapter - 1);
        After(CardSeconds, () =>
        {
            var data = Data;
            if (data != null)
            {
                data.SaveMissionData(ScriptChapter, chapter);
                data.SaveOperationData(seen);
            }
            if (hud != null) hud.HideBlackScreen(false);
            m_ChargeChat = true;
        });
        return true;
    }

    /// <summary>Starts the dialogue (saved when <paramref name="save"/>); true when it started, which rests the check until it closes.</summary>
    protected bool TryChat(string id, bool save, Action? finished = null)
    {
        var chat = m_Chat;
        if (chat == null || !chat.StartChat(id, save)) return false;
        chat.SetFinishCallBack(finished);
        return true;
    }

    /// <summary>A scripted sequence: the check rests while it runs, and runs again once <paramref name="run"/> calls its end.</summary>
    protected void Scripted(Action<Action> run)
    {
        m_ChargeChat = false;
        run(() => m_ChargeChat = true);
    }

    /// <summary>The action after <paramref name="seconds"/> on the sub-game's routine runner (it runs even if the scene hides meanwhile).</summary>
    protected static void After(float seconds, Action action)
    {
        var routines = CoroutineManager.Instance;
        if (routines != null) routines.DelayStart(seconds, action);
        else action();
    }

    protected static void PlayMusic(SoundName music)
    {
        var sound = CopyServices.Shared.Sound;
        if (sound != null) sound.PlayBGM(music);
    }

    protected static void SetRain(bool on)
    {
        var sound = CopyServices.Shared.Sound;
        if (sound == null) return;
        if (on) sound.PlayRain();
        else sound.PauseRain();
    }

    /// <summary>The bag item leaves the bag.</summary>
    protected static void RemoveItem(string item)
    {
        var bag = CopyServices.Shared.Existing<Window_Bag>(WindowName.Window_Bag);
        if (bag != null) bag.DeleteItem(item);
    }

    protected static void Step(int step)
    {
        var data = Data;
        if (data != null) data.StepNow = step;
    }
}
