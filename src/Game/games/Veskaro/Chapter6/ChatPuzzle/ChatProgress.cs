namespace Veskaro;

/// <summary>
/// Which chat message a drop brings on: a group is looked at only once every earlier group is
/// complete; messages 1 and 2 show once each, the joining (3) whenever the third group is complete.
/// </summary>
public static class ChatProgress
{
    public const int None = -1, Joining = 3;

    /// <summary>The <c>ShowChat</c> index to run after a drop, or <see cref="None"/>; marks messages 1 and 2 shown.</summary>
    public static int After(bool group1, bool group2, bool group3, ref bool shown1, ref bool shown2)
    {
        if (!group1) return None;
        if (!shown1)
        {
            shown1 = true;
            return 1;
        }
        if (!group2) return None;
        if (!shown2)
        {
            shown2 = true;
            return 2;
        }
        return group3 ? Joining : None;
    }
}
