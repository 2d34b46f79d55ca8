/*
 * Builds tweens over a transform's position, angles and scale from pairs of delegates that read
 * and write the live property, and gives each tween the transform as target. Whole-vector tweens
 * go through Vector, single axes through Axis with a pair from World, Local or Scale, and turns
 * through Rotation, which picks the angles to drive and how the end is worked out. Punch, shake
 * and jump construct their own tween classes, whose Evaluate adds an offset to the start or the
 * path. The float-strength shakes widen the number to a vector and call the vector form.
 */
namespace Engine;

/// <summary>
/// Tweens of a transform: move (world or local, whole or one axis), rotate, scale, punch, shake
/// and jump. Every one has the transform as its target, so destroying the object kills it and
/// <c>transform.CompleteTweens(...)</c> reaches it. Punch and shake work on local values.
/// </summary>
public static class TransformTweens
{
    public static ValueTween<Vector3> MoveTo(this Transform t, Vector3 end, float seconds) =>
        Vector(t, () => t.Position, v => t.Position = v, end, seconds);

    /// <summary>
    /// Writes the whole world position but changes just x, so it can run beside MoveYTo on the same
    /// transform.
    /// </summary>
    public static ValueTween<float> MoveXTo(this Transform t, float x, float seconds) => Axis(t, World(t), 0, x, seconds);

    public static ValueTween<float> MoveYTo(this Transform t, float y, float seconds) => Axis(t, World(t), 1, y, seconds);

    public static ValueTween<Vector3> LocalMoveTo(this Transform t, Vector3 end, float seconds) =>
        Vector(t, () => t.LocalPosition, v => t.LocalPosition = v, end, seconds);

    public static ValueTween<float> LocalMoveXTo(this Transform t, float x, float seconds) => Axis(t, Local(t), 0, x, seconds);

    public static ValueTween<float> LocalMoveYTo(this Transform t, float y, float seconds) => Axis(t, Local(t), 1, y, seconds);

    /// <summary>
    /// Turns to world angles (<see cref="RotateMode.Shortest"/>, <see cref="RotateMode.Beyond360"/>)
    /// or by angles (<see cref="RotateMode.AddWorld"/>, <see cref="RotateMode.AddLocal"/>).
    /// </summary>
    public static ValueTween<Vector3> RotateTo(this Transform t, Vector3 angles, float seconds, RotateMode mode = RotateMode.Shortest) =>
        Rotation(t, angles, seconds, mode, world: true);

    /// <summary>As <see cref="RotateTo"/> with local angles.</summary>
    public static ValueTween<Vector3> LocalRotateTo(this Transform t, Vector3 angles, float seconds, RotateMode mode = RotateMode.Shortest) =>
        Rotation(t, angles, seconds, mode, world: false);

    /// <summary>Turns by <paramref name="degrees"/> added about the local axes (or the world axes).</summary>
    public static ValueTween<Vector3> RotateBy(this Transform t, Vector3 degrees, float seconds, bool aboutWorldAxes = false) =>
        Rotation(t, degrees, seconds, aboutWorldAxes ? RotateMode.AddWorld : RotateMode.AddLocal, world: false);

    public static ValueTween<Vector3> ScaleTo(this Transform t, Vector3 end, float seconds) =>
        Vector(t, () => t.LocalScale, v => t.LocalScale = v, end, seconds);

    /// <summary>
    /// Uniform: z is scaled as well, unlike the float form of ShakeScale, which leaves z alone.
    /// </summary>
    public static ValueTween<Vector3> ScaleTo(this Transform t, float end, float seconds) => t.ScaleTo(new Vector3(end, end, end), seconds);

    public static ValueTween<float> ScaleXTo(this Transform t, float x, float seconds) => Axis(t, Scale(t), 0, x, seconds);

    public static ValueTween<float> ScaleYTo(this Transform t, float y, float seconds) => Axis(t, Scale(t), 1, y, seconds);

    /// <summary>
    /// Here vibrato counts swings over the whole tween, whatever its length. With 10, the first
    /// peak comes at eased progress 0.025 and reaches 0.975 of the punch. Elasticity 1 lets the
    /// swings back go as far past the start as their fading allows; 0 cuts them off.
    /// </summary>
    public static PunchTween PunchPosition(this Transform t, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1f) =>
        new PunchTween(() => t.LocalPosition, v => t.LocalPosition = v, punch, seconds, vibrato, elasticity).WithTarget(t);

    public static PunchTween PunchRotation(this Transform t, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1f) =>
        new PunchTween(() => t.LocalEulerAngles, v => t.LocalEulerAngles = v, punch, seconds, vibrato, elasticity).WithTarget(t);

    public static PunchTween PunchScale(this Transform t, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1f) =>
        new PunchTween(() => t.LocalScale, v => t.LocalScale = v, punch, seconds, vibrato, elasticity).WithTarget(t);

    /// <summary>Shakes the local position; a float strength shakes x and y.</summary>
    public static ShakeTween ShakePosition(this Transform t, float seconds, Vector3 strength, int vibrato = 10, float randomness = 90f,
        bool snap = false, bool fadeOut = true, RandomSource? random = null) =>
        new ShakeTween(() => t.LocalPosition, v => t.LocalPosition = v, seconds, strength, vibrato, randomness, snap, fadeOut, random).WithTarget(t);

    /// <summary>
    /// For the shakes vibrato is per second: 10 over 0.5 s gives 5 segments, so 4 drawn points
    /// between the two rests. The z strength is 0, which keeps the shake in the xy plane.
    /// </summary>
    public static ShakeTween ShakePosition(this Transform t, float seconds, float strength, int vibrato = 10, float randomness = 90f,
        bool snap = false, bool fadeOut = true, RandomSource? random = null) =>
        t.ShakePosition(seconds, new Vector3(strength, strength, 0f), vibrato, randomness, snap, fadeOut, random);

