using Engine;

/// <summary>
/// The buttons of the gallery entry "Mirelund.Offers", each asking the Mirelund message box for one
/// of its offers as the sub-game's controls do: free gold for one video, and the rating reward.
/// </summary>
public sealed class MirelundOfferGalleryBar : Behaviour
{
    /// <summary>The gold one video pays, and the rating reward.</summary>
    public int m_VideoGold = 1, m_RatingGold = 2;

    [Bindable]
    public void Btn_FreeGold() => OnBox(box => box.ShowADConfirm(m_VideoGold));

    [Bindable]
    public void Btn_Rate() => OnBox(box => box.ShowAppraiseConfirm(m_RatingGold));

    private static void OnBox(Action<Mirelund.Window_CW> ask)
    {
        var box = Mirelund.Window_CW.OpenWindow();
        if (box != null) ask(box);
    }
}
