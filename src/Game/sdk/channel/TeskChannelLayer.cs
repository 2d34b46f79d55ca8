/// <summary>
/// Where the glue finds the publisher's channel SDK layer. The channel's own start-up puts its
/// manager here; the desktop program has no channel SDK and leaves it empty (tests set a stand-in).
/// </summary>
public static class TeskChannelLayer
{
    static TeskChannelLayer() => Engine.StaticState.OnReset(() => Manager = null);

    public static ITeskChannel? Manager { get; set; }
}
