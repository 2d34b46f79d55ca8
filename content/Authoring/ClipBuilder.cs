using Engine;

namespace GameContent;

/// <summary>
/// Keyframe clips, one line per key: tracks by object path below the animated object ("" is the
/// object itself) and property, keys with eases, and events by handler name on a receiver type
/// that declares the handler [Bindable]:
/// <code>
/// var bounce = ClipBuilder.Make("Bounce", 2f).Looped()
///     .Move("Ball", 0f, -300, -120).Move("Ball", 1f, 300, -120, Ease.InOutSine)
///     .Event&lt;TweenAnimation&gt;(1f, nameof(TweenAnimation.Restart))
///     .AddTo(package);
/// </code>
/// A key's ease shapes the run to it from the key before it on the same track; a step (Step, Show,
/// Sprite) holds the value before it until its own time. Positions are local positions, which
/// for a centred spot are its anchored position. A handler that is not bindable, a property the
/// engine cannot animate or an event past the clip's end throws, so the content build fails on it.
/// </summary>
public sealed class ClipBuilder
{
    /// <summary>How a key is reached from the key before it: an ease, or a jump at the key's time (null).</summary>
    private readonly OrderedDictionary<(string Path, string Property), SortedDictionary<float, (float Value, Ease? Arrival)>> _floats = [];
    private readonly OrderedDictionary<(string Path, string Property), SortedDictionary<float, Sprite?>> _sprites = [];
    private readonly List<AnimationEvent> _events = [];
    private ClipWrapMode _wrap = ClipWrapMode.Default;

    private ClipBuilder(string name, float length) => (Name, Length) = (name, length);

    /// <summary>A clip of <paramref name="length"/> seconds (0: up to its last key or event) that plays once.</summary>
    public static ClipBuilder Make(string name, float length = 0f) => new(name, length);

    public string Name { get; }
    public float Length { get; }

    public ClipBuilder Looped() => Wrapped(ClipWrapMode.Loop);
    public ClipBuilder PingPong() => Wrapped(ClipWrapMode.PingPong);
    /// <summary>Holds the last frame once played (an animator state's clip that does not loop does so anyway).</summary>
    public ClipBuilder Held() => Wrapped(ClipWrapMode.ClampForever);

    /// <summary>A key of any float property (<see cref="AnimatedProperties"/>), reached from the key before it by <paramref name="ease"/>.</summary>
    public ClipBuilder Key(string path, string property, float time, float value, Ease ease = Ease.Linear) => Put(path, property, time, value, ease);

    /// <summary>A key that the property jumps to at <paramref name="time"/>.</summary>
    public ClipBuilder Step(string path, string property, float time, float value) => Put(path, property, time, value, null);

    public ClipBuilder Move(string path, float time, float x, float y, Ease ease = Ease.Linear) =>
        Key(path, "position.x", time, x, ease).Key(path, "position.y", time, y, ease);

    public ClipBuilder Scale(string path, float time, float scale, Ease ease = Ease.Linear) => Scale(path, time, scale, scale, ease);

    public ClipBuilder Scale(string path, float time, float x, float y, Ease ease = Ease.Linear) =>
        Key(path, "scale.x", time, x, ease).Key(path, "scale.y", time, y, ease);

    /// <summary>The angle in the screen's plane, in degrees (counter-clockwise).</summary>
    public ClipBuilder Turn(string path, float time, float degrees, Ease ease = Ease.Linear) => Key(path, "rotation.z", time, degrees, ease);

    /// <summary>The colour of the object's graphic, alpha included.</summary>
    public ClipBuilder Tint(string path, float time, Color color, Ease ease = Ease.Linear) =>
        Key(path, "color.r", time, color.r, ease).Key(path, "color.g", time, color.g, ease)
            .Key(path, "color.b", time, color.b, ease).Key(path, "color.a", time, color.a, ease);

    /// <summary>The alpha of the object's graphic.</summary>
    public ClipBuilder Fade(string path, float time, float alpha, Ease ease = Ease.Linear) => Key(path, "alpha", time, alpha, ease);

