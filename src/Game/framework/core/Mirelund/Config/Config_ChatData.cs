namespace Mirelund;

/// <summary>The table of the dialogue paragraphs "ChatData" (minimal: nothing loads it yet).</summary>
public sealed class Config_ChatData : DataBase
{
    /// <summary>Loads the table (minimal: none).</summary>
    public static Config_ChatData? Create(string name) => null;
}
