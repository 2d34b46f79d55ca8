using Engine;

namespace Game02;

/// <summary>The pause cover: while it is open the middle square advert shows.</summary>
public class Window_Pause : WindowBase
{
    private static readonly PauseAndRating.PauseProfile Profile = new(SquareAdvert: true, HidesBanner: false, CopyServices.Shared);

    public Transform? m_BgTrans;

    /// <summary>The base, then the background covers the whole screen.</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        MessageBoxHooks.FitMask<UIRoot>(m_BgTrans);
    }

    public override void Open()
    {
        base.Open();
        PauseAndRating.PauseOpened(Profile);
    }

    public override void Close()
    {
        base.Close();
        PauseAndRating.PauseClosed(Profile);
    }
}
