using Engine;

namespace tolvann;

/// <summary>A hint picture fitted to its sprite's proportions.</summary>
public class TipPic : Behaviour
{
    public Image? m_Image;
    public AspectFitter? m_Fitter;

    /// <summary>Shows the sprite, fits it to its texture's width / height and activates the object.</summary>
    public void Init(Sprite sprite)
    {
        if (m_Image != null) m_Image.Sprite = sprite;
        // A placeholder sprite has no texture: its rectangle gives the proportions.
        var texture = sprite.Texture;
        var size = texture != null ? new Vector2(texture.Width, texture.Height) : new Vector2(sprite.Rect.width, sprite.Rect.height);
        if (m_Fitter != null && size.y > 0) m_Fitter.AspectRatio = size.x / size.y;
        GameObject.SetActive(true);
    }
}
