using Engine;
using GameContent;
using Mir = global::Mirelund;

namespace Game.Tests.Games.Mirelund;

public abstract partial class MirelundRoute
{
    /// <summary>The scene-name banner's words.</summary>
    public static string SceneNameText => Region + "/Overlays/SceneName/Text";

    /// <summary>The panel manager's stack by object name, oldest first.</summary>
    protected static string PanelStack() => string.Join(",", Mir.PanelMgr.Instance.m_PanelCloseStacks.Select(p => p.GameObject.Name));

    /// <summary>
    /// "Layers": on chapter 0's street, the shop's door (its name on the banner, the stack the street
    /// and the shop), its way back through black, then the alley's door, where the player stays.
    /// </summary>
    protected StepScript Layers(StepScript script) => script
        .Step("Layers: tap the door to the shop", () => Tap(On(Mir.MissionName.Mission0, MirelundStory.MainPanel, "Door_M0_Shop")))
        .Step("Layers: wait for the shop", () => Play.WaitUntil(() => Shows(Panel(Mir.MissionName.Mission0, "M0_Shop")), "the shop", 5))
        .Check("Layers: the banner names the shop in words", () => TextOf(SceneNameText), "Chapter 0 · Shop")
        .Check("Layers: the stack holds the street and the shop", PanelStack, "MainPanel,M0_Shop")
        .Step("Layers: tap the shop's way back", () => Tap(On(Mir.MissionName.Mission0, "M0_Shop", MirelundStory.BackButton)))
        .Step("Layers: wait until the shop has closed", () => Play.WaitUntil(() => !Shows(Panel(Mir.MissionName.Mission0, "M0_Shop")), "the shop closed", 5))
        .Step("Layers: wait out the black", WaitOutBlack)
        .Check("Layers: the stack holds the street alone", PanelStack, "MainPanel")
        .Step("Layers: tap the door to the alley", () => Tap(On(Mir.MissionName.Mission0, MirelundStory.MainPanel, "Door_M0_Alley")))
        .Step("Layers: wait for the alley", () => Play.WaitUntil(() => Shows(Panel(Mir.MissionName.Mission0, "M0_Alley")), "the alley", 5))
        .Step("Layers: tap the client's dialogue through; the banner follows it", TapChatThrough)
        .Check("Layers: the banner names the alley in words", () => TextOf(SceneNameText), "Chapter 0 · Alley")
        .Check("Layers: the stack holds the street and the alley", PanelStack, "MainPanel,M0_Alley");
}
