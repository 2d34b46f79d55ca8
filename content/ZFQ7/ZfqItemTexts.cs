/*
 * Turns a table of room, item name and description into pairs of key and text, one for each item
 * that can come into the bag. The table keeps room and name apart, and the two are joined only
 * when Texts is read.
 */
namespace GameContent;

/// <summary>What the top line says as each ZFQ7 item comes into the bag: its text is the room's number followed by the item's name.</summary>
public static class ZfqItemTexts
{
    /// <summary>
    /// Item names repeat between rooms, as Card does in rooms 1 and 2, so only room and item
    /// together are unique. A new row must keep that pair unique, or Texts yields the same key
    /// twice.
    /// </summary>
    private static readonly (int Room, string Item, string Text)[] Items =
    [
        (1, "Key", "A small brass key."), (1, "Quilt", "A thick quilt."), (1, "Book", "A worn book."), (1, "Card", "A key card."),
        (2, "Battery", "A battery."), (2, "Telecon", "The television's remote control."), (2, "Hammer", "A hammer."), (2, "Card", "A key card."),
        (3, "Rag", "A dry rag."), (3, "WetNapkin", "A wet napkin."), (3, "Napkin", "A dried napkin with writing on it."),
        (4, "Vase", "An empty vase."), (4, "SuitCase", "A small suitcase."), (4, "Knife", "A kitchen knife."), (4, "Bottle", "A bottle of water."),
        (4, "Remote", "A remote control."), (4, "Flower", "Flowers in the vase, a card among them."),
        (5, "Calender", "A desk calendar."), (5, "BookMask", "A card with holes cut in it."), (5, "SuitCase", "A small suitcase."), (5, "Book", "A thick book."),
        (6, "Key", "A small key."), (6, "KeyLock", "A locked case."), (6, "DoorKey", "The bathroom door's key."),
        (7, "Box", "A locked box."), (7, "Card", "A playing card."), (7, "DoorCard", "A key card."),
        (8, "Dumbbell", "A dumbbell."), (8, "Bracelet", "A fitness bracelet."), (8, "Box", "A locked box."), (8, "Knife", "A knife."),
        (8, "SandBagBox", "A box from the sandbag."), (8, "Card", "A card with numbers on it."),
        (9, "WetPaper", "A wet scrap of paper."), (9, "PaperR", "The right half of a paper."), (9, "PaperL", "The left half of a paper."),
        (9, "Card", "A key card."), (9, "CombiTip", "The two halves, joined."),
        (10, "Card", "A bank card."), (10, "Paper", "A crumpled paper."), (10, "Key", "The hall door's key."),
    ];

    /// <summary>
    /// Room 10 with Card gives "10Card", room 1 gives "1Card". The invariant culture keeps the
    /// result the same in every locale. The query is lazy, so each enumeration builds the pairs
    /// again.
    /// </summary>
    public static IEnumerable<(string, string)> Texts => Items.Select(i => (i.Room.ToString(System.Globalization.CultureInfo.InvariantCulture) + i.Item, i.Text));
}
