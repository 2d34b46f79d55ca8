using Engine;

namespace Veskaro;

/// <summary>The promenade's far light turning to and fro: to 30° in 1 s, back in 1 s, a 1 s pause, endlessly.</summary>
public static class FarLightSwing
{
    public const float Angle = 30f, LegSeconds = 1f, PauseSeconds = 1f;

    /// <summary>Kills <paramref name="running"/> (when alive) and starts a new swing of <paramref name="light"/>; null without a light.</summary>
    public static Sequence? Restart(Sequence? running, Image? light)
    {
        if (running is { IsAlive: true }) running.Kill();
        if (light == null) return null;
        var t = light.Transform;
        return new Sequence()
            .Then(t.LocalRotateTo(new Vector3(0, 0, Angle), LegSeconds).Eased(Ease.Linear))
            .Then(t.LocalRotateTo(Vector3.Zero, LegSeconds).Eased(Ease.Linear))
            .Wait(PauseSeconds)
            .Looped(Tween.Endless);
    }
}
