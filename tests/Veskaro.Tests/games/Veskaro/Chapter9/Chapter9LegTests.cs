/*
 * Plays chapter 9 from its seeded save, once to the end and once across a restart. The steps come
 * from Chapter9Leg, which checks flags and bag files on the way, so these tests add only the
 * start, the restart and the error check.
 */
using Engine;
using K = Veskaro.VkKeys.Chapter9;
using M = Veskaro.MissionName;
using P = GameContent.Chapter9Scenes.Parts;

namespace Game.Tests.Games.Veskaro;

/// <summary>The mansion by night played from the seed at the end of chapter 8 by taps and drags, with what the saves keep of it.</summary>
public sealed class Chapter9LegTests : Chapter9Leg
{
    private string[] Errors() => [.. Host.Log.OfKind(LogKind.Error).Select(l => l.Text)];

    [Fact]
    public void The_chapter_plays_from_the_night_mansion_door_into_chapter_10()
    {
        Seed("veskaro-chapter9");
        PlayChapter9(Continue(TitleReady(), M.VkNightMansionDoor))
            .Check("no error line", Errors, [])
            .Run();
    }

    /// <summary>
    /// The first script ends by restarting the host, so the second one, from the title again, sees
    /// only what reached the disk. Continuing in the corridor instead of at the door already shows
    /// that the scene was saved.
    /// </summary>
    [Fact]
    public void A_quit_after_the_ball_discs_continues_in_the_corridor_with_the_lock_solved_and_the_film()
    {
        Seed("veskaro-chapter9");
        PlayBallDiscs(Continue(TitleReady(), M.VkNightMansionDoor))
            .Step("the program ends", RestartHost)
            .Run();
        Continue(TitleReady(), M.VkP9Corridor)
            .Check("the lock saved, the film in the bag", () => (Done(K.BallDiscs), InBag(K.Film)), (true, true))
            .Step("wait for the covers", WaitForCovers)
            .Step("the discs again", () => Tap(In(M.VkP9Corridor, P.BallDiscs)))
            .Until("they open", () => PopShown(K.BallDiscs), 60)
            .Check("shown solved: the balls gone", () => LockOf9<global::Veskaro.VkP9CorridorBoxLock>(K.BallDiscs).m_LockOpend, true)
            .Check("no error line", Errors, [])
            .Run();
    }
}
