using Engine;

/// <summary>
/// One picture of a cut scene (the component of each copy's <c>IllustrationImage</c>): the text ids
/// of the subtitles shown with it, in order, and its image, taken from its own object when unset.
/// </summary>
public abstract class IllustrationImageBase : Behaviour
{
    public string[] m_subtitleId = [];

    public Image? m_image;

    protected override void Start()
    {
        if (m_image == null) m_image = GetComponent<Image>();
    }

    /// <summary>The picture's image, its own object's when none was set.</summary>
    public Image? Picture => m_image != null ? m_image : GetComponent<Image>();

    /// <summary>White text on a black subtitle band for this picture (Brasko's cut scenes).</summary>
    public virtual bool BlackBand => false;
}
