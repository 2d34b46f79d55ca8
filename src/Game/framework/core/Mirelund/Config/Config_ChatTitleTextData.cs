/*
 * Loads the answer texts and hands them to the word-table base.
 */
namespace Mirelund;

/// <summary>The answer buttons' texts "ChatTitleWord" by id.</summary>
public sealed class Config_ChatTitleTextData : ChatWordTable<ChatTitleText>
{
    public List<ChatTitleText> chatTitleWord = [];

    /// <summary>
    /// Evaluated at each access, so a list that replaces the field's is seen.
    /// </summary>
    private protected override List<ChatTitleText>? Rows => chatTitleWord;

    public static Config_ChatTitleTextData? Create(string name) => ReadTable<Config_ChatTitleTextData>(name);
}
