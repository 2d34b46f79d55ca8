using Engine;
using System.Collections.Immutable;

namespace Game02;

/// <summary>
/// Mission 11's piano: every key tap counts, most sound a note (<see cref="Notes"/>). After five
/// presses the tune is judged: right, dialogue "271" and then the close-up shuts, the compartment
/// opens and the silencer slides out and becomes takeable; wrong, the keyboard shows every key
/// down and takes no taps for 1.2 s. The close-up is off by the time the silencer moves, so those
/// steps are timed calls, which run on an inactive object.
/// </summary>
public class PianoPop : BagPopBase
{
    /// <summary>The note of each key; keys 7 to 9 are mute.</summary>
    public static readonly ImmutableArray<SoundName?> Notes =
    [
        SoundName.Piano3, SoundName.Piano5, SoundName.Piano7, SoundName.Piano2High, SoundName.Piano2High, SoundName.Piano5High, SoundName.Piano2High,
        null, null, null,
        SoundName.Piano2, SoundName.Piano4, SoundName.Piano6, SoundName.Piano1High, SoundName.Piano1High, SoundName.Piano4High, SoundName.Piano1High, SoundName.Piano7High,
    ];

    public const int TunePresses = 5;
    public const float BlockSeconds = 1.2f, SilencerAfter = 0.5f, TakeableAfter = 1f;
    public const string OpenText = "21100", RightDialogue = "271", SilenceFlag = "PCM11GetSilence";

    public Image? DarkBox, Silencer, GetSilenceBut, m_PianoBut;
    public Image?[] m_KeyDownImage = [], m_PianoKey = [];
    public Image? StopTouchBut;
    public TweenAnimation? m_MyAnimation;
    public int[] m_Key = [];
    [NonSerialized] public int IClickRithtTimes, IClickTimes;

    /// <summary>The note of a key; null for a mute one or past the table.</summary>
    public static SoundName? NoteOf(int key) => key >= 0 && key < Notes.Length ? Notes[key] : null;

    /// <summary>Top text "21100", then the usual opening.</summary>
    [Bindable]
    public override void Btn_Open()
    {
        ShowTip(OpenText);
        base.Btn_Open();
    }

    [Bindable]
    public void IClickPianoKey(int key)
    {
        if (NoteOf(key) is SoundName note) BraskoSounds.Effect(note);
        if (IClickTimes < m_Key.Length && m_Key[IClickTimes] == key) IClickRithtTimes++;
        IClickTimes++;
        if (IClickTimes < TunePresses) return;
        if (IClickRithtTimes == TunePresses)
        {
            Window_Chat.SetFinishCallBack(() => { if (IsAlive) RightOrder(); });
            if (!Window_Chat.ChargeStartChat(RightDialogue, true))
            {
                Window_Chat.m_FinishedCallBack = null;
                RightOrder();
            }
            return;
        }
        (IClickTimes, IClickRithtTimes) = (0, 0);
        Block(true);
        Invoke(HideImage, BlockSeconds);
    }

    public void HideImage() => Block(false);

    /// <summary>The close-up shut, the piano done, the compartment open; the silencer follows half a second later.</summary>
    public void RightOrder()
    {
        var missions = CopyServices.Shared.SceneManager;
        if (missions != null) missions.ClosePop();
        if (m_PianoBut != null) m_PianoBut.RaycastTarget = false;
        UiFade.To(DarkBox, 1f);
        Invoke(SilencerMove, SilencerAfter);
        GameObject.SetActive(false);
    }

    public void SilencerMove()
    {
        UiFade.To(Silencer, 1f);
        if (m_MyAnimation != null) m_MyAnimation.PlayForward();
        Invoke(CanGetSilence, TakeableAfter);
    }

    public void CanGetSilence()
    {
        if (GetSilenceBut != null) GetSilenceBut.RaycastTarget = true;
        GameDataManager.SaveOperationData(SilenceFlag);
    }

    /// <summary>Every key shown down and untappable behind the blocking overlay, or all back.</summary>
    private void Block(bool blocked)
    {
        foreach (var down in m_KeyDownImage)
            if (down != null) down.GameObject.SetActive(blocked);
        foreach (var key in m_PianoKey)
            if (key != null) key.RaycastTarget = !blocked;
        if (StopTouchBut != null) StopTouchBut.RaycastTarget = blocked;
    }
}
