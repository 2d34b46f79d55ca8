/// <summary>The hub's heat-haze component: its scrolls keep drifting loop after loop.</summary>
public sealed class HotAir : HotAirCore
{
    protected override HotAirRules Rules => HotAirRules.Drifting;
}
