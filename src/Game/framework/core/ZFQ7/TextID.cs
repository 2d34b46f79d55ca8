namespace ZFQ7;

/// <summary>Text ids ZFQ7's own windows use; a member is looked up by its number, never by its name.</summary>
public enum TextID
{
    CloseMissionText = 200,
    BtnLook = 106,
    AdEnough = 109,
    AdNotReady = 110,
    ConnectionFailedContent = 114,
    CongratulationContent = 115,
    Yes = 201,
}
