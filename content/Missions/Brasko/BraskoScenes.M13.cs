using Engine;

namespace GameContent;

public static partial class BraskoScenes
{
    /// <summary>A labelled key of a lock's pop-up on the kit's button picture, with the button a lock wires as a trigger.</summary>
    internal static Node Key(HubCopyScenes.Kit kit, string name, string label, float x, float y, float width, float height) =>
        Node.Spot(name, x, y, width, height).Sprite(kit.ButtonPicture).With<Button>().Add(Node.Make("Label").Stretch().Label(label, 26));
}
