namespace tolvann;

/// <summary>Text ids of Tolvann's framework windows; each member's value is its id in the language tables. The windows that use more add their members.</summary>
public enum TextID
{
    AppraiseContent = 107,
    Yes = 108,
    Cancel = 109,
    TrappedTitle = 110,
    AdConfirmContent = 114,
    UseGoldContent = 115,
    CongratulationsTitle = 118,
    CongratulationsContent = 119,
    NoAd = 123,
    RewardGoldContent = 126,
    BtnSkipPuzzles = 127,
    SkipContent = 128,
    GoldNotEnough = 129,
    BtnBuyGold = 131,
    BtnRetry = 137,
    UnLockTitle = 138,
    ConnectionFailTitle = 140,
    ConnectionFialContent = 141,
    BtnApprise = 142,
}
