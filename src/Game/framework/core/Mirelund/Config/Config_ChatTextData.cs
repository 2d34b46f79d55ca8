namespace Mirelund;

/// <summary>The table of the dialogue lines "ChatWord" (minimal: nothing loads it yet).</summary>
public sealed class Config_ChatTextData : DataBase
{
    /// <summary>Loads the table (minimal: none).</summary>
    public static Config_ChatTextData? Create(string name) => null;
}
