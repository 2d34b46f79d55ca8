using Engine;
using Scrpts.Game01;

namespace Game.Tests.Games.Quellin;

using Sound = Scrpts.Game01.SoundName;

/// <summary>
/// The scene scripts' voices as the walk meets them: a dialogue that a tap or an entry starts,
/// played through; a room's notice spots tapped in turn, each showing its row on the top notice;
/// the sounds the recording backend heard, and what the looping effect source holds.
/// </summary>
public abstract partial class QuellinRoute
{
    protected RecordingAudioBackend Audio => (RecordingAudioBackend)AudioSystem.Of(Host.World).Backend;

    /// <summary>Waits for dialogue <paramref name="chat"/> and plays it through.</summary>
    protected StepScript Heard(StepScript script, string chat, double within = 2) => script
        .Step($"dialogue \"{chat}\"", () => Play.WaitUntil(() => Playing == chat, "dialogue " + chat, within))
        .Step($"play \"{chat}\" through", PlayDialogue);

    /// <summary>Taps each notice spot of <paramref name="mission"/>, its row showing on the top notice.</summary>
    protected StepScript Notices(StepScript script, MissionName mission)
    {
        foreach (var spot in QuellinRoad.NoticeSpots.Where(s => s.Mission == mission))
            script = Notice(script, Scene(mission) + "/" + spot.Name, spot.Text);
        return script;
    }

    protected StepScript Notice(StepScript script, string path, string text) => script
        .Step($"tap {path[(path.LastIndexOf('/') + 1)..]}", () => Tap(path))
        .Step($"the notice \"{text}\" shows", () => WaitUntilText(TopText, "#" + text, 2));

    /// <summary>The effects (one-shot clips) heard since the last clear.</summary>
    protected static string LoopState => Scrpts.Game01.SoundManager.Instance is { m_ASEffect: { } e } ? $"clip {e.Clip?.Name ?? "none"}, loop {e.Loop}, playing {e.IsPlaying}" : "no effect source";

    protected static string? Loops(Sound sound) => Looping == sound.ToString() ? null : $"not looping {sound}: {LoopState}";

    protected IEnumerable<string> EffectsHeard => Audio.Events.Where(e => e.Kind == AudioEventKind.Play && e.OneShot).Select(e => e.Clip);

    protected string? HeardEffect(Sound sound) => EffectsHeard.Contains(sound.ToString()) ? null : $"no \"{sound}\" heard (heard: {string.Join(", ", EffectsHeard)})";

    /// <summary>What the looping channel plays: its clip while it sounds with looping on, else null.</summary>
    protected static string? Looping => Scrpts.Game01.SoundManager.Instance is { m_ASEffect: { IsPlaying: true, Loop: true, Clip: { } clip } } ? clip.Name : null;

    /// <summary>The music's clip.</summary>
    protected static string? MusicPlaying => Scrpts.Game01.SoundManager.Instance is { m_ASBGM: { Clip: { } clip } } ? clip.Name : null;

    protected StepScript ClearAudio(StepScript script) => script.Step("clear the sounds heard", () => Audio.Clear());

    /// <summary>The flags the voices save on the walk to the bedroom's doorway.</summary>
    protected static readonly string[] VoiceFlags =
    [
        "Chat22", "Chat21", GetPhone.PickFlag, GetPhone.VideoFlag, GoToM4Chat.ChatFlag,
        "M4FirstOpenDoor", "M4FirstOpenWell", "M5FirstOpenCoffin", "M5FirstGetNeck", M5ShowTop.TaijiFlag, "OnlyClickM5NL",
        M6Chat.FirstFlag, M6Chat.ChatFlag, M6Chat.GoneFlag, "M6FirstMap", "M7FirstOpenStone1",
        M9FirstSound.Flag, M9FirstSound.LanternFlag, M9FirstSound.BothFlag, "OpenFutureBook", "FirstToPast", "FirstToFuture",
    ];

    private static string Phone => Pops + "/" + QuellinRoad.M3.PhonePop;

    /// <summary>The phone: picked up, its video plays "7" once, the screen dies and the battery blinks; taken, "24".</summary>
    protected StepScript PhoneLeg(StepScript script)
    {
        script = script
            .Step("pick up the phone", () => Tap(Phone + "/Handset"))
            .Check("\"FirstGetPhone\" saved, the dark screen shows", () => Done(GetPhone.PickFlag) ?? (Shows(Phone + "/Handset/BlackMask") ? null : "no dark screen"))
            .Step("tap the video's play", () => Tap(Phone + "/Handset/Play"));
        script = Heard(script, GetPhone.VideoChat)
            .Wait("the video fades", 1.1)
            .Check("the battery is low", () => HeardEffect(Sound.LackElectricity));
        script = Heard(Take(script, Phone, QuellinRoad.M3.GetPhone, QuellinRoad.M3.Phone), "24");
        return Close(script, QuellinRoad.M3.PhonePop);
    }

