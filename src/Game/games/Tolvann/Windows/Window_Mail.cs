using Engine;

namespace tolvann;

/// <summary>
/// The letter that asks for a rating: at its first showing it grows from nothing while spinning
/// three turns in 1 s, and its buttons take touches once it has landed; later showings are at once.
/// Rating opens the rate offer of 3 gold, then the letter closes.
/// </summary>
public sealed class Window_Mail : WindowBase
{
    public const string TitleText = "2078", LetterText = "2079";
    public const float SpinSeconds = 1f, SpinDegrees = -1080f;
    public const int Reward = 3;

    public Image? m_AppriseTrigger, m_CancelTrigger;
    public Text? m_Title, m_Text, m_AppriseText, m_CancelText;
    public Transform? m_Trans;

    private bool _shown;

    public override void Open()
    {
        base.Open();
        var services = CopyServices.Shared;
        SetText(m_Title, services.Text(TitleText));
        SetText(m_Text, services.Text(LetterText));
        SetText(m_AppriseText, services.Text(((int)TextID.BtnApprise).ToString(System.Globalization.CultureInfo.InvariantCulture)));
        SetText(m_CancelText, services.Text(((int)TextID.Cancel).ToString(System.Globalization.CultureInfo.InvariantCulture)));
        if (_shown || m_Trans == null)
        {
            Touchable(true);
            return;
        }
        _shown = true;
        Touchable(false);
        m_Trans.LocalScale = Vector3.Zero;
        new Sequence()
            .Then(m_Trans.ScaleTo(1f, SpinSeconds))
            .With(m_Trans.LocalRotateTo(new Vector3(0f, 0f, SpinDegrees), SpinSeconds, RotateMode.AddLocal))
            .WhenDone(() => Touchable(true));
    }

    /// <summary>The rate offer of 3 gold; then the letter closes.</summary>
    [Bindable]
    public void Btn_MailClick()
    {
        RateOffer.Show(Reward);
        Btn_CloseWindow();
    }

    private void Touchable(bool on)
    {
        if (m_AppriseTrigger != null) m_AppriseTrigger.RaycastTarget = on;
        if (m_CancelTrigger != null) m_CancelTrigger.RaycastTarget = on;
    }

    private static void SetText(Text? text, string words)
    {
        if (text != null) text.Content = words;
    }
}

/// <summary>The follow-us panel (inside the settings): the maker's two pages and the game's store page, each a configured link.</summary>
public sealed class Window_Like : Behaviour
{
    public const string TapTapLink = "tolvann.follow.store", WeiBoLink = "tolvann.follow.social";

    [Bindable]
    public void Btn_TapTap() => Open(AppLinks.Get(TapTapLink));

    [Bindable]
    public void Btn_WeiBo() => Open(AppLinks.Get(WeiBoLink));

    [Bindable]
    public void Btn_Like() => Open(AppConst.LikeUrl);

    private static void Open(string url)
    {
        CopyServices.Shared.PlayEffect(SoundName.effect_button);
        AppLinks.Open(url);
    }
}
