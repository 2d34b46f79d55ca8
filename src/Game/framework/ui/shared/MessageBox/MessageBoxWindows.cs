/// <summary>
/// The presets every middle copy's <c>Window_CW</c> answers alike, written once over its
/// <see cref="IMessageBoxWindow"/>: callers write <c>box.ShowGoldNotEnough()</c> on any copy's
/// box. A copy whose preset differs declares its own on its window, which a caller holding that
/// window reaches first.
/// </summary>
public static class MessageBoxWindows
{
    extension(IMessageBoxWindow window)
    {
        /// <summary>Run after OK or Yes.</summary>
        public Action? m_YesCallback { get => window.Box.Yes; set => window.Box.Yes = value; }

        /// <summary>Run after No (and, where the copy has one, a cancelling background tap).</summary>
        public Action? m_CancelCallback { get => window.Box.Cancel; set => window.Box.Cancel = value; }

        public void OpenCWOk() => window.Box.OpenCWOk();
        public void OpenCWYesNo() => window.Box.OpenCWYesNo();

        public void ShowConnectionFailed() => window.Box.ShowConnectionFailed();
        public void ShowCongratulation(Action? m_SelectFinishCallBack) => window.Box.ShowCongratulation(m_SelectFinishCallBack);
        public void ShowUseGoldConfirm(int ConsumeNum, Action? YesCallback) => window.Box.ShowUseGoldConfirm(ConsumeNum, YesCallback);
        public void ShowGoldNotEnough() => window.Box.ShowGoldNotEnough();
        public void ShowRewardGold(int Num) => window.Box.ShowRewardGold(Num);
        public void ShowAppraiseConfirm(int Num) => window.Box.ShowAppraiseConfirm(Num);
        public void ShowAdEnough() => window.Box.ShowAdEnough();

        /// <summary>"Watch a video for [num] gold?": Yes plays one; a completed video pays and counts (reported where the copy's profile says so).</summary>
        public void ShowADConfirm(int Num) => window.Box.ShowADConfirm(Num);

        public void ShowAdNotReady() => window.Box.ShowAdNotReady();
        public void ShowSkipConfirm(int ConsumeNum, Action? YesCallback) => window.Box.ShowSkipConfirm(ConsumeNum, YesCallback);
    }
}
