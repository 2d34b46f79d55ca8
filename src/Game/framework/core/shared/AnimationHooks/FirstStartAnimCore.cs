using Engine;

/// <summary>
/// The first-start intro component of the copies that have one (see <see cref="FirstStartIntro"/>):
/// its parts as the templates set them, and <see cref="ShowAnim"/>, which runs the chain through
/// the copy's own dialogue start. A copy's class names its two hook types, its dialogue start (the
/// one that plays a paragraph whether watched or not) and, where it has one, the closing sound.
/// </summary>
/// <typeparam name="TPayMoney">The copy's pay-money hook.</typeparam>
/// <typeparam name="TEnd">The copy's end hook of the closing animation.</typeparam>
public abstract class FirstStartAnimCore<TPayMoney, TEnd> : Behaviour where TPayMoney : EndHook where TEnd : EndHook
{
    /// <summary>The full-screen image over the intro.</summary>
    public Image? m_BackImage;

    /// <summary>Shown before the intro starts.</summary>
    public SceneObject? m_Standby;

    /// <summary>Shown while a dialogue runs.</summary>
    public SceneObject? m_ChatState;

    public TPayMoney? m_PayMoney;
    public TEnd? m_EndState;

    /// <summary>Run at the very end.</summary>
    public Action? m_EndCall;

    /// <summary>Starts the paragraph whether it was watched or not, saved as watched with <paramref name="save"/>; <paramref name="finished"/> runs when it closes.</summary>
    protected abstract void StartChatByID(string id, Action finished, bool save);

    /// <summary>Plays as the closing animation shows; nothing unless the copy has a sound there.</summary>
    protected virtual void ClosingSound() { }

    /// <summary>Plays the intro, then runs <paramref name="endCall"/>.</summary>
    public void ShowAnim(Action? endCall)
    {
        m_EndCall = endCall;
        var steps = FirstStartIntro.Steps(m_BackImage, m_Standby, m_ChatState, m_PayMoney, m_EndState, ClosingSound);
        new IntroChain(steps, StartChatByID, () => m_EndCall?.Invoke()).Start();
    }
}
