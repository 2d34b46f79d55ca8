using Engine;

/// <summary>A gallery label that counts what its bound events report ("prefix + count"), or shows a text as it is; until then it shows what its template says.</summary>
public sealed class GalleryCounter : Behaviour
{
    public Text? m_Label;

    /// <summary>The label's text before the count ("Swipes: ").</summary>
    public string m_Prefix = "";

    [NonSerialized] public int m_Count;

    /// <summary>Counts one more.</summary>
    [Bindable]
    public void Add()
    {
        m_Count++;
        Show(m_Prefix + m_Count);
    }

    /// <summary>The label shows <paramref name="text"/>.</summary>
    [Bindable]
    public void Show(string text)
    {
        if (m_Label != null) m_Label.Content = text;
    }
}
