using Engine;
using GameContent;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>
/// The framework walkthrough's fixture spot, which no scene of the story has: an Ostrevik item
/// operation "OsDemoSpot" on a scene whose tap saves its flag and puts its item into the bag.
/// </summary>
public static class DemoSpot
{
    /// <summary>Puts the spot on the scene, a 160 x 120 picture left of the doors, set up as a scene sets its spots up.</summary>
    public static Ov.OperationItem Place(Ov.MissionBase scene)
    {
        var node = new SceneObject(OstrevikStory.DemoSpot);
        node.Transform.SetParent(scene.Transform, false);
        node.Transform.SizeDelta = new Vector2(160, 120);
        node.Transform.AnchoredPosition = new Vector2(-300, -120);
        node.AddComponent<Image>();
        var spot = node.AddComponent<Ov.OperationItem>();
        spot.m_OperationName = OstrevikStory.DemoSpot;
        spot.m_GetItemNames = [OstrevikStory.DemoItem];
        spot.Init();
        return spot;
    }
}
