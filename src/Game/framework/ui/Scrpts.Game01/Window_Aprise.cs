using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The rating prompt: rate opens the rating page, then leaves play for the hub; cancel is the
/// base close button and leaves the same way without a link.
/// </summary>
public class Window_Aprise : WindowBase
{
    private static readonly PauseAndRating.RatingProfile Profile = new(CopyServices.Shared);

    public Text? m_ContentText;
    public Text? m_ApriseText;
    public Text? m_CancelText;
    public Transform? m_MaskTrans;

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        PauseAndRating.RatingInit(Profile, m_ContentText, m_ApriseText, m_CancelText, m_MaskTrans);
    }

    /// <summary>The base, then the dialogue window closes and play is left.</summary>
    public override void Close()
    {
        base.Close();
        PauseAndRating.RatingLeave(Profile);
    }

    /// <summary>The rating page, then <see cref="Close"/>.</summary>
    [Bindable]
    public void Btn_Aprise()
    {
        AppLinks.Open(CopyServices.Shared.LikeUrl);
        Close();
    }
}
