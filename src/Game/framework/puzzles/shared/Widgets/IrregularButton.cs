using Engine;

/// <summary>An image that reacts to touches only where it is visibly drawn: in its first frame, pixels below alpha 0.1 stop catching touches (each copy's <c>IrregularButton</c>).</summary>
public abstract class IrregularButton : Behaviour
{
    public const float AlphaThreshold = 0.1f;

    protected override void Start()
    {
        var image = GetComponent<Image>();
        if (image != null) image.AlphaHitTestMinimumThreshold = AlphaThreshold;
    }
}
