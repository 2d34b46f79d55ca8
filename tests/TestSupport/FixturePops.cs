using Engine;

namespace Game.Tests;

/// <summary>
/// Pop-ups that tests put under a built scene of play, whose placeholder scenes have none of their
/// own (the scene pop-up stack is shown in the gallery); each is a hidden 600 x 340 picture, as the
/// content builds a pop-up.
/// </summary>
public static class FixturePops
{
    /// <summary>The pop-up named <paramref name="name"/> under the scene: the one made there before, else a new one.</summary>
    public static TPop Under<TPop>(Component scene, string name) where TPop : Behaviour, new()
    {
        if (scene.Transform.Find(name) is { } made && made.GameObject.GetComponent<TPop>() is { } known) return known;
        var pop = new SceneObject(name);
        pop.SetActive(false);
        pop.Transform.SetParent(scene.Transform, false);
        pop.Transform.SizeDelta = new Vector2(600, 340);
        pop.AddComponent<Image>();
        return pop.AddComponent<TPop>();
    }
}
