/*
 * Plays the dodge game through its close-up with taps and joystick pulls, and reads the outcome
 * from the heart's text and position, the game's lists and field, the dialogue shown and the saved
 * flag. Started boots the entry and stores the component in _game, which later steps read through
 * Game. PassOpeningChat answers the introduction with _answer, so a test that declines sets that
 * first. Steps run in order under Run, and values passed between them live in captured locals.
 */
using Engine;
using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter1;

using Game.Tests.Framework.Puzzles.Mirelund;
using global::Mirelund;

/// <summary>
/// The dodge game in the lock gallery as a player meets it: the introduction declined or taken,
/// the heart steered by the joystick and held in its box, hit by the bird standing still until the
/// game is lost, and healed by three pick-ups to the solve.
/// </summary>
public sealed class DodgeGalleryTests : MirelundGalleryTest
{
    private const string Flag = "Gallery_M1DTSEludeLock";

    private M1DTSEludeLock? _game;

    // Kept from the boot: a closed close-up goes back under its first parent.
    private M1DTSEludeLock Game => _game!;

    private string Answer(int i) => ChatPath + "/AnswerPanel/Btn_Answer" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private Vector2 HeartAt => Game.m_M1DTSEludeHeart!.GetHearPoint();

    private string Hearts => Game.m_M1DTSEludeHeart!.m_HeartText!.Content;

    private int _answer = 1;

    protected override bool EndsOpeningChat => true;

    // The introduction tapped to its answers and answered: 0 leaves, 1 plays.
    protected override void PassOpeningChat()
    {
        Play.WaitUntil(() => ChatShown() == M1DTSEludeLock.IntroChat, "the introduction", 5);
        Play.WaitUntilTappable(ChatPath + "/Btn_Content", 5);
        // Taps go on until the answers show; the limit of 20 ends the loop if they never do.
        for (int i = 0; i < 20 && !Shows(ChatPath + "/AnswerPanel"); i++)
        {
            Tap(ChatPath + "/Btn_Content");
            Play.Wait(0.1);
        }
        Tap(Answer(_answer));
        Play.Wait(0.2);
    }

    /// <summary>
    /// Game is null until this step has run, so lambdas may use it but code that runs while the
    /// script is being built may not.
    /// </summary>
    private StepScript Started() => BootEntry(MirelundClueCloseUpEntries.Dodge).Step("find the game", () => _game = Component<M1DTSEludeLock>(PopPath));

    // The stick pulled by (dx, dy) from its centre and held for the seconds given.
    private void Pull(float dx, float dy, double seconds)
    {
        // The press starts at the stick's centre, so the offset is the whole pull, and the release
        // comes only after the wait because the stick steers while it is held.
        var centre = Play.Ui.ReachablePoint(Part(DodgeLocks.Joystick));
        Play.Ui.Press(centre);
        Play.Ui.MoveTo(centre + new Vector2(dx, dy), 2);
        Play.Wait(seconds);
        Play.Ui.Release();
    }

