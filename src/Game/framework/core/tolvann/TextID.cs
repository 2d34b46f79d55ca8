namespace tolvann;

/// <summary>Text ids of Tolvann's framework windows; each member's value is its id in the language tables. The windows that use more add their members.</summary>
public enum TextID
{
    Yes = 108,
    Cancel = 109,
    TrappedTitle = 110,
    CongratulationsTitle = 118,
    CongratulationsContent = 119,
    NoAd = 123,
    BtnSkipPuzzles = 127,
    BtnBuyGold = 131,
    BtnRetry = 137,
    UnLockTitle = 138,
    ConnectionFailTitle = 140,
    ConnectionFialContent = 141,
}
