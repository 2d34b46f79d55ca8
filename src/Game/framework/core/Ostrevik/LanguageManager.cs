namespace Ostrevik;

/// <summary>The Ostrevik sub-game's texts: named columns of every language from "ostrevikgamedata"; an unknown id is an error and shows nothing.</summary>
public sealed class LanguageManager() : NamedLanguageManager<LanguageManager, ChatRolelData>(Texts)
{
    private static readonly LanguageProfile Texts = LanguageProfile.Over(CopyServices.Shared);

    private protected override ChatRolelData MakeChat(ChatText row, string text) =>
        new() { text = text, RoleImageID = row.RoleID, RolePlace = row.RolePlace, RoleNameID = row.RoleNameID, Shake = row.Shake };
}
