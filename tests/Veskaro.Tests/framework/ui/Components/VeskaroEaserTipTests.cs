using Engine;
using Game.Tests.Framework.Core.Veskaro;

namespace Game.Tests.Framework.Ui.Components;

/// <summary>The Veskaro hint surface on a scene: what the bag gets when the player completes it, and when it is restored.</summary>
public sealed class VeskaroEaserTipTests : VeskaroSceneHostTest
{
    private const string Flag = "VkScrubbed", Given = "Vk_PoliceKey", Taken = "Vk_PoliceNote";

    private static global::Veskaro.EaserTip Surface(Transform parent)
    {
        var o = new SceneObject("Surface");
        o.Transform.SetParent(parent, false);
        o.Transform.SizeDelta = new Vector2(120, 100);
        o.Transform.AnchoredPosition = new Vector2(-500, 150); // clear of the bag's big view of the selected item
        o.AddComponent<Image>().Sprite = Sprite.FromPlaceholder("Cover", new SpritePlaceholder { Width = 120, Height = 100 });
        var tip = o.AddComponent<global::Veskaro.EaserTip>();
        (tip.m_OperationName, tip.m_NeedSelectItemName, tip.m_GetItemNames, tip.m_DeleteItemNames) = (Flag, Taken, [Given], [Taken]);
        tip.m_BrushScale = 400; // one press clears the whole cover
        return tip;
    }

    public VeskaroEaserTipTests()
    {
        global::Veskaro.GameDataManager.SaveGetBagData(Taken); // the bag reads its save list when it opens
        global::Veskaro.WindowManager.Instance!.OpenWindow<global::Veskaro.Window_Bag>(global::Veskaro.WindowName.Window_Bag);
    }

    private int Held(string item) => global::Veskaro.GameDataManager.m_BagData.Count(i => i == item);

    [Fact]
    public void Completing_it_gives_and_takes_the_items_once_and_restoring_it_gives_nothing_again()
    {
        var tip = Surface(Canvas.m_MissionPanel!);
        tip.Init();
        Host.Step();

        Host.Ui().Tap(global::Veskaro.Window_Bag.GetWindow()!.Transform.Path + "/Column/View/Content/" + Taken + "/Trigger");
        Host.Ui().Tap(tip.Transform.Path);
        Assert.True(global::Veskaro.GameDataManager.GetOpreationData(Flag));
        Assert.Equal((1, 0), (Held(Given), Held(Taken)));
        Assert.False(tip.Enabled || tip.GetComponent<Image>()!.Enabled);

        var restored = Surface(Canvas.m_MissionPanel!);
        restored.Init();
        Assert.False(restored.Enabled || restored.GetComponent<Image>()!.Enabled);
        Assert.Equal((1, 0), (Held(Given), Held(Taken)));
        Assert.Empty(Errors);
    }
}
