using Engine;
using GameContent;
using Mir = global::Mirelund;

namespace Game.Tests.Games.Mirelund;

/// <summary>
/// The panel layer as a player meets it in the samples room: through the shop and into the alley, the mission store
/// keeps where the player went and what they completed, and after a restart the room continues
/// in the alley, opened at once.
/// </summary>
public sealed class MirelundLayersTests : MirelundRoute
{
    private const Mir.MissionName Chapter0 = Mir.MissionName.Mission0;

    private string Saved(string key) => Store("Mirelund_Mission0").TryGetValue(key, out var value) ? value : "unset";

    [Fact]
    public void A_player_who_quits_in_the_alley_comes_back_to_it()
    {
        Layers(Samples())
            // The room is no chapter of the mission manager: its two exit groups are the chapters' (PanelMgrTests).
            .Check("the mission store holds the entries, the exit panel and the completions", () => string.Join(",",
                new[] { "OpenM0_ShopName", "OpenM0_AlleyName", "ExitPanelName0", "M0_ShopName", "M0_AlleyName" }.Select(Saved)),
                "1,1,M0_Alley,1,1")
            .Check("no error line", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "")
            .Run();

        RestartHost();
        Samples(panel: "M0_Alley")
            .Check("the alley is open over nothing but the street's start, the scene unzoomed", () =>
                (PanelStack(), Mir.UIRoot.Instance!.m_PanelParent!.LocalScale.x), ("M0_Alley", 1f))
            .Check("no error line", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "")
            .Run();
    }
}
