using Engine;

namespace tolvann;

/// <summary>
/// The bow's two motions, shared by the tree top and the archery range: the arrow nocking itself
/// (it drops, turns onto the string and settles in 1.5 s), and a shot (bow and arrow aim in 0.1 s,
/// then the arrow shrinks and flies to the aim point in 0.2 s); and a bird's flit about its sky.
/// Random draws come from <see cref="RandomSource.Shared"/>.
/// </summary>
public static class BowShot
{
    public const float NockSeconds = 1.5f, AimSeconds = 0.1f, FlightSeconds = 0.2f;

    /// <summary>The nocking, paused and kept after its end; <paramref name="nocked"/> runs at its end.</summary>
    public static Sequence Nocking(Transform? arrow, Action nocked)
    {
        var nock = new Sequence();
        if (arrow != null)
        {
            nock.Then(arrow.AnchorMoveYTo(-385f, 0.5f))
                .Then(arrow.LocalRotateTo(new Vector3(70f, 0f, -85f), 0.5f)).With(arrow.AnchorMoveTo(new Vector2(-15f, -145f), 0.5f))
                .Then(arrow.AnchorMoveTo(new Vector2(0f, -240f), 0.5f));
        }
        else nock.Wait(NockSeconds);
        return nock.WhenStarted(() =>
        {
            if (arrow == null) return;
            arrow.LocalScale = Vector3.One;
            arrow.LocalEulerAngles = new Vector3(0f, 0f, -90f);
        }).WhenDone(nocked).KeepAfterEnd().Paused();
    }

    /// <summary>A shot at <paramref name="aim"/> (in the arrow's parent frame); <paramref name="landed"/> runs when the arrow is there.</summary>
    public static Sequence Shot(Transform? bow, Transform? arrow, Vector2 aim, Action landed)
    {
        var shot = new Sequence();
        if (bow != null) shot.Then(bow.LocalRotateTo(new Vector3(0f, 0f, aim.x / -70f), AimSeconds));
        if (arrow != null)
        {
            shot.At(0f, arrow.LocalRotateTo(new Vector3(aim.y / -20f + 70f, 0f, aim.x / -17.5f - 90f), AimSeconds));
            shot.At(AimSeconds, arrow.ScaleTo(0.2f, FlightSeconds))
                .At(AimSeconds, arrow.LocalRotateTo(new Vector3(85f, 0f, -89f), FlightSeconds))
                .At(AimSeconds, arrow.AnchorMoveTo(aim, FlightSeconds));
        }
        else shot.Wait(AimSeconds + FlightSeconds);
        return shot.WhenDone(landed);
    }

    /// <summary>
    /// The bird faces a target drawn in [<paramref name="minX"/>, <paramref name="maxX"/>) ×
    /// [<paramref name="minY"/>, <paramref name="maxY"/>) (horizontal scale −1 going right), flies
    /// there in 0.5 to 1 s and calls; returns the flight and the rest that follows it (1 to 2 s).
    /// </summary>
    public static (Tween Flight, float Pause) Flit(Transform bird, int minX, int maxX, int minY, int maxY)
    {
        var random = RandomSource.Shared;
        var target = new Vector2(random.Range(minX, maxX), random.Range(minY, maxY));
        var scale = bird.LocalScale;
        bird.LocalScale = new Vector3(bird.AnchoredPosition.x < target.x ? -1f : 1f, scale.y, scale.z);
        var flight = bird.AnchorMoveTo(target, random.Range(0.5f, 1f));
        float rest = random.Range(1f, 2f);
        CopyServices.Shared.PlayEffect(SoundName.effect_bird);
        return (flight, rest);
    }
}
