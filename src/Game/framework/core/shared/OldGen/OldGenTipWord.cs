/// <summary>One hint's words of the oldest copies' "Tipsword" table in its three languages; each copy's <c>Tipword</c> is this under its own name.</summary>
public abstract class OldGenTipWord
{
    public string ID = "";
    public string TextCN = "";
    public string TextEN = "";
    public string TextJP = "";

    /// <summary>The words in the language of that code: 1 Chinese, 6 Japanese, any other English.</summary>
    public string In(int language) => language switch
    {
        1 => TextCN,
        6 => TextJP,
        _ => TextEN,
    };
}
