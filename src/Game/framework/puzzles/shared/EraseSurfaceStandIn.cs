using Engine;

/// <summary>
/// The finished look the copies' least erase-and-reveal surfaces share (minimal, until the
/// surfaces are built): the surface image stops catching taps and goes (the cover is rubbed
/// away) and the surface component switches off.
/// </summary>
public static class EraseSurfaceStandIn
{
    public static void Finish(Behaviour surface, Image? image)
    {
        if (image != null)
        {
            image.RaycastTarget = false;
            image.Enabled = false;
        }
        surface.Enabled = false;
    }
}
