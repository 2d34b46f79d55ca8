using System.Collections.Immutable;

namespace Scrpts.Game01;

/// <summary>The last room's board: its three props in their slots, the door sound (its puzzle's <c>OpenDoor</c>) plays and the lock opens a second later.</summary>
public class M9SetItem : SlotPuzzle
{
    public static readonly ImmutableArray<string> Props = ["M9Prop1", "M9Prop2", "M9Prop3"];

    protected override IReadOnlyList<string> Expected => Props;
}
