/*
 * Takes the phone through pick-up, video and low battery, with progress held in saved flags.
 * FirstGetPhone opens the close-up and blocks taps on its own image; PlayChat7 starts the
 * dialogue, whose end calls PlayComplete, and that fades the video and leads to Dark, which makes
 * the image tappable again. OnEnable rebuilds the look from the flags.
 */
using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The phone close-up of mission 3: picked up, its video plays dialogue "7" once, then the screen
/// goes dark and the battery blinks; taken into the bag it goes from the close-up.
/// </summary>
public class GetPhone : SceneScript
{
    public const string PickFlag = "FirstGetPhone", VideoFlag = "PlayChat7", VideoChat = "7";

    /// <summary>Each blink half-cycle: alpha to 0 and back.</summary>
    public const float BlinkSeconds = 1f;

    public TweenAnimation? Getphone;
    public Image? video;
    public Image? LowPower;
    public Image? play;
    public SceneObject? BlackMask;

    private Image? Own => GetComponent<Image>();

    protected override void OnEnable()
    {
        if (Has(PickFlag))
        {
            if (Getphone != null) Getphone.PlayForward();
            if (BlackMask != null) BlackMask.SetActive(true);
            Blink(2);
        }
        bool watched = Has(VideoFlag);
        QuellinPlay.Shown(play, !watched);
        QuellinPlay.Shown(video, !watched);
        QuellinPlay.Tappable(play, !watched);
        if (Has(QuellinRoad.M3.GetPhone)) GameObject.SetActive(false);
    }

    [Bindable]
    public void FirstGetPhone()
    {
        if (Getphone != null) Getphone.PlayForward();
        QuellinPlay.Tappable(Own, false);
        if (BlackMask != null) BlackMask.SetActive(true);
        Save(PickFlag);
    }

    [Bindable]
    public void PlayChat7()
    {
        if (play != null) play.FadeTo(0f, 0.3f).WithTarget(this);
        QuellinPlay.Tappable(play, false);
        // Once saves the flag before the dialogue starts, so a later tap neither replays it nor
        // reaches PlayComplete.
        Once(VideoFlag, () => Chat(VideoChat, PlayComplete));
    }

    public void PlayComplete(string paragraph)
    {
        if (BlackMask != null) BlackMask.SetActive(true);
        if (video == null) Dark();
        else video.FadeTo(0f, 1f).WithTarget(this).WhenDone(Dark);
    }

    [Bindable]
    public void GetM3PhoneChat()
    {
        if (Has(QuellinRoad.M3.GetPhone)) Chat("24");
    }

    private void Dark()
    {
        Effect(SoundName.LackElectricity);
        Blink(3);
        QuellinPlay.Tappable(Own, true);
    }

    /// <summary>
    /// Alpha starts at 1 and each half reverses it: 2 halves run 1, 0, 1 and leave the battery
    /// visible; 3 run 1, 0, 1, 0 and leave it hidden.
    /// </summary>
    private void Blink(int halves)
    {
        if (LowPower == null) return;
        LowPower.Color = LowPower.Color.WithAlpha(1f);
        LowPower.FadeTo(0f, BlinkSeconds).Looped(halves, LoopKind.Yoyo).WithTarget(this);
    }
}
