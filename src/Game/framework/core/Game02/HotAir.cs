namespace Game02;

/// <summary>The Brasko sub-game's heat-haze component: each loop starts again at 0.</summary>
public sealed class HotAir : HotAirCore
{
    protected override HotAirRules Rules => HotAirRules.Restarting;
}
