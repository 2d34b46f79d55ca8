using Engine;

/// <summary>The minors' play-time notice (minimal: the age of an ID number; the notice itself comes with the minors' rule).</summary>
public sealed class Pop_NonageTip : Behaviour
{
    /// <summary>Age in whole years on the device's local date; 0 when the number fails the format test.</summary>
    public static int CalculateAge(string? idNumber) =>
        Pop_Authentication.CheckChinaIDCardNumberFormat(idNumber) && IdCardNumber.TryBirthDate(idNumber, out var birth)
            ? IdCardNumber.AgeOn(birth, C_SDK.DeviceClock.LocalNow)
            : 0;
}
