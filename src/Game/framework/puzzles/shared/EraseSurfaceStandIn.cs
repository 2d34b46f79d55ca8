using Engine;

/// <summary>
/// The steps the copies' least erase-and-reveal surfaces share (minimal, until the surfaces are
/// built): a press starts a stroke when the needed item is selected, or none is needed, and
/// otherwise shows the failure text; the release of a stroke completes the surface at once
/// (nothing is painted or measured yet); the finished look takes the cover away.
/// </summary>
public static class EraseSurfaceStandIn
{
    /// <summary>True when the press starts a stroke; otherwise the failure text shows, when there is one.</summary>
    public static bool Press(string need, string? selected, string failText, Action<string> showTop)
    {
        if (string.IsNullOrEmpty(need) || selected == need) return true;
        if (!string.IsNullOrEmpty(failText)) showTop(failText);
        return false;
    }

    /// <summary>The end of a stroke: the flag saved, then the surface's completion; nothing without a stroke.</summary>
    public static void Release(ref bool stroking, string flag, Action<string> save, Action complete)
    {
        if (!stroking) return;
        stroking = false;
        MiddlePops.SaveIfSet(flag, save);
        complete();
    }

    /// <summary>The finished look: the surface image stops catching taps and goes, and the surface component switches off.</summary>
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
