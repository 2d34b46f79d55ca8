/*
 * Plays chapter 3 through the inherited PlayChapter3 script and then checks what it leaves: saved
 * flags, settings, bag files, music and the role button. The seed has to be in place before
 * Continue takes up the story at the promenade, and the checks are lambdas so that they read the
 * state after the play.
 */
using Engine;
using K = Veskaro.VkKeys.Chapter3;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>Chapter 3 from the seed chapter 2's stages leave (the second role at the promenade), by taps, drags and role switches only.</summary>
public sealed class Chapter3LegTests : Chapter3Leg
{
    private string[] Errors() => [.. Host.Log.OfKind(LogKind.Error).Select(l => l.Text)];

    [Fact]
    public void Both_roles_play_the_chapter_to_the_sewer_exits_door_and_chapter_4_opens_in_the_wood()
    {
        Seed("veskaro-chapter3");
        // The flags check filters out those already done, so it expects an empty list and a
        // failure names the missing flags.
        PlayChapter3(Continue(TitleReady(), Promenade))
            .Check("the chapter's flags are saved", () => new[] { K.WellLidMoved, K.TelescopeLit, K.ThrewTelescope, K.ThrewCut, K.ThrewRope, K.ThrewInsecticide,
                K.NearLightOver, Vsk.VkKeys.Chapter2.FigureLock, Vsk.VkKeys.Chapter2.PortLock, K.IronGateLock, K.PlazaSwitch, K.PartOver }.Where(f => !Done(f)).ToArray(), [])
            .Check("the chapter is over in the settings, the story in the wood", () => (Setting(K.PartOver), Hub("VSKNowMission")), ("1", "31"))
            .Check("both roles' bag files are gone", () => (Exists(BagFile(0)), Exists(BagFile(1))), (false, false))
            .Check("the wood's music plays", () => Vsk.SoundManager.Instance!.m_ASBGM!.Clip?.Name, "p4_Bg")
            .Check("the role button is hidden", () => Shows(RoleButton), false)
            .Check("no error line", () => Errors(), [])
            .Run();
    }
}
