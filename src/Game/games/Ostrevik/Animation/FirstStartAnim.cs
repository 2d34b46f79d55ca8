namespace Ostrevik;

/// <summary>
/// The first-start intro (see <see cref="FirstStartAnimCore{TPayMoney, TEnd}"/>): the back image
/// fades out, the dialogues "10190" to "10193" play between the pay-money and closing animations
/// (the closing one with the scuffle's sound), the back image fades in and <c>m_EndCall</c> runs.
/// </summary>
public class FirstStartAnim : FirstStartAnimCore<PayMoneyAnim, EndAnim>
{
    protected override void StartChatByID(string id, Action finished, bool save) => Window_Chat.StartChatByID(id, finished, save);

    protected override void ClosingSound() => CopyServices.Shared.PlayEffect(SoundName.tussle);
}
