using System.Globalization;
using Engine;

namespace Veskaro;

/// <summary>
/// The rating prompt: rate opens the rating page, then leaves the sub-game for the hub; cancel is
/// the base close button and leaves the same way without a link. The bag and HUD hide under it.
/// </summary>
public class Window_Aprise : WindowBase
{
    public Text? m_ContentText;
    public Text? m_ApriseText;
    public Text? m_CancelText;
    public Transform? m_MaskTrans;

    /// <summary>The base, the mask over the whole screen, the question and the labels, the black cover hidden at once, the bag and HUD hidden.</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        MessageBoxHooks.FitMask<UIRoot>(m_MaskTrans);
        PauseAndRating.FillRatingPrompt((label, id) => label.SetText(id.ToString(CultureInfo.InvariantCulture)), LanguageManager.Instance.GetText, m_ContentText, m_ApriseText, m_CancelText);
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas!.HideBlack(true, null);
        canvas.ShowHideBagForCommon(false);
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
