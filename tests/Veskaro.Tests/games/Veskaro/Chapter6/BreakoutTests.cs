/*
 * Plays the common room's brick game in a hosted scene and checks the state of the lock object
 * itself. Each test goes through OpenTelevision, which also seeds the draw, before it starts or
 * moves anything. From there a test either taps the start button and lets the ball run its first
 * path, or uses Throw to set up one collision without waiting for the ball to get there. Game,
 * Body and PaddleX look the live objects up on each use, so no test holds an old reference.
 */
using Engine;
using Game.Tests.Framework.Core.Veskaro;
using Game.Tests.Framework.Ui;
using L = GameContent.Chapter6Locks;
using P = GameContent.Chapter6Scenes.Parts;
using K = Veskaro.VkKeys.Chapter6;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The common room's breakout on its scene, with a seeded draw for the ball's kicks: the paddle before the start, a plain brick, a loss and the restart after it, the kick off an axis, the solve and its reopened close-up.</summary>
public sealed class BreakoutTests : VeskaroSceneHostTest
{
    private Vsk.VkBreakTheBricksLock Game => (Vsk.VkBreakTheBricksLock)Missions.m_PopDic[K.BreakoutLock];

    private string PopPath => Game.Transform.Path;

    private Rigidbody2D Body => Game.Ball!.GetComponent<Rigidbody2D>()!;

    private float PaddleX => Game.m_paddle!.Transform.AnchoredPosition.x;

    /// <summary>
    /// Brick names count from 1. The brick's own active flag is read, so a closed television does
    /// not make a standing brick look broken.
    /// </summary>
    private bool BrickShows(int n) => Game.m_blockTrans!.Find(L.Brick(n))!.GameObject.ActiveSelf;

    private void OpenTelevision()
    {
        Open(Vsk.MissionName.VkCommonRoom);
        Host.StepSeconds(1);
        TapInScene(P.Television);
        Host.StepSeconds(0.6);
        // Set once the close-up is open and before the game starts, so the drawn kicks come out
        // the same on every run.
        Game.Random = new RandomSource(7);
    }

    /// <summary>The ball put at <paramref name="at"/> moving at <paramref name="velocity"/> (physics units).</summary>
    private void Throw(Vector2 at, Vector2 velocity)
    {
        Game.Ball!.Transform.AnchoredPosition = at;
        Body.Velocity = velocity;
    }

    [Fact]
    public void A_plain_brick_only_vanishes_a_loss_plays_its_remark_and_the_game_restarts_by_itself_all_bricks_back()
    {
        OpenTelevision();
        Host.Ui().DragBy(PopPath + "/" + L.Paddle, new Vector2(-150, 0));
        Assert.Equal((0f, Vsk.VkBreakTheBricksLock.BTBGameState.Start), (PaddleX, Game.CurrentGameState));

        Host.Ui().Tap(PopPath + "/" + L.StartButton);
        Host.Step();
        Assert.Equal((Vsk.VkBreakTheBricksLock.BTBGameState.Playing, new Vector2(0.5f, 0.5f)), (Game.CurrentGameState, Body.Velocity));
        Assert.True(Vsk.GameDataManager.GetOpreationData(K.BreakoutStarted));
        Host.Ui().DragBy(PopPath + "/" + L.Paddle, new Vector2(-400, 0));
        Assert.Equal(-L.PaddleRange, PaddleX);

        // Up and left into the first brick, which is not the marked one.
        Throw(new Vector2(-160, 0), new Vector2(-0.5f, 0.5f));
        // At most 360 frames, about six seconds; the loop also ends on a timeout, so the next
        // assertion tells whether the brick went.
        for (int i = 0; i < 6 * 60 && BrickShows(1); i++) Host.Step();
        // BlocksAlive goes up with broken bricks: 1 after the first one, and 0 again once the
        // restart has put them back.
        Assert.Equal((false, false, 1), (BrickShows(1), Game.m_LockOpend, Game.BlocksAlive));

        // Straight down, clear of the paddle, onto the floor.
        Throw(new Vector2(150, -150), new Vector2(0.6f, -0.6f));
        for (int i = 0; i < 3 * 60 && Dialogues.Playing(Veskaro) == null; i++) Host.Step();
        Assert.Equal((K.BreakoutLossChat, Vsk.VkBreakTheBricksLock.BTBGameState.Start, Vector2.Zero), (Dialogues.Playing(Veskaro), Game.CurrentGameState, Body.Velocity));
        Dialogues.TapThrough(Veskaro, Host.Ui().Tap);
        Host.Step();
        Assert.Equal((true, L.BallStart, 0f, 0), (BrickShows(1), Game.Ball!.Transform.AnchoredPosition, PaddleX, Game.BlocksAlive));
        // Together with the next wait this brackets the restart: still at rest 1.3 s after the
        // remark, running by 1.6 s.
        Host.StepSeconds(1.3);
        Assert.Equal((Vsk.VkBreakTheBricksLock.BTBGameState.Start, Vector2.Zero), (Game.CurrentGameState, Body.Velocity));
        Host.StepSeconds(0.3);
        Assert.Equal(Vsk.VkBreakTheBricksLock.BTBGameState.Playing, Game.CurrentGameState);
        Assert.NotEqual(Vector2.Zero, Body.Velocity);
        Assert.False(Game.m_LockOpend);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("flat across: a kick up or down", 0.5f, 0f, false)]
    [InlineData("straight up: a kick left or right", 0f, 0.5f, true)]
    public void A_ball_running_along_an_axis_is_kicked_off_it_in_the_next_frame(string _, float vx, float vy, bool alongY)
    {
        OpenTelevision();
        Host.Ui().Tap(PopPath + "/" + L.StartButton);
        Host.Step();
        Throw(new Vector2(0, -60), new Vector2(vx, vy));
        Host.Step();
        var v = Body.Velocity;
        // The direction of the kick is drawn, so only sizes are compared: (0.5, 0) may become
        // (0.5, 0.5) or (0.5, -0.5).
        Assert.Equal((0.5f, 0.5f), (MathF.Round(MathF.Abs(v.x), 3), MathF.Round(MathF.Abs(v.y), 3)));
        // The axis the ball already moved on must keep its exact speed and sign.
        Assert.Equal(alongY ? vy : vx, alongY ? v.y : v.x);
    }

    [Fact]
    public void The_marked_brick_solves_on_the_first_path_and_closes_the_television()
    {
        OpenTelevision();
        Host.Ui().Tap(PopPath + "/" + L.StartButton);
        for (int i = 0; i < 10 * 60 && !Game.m_LockOpend; i++) Host.Step();
        Assert.True(Game.m_LockOpend, "the marked brick did not break");
        // MarkedBrick counts from 0 and brick names from 1, hence the added one.
        Assert.Equal((false, true, true), (BrickShows(L.MarkedBrick + 1), BrickShows(1), Vsk.GameDataManager.GetOpreationData(K.BreakoutLock)));
        Host.StepSeconds(1);
        Assert.False(Game.GameObject.ActiveInHierarchy);

        Assert.Empty(Errors);
    }

    [Fact]
    public void A_solved_games_close_up_shows_its_start_button_but_collects_no_bricks()
    {
        // Saved before the television opens, so that the lock finds itself solved when it comes
        // up.
        Vsk.GameDataManager.SaveOperationData(K.BreakoutLock);
        OpenTelevision();
        Assert.Equal((0, true, true), (Game.m_blockST.Count, Game.m_button!.GameObject.ActiveSelf, Game.m_LockOpend));
    }
}
