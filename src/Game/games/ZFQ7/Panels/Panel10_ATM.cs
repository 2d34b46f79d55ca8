using Engine;

namespace ZFQ7;

/// <summary>The bank hall's cash machine: the bank card in, then its password typed and confirmed; exactly "712146" shows the balance.</summary>
public class Panel10_ATM : PanelBase
{
    private const string Answer = "712146";

    public static readonly Color Wrong = new(1f, 0f, 0f);

    /// <summary>The card slot, the card's picture in it, the input box and the OK button.</summary>
    public Image? m_CardTrigger, m_CardImage, m_InputImage, m_OkImage;

    public InputField? m_Input;

    /// <summary>The entry's placeholder, its text and the OK label.</summary>
    public Text? m_PlaceholderText, m_PasswordText, m_OkText;

    public Text? m_BlanceText;

    [Bindable]
    public void Btn_InsertCard()
    {
        if (!ZfqItems.Use(m_Mission, "Card")) return;
        if (m_CardTrigger != null) m_CardTrigger.RaycastTarget = false;
        SetOperData("10_1002");
        ZfqItems.MarkStep(1);
        var fade = m_CardImage.ShowImage();
        void Ready()
        {
            m_InputImage.ShowImage(true);
            m_OkImage.ShowImage(true);
            m_PlaceholderText.ShowText();
            m_PasswordText.ShowText();
            m_OkText.ShowText();
        }
        if (fade != null) fade.WhenDone(Ready);
        else Ready();
    }

    /// <summary>An edit: the entry turns black.</summary>
    [Bindable]
    public void Btn_TypePassword()
    {
        if (m_PasswordText != null) m_PasswordText.Color = Color.Black.WithAlpha(m_PasswordText.Color.a);
    }

    [Bindable]
    public void Btn_Ok()
    {
        if ((m_Input != null ? m_Input.Text : "") != Answer)
        {
            if (m_PasswordText != null) m_PasswordText.Color = Wrong.WithAlpha(m_PasswordText.Color.a);
            return;
        }
        m_InputImage.HideImage(false);
        m_OkImage.HideImage(false);
        m_PlaceholderText.HideText();
        m_PasswordText.HideText();
        m_OkText.HideText();
        m_BlanceText.ShowText();
        SetOperData("10_1005");
        ZfqItems.MarkStep(3);
    }

    private static void SetOperData(string flag) => GameDataManager.SetOperData(flag);
}
