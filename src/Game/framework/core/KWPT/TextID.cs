namespace KWPT;

/// <summary>Text ids KWPT's own windows use; a member is looked up by its number, never by its name.</summary>
public enum TextID
{
    CloseMissionText = 200,
    Cancel = 202,
    Ok = 203,
    Appraise = 300,
    TrappedTitle = 301,
    Watch = 302,
    Trapped = 308,
    ConfirmUseTip = 309,
    FreeTip = 310,
    FullTip = 311,
    Congratulations = 400,
    OverMission = 401,

    /// <summary>The message box's yes label.</summary>
    Yes = 1213,
}
