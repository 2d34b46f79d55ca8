using Engine;

/// <summary>
/// The pop-up layer of a stack root canvas: the layer object, active while a pop-up is open; the
/// frame and the clipping mask, on exactly while an open pop-up asks for the frame; and the node
/// that scales in each time a pop-up opens.
/// </summary>
public sealed record PopLayer(SceneObject? Layer, Image? Frame, RectMask? Mask, Tween? ScaleIn)
{
    /// <summary>Shows the layer for a newly opened pop-up: the frame as asked, the layer on, the scale-in from its start.</summary>
    public void Open(bool framed)
    {
        Framed(framed);
        if (Layer != null && !Layer.ActiveSelf) Layer.SetActive(true);
        ScaleIn?.Restart();
    }

    public void Framed(bool framed)
    {
        if (Frame != null) Frame.Enabled = framed;
        if (Mask != null) Mask.Enabled = framed;
    }

    public void Hide()
    {
        if (Layer != null) Layer.SetActive(false);
    }
}
