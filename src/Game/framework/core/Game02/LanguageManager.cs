namespace Game02;

/// <summary>The Brasko sub-game's texts: row tables of "wd_gamedata", the full device rule; an unknown id is an error and shows nothing.</summary>
public sealed class LanguageManager() : RowLanguageManager<LanguageManager>(Texts)
{
    private static readonly LanguageProfile Texts = LanguageProfile.For(() => AssetBundleManager.Instance,
        AssetBundleNames.wd_gamedata, AssetBundleNames.wd_textures, () => GameDataManager.Language, code => GameDataManager.Language = code) with
    {
        HandSpeakers = GameDataManager.InitChatsManData,
    };
}
