/*
 * Boots the game on save files written beforehand and checks what the first room does when it is
 * entered with part of its progress already stored. BraskoSeed writes the flags into DataFolder,
 * OpenBrasko and StartMission lead into the room, and the returned StepScript collects steps and
 * checks that play when Run is called. Seeding therefore has to come before the game is opened.
 * The grille test runs two scripts in a row with RestartHost between them.
 */
using Engine;
using Game.Tests.Walkthrough;
using GameContent;
using Game02;

namespace Game.Tests.Brasko;

/// <summary>Later entries of Brasko's first room, on seeded files: where the tutorial resumes, the gift given once, the grille's refusal, and an opening left during its dialogue.</summary>
public sealed class Mission1ResumeTests : BraskoWalkTest
{
    /// <summary>
    /// Looked up again at each read, so a check that runs after RestartHost sees the new host's
    /// room. A read before the room is loaded fails on the null.
    /// </summary>
    private Mission1 Room => SceneObject.Find(Room1)!.GetComponent<Mission1>()!;

    private StepScript Enter(params string[] flags)
    {
        BraskoSeed.Mission1(DataFolder, flags);
        return StartMission(OpenBrasko(), BraskoRoute.M1.Scene);
    }

    /// <summary>
    /// The seeded flags decide the step, and a flag may change nothing until its partner is there:
    /// guid02 alone gives guid04 with dialogue 103, adding guid05 still gives guid04, and adding
    /// guid06 too moves on to guid08 with 105. Once guid14 is in, the step is empty and neither
    /// dialogue nor overlay shows.
    /// </summary>
    [Theory]
    [InlineData("guid01", "100")]
    [InlineData("guid04", "103", "guid02")]
    [InlineData("guid04", "103", "guid02", "guid05")]
    [InlineData("guid08", "105", "guid02", "guid05", "guid06")]
    [InlineData("guid11", "108", "guid02", "guid05", "guid06", "guid09")]
    [InlineData("guid11", "108", "guid02", "guid05", "guid06", "guid09", "guid13")]
    [InlineData("", "", "guid02", "guid05", "guid06", "guid09", "guid13", "guid14")]
    public void A_later_entry_resumes_the_tutorial_where_its_flags_say(string step, string dialogue, params string[] flags)
    {
        Enter(["PlayIllustration", .. flags])
            .Check("no opening plays", () => !Shows(Room1 + "/Opening"))
            .Check($"the step is {(step.Length == 0 ? "none" : step)}", () => Room.m_StepNow == step)
            .Check(dialogue.Length == 0 ? "no dialogue and no overlay" : $"dialogue {dialogue} shows", () =>
                dialogue.Length == 0 ? !Shows(Chat) && !Shows(Guide) : ShownLines.Typing(TextAt(Chat + "/ChatText/Content"), "M" + dialogue))
            .Run();
    }

    [Fact]
    public void Replaying_the_tutorial_after_its_file_was_deleted_gives_no_second_gift()
    {
        BraskoSeed.Mission1(DataFolder, ["PlayIllustration"]);
        // Keys and values pair up by position, so this stores GetFreeGold = 1. It stands in the
        // settings file, apart from the room's flags, which is how the gift is still known when
        // the tutorial starts over.
        File.WriteAllText(Path.Combine(DataFolder, "Game2Setting"), "{\"keys\":[\"GetFreeGold\"],\"values\":[\"1\"]}");
        var script = StartMission(OpenBrasko(), BraskoRoute.M1.Scene);
        script = GuideStep(script, "guid01");
        script = CloseDialogue(script, "101")
            .Step("the broom's hole shows", () => WaitUntil(Guide, 5))
            .Check("no gold was given", () => Game.DataManager.Gold == 0 && !GameDataManager.GetOpreationData(Mission1.GiftFlag));
        script.Run();
    }

    [Fact]
    public void The_grille_refuses_another_item_while_the_fan_runs_and_takes_no_taps_once_stopped()
    {
        // All the finished mission's flags but the fan's, so the room is past its tutorial while
        // the fan still runs.
        var script = Enter([.. BraskoSeed.Mission1Done.Where(f => f != Mission1.FanFlag)]);
        script = script
            .Check("the grille takes taps while the fan runs", () => Room.m_fanGridsImage!.RaycastTarget)
            .Step("open the fan's close-up", () => Tap(Room1 + "/Room/Fan"))
            .Step("wait for it", () => WaitUntil(Room1 + "/FanPanel/Grille", 3))
            .Step("tap the grille with nothing selected", () => Tap(Room1 + "/FanPanel/Grille"))
            .Check("the top bar says 2001", () => TextIds.Shows(Game02.UIRoot.Instance!.m_TopText!.ShownText, "2001"))
            .Check("the fan is not stopped", () => !GameDataManager.GetOpreationData(Mission1.FanFlag));
        // Has to play out before RestartHost, since its steps act on the first host.
        script.Run();
        RestartHost();
        BraskoSeed.Mission1(DataFolder);
        StartMission(OpenBrasko(downloaded: true), BraskoRoute.M1.Scene)
            .Check("after the broom the grille takes no taps", () => !Room.m_fanGridsImage!.RaycastTarget)
            .Run();
    }

    [Fact]
    public void Left_during_dialogue_11_the_next_entry_closes_the_pictures_at_once_and_plays_11_again()
    {
        // M1Opening is seeded without PlayIllustration: the pictures are behind the player, but
        // the opening does not yet count as played.
        var script = Enter("M1Opening")
            .Step("wait for dialogue 11", () => WaitUntilText(Chat + "/ChatText/Content", "#" + LineOf("11"), 5))
            .Check("the pictures are closed", () => !Shows(Room1 + "/Opening"));
        // Reads from the inside out: close 11, let the cover fade for half a second, then close 1.
        // The opening's flag is checked after both.
        CloseDialogue(CloseDialogue(script, "11").Wait("the cover fades", 0.5), "1")
            .Check("the opening is saved now", () => GameDataManager.GetOpreationData(Mission1.OpeningFlag))
            .Run();
    }
}
