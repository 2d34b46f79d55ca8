namespace Engine;

/// <summary>
/// Keyframed animation of an object and its descendants: float and object curves bound to
/// properties by path, and event keys. Clip players, animator states and the skeletal stand-in
/// all play clips.
/// </summary>
public sealed class AnimationClip : Asset
{
    private readonly List<CurveBinding> _curves = [];
    private readonly List<AnimationEvent> _events = [];
    private float _length;

    public AnimationClip(string name, float length = 0f)
    {
        Name = name;
        _length = Math.Max(0f, length);
    }

    /// <summary>Length in seconds: as set, else the time of the last key or event.</summary>
    public float Length
    {
        get
        {
            if (_length > 0f) return _length;
            float end = 0f;
            foreach (var c in _curves) end = MathF.Max(end, c.EndTime);
            foreach (var e in _events) end = MathF.Max(end, e.Time);
            return end;
        }
        set => _length = Math.Max(0f, value);
    }

    public float FrameRate { get; set; } = 60f;

    public ClipWrapMode WrapMode { get; set; } = ClipWrapMode.Default;

    public bool IsLooping => WrapMode == ClipWrapMode.Loop;

    public IReadOnlyList<CurveBinding> Curves => _curves;

    /// <summary>Event keys in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>Animates a float property of the object at <paramref name="path"/>; replaces an earlier curve of the same binding.</summary>
    public void SetCurve(string path, string property, AnimationCurve curve)
    {
        if (!AnimatedProperties.IsFloat(property)) throw new ArgumentException($"'{property}' is not an animated float property.", nameof(property));
        Replace(new CurveBinding(path, property, curve, null));
    }

    /// <summary>Animates an object property (a sprite) of the object at <paramref name="path"/>.</summary>
    public void SetObjectCurve(string path, string property, params ObjectKeyframe[] keys)
    {
        if (!AnimatedProperties.IsObject(property)) throw new ArgumentException($"'{property}' is not an animated object property.", nameof(property));
        Replace(new CurveBinding(path, property, null, [.. keys.OrderBy(k => k.Time)]));
    }

    public void AddEvent(AnimationEvent e)
    {
        int i = _events.FindLastIndex(x => x.Time <= e.Time);
        _events.Insert(i + 1, e);
    }

    /// <summary>Puts the object (and the objects the curves name below it) in the pose of <paramref name="time"/>.</summary>
    public void SampleAnimation(SceneObject root, float time)
    {
        foreach (var binding in _curves)
        {
            var target = binding.Path.Length == 0 ? root : root.Transform.Find(binding.Path)?.GameObject;
            if (target is null || !target.IsAlive) continue;
            AnimatedProperties.Apply(target, binding, time);
        }
    }

    private void Replace(CurveBinding binding)
    {
        _curves.RemoveAll(c => c.Path == binding.Path && c.Property == binding.Property);
        _curves.Add(binding);
    }
}
