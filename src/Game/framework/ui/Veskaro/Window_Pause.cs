using Engine;

namespace Veskaro;

/// <summary>The pause cover: while it is open the middle square advert shows and the bottom banner is hidden; closing it stops the idle finger, which its close button starts again.</summary>
public class Window_Pause : WindowBase
{
    private static readonly PauseAndRating.PauseProfile Profile = new(SquareAdvert: true, HidesBanner: true, CopyServices.Shared);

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
