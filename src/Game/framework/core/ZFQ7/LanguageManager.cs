namespace ZFQ7;

/// <summary>The ZFQ7 language manager (see <see cref="OldGenLanguageManager{TSelf, TEntry, TLine, TLines}"/>): the stored language, Chinese 1, Japanese 6, English otherwise (the device decides while none is stored).</summary>
public sealed class LanguageManager : OldGenLanguageManager<LanguageManager, TextsData, ChatText, ChatsData>
{
    private static readonly LanguageProfile Texts = new()
    {
        LoadText = CopyServices.Shared.GameData,
        LoadSprite = _ => null,
        GetCode = () => GameDataManager.Language,
        SetCode = code => GameDataManager.Language = code,
        Device = DeviceLanguageRule.Short,
        Columns = NamedColumnRule.ChineseJapanese,
        MissingShowsId = true,
    };

    private protected override LanguageProfile Profile => Texts;

    private protected override Dictionary<string, string> Speakers => GameDataManager.m_ChatManDic;
}
