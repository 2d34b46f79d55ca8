namespace Game02;

/// <summary>The Brasko sub-game's texts: row tables of "wd_gamedata", the full device rule; an unknown id is an error and shows nothing.</summary>
public sealed class LanguageManager() : RowLanguageManager<LanguageManager>(Texts)
{
    private static readonly LanguageProfile Texts = LanguageProfile.Over(CopyServices.Shared) with
    {
        HandSpeakers = GameDataManager.InitChatsManData,
    };
}
