namespace Mirelund;

/// <summary>A press-and-hold button (see <see cref="RepeatButtonCore"/>).</summary>
public class RepeatButton : RepeatButtonCore;
