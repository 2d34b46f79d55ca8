using Engine;
using System.Collections.Immutable;

namespace Ostrevik;

/// <summary>
/// The success scene, a scripted cut-scene of the uprising and the escape: seven dialogues, none
/// saved (so entering again replays it), with the recorder scrolling during the third, the stand-off,
/// the riot's frame animations, the two weapons moving and three cuts between backdrops. Its end
/// sets the last scene to the hall, opens the game-over notice (whose OK returns to the hub) and
/// saves "OsPassMission". Entering it leaves the last scene as it was.
/// </summary>
public class MissionSucceed : MissionBase
{
    /// <summary>The seven paragraphs in the order they play.</summary>
    public static readonly ImmutableArray<string> Paragraphs = ["10162", "10197", "10198", "10199", "10164", "10165", "10166"];

    /// <summary>The setting that marks the sub-game finished.</summary>
    public const string PassKey = "OsPassMission";

    /// <summary>One pass of the recorder's waveforms.</summary>
    public const float RecordSeconds = 10f;

    /// <summary>Each half of a cut: the shade in, then out.</summary>
    public const float CutSeconds = 1f;

    /// <summary>The pause before the weapons move, their move, and the pause (from the move's start) before the cut.</summary>
    public const float WeaponDelay = 2f, WeaponSeconds = 1.5f, WeaponHold = 2f;

    /// <summary>Where the guard's and the prisoner's weapons come to rest (local x).</summary>
    public const float PoliceWeaponX = -110f, PrisonerWeaponX = -390f;

    /// <summary>The two waveform images side by side.</summary>
    public Image?[] m_recordWaveformImage = [];

    public Image? m_recordImage;

    /// <summary>The running waveform loop; null while the recorder is off.</summary>
    [NonSerialized] public Sequence? recorSeq;

    public SceneObject? m_speakPeople, m_stalematesPeople;
    public Image? m_shadeImage;
    public Image? m_weaponPoliceImage, m_weaponPrisonerImage;
    public Image? m_superintendentRoomImage, m_missionInlet;
    public Text? m_overText;

    /// <summary>The crowd, each image with its frame player.</summary>
    public Image?[] m_turmoilPeopleImage = [];

    /// <summary>Bumped at every open and close, so a chain left behind by an earlier visit stops.</summary>
    private int _run;

    /// <summary>The weapons' places in the template, put back at each open.</summary>
    private float _policeX, _prisonerX;

    public override void Init(MissionName Name)
    {
        base.Init(Name);
        if (m_weaponPoliceImage != null) _policeX = m_weaponPoliceImage.Transform.LocalPosition.x;
        if (m_weaponPrisonerImage != null) _prisonerX = m_weaponPrisonerImage.Transform.LocalPosition.x;
    }

    /// <summary>
    /// The scene as it starts (so a second visit replays it whole), then the first dialogue. The HUD and the bag go at
    /// once, not only at the stand-off: the cut-scene fills the screen for its whole time, as the canvas's full-screen
    /// windows do, so its skip and home are never under them.
    /// </summary>
    public override void Open()
    {
        base.Open();
        int run = ++_run;
        CopyServices.Shared.ShowBagAndHud(false);
        StopRecor();
        SetShown(m_speakPeople, true);
        SetShown(m_stalematesPeople, false);
        SetShown(m_superintendentRoomImage, false);
        SetShown(m_missionInlet, false);
        m_shadeImage.InVisiable();
        if (m_weaponPoliceImage != null) SetX(m_weaponPoliceImage.Transform, _policeX);
        if (m_weaponPrisonerImage != null) SetX(m_weaponPrisonerImage.Transform, _prisonerX);
        Chat(run, Paragraphs[0], Stalemates);
    }

    /// <summary>The HUD and bag go; cut to the stand-off; the recorder runs through the third dialogue only.</summary>
    public void Stalemates()
    {
        int run = _run;
        CopyServices.Shared.ShowBagAndHud(false);
        Cut(run, () =>
        {
            SetShown(m_speakPeople, false);
            SetShown(m_stalematesPeople, true);
        }, () => Chat(run, Paragraphs[1], () =>
        {
            BeginRecor();
            Chat(run, Paragraphs[2], () =>
            {
                StopRecor();
                Chat(run, Paragraphs[3], Turmoil);
            });
        }));
    }

    /// <summary>The crowd's frame animations play, then the fifth dialogue.</summary>
    public void Turmoil()
    {
        foreach (var image in m_turmoilPeopleImage)
        {
            var frames = image == null ? null : image.GameObject.GetComponent<PlayFrameBySprites>();
            if (frames != null) frames.Play();
        }
        Chat(_run, Paragraphs[4], TurmoilPeople);
    }

