namespace Game.Tests.Games.OldGen;

/// <summary>What a walkthrough of an oldest copy knows of it: its cell, its root, its save names and keys, and what follows its last door.</summary>
public sealed record OldGenCopy(string Cell, string Root, string SettingFile, string MissionFile, string NowMissionKey, string UnlockPrefix, bool EndsOnTip)
{
    public static readonly OldGenCopy Kwpt = new("KWPT", "KWPT_GameManager", "KWPT_Setting", "KWPT_Mission", "KWPTNowMission", "KWPTMission", EndsOnTip: true);
    public static readonly OldGenCopy Zfq7 = new("ZFQ7", "Zefran_GameManager", "ZF_Setting", "ZF_Mission", "ZFNowMission", "ZFMission", EndsOnTip: true);

    public static OldGenCopy Of(string cell) => cell == Kwpt.Cell ? Kwpt : cell == Zfq7.Cell ? Zfq7 : throw new ArgumentException("no oldest copy " + cell, nameof(cell));

    public string Canvas => "GameRoot/" + Root + "/UIRoot(Clone)";

    public string Rooms => Canvas + "/MissionPanel";

    /// <summary>The room of that number (from 1).</summary>
    public string Room(int number) => Rooms + "/Mission" + number + "(Clone)";

    public string Door(int number) => Room(number) + "/Door";

    public string Windows => Canvas + "/WindowPanel";

    public override string ToString() => Cell;
}
