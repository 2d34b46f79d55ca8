namespace Mirelund;

/// <summary>The table of the roles "RoleData" (minimal: nothing loads it yet).</summary>
public sealed class Config_RoleData : DataBase
{
    /// <summary>Loads the table (minimal: none).</summary>
    public static Config_RoleData? Create(string name) => null;
}
