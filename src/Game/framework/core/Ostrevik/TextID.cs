namespace Ostrevik;

/// <summary>Text ids of the framework's own windows; each member's value is its id in the language tables.</summary>
public enum TextID
{
    Language = 100,
    SettingTitle = 101,
    AdEnough = 107,
    AdNotReady = 108,
    GoldNotEnough = 111,
    ConnectionFailedTitle = 112,
    ConnectionFailedContent = 113,
    CongratulationTitle = 114,
    CongratulationContent = 115,
    LanguageTitle = 119,
    SoundTitle = 120,
    DeleteSaveContent = 125,
    TipTitle = 126,
    BtnYes = 202,
    BtnCancel = 203,
    BtnGetGold = 206,
    BtnSkip = 208,
    BtnAppraise = 209,
    BtnBackToSkip = 212,
    BtnConfirmBird = 213,
    BtnNoHintTitle = 214,
}
