using Game.Services.Analytics;

namespace C_SDK;

/// <summary>The analytics service's device id for <see cref="GetTkID"/>.</summary>
public static partial class Tools
{
    static partial void ReadAnalyticsDeviceId(ref string id) => id = AnalyticsServices.Current?.DeviceId ?? "";
}
