using Engine;

/// <summary>How a copy of the heat-haze component differs: the loop kind of its scrolls, whether it repairs shaders in the editor, and whether it drives a private copy of its picture's material.</summary>
public sealed record HotAirRules(LoopKind Loop, bool RecoversShaders, bool CopiesMaterial = false)
{
    /// <summary>The hub's: each loop goes on from where the last ended, so the picture keeps drifting.</summary>
    public static readonly HotAirRules Drifting = new(LoopKind.Incremental, true);

    public static readonly HotAirRules Restarting = new(LoopKind.Restart, false);

    public static readonly HotAirRules RestartingRecovered = new(LoopKind.Restart, true);

    /// <summary>Mirelund's slow haze: a private material whose scrolls keep growing, so it moves apart from pictures that share the original.</summary>
    public static readonly HotAirRules PrivateDrifting = new(LoopKind.Incremental, false, CopiesMaterial: true);
}
