using Engine;

/// <summary>
/// A pointing arrow that bobs towards what the player should tap: its pose (how far it swings and
/// how it is turned first) by direction, per copy, and one endless yoyo of 0.5 s a leg from its
/// anchored position, kept across runs so it can be paused and resumed with the object.
/// </summary>
public static class CursorBob
{
    public const float LegSeconds = 0.5f;

    /// <summary>Where the arrow swings to, and its turn: a world or a local rotation about the screen axis, or mirrored upside down.</summary>
    public readonly record struct Pose(Vector2 Offset, float? WorldTurn = null, float? LocalTurn = null, bool MirrorY = false);

    /// <summary>The Veskaro and Ostrevik arrows (Down, Up, Left, Right, LeftDown): 15 units; only Veskaro mirrors Up.</summary>
    public static Pose Veskaro(int direction, bool mirrorsUp) => direction switch
    {
        0 => new(new Vector2(0, -15)),
        1 => new(new Vector2(0, 15), MirrorY: mirrorsUp),
        2 => new(new Vector2(-15, 0), WorldTurn: -90f),
        3 => new(new Vector2(15, 0), WorldTurn: 90f),
        4 => new(new Vector2(-15, -15), WorldTurn: -45f),
        _ => new(Vector2.Zero),
    };

    /// <summary>The Quellin arrows (Down, Up, Left, Right, LeftDown): 10 units, never turned.</summary>
    public static Pose Quellin(int direction) => direction switch
    {
        0 => new(new Vector2(0, -10)),
        1 => new(new Vector2(0, 10)),
        2 => new(new Vector2(-10, 0)),
        3 => new(new Vector2(10, 0)),
        4 => new(new Vector2(-10, -10)),
        _ => new(Vector2.Zero),
    };

    /// <summary>The Mirelund arrows (Down, Up, Left, Right, LeftDown, RightDown, None): 10 units, turned by their local rotation; None stays as it stands.</summary>
    public static Pose Mirelund(int direction) => direction switch
    {
        0 => new(new Vector2(0, -10), LocalTurn: 0f),
        1 => new(new Vector2(0, 10), LocalTurn: 180f),
        2 => new(new Vector2(-10, 0), LocalTurn: 270f),
        3 => new(new Vector2(10, 0), LocalTurn: 90f),
        4 => new(new Vector2(10, 10), LocalTurn: -45f),
        5 => new(new Vector2(-10, 10), LocalTurn: 45f),
        _ => new(Vector2.Zero),
    };

    /// <summary>The Brasko arrows (Down, Up, Left, Right, DownLeft, DownRight, UpLeft, UpRight): 15 units, turned 45° except Down.</summary>
    public static Pose Game02(int direction) => direction switch
    {
        0 => new(new Vector2(0, -15), LocalTurn: 0f),
        1 => new(new Vector2(0, 15), LocalTurn: 45f),
        2 => new(new Vector2(-15, 0), LocalTurn: 45f),
        3 => new(new Vector2(15, 0), LocalTurn: 45f),
        4 => new(new Vector2(-15, -15), LocalTurn: 45f),
        5 => new(new Vector2(15, -15), LocalTurn: 45f),
        6 => new(new Vector2(-15, 15), LocalTurn: 45f),
        7 => new(new Vector2(15, 15), LocalTurn: 45f),
        _ => new(Vector2.Zero, LocalTurn: 45f),
    };

    /// <summary>Turns the arrow and starts its bob from where it stands.</summary>
    public static Tween Start(Transform arrow, Pose pose)
    {
        if (pose.WorldTurn is float world) arrow.EulerAngles = new Vector3(0, 0, world);
        if (pose.LocalTurn is float local) arrow.LocalRotationZ = local;
        if (pose.MirrorY) arrow.LocalScale = new Vector3(arrow.LocalScale.x, -arrow.LocalScale.y, 0f);
        return arrow.AnchorMoveTo(arrow.AnchoredPosition + pose.Offset, LegSeconds).Looped(Tween.Endless, LoopKind.Yoyo).KeepAfterEnd();
    }
}
