namespace Mirelund;

/// <summary>The loading overlay's bar: its value clamped to 0..1 shown as the bar image's fill, an optional child "Mask" following the bar's visibility (the hub's bar under this sub-game's name).</summary>
public sealed class ProgressBar : global::ProgressBar;
