namespace Mirelund;

/// <summary>The table of the dialogue titles "ChatTitleWord" (minimal: nothing loads it yet).</summary>
public sealed class Config_ChatTitleTextData : DataBase
{
    /// <summary>Loads the table (minimal: none).</summary>
    public static Config_ChatTitleTextData? Create(string name) => null;
}
