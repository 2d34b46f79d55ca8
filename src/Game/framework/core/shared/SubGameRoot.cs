using Engine;

/// <summary>Finds a sub-game's root object: the hub game root's child of that name.</summary>
public static class SubGameRoot
{
    /// <summary>The child, or null while there is no hub controller or no such child.</summary>
    public static SceneObject? Find(string name)
    {
        var hub = Game.GameManager.Instance;
        return hub == null ? null : hub.GameRootHave(name);
    }
}
