namespace Engine;

/// <summary>The behaviours that receive each per-frame hook, in the order they were enabled.</summary>
internal sealed class FrameLists
{
    public readonly List<Behaviour> Update = [];
    public readonly List<Behaviour> LateUpdate = [];
    public readonly List<Behaviour> FixedUpdate = [];
    public readonly List<Behaviour> OnGUI = [];
    public readonly List<Behaviour> PendingStart = [];
    private readonly HashSet<Behaviour> _listed = new(ReferenceEqualityComparer.Instance);

    public void Register(Behaviour b)
    {
        // A behaviour re-enabled before its old entry was compacted away keeps that entry.
        if (!_listed.Add(b)) return;
        if (b.Hooks.Update) Update.Add(b);
        if (b.Hooks.LateUpdate) LateUpdate.Add(b);
        if (b.Hooks.FixedUpdate) FixedUpdate.Add(b);
        if (b.Hooks.OnGUI) OnGUI.Add(b);
    }

    /// <summary>Runs <paramref name="hook"/> on the behaviours listed when the pass began.</summary>
    public void Run(List<Behaviour> list, Action<Behaviour> hook)
    {
        int count = list.Count;
        bool stale = false;
        for (int i = 0; i < count; i++)
        {
            var b = list[i];
            if (b.LiveEnabled && b.IsAlive) hook(b);
            else stale = true;
        }
        if (stale) Compact();
    }

    /// <summary>Runs Start on every behaviour waiting for it since before this pass.</summary>
    public void RunStarts()
    {
        if (PendingStart.Count == 0) return;
        var batch = PendingStart.ToArray();
        PendingStart.Clear();
        foreach (var b in batch)
        {
            b.StartQueued = false;
            if (b.IsAlive && b.LiveEnabled && !b.Started)
            {
                b.Started = true;
                b.RunStart();
            }
        }
    }

    public void Compact()
    {
        static bool Gone(Behaviour b) => !b.LiveEnabled || !b.IsAlive;
        Update.RemoveAll(Gone);
        LateUpdate.RemoveAll(Gone);
        FixedUpdate.RemoveAll(Gone);
        OnGUI.RemoveAll(Gone);
        _listed.RemoveWhere(Gone);
    }
}
