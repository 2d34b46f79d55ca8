namespace Engine;

/// <summary>
/// What a skeletal figure can play until real rigs exist: named animations with their durations,
/// event keys and flip-book frame counts, and the names of its skins. Shared by every figure of
/// the same kind.
/// </summary>
public sealed class SkeletonData : Asset
{
    private readonly Dictionary<string, SkeletonAnimation> _animations = new(StringComparer.Ordinal);

    public SkeletonData(string name) { Name = name; }

    /// <summary>Skin names; "default" until content gives others.</summary>
    public List<string> Skins { get; } = ["default"];

    public IEnumerable<SkeletonAnimation> Animations => _animations.Values;

    /// <summary>Adds (or replaces) an animation of <paramref name="duration"/> seconds drawn as <paramref name="frames"/> flip-book frames.</summary>
    public SkeletonData AddAnimation(string name, float duration, int frames = 8, params AnimationEvent[] events)
    {
        var clip = new AnimationClip(name, duration);
        foreach (var e in events) clip.AddEvent(e);
        _animations[name] = new SkeletonAnimation(name, clip, Math.Max(1, frames));
        return this;
    }

    public SkeletonData AddSkin(string name)
    {
        if (!Skins.Contains(name)) Skins.Add(name);
        return this;
    }

    public SkeletonAnimation? FindAnimation(string name) => _animations.GetValueOrDefault(name);
}

/// <summary>One animation of a skeletal figure: its clip (duration and event keys) and its flip-book frame count.</summary>
public sealed record SkeletonAnimation(string Name, AnimationClip Clip, int Frames)
{
    public float Duration => Clip.Length;
}
