using Engine;

namespace Veskaro;

/// <summary>A jewel's image, a child of the cell that holds it; its kind is the picture's index in the board's pictures.</summary>
public class JewelPicture : Behaviour
{
    /// <summary>How far a vanishing jewel grows, in what time, and when it is taken away.</summary>
    public const float FadeScale = 1.2f, FadeSeconds = 0.4f, GoneAt = 0.7f;

    public int spriteId;

    /// <summary>Grows to 1.2 over 0.4 s; at 0.7 s it leaves its cell and is destroyed.</summary>
    public void Fade()
    {
        Transform.ScaleTo(FadeScale, FadeSeconds);
        Invoke(() =>
        {
            if (!IsAlive) return;
            Transform.SetParent(null);
            Destroy(GameObject);
        }, GoneAt);
    }
}
