using Engine;

namespace Game.Tests.Games.Mirelund;

/// <summary>The HUD, the lucky wheel and settings as a player meets them in the samples room, by taps only, on a fixed draw.</summary>
public sealed class MirelundHudWalkTests : MirelundRoute
{
    [Fact]
    public void The_strip_flips_to_the_cat_calls_for_attention_spins_the_wheel_and_settings_go_home()
    {
        MirelundSeed.Hud(DataFolder);
        HudLeg(Samples())
            .Check("no error line", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "")
            .Run();
    }
}
