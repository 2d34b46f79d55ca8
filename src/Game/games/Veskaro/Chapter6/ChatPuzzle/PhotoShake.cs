namespace Veskaro;

/// <summary>
/// The shade over the chat's photograph: each frame's change of the device's vertical
/// acceleration beyond <see cref="Threshold"/> g is a shake, and twenty shakes clear the shade in
/// steps of 0.05 alpha; a countdown from 29 (one tick a second, the first at once) clears it at 0.
/// The clearing happens once: the frame it lands in counts nothing more and the countdown stops.
/// </summary>
public sealed class PhotoShake
{
    /// <summary>A frame-to-frame change above this (in g) is a shake; exactly this is not.</summary>
    public const float Threshold = 0.8f;

    public const int Needed = 20;

    /// <summary>The countdown's start; its first tick comes at once, so the player sees 29.</summary>
    public const int StartSeconds = 30;

    /// <summary>What one frame did: the shakes counted, the shade's last target alpha, the countdown's text (null when untouched, "" when cleared) and whether the shade is now cleared.</summary>
    public readonly record struct Frame(int Shakes, float ShadeAlpha, string? Text, bool Cleared);

    public float PreviousY { get; private set; }

    public int Count { get; private set; }

    public int SecondsLeft { get; private set; } = StartSeconds;

    /// <summary>The clock time the next tick is due; 0 means at once.</summary>
    public float NextSecond { get; private set; } = 1f;

    /// <summary>Shakes count (set once the photograph shows; cleared when the shade is).</summary>
    public bool Counting { get; set; }

    /// <summary>The starting reading, so the first counted frame measures a change from it.</summary>
    public PhotoShake(float restY = -1f) => PreviousY = restY;

    /// <summary>One frame with the vertical acceleration <paramref name="accY"/> (in g) at clock time <paramref name="now"/>.</summary>
    public Frame Step(float accY, float now)
    {
        if (!Counting) return default;
        int shakes = 0;
        float alpha = 1f;
        string? text = null;
        float change = accY - PreviousY;
        PreviousY = accY;
        if (change > Threshold && Shake(ref shakes, ref alpha, ref text)) return new(shakes, alpha, text, true);
        if (NextSecond < now) NextSecond = 0f;
        if (NextSecond != 0f) return new(shakes, alpha, text, false);
        SecondsLeft--;
        text = SecondsLeft.ToString(System.Globalization.CultureInfo.InvariantCulture);
        NextSecond = now + 1f;
        if (SecondsLeft == 0)
        {
            Count = Needed;
            if (Shake(ref shakes, ref alpha, ref text)) return new(shakes, alpha, text, true);
        }
        return new(shakes, alpha, text, false);
    }

    /// <summary>A shake: the text cleared, the shade towards (19 − n) / 20; true when it clears the shade (counting stops).</summary>
    private bool Shake(ref int shakes, ref float alpha, ref string? text)
    {
        text = "";
        alpha = (Needed - 1 - Count) / (float)Needed;
        Count++;
        shakes++;
        if (Count < Needed) return false;
        Counting = false;
        return true;
    }
}