    /// <summary>Shows or hides the object from <paramref name="time"/> on.</summary>
    public ClipBuilder Show(string path, float time, bool active) => Step(path, "active", time, active ? 1f : 0f);

    /// <summary>The picture of the object's image from <paramref name="time"/> on (a frame of a flip-book).</summary>
    public ClipBuilder Sprite(string path, float time, Sprite? sprite)
    {
        if (!_sprites.TryGetValue((path, "sprite"), out var keys)) _sprites.Add((path, "sprite"), keys = []);
        keys[time] = sprite;
        return this;
    }

    /// <summary>At <paramref name="time"/> the clip calls <paramref name="handler"/> on the animated object's <typeparamref name="T"/>.</summary>
    public ClipBuilder Event<T>(float time, string handler) where T : Component => Event<T>(new AnimationEvent(time, handler));

    public ClipBuilder Event<T>(float time, string handler, int value) where T : Component => Event<T>(new AnimationEvent(time, handler, value));

    public ClipBuilder Event<T>(float time, string handler, float value) where T : Component => Event<T>(new AnimationEvent(time, handler, value));

    public ClipBuilder Event<T>(float time, string handler, string value) where T : Component => Event<T>(new AnimationEvent(time, handler, value));

    /// <summary>A new clip with every key and event.</summary>
    public AnimationClip Build()
    {
        var clip = new AnimationClip(Name, Length) { WrapMode = _wrap };
        foreach (var ((path, property), track) in _floats)
        {
            var keys = track.ToArray();
            var curve = new AnimationCurve();
            for (int i = 0; i < keys.Length; i++)
            {
                // The engine's key says how the curve leaves it: that is how the next key is reached.
                Ease? next = i + 1 < keys.Length ? keys[i + 1].Value.Arrival : Ease.Linear;
                float time = keys[i].Key, value = keys[i].Value.Value;
                curve.AddKey(next switch
                {
                    null => new Keyframe(time, value, KeyInterpolation.Constant),
                    Ease.Linear => new Keyframe(time, value),
                    var ease => new Keyframe(time, value, ease.Value),
                });
            }
            clip.SetCurve(path, property, curve);
        }
        foreach (var ((path, property), keys) in _sprites)
            clip.SetObjectCurve(path, property, [.. keys.Select(k => new ObjectKeyframe(k.Key, k.Value))]);
        foreach (var e in _events) clip.AddEvent(e);
        return clip;
    }

    /// <summary>Builds the clip into <paramref name="package"/> under the builder's name.</summary>
    public AnimationClip AddTo(PackageSource package) => package.Clip(Name, Build());

    private ClipBuilder Wrapped(ClipWrapMode wrap)
    {
        _wrap = wrap;
        return this;
    }

    private ClipBuilder Put(string path, string property, float time, float value, Ease? arrival)
    {
        if (!AnimatedProperties.IsFloat(property)) throw new ArgumentException($"The clip '{Name}': '{property}' is not an animated property.", nameof(property));
        if (time < 0f) throw new ArgumentOutOfRangeException(nameof(time), $"The clip '{Name}': a key at {time} s is before the start.");
        if (!_floats.TryGetValue((path, property), out var keys)) _floats.Add((path, property), keys = []);
        keys[time] = (value, arrival);
        return this;
    }

    private ClipBuilder Event<T>(AnimationEvent e) where T : Component
    {
        if (e.ArgumentFor(typeof(T)) is null)
            throw new InvalidOperationException($"The clip '{Name}': '{e.Function}' ({e.Arg}) is not a bindable handler of {typeof(T).Name}.");
        if (e.Time < 0f || (Length > 0f && e.Time > Length))
            throw new ArgumentOutOfRangeException(nameof(e), $"The clip '{Name}': the event '{e.Function}' at {e.Time} s lies outside its {Length} s.");
        e.Receiver = ContentTypes.NameOf(typeof(T));
        _events.Add(e);
        return this;
    }
}
