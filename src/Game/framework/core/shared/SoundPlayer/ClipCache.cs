using Engine;

/// <summary>
/// A sound manager's clips by key, each looked up in the sounds package once and kept; a key the
/// package lacks is kept as absent, so it is never looked up again. Safe to fill from a load's
/// completion while the manager reads it.
/// </summary>
public sealed class ClipCache<TKey>(Func<TKey, AudioClip?> load) where TKey : notnull
{
    private readonly Dictionary<TKey, AudioClip?> _clips = [];

    /// <summary>The clip of the key, looked up on first use; null when the package lacks it.</summary>
    public AudioClip? Get(TKey key)
    {
        lock (_clips)
        {
            if (!_clips.TryGetValue(key, out var clip)) _clips[key] = clip = load(key);
            return clip;
        }
    }

    /// <summary>Keeps <paramref name="clip"/> under the key unless the key is already known; true when it was added.</summary>
    public bool TryAdd(TKey key, AudioClip? clip)
    {
        lock (_clips) return _clips.TryAdd(key, clip);
    }

    /// <summary>True when the key has been looked up (found or not).</summary>
    public bool Contains(TKey key)
    {
        lock (_clips) return _clips.ContainsKey(key);
    }
}
