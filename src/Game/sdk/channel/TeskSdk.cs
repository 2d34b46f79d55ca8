using C_SDK;

/// <summary>The publisher channel's advert network entry (type <see cref="ADTYPE.A_TSK"/>): its requests go to the channel adapter.</summary>
public sealed class TeskSdk : AdBase
{
    public static TeskSdk Create(ADTYPE adType) => CreateObj<TeskSdk>(adType);

    /// <summary>Takes the shared channel adapter and adds it to the analytics sinks.</summary>
    public override void Init()
    {
        var adapter = TeskSdkAdapter.Create();
        m_IAd = adapter;
        AnalyticsGA.RegisterAnalytics(adapter);
    }
}
