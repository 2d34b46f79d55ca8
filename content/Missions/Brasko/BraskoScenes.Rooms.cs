using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace GameContent;

public static partial class BraskoScenes
{
    /// <summary>
    /// A room's spots from its rows, in order, each a labelled picture added to <paramref name="room"/>
    /// with its flag: built by <paramref name="own"/> where it builds that spot's own class (then
    /// wired from the row), otherwise as an item spot of its kind.
    /// </summary>
    private static List<(Node Node, GetOrSetItem Spot)> RoomSpots(HubCopyScenes.Kit kit, Node room, string prefix, IEnumerable<Spot> rows,
        Func<Spot, Node, GetOrSetItem?>? own = null)
    {
        var built = new List<(Node, GetOrSetItem)>();
        foreach (var spot in rows)
        {
            var node = kit.Picture(spot.Name, prefix + spot.Name, spot.Label, spot.X, spot.Y, spot.Width, spot.Height);
            var operation = own?.Invoke(spot, node);
            if (operation != null) Wire(operation, spot, node.Get<Image>());
            else operation = ItemSpot(kit, node, spot);
            operation.m_OperationName = spot.Flag;
            room.Add(node);
            built.Add((node, operation));
        }
        return built;
    }
}
