/// <summary>
/// The presets every middle copy's <c>Window_CW</c> answers, written once over its
/// <see cref="IMessageBoxWindow"/>: callers write <c>box.ShowGoldNotEnough()</c> on any copy's
/// window. A copy whose preset differs declares it on its window, which the compiler prefers.
/// </summary>
public static class MessageBoxPresets
{
    extension(IMessageBoxWindow window)
    {
        public void OpenCWOk() => window.Box.OpenCWOk();
        public void OpenCWYesNo() => window.Box.OpenCWYesNo();

        public void ShowConnectionFailed() => window.Box.ShowConnectionFailed();
        public void ShowCongratulation(Action? m_SelectFinishCallBack) => window.Box.ShowCongratulation(m_SelectFinishCallBack);
        public void ShowUseGoldConfirm(int ConsumeNum, Action? YesCallback) => window.Box.ShowUseGoldConfirm(ConsumeNum, YesCallback);
        public void ShowGoldNotEnough() => window.Box.ShowGoldNotEnough();
        public void ShowRewardGold(int Num) => window.Box.ShowRewardGold(Num);
        public void ShowAppraiseConfirm(int Num) => window.Box.ShowAppraiseConfirm(Num);
        public void ShowAdEnough() => window.Box.ShowAdEnough();

        /// <summary>"Watch a video for [num] gold?": Yes plays one; a completed video pays and counts (reported where the copy's box profile says).</summary>
        public void ShowADConfirm(int Num) => window.Box.ShowADConfirm(Num);

        public void ShowAdNotReady() => window.Box.ShowAdNotReady();
        public void ShowSkipConfirm(int ConsumeNum, Action? YesCallback) => window.Box.ShowSkipConfirm(ConsumeNum, YesCallback);
        public void ConfirmChooseBird(Action? m_birdBack) => window.Box.ConfirmChooseBird(m_birdBack);
        public void ShowSkipIllustration(Action? m_SkipCallBack) => window.Box.ShowSkipIllustration(m_SkipCallBack);
        public void ShowPrisonBreak(Action? m_SkipCallBack) => window.Box.ShowPrisonBreak(m_SkipCallBack);
        public void ShowGameOver() => window.Box.ShowGameOver();
    }
}
