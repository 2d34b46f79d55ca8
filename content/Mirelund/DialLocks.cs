using System.Collections.Immutable;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// Mirelund chapter 1's dial close-ups, set up alike in the scenes and in the lock gallery: each
/// builder takes the lock and its parts and fills the lock's keys and set-up from the road's table.
/// </summary>
public static class DialLocks
{
    /// <summary>The beach hut phone's number, written on the hut's note.</summary>
    public static readonly ImmutableArray<int> PhoneNumber = [5, 5, 0, 1];

    public static string PhoneNote => "Call " + PhoneDial.Shown(PhoneNumber);

    /// <summary>The finger holes' labels, hole i dialling <see cref="PhoneDial.Digit"/>(i).</summary>
    public static string HoleLabel(int hole) => PhoneDial.Digit(hole).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The phone: its dial, its displays and the number; every slot starts empty.</summary>
    public static void Phone(M1BHPhoneLock phone, Transform dial, Text display, Text? sceneDisplay = null)
    {
        (phone.m_RotateTrans, phone.m_NumberText, phone.m_MainNumberText) = (dial, display, sceneDisplay);
        phone.m_Key = [.. PhoneNumber];
        phone.m_MyKey = [.. PhoneNumber.Select(_ => -1)];
        phone.m_TriggersSound = "Octavo";
    }
}
