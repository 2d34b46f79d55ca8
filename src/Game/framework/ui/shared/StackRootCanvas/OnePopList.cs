using Engine;

/// <summary>
/// The open pop-ups of a stack root canvas that keeps one open at a time, in opening order: a new
/// pop-up closes every other open one first. The layer shows while one is open, framed while an
/// open one asks for the frame. Closing from an empty list does nothing; a pop-up whose object
/// has gone is passed over.
/// </summary>
public sealed class OnePopList<TPop>(List<TPop> pops, PopLayer layer) where TPop : Component, IMissionPop
{
    /// <summary>
    /// Closes the other open pop-ups, lists <paramref name="pop"/> as the open one and shows the
    /// layer for it; the caller then opens the pop-up. A pop-up opened again while open is not closed first.
    /// </summary>
    public void Open(TPop pop)
    {
        foreach (var open in pops.ToArray())
            if (open.IsAlive && open != pop) open.Close();
        pops.Clear();
        pops.Add(pop);
        layer.Open(pop.ShowFg);
    }

    /// <summary>Closes the last open pop-up; the layer hides when none is left, else stays framed as the others ask.</summary>
    public void CloseLast()
    {
        Prune();
        if (pops.Count == 0) return;
        var last = pops[^1];
        pops.RemoveAt(pops.Count - 1);
        last.Close();
        if (pops.Count == 0) layer.Hide();
        else layer.Framed(pops.Any(p => p.ShowFg));
    }

    /// <summary>Closes every open pop-up and hides the layer.</summary>
    public void CloseAll()
    {
        foreach (var pop in pops.ToArray())
            if (pop.IsAlive) pop.Close();
        pops.Clear();
        layer.Hide();
    }

    /// <summary>The pop-up opened last; null with none open.</summary>
    public TPop? Last
    {
        get
        {
            Prune();
            return pops.Count > 0 ? pops[^1] : null;
        }
    }

    private void Prune() => pops.RemoveAll(p => !p.IsAlive);
}
