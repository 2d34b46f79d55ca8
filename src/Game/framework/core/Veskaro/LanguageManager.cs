using Engine;

namespace Veskaro;

/// <summary>
/// The Veskaro sub-game's texts: named columns from "veskarogamedata", only Chinese and Japanese
/// beside English, the short device rule and the chat table "chatsText"; an unknown id is a
/// warning and shows the id.
/// </summary>
public sealed class LanguageManager() : NamedLanguageManager<LanguageManager, ChatRolelData>(Texts)
{
    private static readonly LanguageProfile Texts = LanguageProfile.Over(CopyServices.Shared) with
    {
        Device = DeviceLanguageRule.Short,
        Columns = NamedColumnRule.ChineseJapanese,
        MissingLevel = LogKind.Warning,
        MissingShowsId = true,
        ChatResource = "chatsText",
        ChatRoot = nameof(ChatTexts.chatsText),
    };

    private protected override ChatRolelData MakeChat(ChatText row, string text) =>
        new() { text = text, RoleImageID = row.RoleID, RolePlace = row.RolePlace, Shake = row.Shake };
}
