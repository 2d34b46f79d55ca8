using Engine;

namespace Veskaro;

/// <summary>A hanging or rocking picture's endless swing: to +angle, then back and forth between ±angle, linear.</summary>
public static class Swing
{
    public static void Forever(Transform? t, float degrees, float seconds)
    {
        if (t == null) return;
        t.LocalRotateTo(new Vector3(0, 0, degrees), seconds).Eased(Ease.Linear).WhenDone(() =>
            t.LocalRotateTo(new Vector3(0, 0, -degrees), seconds).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Yoyo));
    }
}
