/// <summary>The names of the oldest copies' tables in their game-data packages.</summary>
public static class OldGenTables
{
    public const string ChatIDs = "ChatIDs", TipConfig = "TipConfig", Tipsword = "Tipsword";
}