    /// <summary>The ghost on the new bridge: its music, its dialogue "5" opening the door at once.</summary>
    protected StepScript GhostLeg(StepScript script)
    {
        string ghost = Scene(MissionName.Mission3) + "/" + QuellinRoad.Ghost;
        script = script
            .Check("the ghost shows with its music and sound", () => (Shows(ghost) ? null : "no ghost")
                ?? (MusicPlaying == nameof(Sound.ghostAppearBgm) ? null : "music: " + MusicPlaying) ?? HeardEffect(Sound.ghostAppear))
            .Step("tap the ghost", () => Tap(ghost))
            .Step("dialogue \"5\" starts", () => Play.WaitUntil(() => Playing == GoToM4Chat.Chat5, "dialogue 5", 2))
            .Check("the door to Mission4 takes taps already", () => DoorOpen(MissionName.Mission3, MissionName.Mission4))
            .Step("play it through", PlayDialogue)
            .Check("\"AlreadyChat5\" saved", () => Done(GoToM4Chat.ChatFlag))
            .Step("tap the ghost again", () => Tap(ghost))
            .Wait("a moment", 0.5)
            .Check("no second dialogue", () => Playing);
        return script;
    }

    /// <summary>The cliff: looping off at once, "21" 0.4 s later; back from it, the fire crackles again.</summary>
    protected StepScript FireLoopLeg(StepScript script)
    {
        script = script
            .Step("open the cliff", () => Tap(Scene(MissionName.Mission2) + "/BtnCliff"))
            .Check("the crackle stops", () => Looping)
            .Check("no dialogue yet", () => Playing);
        script = Heard(script, "21", M2ShowTop.CliffSeconds + 0.5);
        return Close(script, QuellinRoad.CliffPop).Check("back from the cliff, the fire crackles again", () => Looping == nameof(Sound.ignition) ? null : "looping: " + Looping);
    }

    /// <summary>Mission 6's first entry: "11" played by the door's step, then the 3 s appearance and the ghost gone.</summary>
    protected StepScript AppearanceLeg(StepScript script) => script
        .Check("\"Mission6Chat\" saved, the appearance plays with its sound", () => Done(M6Chat.FirstFlag, M6Chat.ChatFlag) ?? HeardEffect(Sound.ghostAppear)
            ?? (SceneObject.Find(Scene(MissionName.Mission6) + "/" + QuellinRoad.Ghost6)?.GetComponent<AnimationPlayer>() is { Enabled: true } ? null : "no appearance"))
        .Step("the appearance ends within 3 s", () => Play.WaitUntil(() => Saved(GameDataManager.MissionFile, M6Chat.GoneFlag) == "1", "GhostHasPlay", QuellinRoad.AppearSeconds + 0.5));

    private static string Car => Pops + "/" + QuellinRoad.CarPop;

    /// <summary>The car's video: its play tapped plays "8" (once) and the video sound; the play button goes.</summary>
    protected StepScript VideoLeg(StepScript script)
    {
        script = script
            .Step("tap the car door", () => TapAt(Pixel(QuellinRoad.CarSpot).x, Pixel(QuellinRoad.CarSpot).y))
            .Step("the car's close-up opens", () => WaitUntil(Car, 2))
            .Wait("it has faded in", 0.4)
            .Step("tap the video's play", () => Tap(Car + "/Play"));
        script = Heard(script, M1ShowTop.VideoChat)
            .Check("the video sounds, its play button is gone", () => HeardEffect(Sound.Phonevideobackground)
                ?? (SceneObject.Find(Car + "/Play")?.GetComponent<Image>() is { RaycastTarget: false, Color.a: < 0.01f } ? null : "the play button still shows")
                ?? Done(M1ShowTop.VideoFlag));
        return Close(script, QuellinRoad.CarPop);
    }

    /// <summary>The taiji, shown by the solved disks: tapped, it turns and opens the coffin, "45" 10 s later, once.</summary>
    protected StepScript TaijiLeg(StepScript script)
    {
        string taiji = Scene(MissionName.Mission5) + "/TaiJi";
        script = ClearAudio(script)
            .Step("tap the taiji", () => Tap(taiji))
            .Check("\"OnlyClickM5Tj\" saved at once, the taiji turns", () => Done(M5ShowTop.TaijiFlag) ?? HeardEffect(Sound.TaijiRotation))
            .Wait("5 s", M5ShowTop.TaijiStepSeconds + 0.1)
            .Check("the coffin opens, no dialogue yet", () => HeardEffect(Sound.Openthecoffin) ?? (Playing is null ? null : "dialogue " + Playing));
        script = Heard(script, M5ShowTop.TaijiChat, M5ShowTop.TaijiStepSeconds + 0.5)
            .Step("tap the taiji again", () => Tap(taiji))
            .Wait("10 s", 2 * M5ShowTop.TaijiStepSeconds + 0.2)
            .Check("nothing repeats", () => Playing);
        return script;
    }
}
