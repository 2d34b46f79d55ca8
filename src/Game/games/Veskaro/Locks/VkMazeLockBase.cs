using Engine;

namespace Veskaro;

/// <summary>
/// The grid maze (<see cref="LockMazeBase"/>) with enemies patrolling back and forth: the token
/// turns to face left or right as it is told, and a touch (<see cref="VkMazePlayer"/>, or a
/// trigger enter on the lock itself) shows the caught message and sends it home after 2 s. The
/// patrols start with the unsolved look and run for as long as the enemies live.
/// </summary>
public class VkMazeLockBase : LockMazeBase, ITriggerEnter2D
{
    /// <summary>The token's turn, and the caught sequence's fade and its reset time.</summary>
    public const float TurnSeconds = 0.1f, FadeSeconds = 1f, ResetAt = 2f, FreeAt = 3f;

    /// <summary>Each enemy's home position (local).</summary>
    public Vector2[] m_enemyInitVec = [];

    /// <summary>Each enemy's far position (local).</summary>
    public Vector2[] m_enemyMoveVec = [];

    /// <summary>Seconds of one leg of each enemy's patrol.</summary>
    public float[] m_enemyMoveTime = [];

    public Image?[] m_enemyImage = [];

    /// <summary>The caught picture and message, invisible until needed.</summary>
    public Image? m_gameOverImage;
    public Text? m_gameOverText;

    [NonSerialized] private readonly List<Tween> _patrols = [];
    [NonSerialized] private bool _caught;

    /// <summary>True while the caught sequence runs.</summary>
    public bool IsCaught => _caught;

    public override void CloseInit()
    {
        base.CloseInit();
        StartPatrols();
    }

    /// <summary>A direction button: 3 turns the token right, 2 left (even into a wall); then the maze's move.</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        var token = m_Puzzle.m_ItemImage == null ? null : m_Puzzle.m_ItemImage.Transform;
        if (token != null && index is GridMath.Right or GridMath.Left)
            token.ScaleXTo(index == GridMath.Right ? 1f : -1f, TurnSeconds);
        base.Btn_TriggerClick(index);
    }

    /// <summary>
    /// The caught sequence, once at a time: touches blocked, the message and picture fade in; at
    /// 2 s the token goes home and they fade out; at 3 s the touches are freed (also when the
    /// pop-up goes away first). A solved maze is not caught.
    /// </summary>
    public void GameOver()
    {
        if (_caught || m_LockOpend) return;
        _caught = true;
        var copy = m_Lock.Copy;
        var token = m_Puzzle.m_ItemImage == null ? null : m_Puzzle.m_ItemImage.Transform;
        // The token stays where it was caught: its slide to the next cell stops here.
        if (token != null) token.KillTweens(complete: false);
        var caught = new Sequence()
            .CallAt(0f, () =>
            {
                copy.BlockTouches(true);
                UiFade.To(m_gameOverText, 1f, FadeSeconds);
                UiFade.To(m_gameOverImage, 1f, FadeSeconds);
            })
            .CallAt(ResetAt, () =>
            {
                LockReset();
                UiFade.To(m_gameOverText, 0f, FadeSeconds);
                UiFade.To(m_gameOverImage, 0f, FadeSeconds);
            })
            .CallAt(FreeAt, () => { });
        m_Lock.Run(caught, () =>
        {
            copy.BlockTouches(false);
            _caught = false;
        });
    }

    public void OnTriggerEnter2D(Collider2D other) => GameOver();

    /// <summary>One endless linear patrol per enemy; a second call first ends the ones it started.</summary>
    private void StartPatrols()
    {
        foreach (var patrol in _patrols)
            if (patrol.IsAlive) patrol.Kill();
        _patrols.Clear();
        for (int i = 0; i < m_enemyImage.Length; i++)
        {
            var enemy = m_enemyImage[i];
            if (enemy == null || i >= m_enemyInitVec.Length || i >= m_enemyMoveVec.Length || i >= m_enemyMoveTime.Length) continue;
            var transform = enemy.Transform;
            Vector3 home = new(m_enemyInitVec[i].x, m_enemyInitVec[i].y, 0f), far = new(m_enemyMoveVec[i].x, m_enemyMoveVec[i].y, 0f);
            float seconds = m_enemyMoveTime[i];
            var patrol = new Sequence()
                .Then(Leg(transform, home, far, seconds))
                .Then(Leg(transform, far, home, seconds))
                .Looped(Tween.Endless)
                .WithTarget(transform);
            _patrols.Add(patrol);
        }
    }

    /// <summary>One leg at constant speed between fixed ends, so every pass of the loop walks the same line.</summary>
    private static Tween Leg(Transform transform, Vector3 from, Vector3 to, float seconds) =>
        // Read from 0 at every pass: the leg's ends are fixed, not wherever the enemy stands.
        Tweens.To(() => 0f, value =>
        {
            if (transform.IsAlive) transform.LocalPosition = from + (to - from) * value;
        }, 1f, seconds).Eased(Ease.Linear);
}
