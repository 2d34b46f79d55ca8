namespace GameContent;

/// <summary>What the top line says of the items the KWPT rooms give (an item's text is its room number followed by its name).</summary>
public static class KwptItemTexts
{
    public static readonly (string, string)[] Texts =
    [
        // Room 1's key and magnifier read as the bag's gallery room (also room 1) words them.
        ("1DoorKey", "A large old key from the table's drawer."),
        ("3Wood", "A length of old wood."), ("4PillarPiece", "The wood from the carvings' room: it fits a pillar."),
        ("5InterPhone", "An old interphone."), ("5Lance", "A rusty lance."),
        ("7Stone0", "A flint."), ("7Stone1", "Another flint."), ("7Torch", "A burning torch."),
        ("9Statue", "A small statue."), ("9Watch", "A pocket watch."), ("9WallTip", "A copy of the wall's markings."), ("9Tip1", "A note from the first table."),
    ];
}
