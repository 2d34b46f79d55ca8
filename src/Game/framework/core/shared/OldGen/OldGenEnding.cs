/// <summary>What an oldest copy does when the player passes the door of its last room.</summary>
public enum OldGenEnding
{
    /// <summary>The hub's end tip, whose OK goes back to the hub (KWPT).</summary>
    EndTip,

    /// <summary>Straight back to the hub (ZFQ7).</summary>
    Hub,
}
