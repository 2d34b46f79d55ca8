/*
 * Feeds the inherited language manager through two overrides, one static profile of delegates and
 * the speaker names held by the save data.
 */
namespace KWPT;

/// <summary>The KWPT language manager (see <see cref="OldGenLanguageManager{TSelf, TEntry, TLine, TLines}"/>): always Chinese.</summary>
public sealed class LanguageManager : OldGenLanguageManager<LanguageManager, TextsData, ChatText, ChatsData>
{
    /// <summary>
    /// The language code is read and written through GameDataManager on each call, so no copy here
    /// can go stale.
    /// </summary>
    private static readonly LanguageProfile Texts = new()
    {
        LoadText = CopyServices.Shared.GameData,
        LoadSprite = _ => null,
        GetCode = () => GameDataManager.Language,
        SetCode = code => GameDataManager.Language = code,
        Device = DeviceLanguageRule.Chinese,
        Columns = NamedColumnRule.ChineseJapanese,
        MissingShowsId = true,
    };

    private protected override LanguageProfile Profile => Texts;

    /// <summary>
    /// Fetched anew on each access, so a replaced dictionary is picked up.
    /// </summary>
    private protected override Dictionary<string, string> Speakers => GameDataManager.m_ChatManDic;
}
