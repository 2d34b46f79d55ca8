/// <summary>A language manager over row tables, a plain object made on first use (see <see cref="RowTexts"/>).</summary>
public abstract class RowLanguageManager<TSelf>(LanguageProfile profile) : LanguageManagerBase<TSelf>(profile) where TSelf : RowLanguageManager<TSelf>, new()
{
    private protected override void ReadTables(int code) => RowTexts.Read(Profile, m_TextDic, m_SpriteDic, code);
}
