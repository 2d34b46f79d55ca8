/// <summary>
/// The root of the "Tipsword" table, {"tipsword":[…]}; each copy's <c>Tipsword</c> is this over its
/// own rows and names the language it reads the words in.
/// </summary>
public abstract class OldGenTipWords<TRow> where TRow : OldGenTipWord
{
    public List<TRow> tipsword = [];

    /// <summary>The copy's language code now.</summary>
    protected abstract int Language { get; }

    /// <summary>The words of the hint <paramref name="id"/> in the copy's language; the empty text when no row has the id.</summary>
    public string GetTipWord(string id) => tipsword.Find(row => row is not null && row.ID == id)?.In(Language) ?? "";
}
