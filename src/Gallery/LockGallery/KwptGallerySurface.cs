using Engine;

/// <summary>The gallery's KWPT draw area: each completion it reports is counted on <see cref="m_Count"/>.</summary>
public sealed class KwptGallerySurface : KWPT.UIDETB
{
    public Text? m_Count;

    [System.NonSerialized] private int _completions;

    public override void Complete()
    {
        if (m_Count != null) m_Count.Content = "Completed " + (++_completions).ToString(System.Globalization.CultureInfo.InvariantCulture) + (_completions == 1 ? " time" : " times");
    }
}
