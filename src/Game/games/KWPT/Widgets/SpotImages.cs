using Engine;

namespace KWPT;

/// <summary>
/// The five image lists a KWPT tap spot changes when it is used, applied in this order: the hidden
/// ones fade out, the shown ones fade in, some start and some stop taking taps, and the scene
/// objects of the last list are switched off.
/// </summary>
public abstract class SpotImages : Behaviour
{
    public Image?[] m_HideImages = [];
    public Image?[] m_RayCastFalseImages = [];
    public Image?[] m_ShowImages = [];
    public Image?[] m_RayCastTrueImages = [];
    public Image?[] m_ActiveFaleImages = [];

    protected void ApplyImages()
    {
        foreach (var image in m_HideImages) image.HideImage();
        foreach (var image in m_ShowImages) image.ShowImage();
        foreach (var image in m_RayCastTrueImages)
            if (image != null) image.RaycastTarget = true;
        foreach (var image in m_RayCastFalseImages)
            if (image != null) image.RaycastTarget = false;
        foreach (var image in m_ActiveFaleImages)
            if (image != null) image.GameObject.SetActive(false);
    }
}
