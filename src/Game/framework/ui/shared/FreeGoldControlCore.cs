using Engine;

/// <summary>
/// The free-gold button of a sub-game's HUD: its bound <see cref="Btn_FreeGold"/> plays the copy's
/// button sound, opens the copy's message box and asks it for the free-gold offer of
/// <see cref="m_Num"/> gold. No window of these copies names such a control; it is the
/// placeholder HUDs' way to the offer.
/// </summary>
public abstract class FreeGoldControlCore : Behaviour
{
    /// <summary>Gold one video pays.</summary>
    public int m_Num = 1;

    [Bindable]
    public void Btn_FreeGold()
    {
        PlayButtonSound();
        Offer(m_Num);
    }

    private protected abstract void PlayButtonSound();

    /// <summary>Opens the copy's message box and calls its <c>ShowADConfirm</c>.</summary>
    private protected abstract void Offer(int Num);
}
