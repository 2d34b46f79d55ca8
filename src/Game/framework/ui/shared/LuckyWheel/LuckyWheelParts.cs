using Engine;

/// <summary>The parts of a lucky wheel's template the wheel drives: the disc, its three buttons, its two lines and the slice labels.</summary>
public sealed record LuckyWheelParts(
    Transform? Disc, Button? Start, Button? Video, Button? Close, Text? NotCount, Text? SpinsLeft, Text[] SliceLabels);
