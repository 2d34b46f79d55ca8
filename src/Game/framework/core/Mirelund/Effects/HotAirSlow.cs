namespace Mirelund;

/// <summary>A slow heat haze on a private copy of its picture's material: the scrolls grow without end, each pass going on from the last.</summary>
public sealed class HotAirSlow : HotAirCore
{
    protected override HotAirRules Rules => HotAirRules.PrivateDrifting;
}
