namespace Scrpts.Game01;

/// <summary>The Quellin sub-game's texts: row tables of "px_gamedata"; the code is 1 unless one is stored; an unknown id is an error and shows the id.</summary>
public sealed class LanguageManager() : RowLanguageManager<LanguageManager>(Texts)
{
    private static readonly LanguageProfile Texts = LanguageProfile.Over(CopyServices.Shared) with
    {
        Device = DeviceLanguageRule.Chinese,
        MissingShowsId = true,
        HandSpeakers = GameDataManager.InitChatsManData,
    };
}
