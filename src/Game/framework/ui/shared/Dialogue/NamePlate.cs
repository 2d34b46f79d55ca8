using Engine;

/// <summary>A speaker's name plate: it grows to fit the name, keeping its height, and shuts to zero width.</summary>
public static class NamePlate
{
    /// <summary>Length of the plate's growth.</summary>
    public const float GrowSeconds = 0.25f;

    /// <summary>Added to the name's preferred width (the copies' usual margin).</summary>
    public const float Margin = 60f;

    /// <summary>Shows the plate and grows it to the name's preferred width plus <paramref name="margin"/>.</summary>
    public static void Grow(Transform? plate, Text? name, float margin = Margin)
    {
        if (plate == null) return;
        plate.GameObject.SetActive(true);
        plate.KillTweens(complete: false);
        float width = (name == null ? 0f : name.PreferredWidth) + margin;
        plate.SizeTo(new Vector2(width, plate.SizeDelta.y), GrowSeconds);
    }

    /// <summary>Stops the plate's tweens and sets its width to 0, keeping its height.</summary>
    public static void Shut(Transform? plate)
    {
        if (plate == null) return;
        plate.KillTweens(complete: false);
        plate.SizeDelta = new Vector2(0f, plate.SizeDelta.y);
    }

    /// <summary>Shows or hides the plate at once.</summary>
    public static void Show(Transform? plate, bool shown)
    {
        if (plate != null) plate.GameObject.SetActive(shown);
    }
}
