using Engine;

namespace GameContent;

/// <summary>The wiring every copy's lock pop-up builder shares: the parts put in, their triggers in order, the flag and the close once solved.</summary>
public static class LockParts
{
    /// <summary>Lets <paramref name="parts"/> fill the pop-up (handing each trigger over in order), then sets the lock's flag and triggers and makes it close itself once solved.</summary>
    public static Node Wire<TLock>(Node pop, TLock logic, string flag, Action<Node, TLock, Action<Image>> parts) where TLock : ILockPop
    {
        var triggers = new List<Image>();
        parts(pop, logic, triggers.Add);
        var contract = logic.Lock;
        contract.m_OpreationName = flag;
        contract.m_Triggers = [.. triggers.Cast<Image?>()];
        contract.m_CompleteClose = true;
        return pop;
    }
}
