using Engine;

namespace Veskaro;

/// <summary>
/// The common room's breakout: the start button launches the ball (a dynamic body) up and to the
/// right; the paddle follows single-finger drags while the game plays; a block vanishes when the
/// ball leaves it, and the block marked 1 solves the puzzle. The ball on the floor plays "S10617"
/// and the game restarts by itself 1.5 s after it, all blocks back. No lives, no score.
/// </summary>
public class VkBreakTheBricksLock : LockBase
{
    /// <summary>The game's state; only <see cref="BTBGameState.Start"/> and <see cref="BTBGameState.Playing"/> are used.</summary>
    public enum BTBGameState { Start = 0, Playing = 1, Won = 2, LostALife = 3, LostAllLives = 4 }

    /// <summary>Seconds from the loss dialogue's end to the automatic restart.</summary>
    public const float RestartDelay = 1.5f;

    /// <summary>Blocks broken since the last (re)start; read by nothing.</summary>
    [NonSerialized] public int BlocksAlive;

    [NonSerialized] public BTBGameState CurrentGameState;

    public VkCRBallScript? Ball;

    /// <summary>The parent whose children are the blocks.</summary>
    public Transform? m_blockTrans;

    public VkCRPaddleScript? m_paddle;

    /// <summary>The blocks, collected by the unsolved set-up.</summary>
    [NonSerialized] public List<Transform> m_blockST = [];

    /// <summary>The start button.</summary>
    public Image? m_button;

    /// <summary>The draws of the ball's boosts (tests seed their own).</summary>
    [NonSerialized] public RandomSource Random = RandomSource.Shared;

    public override void CloseInit()
    {
        base.CloseInit();
        m_blockST.Clear();
        if (m_blockTrans == null) return;
        for (int i = 0; i < m_blockTrans.ChildCount; i++) m_blockST.Add(m_blockTrans.GetChild(i));
    }

    public override void Open()
    {
        base.Open();
        if (m_button != null) m_button.GameObject.SetActive(true);
        CurrentGameState = BTBGameState.Start;
        BlocksAlive = 0;
        Rest();
        ShowBlocks();
    }

    /// <summary>The start button.</summary>
    [Bindable]
    public void OnClickStar()
    {
        if (m_button != null) m_button.GameObject.SetActive(false);
        CurrentGameState = BTBGameState.Playing;
        if (Ball != null) Ball.StartBall();
        GameDataManager.SaveOperationData(VkKeys.Chapter6.BreakoutStarted);
    }

    /// <summary>The ball reached the floor: it stops, the remark plays, and its end restarts the game.</summary>
    public void GameOver()
    {
        CurrentGameState = BTBGameState.Start;
        if (Ball != null) Ball.StopBall();
        Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter6.BreakoutLossChat, LockReset);
    }

    /// <summary>All blocks back, the ball at rest and the paddle centred; the ball starts by itself after <see cref="RestartDelay"/>.</summary>
    [Bindable]
    public override void LockReset()
    {
        ShowBlocks();
        CurrentGameState = BTBGameState.Start;
        BlocksAlive = 0;
        Rest();
        var routines = CoroutineManager.Instance;
        if (routines == null) return;
        routines.DelayStart(RestartDelay, () =>
        {
            CurrentGameState = BTBGameState.Playing;
            if (Ball != null) Ball.StartBall();
        });
    }

    /// <summary>Counts a broken block; nothing calls it (the block counts itself).</summary>
    public void DeleteBlock()
    {
        BlocksAlive++;
        if (Ball != null) Ball.SpeedY = VkCRBallScript.PlaySpeed;
    }

    private void Rest()
    {
        if (Ball != null)
        {
            Ball.StartBall();
            Ball.StopBall();
        }
        if (m_paddle != null) m_paddle.RestInit();
    }

    private void ShowBlocks()
    {
        foreach (var block in m_blockST)
            if (block != null) block.GameObject.SetActive(true);
    }
}
