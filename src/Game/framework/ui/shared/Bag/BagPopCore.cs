/// <summary>
/// What an item's close-up (every copy's <c>BagPopBase</c>, and every puzzle derived from it) adds
/// to its pop-up base: the item it belongs to, the scene operations inside it, and the hand-back
/// to the bag when it closes. Once every operation inside is done the item is used up: at the
/// next close it leaves the bag and the close-up is destroyed, so the next opening builds a fresh
/// one; otherwise the close only deselects the item. A close-up without an item never touches the bag.
/// </summary>
public static class BagPopCore
{
    /// <summary>The item name of <c>Init</c>: the first argument; an empty list keeps <paramref name="current"/>.</summary>
    public static string? ItemName(string? current, IReadOnlyList<string> args) => args.Count > 0 ? args[0] : current;

    /// <summary>Initialises every operation in order; empty entries are skipped.</summary>
    public static void InitAll(IEnumerable<SceneOperation?>? operations)
    {
        foreach (var operation in operations ?? [])
            if (operation != null) operation.Init();
    }

    /// <summary>
    /// Whether the item is used up: true when there are operations and each, tested in order, is
    /// done (value 1); the test stops at the first that is not. No operations: false.
    /// </summary>
    public static bool AllDone(IReadOnlyList<SceneOperation?>? operations) =>
        operations is { Count: > 0 } && operations.All(o => o != null && o.m_Value == 1);

    /// <summary>
    /// The hand-back at a close: used up, the bag loses the item and the close-up is destroyed;
    /// otherwise the bag deselects it. Nothing without an item name.
    /// </summary>
    public static void HandBack(string? itemName, bool isDelete, IBagHandBack? bag, IBagMissions? missions)
    {
        if (string.IsNullOrEmpty(itemName)) return;
        if (isDelete)
        {
            if (bag is not null) bag.DeleteItem(itemName);
            if (missions is not null) missions.DestroyBagPop(itemName);
            return;
        }
        if (bag is not null) bag.CloseBagPop(itemName);
    }

    /// <summary>
    /// <c>Init</c> after the pop-up base's own: the item name (see <see cref="ItemName"/>), then
    /// every operation list in order; returns the name.
    /// </summary>
    public static string? Init(string? current, IReadOnlyList<string> args, params IEnumerable<SceneOperation?>?[] operations)
    {
        var name = ItemName(current, args);
        foreach (var list in operations) InitAll(list);
        return name;
    }
}
