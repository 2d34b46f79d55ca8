/// <summary>
/// The row-table lines of a copy whose language manager is a component of its own (see
/// <see cref="RowTexts"/>): the component holds one and registers it with <see cref="TextIds"/>
/// for as long as it lives.
/// </summary>
public sealed class RowLanguageTables(LanguageProfile profile) : LanguageLines(profile)
{
    private protected override void ReadTables(int code) => RowTexts.Read(Profile, m_TextDic, m_SpriteDic, code);
}
