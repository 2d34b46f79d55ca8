using Engine;
using K = Veskaro.VkKeys.Chapter4;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The side-scroller of scene 33 from its script's seed (chapters 1 to 3 over, the wood and the street done, scene 33 fresh, 5 gold).</summary>
public sealed class SideScrollerTests : VeskaroRoute
{
    private StepScript AtLevel()
    {
        Seed("veskaro-sidescroller");
        return ReadyHub()
            .Step("open the game list", () => Window_Select.OpenWindow())
            .Step("choose the Veskaro cell", () => Window_Select.GetWindow()!.OnItemClick("VSK_Game"))
            .Until("the side-scroller opens", () => ShowsScene(Vsk.MissionName.VkScene1), 600);
    }

    [Fact]
    public void Probe()
    {
        try { PlaySideScroller(AtLevel()).Run(); }
        catch (Exception e)
        {
            var lvl = LevelLogic!;
            Assert.Fail(e.Message + $"\nplayer {lvl.m_playerImage!.GameObject.ActiveSelf} crash '{PlayerMove!.m_crashName}' count {PlayerMove.m_collisionCount} state {lvl.m_playerState} nomove {lvl.m_bgIsNoMove} chat {ChatShows} at {PlayerAt} bg {BackgroundAt} touch {Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget}\n"
                + string.Join("\n", Host.Log.Texts.TakeLast(15)));
        }
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
