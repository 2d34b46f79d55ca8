using Engine;

namespace Game;

/// <summary>The hub controller (minimal: its instance and the game root's children, for the hub's services).</summary>
public class GameManager : LiveInstance<GameManager>
{
    /// <summary>Parent of the running sub-game's root object.</summary>
    public Transform? m_GameRoot;

    /// <summary>The game root's child of that name, looked for from the last child to the first; null when there is none.</summary>
    public SceneObject? GameRootHave(string name)
    {
        var root = m_GameRoot;
        if (root == null) return null;
        for (int i = root!.ChildCount - 1; i >= 0; i--)
        {
            var child = root.GetChild(i);
            if (child.Name == name) return child.GameObject;
        }
        return null;
    }
}
