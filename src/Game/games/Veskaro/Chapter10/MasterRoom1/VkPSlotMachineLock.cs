/*
 * Runs a three-reel spin whose state is shared by the button handlers, Update and two routines.
 * OnClickRocker claims the spin, then StarButton fills speed, which Update turns into scrolling
 * and wrapping. An accepted StopButton starts SlowDown for reel m_moveIndex; that hands over to
 * Align, which scores the reel and allows the next stop. Init has to record the home positions
 * before LockReset can restore them, and StopSpin ends whatever is running when the lock opens or
 * resets.
 */
using System.Collections;
using Engine;

namespace Veskaro;

/// <summary>
/// The slot machine of master room 1: the lever starts three reels scrolling; each stop, reel 1
/// to reel 3, slows its reel in 0.1 s steps, aligns it and adds the value of the symbol on the
/// result line (<see cref="SlotReels"/>). The sum reaching the target opens the lock at once;
/// three reels without it end the spin with "632". The special button of the room makes the
/// reels faster.
/// </summary>
public class VkPSlotMachineLock : LockBase
{
    public const string SpecialButton = "VkP10MR1TouchSpecialButton", LeverFirst = "1153", NoSuccess = "632";
    public const string LeverRunningLog = "拉干 正在运行中", StopRunningLog = "停止按钮正在运行中", StopBeforeLeverLog = "停止按钮 先拉拉杆";

    /// <summary>Reel speeds in units per frame, the slow-down's step and its period, the alignment's tolerance.</summary>
    public const float Speed = 3f, FastSpeed = 4f, SlowStep = 0.5f, SlowSeconds = 0.1f, AlignTolerance = 0.5f;

    /// <summary>
    /// Each list runs from the bottom symbol to the top one: Wrap starts with entry 0 and takes the
    /// last entry as the first top.
    /// </summary>
    public List<Transform?> m_moveSprites = [];
    public List<Transform?> m_moveSprites2 = [];
    public List<Transform?> m_moveSprites3 = [];
    public Vector3[] m_initPoint = [];
    public Vector3[] m_initPoint2 = [];
    public Vector3[] m_initPoint3 = [];
    public Transform?[] lastSprite = [];
    public int[] indexResetPos = [];
    public int indexMove;
    public float[] speed = [];
    public float m_Py;
    public float m_space = 64f;
    public int m_moveIndex;
    public int m_touchCount;
    public PlayFrameBySprites? m_rockerImage;
    public bool m_isRocker;
    /// <summary>
    /// Set from the lever pull until the spin ends, while m_isRocker is set only from StarButton
    /// on, so a stop during the lever's animation is still refused.
    /// </summary>
    public bool m_isRunRocker;
    /// <summary>
    /// True from an accepted stop until Align has scored the reel, so two reels do not slow down at
    /// once.
    /// </summary>
    public bool m_isStopButton;
    public int m_Key;
    public int m_MyKey;
    public int[] m_itemValue = [];
    public OperationAnimaion? m_moveAnim;

    [NonSerialized] private bool _activated;

    private List<Transform?> Reel(int r) => r switch { 0 => m_moveSprites, 1 => m_moveSprites2, _ => m_moveSprites3 };

    private Vector3[] Homes(int r) => r switch { 0 => m_initPoint, 1 => m_initPoint2, _ => m_initPoint3 };

    public override void Init(List<string> itemName)
    {
        base.Init(itemName);
        lastSprite = new Transform?[3];
        indexResetPos = new int[3];
        m_initPoint = Record(m_moveSprites);
        m_initPoint2 = Record(m_moveSprites2);
        m_initPoint3 = Record(m_moveSprites3);
    }

    private static Vector3[] Record(List<Transform?> reel) => [.. reel.Select(t => t == null ? Vector3.Zero : t.LocalPosition)];

    public override void OpenInit()
    {
        base.OpenInit();
        if (m_moveAnim != null && !GameDataManager.GetOpreationData(m_moveAnim.m_OperationName)) m_moveAnim.OnPointerClick();
    }

    public override void CloseInit() => base.CloseInit();

