using Engine;
using GameContent;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>
/// The framework walkthrough's fixture spot (no scene of the story has it): a tappable spot on a
/// scene that, the first time, saves its operation flag and puts its item into the bag, then hides.
/// </summary>
public sealed class DemoSpot : Ov.OperationBase
{
    /// <summary>The item the spot gives.</summary>
    public string m_Item = "";

    /// <summary>Puts the spot on the scene: a 160 x 120 picture left of the doors.</summary>
    public static DemoSpot Place(Ov.MissionBase scene)
    {
        var node = new SceneObject(OstrevikStory.DemoSpot);
        node.Transform.SetParent(scene.Transform, false);
        node.Transform.SizeDelta = new Vector2(160, 120);
        node.Transform.AnchoredPosition = new Vector2(-300, -120);
        node.AddComponent<Image>();
        var spot = node.AddComponent<DemoSpot>();
        spot.m_OperationName = OstrevikStory.DemoSpot;
        spot.m_Item = OstrevikStory.DemoItem;
        spot.Init();
        node.AddComponent<Button>().OnClick.AddListener(spot.Btn_Tap);
        return spot;
    }

    /// <summary>Shows the spot while its flag is not done.</summary>
    public override void Init()
    {
        base.Init();
        GameObject.SetActive(!Ov.GameDataManager.GetOpreationData(m_OperationName));
    }

    public void Btn_Tap()
    {
        if (Ov.GameDataManager.GetOpreationData(m_OperationName)) return;
        Ov.GameDataManager.SaveOperationData(m_OperationName);
        var bag = Ov.Window_Bag.GetWindow();
        if (bag != null) bag.GetItem(Ov.GameDataManager.GetItemInfo(m_Item), Floating: false, SaveData: true);
        GameObject.SetActive(false);
    }
}
