namespace Mirelund;

/// <summary>The hint words "Tipsword": {"tipsword":[…]} of <see cref="Tipword"/> rows.</summary>
public sealed class Tipsword
{
    public List<Tipword> tipsword = [];

    /// <summary>The first row's text of that id in the current language; "" when no row has the id.</summary>
    public string GetTipWord(string ID) => tipsword.Find(t => t is not null && t.ID == ID)?.GetText() ?? "";
}
