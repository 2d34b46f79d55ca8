using Engine;

namespace Ostrevik;

/// <summary>The scenes' own spots: a pop-up sets up the operations inside it, the scene those outside any.</summary>
public static class SceneSpots
{
    /// <summary>Shows the done look of every operation of the scene that is not inside a pop-up.</summary>
    public static void InitOwn(Behaviour scene)
    {
        foreach (var operation in scene.GetComponentsInChildren<SceneOperation>(true))
            if (operation.GetComponentInParent<PopBase>(true) == null) operation.Init();
    }
}