    /// <summary>The weapons move; cut to the superintendent's room; the sixth dialogue.</summary>
    public void TurmoilPeople()
    {
        int run = _run;
        var sequence = Tweens.Sequence().Wait(WeaponDelay);
        if (m_weaponPoliceImage != null) sequence.At(WeaponDelay, m_weaponPoliceImage.Transform.LocalMoveXTo(PoliceWeaponX, WeaponSeconds));
        if (m_weaponPrisonerImage != null) sequence.At(WeaponDelay, m_weaponPrisonerImage.Transform.LocalMoveXTo(PrisonerWeaponX, WeaponSeconds));
        sequence.CallAt(WeaponDelay + WeaponHold, () => Cut(run, () =>
        {
            SetShown(m_stalematesPeople, false);
            SetShown(m_superintendentRoomImage, true);
        }, () => Chat(run, Paragraphs[5], goMissionInlet)));
    }

    /// <summary>Cut to the hall; the last dialogue; black falls, then the end.</summary>
    public void goMissionInlet()
    {
        int run = _run;
        Cut(run, () =>
        {
            SetShown(m_missionInlet, true);
            SetShown(m_superintendentRoomImage, false);
        }, () => Chat(run, Paragraphs[6], () =>
        {
            var fade = UiFade.To(m_shadeImage, 1f, CutSeconds);
            var sequence = Tweens.Sequence();
            if (fade != null) sequence.Then(fade);
            else sequence.Wait(CutSeconds);
            sequence.ThenCall(() =>
            {
                if (run != _run) return;
                GameDataManager.LastMission = 0;
                var box = CopyServices.Shared.OpenWindow<Window_CW>(WindowName.Window_CW);
                if (box != null) box.ShowGameOver();
                GameDataManager.SaveSetting(PassKey, "1");
            });
        }));
    }

    /// <summary>The recorder shows and its two waveforms scroll left without end, one pass every 10 s.</summary>
    public void BeginRecor()
    {
        StopRecor();
        SetShown(m_recordImage, true);
        if (m_recordWaveformImage.Length < 2) return;
        var first = m_recordWaveformImage[0];
        var second = m_recordWaveformImage[1];
        if (first == null || second == null) return;
        float width = first.Transform.SizeDelta.x;
        SetX(first.Transform, 0f);
        SetX(second.Transform, width);
        recorSeq = Tweens.Sequence()
            .Then(first.Transform.LocalMoveXTo(-width, RecordSeconds).Eased(Ease.Linear))
            .With(second.Transform.LocalMoveXTo(0f, RecordSeconds).Eased(Ease.Linear))
            .ThenCall(() =>
            {
                SetX(first.Transform, 0f);
                SetX(second.Transform, width);
            })
            .Looped(Tween.Endless);
    }

    /// <summary>Kills the waveform loop and hides the recorder.</summary>
    public void StopRecor()
    {
        recorSeq?.Kill();
        recorSeq = null;
        SetShown(m_recordImage, false);
    }

    /// <summary>Back to the hall.</summary>
    [Bindable]
    public void OnClickSkip() => Btn_OnClickBack(nameof(MissionName.MissionInlet));

    /// <summary>Leaves the sub-game for the hub.</summary>
    [Bindable]
    public void GoHome()
    {
        var game = CopyServices.Shared.Controller;
        if (game != null) game.BackToStart();
    }

    public override void Close()
    {
        _run++;
        StopRecor();
        base.Close();
    }

    /// <summary>An unsaved dialogue whose close runs <paramref name="then"/>, unless the scene was left or entered again meanwhile.</summary>
    private void Chat(int run, string paragraph, Action then) =>
        Window_Chat.StartChatByID(paragraph, () => { if (run == _run) then(); }, false);

    /// <summary>The shade fades in over 1 s, <paramref name="change"/>, the shade fades out over 1 s, then <paramref name="then"/>.</summary>
    private void Cut(int run, Action change, Action then)
    {
        var sequence = Tweens.Sequence();
        var fadeIn = UiFade.To(m_shadeImage, 1f, CutSeconds);
        if (fadeIn != null) sequence.Then(fadeIn);
        else sequence.Wait(CutSeconds);
        sequence.ThenCall(() =>
        {
            if (run != _run) return;
            change();
            var fadeOut = UiFade.To(m_shadeImage, 0f, CutSeconds);
            var rest = Tweens.Sequence();
            if (fadeOut != null) rest.Then(fadeOut);
            else rest.Wait(CutSeconds);
            rest.ThenCall(() => { if (run == _run) then(); });
        });
    }

    private static void SetX(Transform target, float x) => target.LocalPosition = new Vector3(x, target.LocalPosition.y, target.LocalPosition.z);

    private static void SetShown(SceneObject? target, bool shown)
    {
        if (target != null) target.SetActive(shown);
    }

    private static void SetShown(Component? target, bool shown)
    {
        if (target != null) target.GameObject.SetActive(shown);
    }
}
