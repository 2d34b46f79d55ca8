using Engine;

namespace Scrpts.Game01;

/// <summary>Mission 1's remarks: the fence's pry, the wheel and the sign, the phone's video and the trunk's badge.</summary>
public class M1ShowTop : SceneScript
{
    public const string VideoChat = "8", VideoFlag = "SecondOpenPhone", BadgeChat = "9", BadgeFlag = "OpenBox2Chat";

    public Image? play;
    public TweenAnimation? PhoneAnim;

    [Bindable]
    public void PlayShovel()
    {
        if (Has(QuellinRoad.BreakFence)) Effect(SoundName.PryWoodenFence);
    }

    [Bindable] public void M1BtnTop() => Notice("2005");

    [Bindable] public void M1BtnTop2() => Notice("2023");

    /// <summary>The dashboard's play: dialogue "8" the first time, the video every time.</summary>
    [Bindable]
    public void PlayPhoneAnim()
    {
        Once(VideoFlag, () => Chat(VideoChat));
        Effect(SoundName.Phonevideobackground);
        if (PhoneAnim != null) PhoneAnim.PlayForward();
        QuellinPlay.Shown(play, false);
        QuellinPlay.Tappable(play, false);
    }

    [Bindable] public void OpenBox2Chat() => Once(BadgeFlag, () => Chat(BadgeChat));
}
