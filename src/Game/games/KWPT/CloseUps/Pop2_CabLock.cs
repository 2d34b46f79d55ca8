/*
 * Gates the keypad behind the card: showing it uses it up, turns the light green and makes the
 * keys tappable. Success then ends the close-up, shows the open cabinet in the room and saves the
 * solved flag.
 */
using Engine;

namespace KWPT;

/// <summary>Room 2's cabinet keypad: it wakes for the card, then takes the code and opens the cabinet.</summary>
public class Pop2_CabLock : PMBase
{
    public const string Card = "Card", NeedsCard = "T1005", CardShown = "2003", Solved = "2005";

    public Image? m_TipLightImage;
    public Image? m_CardTrigger;
    public Mission2? m_Mission;

    [Bindable]
    public void Btn_FlashCard()
    {
        if (!CloseUpSteps.Requires(m_Mission, Card, NeedsCard)) return;
        CloseUpSteps.Use(m_Mission);
        m_CardTrigger.Clickable(false);
        // The keys get their taps here, after the card check, so a wrong selection leaves them as
        // they were.
        foreach (var key in m_Keypad.m_ClickTriggers) key.Clickable(true);
        if (m_TipLightImage != null) m_TipLightImage.Color = Color.Green;
        GameDataManager.SaveOperationData(CardShown);
    }

    public override void Success()
    {
        m_IsOver = true;
        if (m_Mission != null) m_Mission.m_CabImage.ShowImage(true);
        GameDataManager.SaveOperationData(Solved);
    }
}
