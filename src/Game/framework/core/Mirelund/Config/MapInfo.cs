namespace Mirelund;

/// <summary>One place of a <see cref="Config_MapData"/> table; its id is the chapter, "_" and a number.</summary>
public sealed class MapInfo
{
    public string ID = "";
    public string PosX = "";
    public string PosY = "";
    public string Width = "";
    public string Height = "";
    public int Scene;
}
