namespace Veskaro;

/// <summary>A row of the level table: the level reported once its progress key is first saved.</summary>
public sealed class LevelInfo
{
    public int ID;
    public string say = "";
    public string condition = "";
}
