/*
 * Loads the dialogue lines with ReadTable and hands them to the word-table base through Rows.
 */
namespace Mirelund;

/// <summary>The dialogue lines "ChatWord" by id.</summary>
public sealed class Config_ChatTextData : ChatWordTable<ChatText>
{
    public List<ChatText> chatWord = [];

    private protected override List<ChatText>? Rows => chatWord;

    public static Config_ChatTextData? Create(string name) => ReadTable<Config_ChatTextData>(name);
}
