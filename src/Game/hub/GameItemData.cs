namespace Game;

/// <summary>One entry of the hub's game list; the JSON member names are the field names.</summary>
public sealed class GameItemData
{
    /// <summary>Entry number; the entry with ID 1 starts at start-up and is never looked for in the download folder.</summary>
    public int ID;

    /// <summary>Launcher key: "PX_Game", "WD_Game", "TV_Game", "KWPT_Game", "ZF_Game", "OV_Game", "VSK_Game" or "Mir_Game".</summary>
    public string GameID = "";

    /// <summary>Title shown in the list cell.</summary>
    public string GameName = "";

    /// <summary>Cell picture in the package "starttextures".</summary>
    public string PicName = "";

    /// <summary>Hub setting the sub-game writes ("1") when the player finishes it.</summary>
    public string OverKey = "";

    /// <summary>"Hot" shows the tag picture "hot"; any other text shows "new".</summary>
    public string Tag = "";

    /// <summary>Non-zero: the sub-game's content is downloaded and versioned.</summary>
    public int NeedDown;

    /// <summary>The sub-game's content packages.</summary>
    public List<string> ABNames = [];
}
