using Engine;

/// <summary>
/// A bar whose image fill shows a value in 0..1; used by the loading overlay and the download
/// window. Its own image is the background; an optional child "Mask" frames the bar.
/// </summary>
public class ProgressBar : Behaviour
{
    /// <summary>The image whose fill amount shows the value.</summary>
    public Image? m_BarImage;

    public float m_Value;

    /// <summary>The image on the child "Mask"; null when there is none.</summary>
    public Image? m_MaskImage
    {
        get
        {
            var mask = Transform.Find("Mask");
            return mask != null ? mask.GameObject.GetComponent<Image>() : null;
        }
    }

    /// <summary>The image on the bar's own object.</summary>
    public Image? m_BgImage => GetComponent<Image>();

    /// <summary>Values above 1 become 1, values at or below 0 become 0; the fill follows.</summary>
    public float Value
    {
        get => m_Value;
        set
        {
            m_Value = value > 1f ? 1f : value <= 0f ? 0f : value;
            UpdateImageFill();
        }
    }

    public void UpdateImageFill()
    {
        if (m_BarImage != null) m_BarImage.FillAmount = m_Value;
    }

    /// <summary>Shows or hides the bar image; with a mask, the mask and the background follow it too.</summary>
    public void SetActive(bool active)
    {
        if (m_BarImage != null) m_BarImage.GameObject.SetActive(active);
        var mask = m_MaskImage;
        if (mask == null) return;
        mask.GameObject.SetActive(active);
        GameObject.SetActive(active);
    }
}
