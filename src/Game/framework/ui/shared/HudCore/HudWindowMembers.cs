/// <summary>
/// The members every middle copy's <c>Window_Common</c> answers alike, written once over its
/// <see cref="IHudWindow"/>: callers write <c>hud.ShowSkipBtn(price, skip)</c> on any copy's HUD.
/// On a copy whose HUD has no attention animation its members answer the resting values and do
/// nothing.
/// </summary>
public static class HudWindowMembers
{
    extension(IHudWindow window)
    {
        public Engine.Sequence? m_ClickTweener => window.Offers.Burst?.Sequence;
        public Action? m_SkipCallBack => window.Offers.Skip?.Action;
        public int m_SkipNum => window.Offers.Skip?.Price ?? 0;
        public Action? m_ResetCallBack => window.Offers.Reset?.Action;

        /// <summary>Shows the skip button and its price label; a tap runs <paramref name="SkipCallBack"/> and takes the price, in the copy's order.</summary>
        public void ShowSkipBtn(int SkipNum, Action SkipCallBack) => window.Offers.ShowSkip(SkipNum, SkipCallBack);

        public void HideSkipBtn() => window.Offers.HideSkip();

        public void ShowResetBtn(Action resetCallBack) => window.Offers.ShowReset(resetCallBack);

        /// <summary>Shows or hides the skip and reset buttons together; hiding forgets what they offered.</summary>
        public void BtnSkiipRestActive(bool isActive) => window.Offers.SkipAndReset(isActive);

        // ---- attention ----

        public float m_tipsAttackTimer => window.Offers.Attention?.AttackTimer ?? 0f;
        public float m_tipsInterWaitTime => window.Offers.Attention?.InterWaitTime ?? 0f;
        public bool m_isShowTipAnimation => window.Offers.Attention?.IsShowing ?? false;
        public Engine.Sequence? m_tipsSequence => window.Offers.Attention?.Sequence;

        public void PlayTipsAnimation() => window.Offers.Attention?.Play();

        public void StopTipsAnimation() => window.Offers.Attention?.Stop();

        public void RestTipsInterstitialTime() => window.Offers.Attention?.RestInterstitial();

        public void ShowTipAnimation() => window.Offers.Attention?.Show();
    }
}
