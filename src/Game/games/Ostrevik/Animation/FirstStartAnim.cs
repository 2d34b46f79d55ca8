using Engine;

namespace Ostrevik;

/// <summary>
/// The first-start intro (see <see cref="FirstStartIntro"/>): the back image fades out, the
/// dialogues "10190" to "10193" play between the pay-money and closing animations, the back image
/// fades in and <see cref="m_EndCall"/> runs.
/// </summary>
public class FirstStartAnim : Behaviour
{
    /// <summary>The full-screen image over the intro.</summary>
    public Image? m_BackImage;

    /// <summary>Shown before the intro starts.</summary>
    public SceneObject? m_Standby;

    /// <summary>Shown while a dialogue runs.</summary>
    public SceneObject? m_ChatState;

    public PayMoneyAnim? m_PayMoney;
    public EndAnim? m_EndState;

    /// <summary>Run at the very end.</summary>
    public Action? m_EndCall;

    /// <summary>Plays the intro, then runs <paramref name="endCall"/>.</summary>
    public void ShowAnim(Action? endCall)
    {
        m_EndCall = endCall;
        var steps = FirstStartIntro.Steps(m_BackImage, m_Standby, m_ChatState, m_PayMoney, m_EndState, PlayTussle);
        new IntroChain(steps, (id, done, save) => Window_Chat.StartChatByID(id, done, save), () => m_EndCall?.Invoke()).Start();
    }

    private static void PlayTussle()
    {
        var sound = SoundManager.Instance;
        if (sound != null) sound.PlayEffect(SoundName.tussle);
    }
}
