using Engine;

/// <summary>
/// One row of a mission hint list: the hint's thumbnail, its name and, while it is for sale, its
/// price on a gold badge. The copies differ only in their language table (<see cref="NameText"/>).
/// </summary>
public abstract class TipItemBase : Behaviour
{
    public Image? m_Image;
    public Image? m_GoldBg;
    public Text? m_ConsumeText;
    public Text? m_NameText;
    public Button? m_Button;

    /// <summary>Text id of the hint's name.</summary>
    [NonSerialized] public string m_NameID = "";

    /// <summary>The copy's language text of an id.</summary>
    private protected abstract string NameText(string id);

    /// <summary>The bought look: thumbnail and name, no price and no badge; the row shows.</summary>
    public void InitTip(Sprite? picture, string nameId)
    {
        Fill(picture, nameId, "");
        UnLockTip();
    }

    /// <summary>For sale: thumbnail, name, the price on its badge; the row shows.</summary>
    public void InitTip(Sprite? picture, string nameId, int price)
    {
        Fill(picture, nameId, price.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (m_ConsumeText != null) m_ConsumeText.Enabled = true;
        if (m_GoldBg != null) m_GoldBg.Enabled = true;
    }

    /// <summary>The name again from <see cref="m_NameID"/>.</summary>
    public void RefershName()
    {
        if (m_NameText != null) m_NameText.Content = NameText(m_NameID);
    }

    /// <summary>The bought look: price and badge off.</summary>
    public void UnLockTip()
    {
        if (m_ConsumeText != null) m_ConsumeText.Enabled = false;
        if (m_GoldBg != null) m_GoldBg.Enabled = false;
    }

    /// <summary>A row without a name: the thumbnail, clickable or not, the price on its badge or neither; the row shows.</summary>
    private protected void Present(Sprite? picture, bool clickable, int? price)
    {
        if (m_Image != null) m_Image.Sprite = picture;
        if (m_Button != null) m_Button.Interactable = clickable;
        if (m_ConsumeText != null)
        {
            m_ConsumeText.Content = price is int gold ? gold.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
            m_ConsumeText.Enabled = price != null;
        }
        if (m_GoldBg != null) m_GoldBg.Enabled = price != null;
        GameObject.SetActive(true);
    }

    private void Fill(Sprite? picture, string nameId, string price)
    {
        if (m_Image != null) m_Image.Sprite = picture;
        if (m_ConsumeText != null) m_ConsumeText.Content = price;
        m_NameID = nameId;
        RefershName();
        GameObject.SetActive(true);
    }
}
