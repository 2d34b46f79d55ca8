namespace C_SDK;

/// <summary>
/// The advert controller until its own issue completes it: one entry per advert type, in
/// registration order. Automatic requests (<see cref="ADTYPE.A_Auto"/>, <see cref="ADTYPE.A_Config"/>)
/// take the first ready entry; a named type takes its own entry.
/// </summary>
public sealed class AdCtr
{
    private readonly List<AdBase> _entries = [];

    /// <summary>Stores the entry under its type; a second entry of a type is refused with a warning, a missing one ignored.</summary>
    public void RegisterAd(AdBase? ad)
    {
        if (ad is null) return;
        if (_entries.Exists(e => e.adType == ad.adType))
        {
            Log.w("==  已经创建过了:" + ad.adType);
            return;
        }
        _entries.Add(ad);
    }

    public AdBase? Get(ADTYPE type) => _entries.Find(e => e.adType == type);

    public int Count => _entries.Count;

    /// <summary>The entry that serves a request of <paramref name="type"/> when <paramref name="ready"/> says so.</summary>
    public AdBase? Ready(ADTYPE type, Func<AdBase, bool> ready) =>
        type is ADTYPE.A_Auto or ADTYPE.A_Config ? _entries.Find(e => ready(e)) : Get(type) is { } entry && ready(entry) ? entry : null;

    public void ForEach(Action<AdBase> action)
    {
        foreach (var entry in _entries.ToArray()) action(entry);
    }

    /// <summary>Every entry's exit handling, in registration order.</summary>
    public void OnExitGame() => ForEach(e => e.OnExitGame());
}
