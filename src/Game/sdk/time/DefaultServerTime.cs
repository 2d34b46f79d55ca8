/// <summary>The SDK's trusted time as an <see cref="IServerTime"/>.</summary>
public sealed class DefaultServerTime : IServerTime
{
    public long GetServerTime() => C_SDK.Tools.GetNowTimeStamp();
}
