namespace Engine;

/// <summary>A loaded scene: its root objects in order. The survivors of scene changes have their own.</summary>
public sealed class Scene
{
    internal readonly List<SceneObject> RootList = [];

    internal Scene(World world, string name) { World = world; Name = name; }

    public string Name { get; }
    public World World { get; }
    public bool IsLoaded { get; internal set; }
    public IReadOnlyList<SceneObject> Roots => RootList;
    public SceneObject[] GetRootObjects() => [.. RootList];
    public override string ToString() => Name;
}