    /// <summary>Shakes the local angles; a float strength shakes about z.</summary>
    public static ShakeTween ShakeRotation(this Transform t, float seconds, Vector3 strength, int vibrato = 10, float randomness = 90f,
        bool fadeOut = true, RandomSource? random = null) =>
        new ShakeTween(() => t.LocalEulerAngles, v => t.LocalEulerAngles = v, seconds, strength, vibrato, randomness, false, fadeOut, random).WithTarget(t);

    public static ShakeTween ShakeRotation(this Transform t, float seconds, float strength, int vibrato = 10, float randomness = 90f,
        bool fadeOut = true, RandomSource? random = null) =>
        t.ShakeRotation(seconds, new Vector3(0f, 0f, strength), vibrato, randomness, fadeOut, random);

    /// <summary>Shakes the local scale; a float strength shakes x and y.</summary>
    public static ShakeTween ShakeScale(this Transform t, float seconds, Vector3 strength, int vibrato = 10, float randomness = 90f,
        bool fadeOut = true, RandomSource? random = null) =>
        new ShakeTween(() => t.LocalScale, v => t.LocalScale = v, seconds, strength, vibrato, randomness, false, fadeOut, random).WithTarget(t);

    public static ShakeTween ShakeScale(this Transform t, float seconds, float strength, int vibrato = 10, float randomness = 90f,
        bool fadeOut = true, RandomSource? random = null) =>
        t.ShakeScale(seconds, new Vector3(strength, strength, 0f), vibrato, randomness, fadeOut, random);

    /// <summary>Jumps to a world position along <paramref name="jumps"/> arcs <paramref name="power"/> high.</summary>
    public static JumpTween JumpTo(this Transform t, Vector3 end, float power, int jumps, float seconds) =>
        new JumpTween(() => t.Position, v => t.Position = v, end, seconds, power, jumps).WithTarget(t);

    /// <summary>
    /// The arc is added to local y, so it rises along the parent's y axis. With 2 jumps the peaks,
    /// power high, come at progress 0.25 and 0.75.
    /// </summary>
    public static JumpTween LocalJumpTo(this Transform t, Vector3 end, float power, int jumps, float seconds) =>
        new JumpTween(() => t.LocalPosition, v => t.LocalPosition = v, end, seconds, power, jumps).WithTarget(t);

    private static ValueTween<Vector3> Vector(Transform t, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(get, set, end, seconds, TweenMaths.Vector3).WithTarget(t);

    /// <summary>
    /// Each call reads or writes through t, so the pair follows later changes of the transform
    /// instead of a copy made here.
    /// </summary>
    private static (Func<Vector3> Get, Action<Vector3> Set) World(Transform t) => (() => t.Position, v => t.Position = v);
    private static (Func<Vector3> Get, Action<Vector3> Set) Local(Transform t) => (() => t.LocalPosition, v => t.LocalPosition = v);
    private static (Func<Vector3> Get, Action<Vector3> Set) Scale(Transform t) => (() => t.LocalScale, v => t.LocalScale = v);

    /// <summary>A tween of one axis (0 x, 1 y) of a vector property; the other axes stay as they are.</summary>
    private static ValueTween<float> Axis(Transform t, (Func<Vector3> Get, Action<Vector3> Set) property, int axis, float end, float seconds)
    {
        var (get, set) = property;
        // The getter picks out the one axis; any index other than 0 means y, so z cannot be
        // tweened here.
        return new ValueTween<float>(() => axis == 0 ? get().x : get().y, v =>
        {
            // Read the vector afresh at each write: a value kept from the start would undo what
            // another tween did to the other axes since.
            var value = get();
            if (axis == 0) value.x = v; else value.y = v;
            set(value);
        }, end, seconds, TweenMaths.Float).WithTarget(t);
    }

    /// <summary>
    /// Turns are tweened as three separate angles, not as a quaternion, so the path may pass 360°
    /// and each axis moves on its own.
    /// </summary>
    private static ValueTween<Vector3> Rotation(Transform t, Vector3 angles, float seconds, RotateMode mode, bool world)
    {
        // The Add modes choose the space themselves and override world, so LocalRotateTo with
        // AddWorld drives the world angles, and the false passed by RotateBy has no effect.
        bool useWorld = mode switch { RotateMode.AddWorld => true, RotateMode.AddLocal => false, _ => world };
        Func<Vector3> get = useWorld ? () => t.EulerAngles : () => t.LocalEulerAngles;
        Action<Vector3> set = useWorld ? v => t.EulerAngles = v : v => t.LocalEulerAngles = v;
        // Works out the end angles from the start and the given ones. Shortest from 350° to 10°
        // adds a difference of 20° and ends at 370°, so the turn goes forward instead of 340°
        // back. The last case serves both Add modes: 350° by 30° ends at 380°.
        Func<Vector3, Vector3, Vector3> resolve = mode switch
        {
            RotateMode.Shortest => (start, to) => start + new Vector3(
                Maths.DeltaAngle(start.x, to.x), Maths.DeltaAngle(start.y, to.y), Maths.DeltaAngle(start.z, to.z)),
            RotateMode.Beyond360 => (_, to) => to,
            _ => (start, by) => start + by,
        };
        return new ValueTween<Vector3>(get, set, angles, seconds, TweenMaths.Vector3, resolve).WithTarget(t);
    }
}
