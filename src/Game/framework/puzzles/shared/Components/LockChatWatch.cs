using System.Collections;
using Engine;

/// <summary>
/// A lock's closing dialogue, watched from the pop-up's object: enabled with the lock already
/// solved, the component switches off; otherwise <c>ChargeCondition</c> waits frame by frame for
/// the solve, starts the dialogue once and switches the component off. The routine dies with the
/// object, so a lock solved while its pop-up is closed plays nothing.
/// </summary>
public static class LockChatWatch
{
    public static void Begin(Behaviour owner, Func<bool> solved, Action startChat)
    {
        if (solved())
        {
            owner.Enabled = false;
            return;
        }
        owner.StartRoutine(ChargeCondition(owner, solved, startChat));
    }

    public static IEnumerator ChargeCondition(Behaviour owner, Func<bool> solved, Action startChat)
    {
        while (!solved()) yield return null;
        startChat();
        owner.Enabled = false;
    }
}
