namespace Veskaro;

/// <summary>Text ids of the framework's own windows; each member's value is its id in the language tables.</summary>
public enum TextID
{
    GoldNotEnough = 111,
    DeleteSaveContent = 125,
    BtnYes = 202,
    BtnGetGold = 206,
    BreakGuid = 702,
    BreakChat = 703,
}
