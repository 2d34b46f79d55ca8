using Engine;
using System.Collections.Immutable;

namespace Game02;

/// <summary>
/// The television's close-up: the switch turns it on to snow; channels pressed in the guide's
/// order (3, 5, 2, 1, 4) step through the code's pictures (<see cref="Steps"/>), any other
/// channel returns to snow; the last step loops the three frames of the code on both screens and
/// saves it, after which the channels do nothing.
/// </summary>
public class M4WatchTv : MissionPanelBase
{
    public const string OnFlag = "PCM4OpenTv", CodeFlag = "PCM4TVShowCode", OffText = "2402";

    /// <summary>The states: off, snow, the code shown; the steps between are the table's.</summary>
    public const int Off = 0, Snow = 1, CodeShown = 9;

    /// <summary>The pictures: the switch turned on, snow, and the three frames of the code.</summary>
    public const int SwitchOn = 1, SnowPicture = 2;
    public static readonly ImmutableArray<int> CodeFrames = [9, 10, 11];

    /// <summary>Why 1.5 s: each frame of the code stays that long.</summary>
    public const float FrameSeconds = 1.5f, FadeSeconds = 1f;

    /// <summary>One step of the code: in <see cref="State"/>, the right channel leads to the next state, its picture (−1: the code frames) and its sound.</summary>
    public readonly record struct Step(int State, int Channel, int Next, int Picture, SoundName Sound);

    public static readonly ImmutableArray<Step> Steps =
    [
        new(Snow, 3, 6, 8, SoundName.tvSound2),
        new(6, 5, 8, 5, SoundName.tvSound2),
        new(8, 2, 5, 4, SoundName.tvSound1),
        new(5, 1, 4, 7, SoundName.tvSound2),
        new(4, 4, CodeShown, -1, SoundName.nullbgm),
    ];

    /// <summary>Not read by the script.</summary>
    public Button?[] m_channelButton = [];

    public Sprite?[] m_tvSprite = [];

    /// <summary>The channel buttons, by channel (entry 0 unused), and their up and down pictures.</summary>
    public Image?[] m_chanelImage = [];
    public Sprite?[] m_chanelSprite = [];

    public Image? m_switchImage, m_tvImage, m_mainTvImage;

    public int m_state;
    public int m_lastIndex = -1;

    [NonSerialized] private Sequence? _frames;

    /// <summary>What a channel does in a state: the step it takes, or none (snow again).</summary>
    public static Step? Press(int state, int channel) => Steps.FirstOrDefault(s => s.State == state && s.Channel == channel) is { State: > 0 } step ? step : null;

    public override void Init()
    {
        base.Init();
        if (GameDataManager.GetOpreationData(CodeFlag)) setShowPassWord();
        else if (GameDataManager.GetOpreationData(OnFlag)) OpenTv();
    }

    /// <summary>Bound to the switch: off to snow, the screens fading in.</summary>
    [Bindable]
    public void OpenTv()
    {
        if (m_state != Off) return;
        Sound(SoundName.TvSnowflake);
        m_state = Snow;
        if (m_switchImage != null)
        {
            m_switchImage.Sprite = Picture(SwitchOn);
            m_switchImage.SetNativeSize();
        }
        FadeScreens();
        GameDataManager.SaveOperationData(OnFlag);
    }

    [Bindable]
    public void OnClickChannel(int channelIndex)
    {
        if (m_state == Off)
        {
            SpotServices.Services.Top(OffText);
            return;
        }
        if (m_state == CodeShown || channelIndex == m_lastIndex) return;
        Button(m_lastIndex, 0);
        Button(channelIndex, 1);
        m_lastIndex = channelIndex;
        if (Press(m_state, channelIndex) is not { } step)
        {
            setTvSnowflake();
            return;
        }
        if (step.Next == CodeShown)
        {
            GameDataManager.SaveOperationData(CodeFlag);
            setShowPassWord();
            return;
        }
        m_state = step.Next;
        Screens(step.Picture);
        Sound(step.Sound);
    }

    /// <summary>Both screens fade in and loop the code's three frames.</summary>
    public void setShowPassWord()
    {
        FadeScreens();
        m_state = CodeShown;
        _frames?.Kill();
        var frames = Tweens.Sequence();
        foreach (var frame in CodeFrames) frames.ThenCall(() => Screens(frame)).Wait(FrameSeconds);
        _frames = frames.Looped(Tween.Endless, LoopKind.Restart);
    }

    /// <summary>Back to snow.</summary>
    public void setTvSnowflake()
    {
        m_state = Snow;
        Screens(SnowPicture);
        Sound(SoundName.TvSnowflake);
    }

    private void Screens(int picture)
    {
        foreach (var screen in new[] { m_tvImage, m_mainTvImage })
        {
            if (screen == null) continue;
            screen.Sprite = Picture(picture);
            screen.SetNativeSize();
        }
    }

    private void FadeScreens()
    {
        foreach (var screen in new[] { m_tvImage, m_mainTvImage })
            if (screen != null) screen.FadeTo(1f, FadeSeconds);
    }

    private void Button(int channel, int look)
    {
        var button = channel >= 0 && channel < m_chanelImage.Length ? m_chanelImage[channel] : null;
        var sprite = look < m_chanelSprite.Length ? m_chanelSprite[look] : null;
        if (button == null || sprite == null) return;
        button.Sprite = sprite;
        button.SetNativeSize();
    }

    private Sprite? Picture(int index) => index >= 0 && index < m_tvSprite.Length ? m_tvSprite[index] : null;

    private static void Sound(SoundName name)
    {
        if (name != SoundName.nullbgm) CopyServices.Shared.PlayEffect(name);
    }
}