    [Fact]
    public void Closing_clears_the_field_and_reopened_the_introduction_declined_closes_it_without_starting()
    {
        Started()
            .Until("the bird hits", () => Hearts == "1/5", 60 * 10)
            .Step("close the close-up", () => Tap(Part("Btn_Close")))
            .Check("closed: the field and hearts back", () => (Game.IsOpen, Game.m_EludeList.Count, Game.Field.Hearts, Game.Field.Injured), (false, 0, 2, false))
            .Step("open it again and decline", () =>
            {
                // The bar reopens the game without BootEntry, so the introduction is answered by
                // hand here, with _answer already 0. The four seconds waited later outlast the
                // bird's first time of 3, so 2/5 then shows that nothing started.
                _answer = 0;
                TapBar("Btn_Open");
                Play.Wait(0.5);
                PassOpeningChat();
            })
            .Check("closed again, the game not started", () => (Game.IsOpen, Game.m_IsStart), (false, false))
            .Wait("past the bird's time", 4)
            .Check("the heart back on its start with 2/5", () => (HeartAt, Hearts), (Vector2.Zero, "2/5"))
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void The_joystick_steers_the_heart_and_the_box_holds_it_while_the_other_axis_moves_on()
    {
        float firstX = 0;
        Started()
            .Check("the game runs on 2/5", () => (Game.m_IsStart, Hearts), (true, "2/5"))
            .Step("pull up for a second", () => Pull(0, 40, 1))
            .Check("up about 50, not sideways", () => (MathF.Round(HeartAt.y / 10), MathF.Round(HeartAt.x)), (5f, 0f))
            .Step("pull up and right for five seconds", () =>
            {
                // The long pull is split so that x can be read midway: y must end held between 134
                // and 136 while x gains more than 50 in the second part.
                Pull(40, 40, 2.5);
                firstX = HeartAt.x;
                Pull(40, 40, 3);
            })
            .Check("held at the top edge, still moving right", () => (HeartAt.y >= 134f && HeartAt.y < 136f, HeartAt.x > firstX + 50), (true, true))
            .Step("pull right for three seconds", () => Pull(40, 0, 3))
            .Check("held at the right edge", () => HeartAt.x >= 185f && HeartAt.x < 187f, true)
            .Check("no error line", Errors, "")
            .Run();
    }

    /// <summary>
    /// The field raises its game over 2 seconds after the last heart is lost, so at 1.9 no line may
    /// show yet. The flag must still be unsaved once the close-up has closed.
    /// </summary>
    [Fact]
    public void Standing_still_the_bird_hits_twice_and_the_lost_game_plays_its_line_and_leaves_through_black()
    {
        Started()
            .Until("the bird hits", () => Hearts == "1/5", 60 * 10)
            .Check("the heart blinks, injured", () => (Component<ImageBlink>(Part(DodgeLocks.Box + "/" + DodgeLocks.Heart)).IsBlinking, Game.Field.Injured), (true, true))
            .Until("the next bird hits", () => Hearts == "0/5", 60 * 12)
            .Wait("just under two seconds", 1.9)
            .Check("no line yet", () => ChatShown(), (string?)null)
            .Until("the game-over line", () => ChatShown() == M1DTSEludeLock.GameOverChat, 30)
            .Check("the field cleared", () => (Game.m_EludeList.Count, Game.m_EludeTiltedList.Count, Game.m_IsGameOver), (0, 0, true))
            .Step("read it", EndChat)
            .Wait("into black", 1.2)
            .Check("the close-up closed, nothing solved", () => (Game.IsOpen, Saved(Flag)), (false, (string?)null))
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void Three_pick_ups_caught_from_two_hearts_solve_the_game_and_nothing_moves_after()
    {
        var script = Started();
        for (int i = 0; i < 3; i++)
        {
            // Copied on each pass, since the lambdas run after the loop has ended, when a captured
            // i would be 3 for all of them; the copies give 3, 4 and 5.
            int hearts = 3 + i;
            script = script.Step("a pick-up falls onto the heart", () =>
                {
                    Game.CreateEatHeartElude(0);
                    // Placed 30 above the heart, wherever it stands, so that it falls onto it
                    // without steering.
                    Game.m_EatHeart!.Transform.AnchoredPosition = HeartAt + new Vector2(0, 30);
                })
                .Until("caught", () => Hearts == hearts + "/5", 120);
        }
        // Filled by a later step, so the check takes its expected value as a lambda; passed
        // directly it would still be the default. With no bird present both sides are default.
        Vector2 bird = default;
        script
            .Check("won: the game stops", () => (Game.Field.IsWon, Game.IsRunning), (true, false))
            .Step("where the bird is", () => bird = Game.m_Bird == null ? default : At(DodgeLocks.Box + "/" + Game.m_Bird.GameObject.Name))
            .Wait("a second", 1)
            .Check("the bird stands", () => Game.m_Bird == null ? default : At(DodgeLocks.Box + "/" + Game.m_Bird.GameObject.Name), () => bird)
            .Until("the completion line", () => ChatShown() == M1DTSEludeLock.CompleteChat, 600)
            .Step("read it", EndChat)
            .Until("solved and saved", () => Saved(Flag) == "1", 600)
            .Check("no error line", Errors, "")
            .Run();
    }
}
