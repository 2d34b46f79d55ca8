/// <summary>The facade's start of the trusted-time fetch.</summary>
public sealed partial class CSDK
{
    static partial void StartServerTimeFetch() => global::C_SDK.GetServerTime.DataStandardTime();
}
