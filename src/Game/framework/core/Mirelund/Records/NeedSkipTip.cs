namespace Mirelund;

/// <summary>The skip-closing table "NeedSkipTip": {"needSkipTip":[…]} of <see cref="SkipTip"/> rows.</summary>
public sealed class NeedSkipTip
{
    public List<SkipTip> needSkipTip = [];
}

/// <summary>A hint (<see cref="ID"/>) and the comma list of hints it makes obsolete (<see cref="CloseTips"/>); <see cref="Condition"/> is carried unread.</summary>
public sealed class SkipTip
{
    public string ID = "";
    public string Condition = "";
    public string CloseTips = "";
}
