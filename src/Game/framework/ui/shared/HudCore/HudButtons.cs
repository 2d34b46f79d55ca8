using Engine;

/// <summary>How the middle HUDs show their buttons: Ostrevik and Veskaro switch the objects, Brasko and Quellin the pictures and labels.</summary>
public static class HudButtons
{
    /// <summary>Activates or deactivates the objects of the parts.</summary>
    public static void SetActive(bool shown, params Component?[] parts)
    {
        foreach (var part in parts)
            if (part != null) part.GameObject.SetActive(shown);
    }

    /// <summary>Enables or disables the parts' graphics; a disabled picture takes no taps.</summary>
    public static void Enable(bool shown, params Graphic?[] parts)
    {
        foreach (var part in parts)
            if (part != null) part.Enabled = shown;
    }
}
