/// <summary>
/// The names of a combination or split rule of an oldest copy's bag, set on its room's template:
/// the selected item, the item it meets and the result. Each copy's <c>CSInfo</c> adds the
/// result's kind and pictures (and its own extras) after these.
/// </summary>
public abstract class OldGenRule
{
    /// <summary>The selected item.</summary>
    public string m_OldName = "";

    /// <summary>The item it is combined with.</summary>
    public string m_PartName = "";

    /// <summary>The result.</summary>
    public string m_NewName = "";
}
