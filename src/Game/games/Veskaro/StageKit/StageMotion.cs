using Engine;

namespace Veskaro;

/// <summary>The machine motion the stage kit's multi-item objects and groups share: wheels turning and a rope moving.</summary>
public static class StageMotion
{
    /// <summary>Seconds of one full turn, and the number of turns in a row.</summary>
    public const float TurnSeconds = 3f;
    public const int Turns = 3;

    /// <summary>Each image turns a full −360° about its depth axis (the whole way, not the shortest), linearly, <see cref="Turns"/> times in a row.</summary>
    public static void TurnWheels(Image?[] images)
    {
        foreach (var image in images)
            if (image != null) image.Transform.RotateTo(new Vector3(0f, 0f, -360f), TurnSeconds, RotateMode.Beyond360).Eased(Ease.Linear).Looped(Turns);
    }

    /// <summary>The rope at anchored position (0, <paramref name="y"/>) at once.</summary>
    public static void RopeAt(Transform? rope, float y)
    {
        if (rope != null) rope.AnchoredPosition = new Vector2(0f, y);
    }

    /// <summary>The rope's anchored y to <paramref name="y"/> over <paramref name="seconds"/>.</summary>
    public static void RaiseRope(Transform? rope, float y, float seconds)
    {
        if (rope != null) rope.AnchorMoveYTo(y, seconds);
    }

    /// <summary>The object's own image stops catching taps.</summary>
    public static void StopTaps(Component part)
    {
        var own = part.GetComponent<Image>();
        if (own != null) own.RaycastTarget = false;
    }
}
