using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The rating prompt: rate opens the rating page, then leaves play for the hub; cancel is the
/// base close button and leaves the same way without a link.
/// </summary>
public class Window_Aprise : WindowBase
{
    public Text? m_ContentText;
    public Text? m_ApriseText;
    public Text? m_CancelText;
    public Transform? m_MaskTrans;

    /// <summary>The base, the mask over the whole screen, the question and the labels, and the black cover hidden at once.</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        MessageBoxHooks.FitMask<UIRoot>(m_MaskTrans);
        PauseAndRating.FillRatingPrompt((label, id) => label.SetText(id), LanguageManager.Instance.GetText, m_ContentText, m_ApriseText, m_CancelText);
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas!.HideBlack(true, null);
    }

    /// <summary>The base, the dialogue window closed, then back to the hub.</summary>
    public override void Close()
    {
        base.Close();
        WindowSwitch.CloseIfOpen(WindowManager.Instance, WindowName.Window_Chat);
        var game = GameManager.Instance;
        if (game != null) game!.BackToStart();
    }

    /// <summary>The rating page, then <see cref="Close"/>.</summary>
    [Bindable]
    public void Btn_Aprise()
    {
        AppLinks.Open(AppConst.LikeUrl);
        Close();
    }
}
