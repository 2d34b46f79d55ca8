namespace Ostrevik;

/// <summary>A press-and-hold button (see <see cref="RepeatButtonCore"/>): a press counts whatever the number of fingers, leaving always releases, no picture swap.</summary>
public class RepeatButton : RepeatButtonCore
{
    private protected override bool FullRules => false;
}
