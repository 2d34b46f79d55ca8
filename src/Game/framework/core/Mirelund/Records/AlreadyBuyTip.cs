namespace Mirelund;

/// <summary>A bought hint as the bought list keeps it: its ID and whether its step is marked done (members in this order in the file).</summary>
public sealed class AlreadyBuyTip
{
    public string ID = "";
    public bool IsComplete;
}
