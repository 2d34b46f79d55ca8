using Engine;

/// <summary>How a copy of the heat-haze component differs: the loop kind of its scrolls and whether it repairs shaders in the editor.</summary>
public sealed record HotAirRules(LoopKind Loop, bool RecoversShaders)
{
    /// <summary>The hub's: each loop goes on from where the last ended, so the picture keeps drifting.</summary>
    public static readonly HotAirRules Drifting = new(LoopKind.Incremental, true);

    public static readonly HotAirRules Restarting = new(LoopKind.Restart, false);

    public static readonly HotAirRules RestartingRecovered = new(LoopKind.Restart, true);
}
