namespace Engine;

/// <summary>The touching pairs of a pass, kept in the order they were found.</summary>
internal sealed class Contacts
{
    private readonly Dictionary<PairKey, Contact> _byKey = [];
    private readonly List<Contact> _ordered = [];

    public IReadOnlyList<Contact> All => _ordered;

    public bool Contains(PairKey key) => _byKey.ContainsKey(key);

    public void Add(PairKey key, Contact contact)
    {
        if (!_byKey.TryAdd(key, contact)) return;
        _ordered.Add(contact);
    }

    /// <summary>The pairs of this set that <paramref name="other"/> lacks.</summary>
    public List<Contact> Except(Contacts other) => _ordered.Where(c => !other.Contains(c.Key)).ToList();

    /// <summary>Removes and returns every pair involving <paramref name="collider"/>.</summary>
    public List<Contact> RemoveAll(Collider2D collider)
    {
        var removed = _ordered.Where(c => c.Key.Involves(collider)).ToList();
        foreach (var c in removed) { _byKey.Remove(c.Key); _ordered.Remove(c); }
        return removed;
    }
}
