using Engine;

/// <summary>A gallery spot that shows its overlay over a ZFQ7 room and hands the root canvas the overlay's close, as a room's lock or cake does.</summary>
public sealed class ZfqOverlaySpot : Behaviour
{
    public SceneObject? m_Overlay;

    [Bindable]
    public void Btn_Open()
    {
        var canvas = ZFQ7.CopyServices.Shared.Root;
        if (m_Overlay == null || canvas == null) return;
        var overlay = m_Overlay;
        overlay.SetActive(true);
        canvas.OpenOther(() => overlay.SetActive(false));
    }
}