    public override void Open()
    {
        base.Open();
        LockReset();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_activated) return;
        _activated = true;
        TopsFromLists();
    }

    private void TopsFromLists()
    {
        if (lastSprite.Length < 3) lastSprite = new Transform?[3];
        if (indexResetPos.Length < 3) indexResetPos = new int[3];
        for (int r = 0; r < 3; r++)
        {
            var reel = Reel(r);
            lastSprite[r] = reel.Count > 0 ? reel[^1] : null;
            indexResetPos[r] = 0;
        }
    }

    protected override void Update()
    {
        // All reels move before any wraps: Wrap measures from the top symbol's height, which must
        // already include this frame's step to keep the gap at m_space.
        for (indexMove = 0; indexMove < 3; indexMove++) SetMoveComplete(indexMove);
        for (int r = 0; r < 3; r++) Wrap(r);
    }

    /// <summary>One frame of reel <paramref name="r"/>'s scroll: every symbol down by its speed (no wrap).</summary>
    public void SetMoveComplete(int r)
    {
        float step = r < speed.Length ? speed[r] : 0f;
        if (step == 0f) return;
        foreach (var symbol in Reel(r))
            if (symbol != null) symbol.LocalPosition -= new Vector3(0, step, 0);
    }

    /// <summary>The reel's next symbol to wrap goes above its top symbol once it is a whole space below the line.</summary>
    private void Wrap(int r)
    {
        var reel = Reel(r);
        if (reel.Count == 0 || r >= indexResetPos.Length || r >= lastSprite.Length) return;
        var symbol = reel[indexResetPos[r]];
        var top = lastSprite[r];
        // With m_space 64, symbols at -66, -2 and 62 become 126, -2 and 62: the wrapped one is the
        // new top and the next in the list is due.
        if (symbol == null || top == null || symbol.LocalPosition.y >= -m_space) return;
        symbol.LocalPosition = new Vector3(symbol.LocalPosition.x, top.LocalPosition.y + m_space, symbol.LocalPosition.z);
        lastSprite[r] = symbol;
        indexResetPos[r] = (indexResetPos[r] + 1) % reel.Count;
    }

    /// <summary>The lever: pulled once per spin; its animation's end starts the reels.</summary>
    [Bindable]
    public void OnClickRocker()
    {
        if (m_isRunRocker)
        {
            EngineLog.Info(LeverRunningLog);
            return;
        }
        m_isRunRocker = true;
        CopyServices.Shared.PlayEffect(SoundName.rocker);
        if (m_rockerImage != null) m_rockerImage.Play();
        else StarButton();
    }

    [Bindable]
    public void StarButton()
    {
        m_isRocker = true;
        float start = GameDataManager.GetOpreationData(SpecialButton) ? FastSpeed : Speed;
        for (int r = 0; r < speed.Length; r++) speed[r] = start;
    }

    [Bindable]
    public void StopButton()
    {
        PlayButtonSound();
        if (!m_isRocker)
        {
            EngineLog.Info(StopBeforeLeverLog);
            ShowTop(LeverFirst);
            return;
        }
        if (m_isStopButton)
        {
            EngineLog.Info(StopRunningLog);
            return;
        }
        m_isStopButton = true;
        StartRoutine(SlowDown(m_moveIndex, SlowStep));
    }

    private IEnumerator SlowDown(int r, float step)
    {
        while (true)
        {
            yield return new WaitSeconds(SlowSeconds);
            if (r >= speed.Length) yield break;
            // From Speed 3 this takes six steps, about 0.6 s; from FastSpeed 4 it takes eight,
            // about 0.8 s.
            speed[r] -= step;
            if (speed[r] <= 0f) break;
        }
        speed[r] = 0f;
        yield return Align(r);
    }

    /// <summary>
    /// The huge height keeps a missing symbol out of the result window and behind any real one in
    /// Nearest.
    /// </summary>
    private float[] Heights(int r) => [.. Reel(r).Select(t => t == null ? float.MaxValue : t.LocalPosition.y)];

    private IEnumerator Align(int r)
    {
        var reel = Reel(r);
        int chosen = SlotReels.Nearest(Heights(r));
        if (chosen >= 0 && reel[chosen] != null)
        {
            float d = reel[chosen]!.LocalPosition.y;
            // The step keeps the sign of d, so the reel can settle up or down: d = 32 with m_space
            // 64 gives 0.5 down per frame, 63 frames until the height is within the tolerance.
            float perFrame = d / m_space;
            while (MathF.Abs(reel[chosen]!.LocalPosition.y) > AlignTolerance)
            {
                foreach (var symbol in reel)
                    if (symbol != null) symbol.LocalPosition -= new Vector3(0, perFrame, 0);
                yield return null;
            }
        }
        // The aligned symbol rests near 0, but the scored one sits a space above it: with m_space
        // 64 the window is 32 to 96.
        int index = SlotReels.ResultIndex(Heights(r), m_space);
        if (index < m_itemValue.Length) m_MyKey += m_itemValue[index];
        m_isStopButton = false;
        m_moveIndex++;
        // Compared after each reel and by equality: for a target of 10, 4 then 6 opens after two
        // reels, while 6 then 5 gives 11 and does not match.
        if (m_MyKey == m_Key)
        {
            LockOpen();
            yield break;
        }
        // After reels 1 and 2 m_isRocker stays set, so the next stop is accepted without a new
        // pull.
        if (m_moveIndex <= 2) yield break;
        (m_isStopButton, m_isRocker, m_isRunRocker, m_moveIndex, m_MyKey) = (false, false, false, 0, 0);
        ShowTop(NoSuccess);
    }

    [Bindable]
    public override void LockOpen()
    {
        if (GameDataManager.GetOpreationData(m_OpreationName)) return;
        StopSpin();
        base.LockOpen();
        (m_moveIndex, m_MyKey) = (0, 0);
    }

    [Bindable]
    public override void LockReset()
    {
        // This comes first because a running Align would go on shifting the symbols after they are
        // put home.
        StopSpin();
        (m_moveIndex, m_touchCount, m_MyKey) = (0, 0, 0);
        for (int r = 0; r < 3; r++)
        {
            var (reel, homes) = (Reel(r), Homes(r));
            for (int i = 0; i < reel.Count && i < homes.Length; i++)
                if (reel[i] != null) reel[i]!.LocalPosition = homes[i];
        }
        // The home positions follow the list order again, so the top symbol and the wrap index
        // must start over with them.
        TopsFromLists();
    }

    /// <summary>The spin's flags cleared, every reel at rest, the routines stopped.</summary>
    private void StopSpin()
    {
        (m_isRocker, m_isRunRocker, m_isStopButton) = (false, false, false);
        for (int r = 0; r < speed.Length; r++) speed[r] = 0f;
        StopAllRoutines();
    }
}
