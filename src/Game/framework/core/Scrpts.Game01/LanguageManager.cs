namespace Scrpts.Game01;

/// <summary>The Quellin sub-game's texts: row tables of "px_gamedata"; the code is 1 unless one is stored; an unknown id is an error and shows the id.</summary>
public sealed class LanguageManager() : RowLanguageManager<LanguageManager>(Texts)
{
    private static readonly LanguageProfile Texts = LanguageProfile.For(() => AssetBundleManager.Instance,
        AssetBundleNames.px_gamedata, AssetBundleNames.px_textures, () => GameDataManager.Language, code => GameDataManager.Language = code) with
    {
        Device = DeviceLanguageRule.Chinese,
        MissingShowsId = true,
        HandSpeakers = GameDataManager.InitChatsManData,
    };
}
