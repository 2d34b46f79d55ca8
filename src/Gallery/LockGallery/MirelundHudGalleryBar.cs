using Engine;

/// <summary>
/// The buttons of the gallery entry "Mirelund.Hud", each offering what a scene or puzzle offers
/// the Mirelund HUD: the skip at its price (its paid tap saves <see cref="SkippedFlag"/>), the
/// reset (its tap saves <see cref="ResetFlag"/>), the how-to-play button, the cat unlocked for
/// the flip button, the hint's call for attention at once, and every offer withdrawn.
/// </summary>
public sealed class MirelundHudGalleryBar : Behaviour
{
    public const string SkippedFlag = "Skipped", ResetFlag = "Reset";

    /// <summary>The skip's price in gold.</summary>
    public int m_SkipPrice = 2;

    /// <summary>The text id the how-to-play button is offered with.</summary>
    public string m_HowToId = "";

    private static void OnHud(Action<Mirelund.Window_Common> act)
    {
        var hud = Mirelund.Window_Common.GetWindow();
        if (hud != null) act(hud);
    }

    [Bindable]
    public void Btn_Skip() => OnHud(hud => hud.ShowSkipBtn(m_SkipPrice, () => Mirelund.DataMgr.SaveDo(SkippedFlag)));

    [Bindable]
    public void Btn_Reset() => OnHud(hud => hud.ShowResetBtn(() => Mirelund.DataMgr.SaveDo(ResetFlag)));

    [Bindable]
    public void Btn_HowTo() => OnHud(hud => hud.ShowGamesArePlayed(m_HowToId));

    /// <summary>The story's unlock of the cat: the flip button loses its lock.</summary>
    [Bindable]
    public void Btn_Cat() => OnHud(hud =>
    {
        Mirelund.DataMgr.SaveDo(Mirelund.GameDataManager.GetDuVChild);
        hud.ResetHandstand(false);
    });

    [Bindable]
    public void Btn_Call() => OnHud(hud => hud.ShowTipAnimation());

    [Bindable]
    public void Btn_Withdraw() => OnHud(hud =>
    {
        hud.HideSkipBtn();
        hud.HideReset();
        hud.HideGamesArePlayed();
    });
}
