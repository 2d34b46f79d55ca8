using Engine;

namespace Veskaro;

/// <summary>
/// The roller-coaster hall's repeat-after-me game: the clown strikes six poses of four kinds
/// (<see cref="StarGame"/>), the player makes the child repeat them on the four pose buttons (the
/// triggers, index = pose), and the child replays the entry before it is judged
/// (<see cref="MemoryRound"/>). Two right rounds in a row, each drawn afresh, solve it; a wrong one
/// flashes the lights and the run starts over 1 s later. While the clown or the child performs,
/// the cover over the buttons takes every touch. Only the solved flag is saved.
/// </summary>
public class VkRollerCoasterBoxGame : LockBase
{
    /// <summary>How long each look of the failure flash lasts.</summary>
    public const float FlashSeconds = 0.3f;

    /// <summary>The pause between a judged round and the next one.</summary>
    public const float NextRoundSeconds = 1f;

    /// <summary>The looks of a light: off, the round won, the failure flash.</summary>
    public const int LightOff = 0, LightWon = 1, LightFlash = 2;

    /// <summary>The clown's sequence, poses 0 to 3.</summary>
    public int[] m_Key = new int[MemoryRound.Length];

    /// <summary>The player's entries.</summary>
    public int[] m_MyKey = new int[MemoryRound.Length];

    /// <summary>Where the next entry goes in <see cref="m_MyKey"/>.</summary>
    public int m_childIndex;

    /// <summary>Right rounds in the current run (0 or 1).</summary>
    public int m_completeCount;

    public StateClownType m_state;

    /// <summary>The child's replay is running.</summary>
    public bool m_isChildAction;

    /// <summary>How long a pose is held, and the neutral pose between two poses.</summary>
    public float m_intervalTime = 0.5f;

    /// <summary>The poses by value; the last sprite of each is the neutral pose.</summary>
    public Sprite?[] m_clownSprite = [], m_childSprite = [];

    public Image? m_clownImage, m_childImage;

    /// <summary>The lights' looks: <see cref="LightOff"/>, <see cref="LightWon"/>, <see cref="LightFlash"/>.</summary>
    public Sprite?[] m_lightSprite = [];

    /// <summary>The progress lights; [0] lights up after the first right round.</summary>
    public Image?[] m_lightImage = [];

    /// <summary>The cover over the buttons that takes the touches while the clown or the child performs.</summary>
    public Image? m_touchImage;

    [NonSerialized] public Sequence? seqClown, seqChild;

    /// <summary>The pop-up's opening; the child stands neutral.</summary>
    [Bindable]
    public override void Open()
    {
        base.Open();
        Neutral(m_childImage, m_childSprite);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_state = StateClownType.StateClownTypeStart;
    }

    /// <summary>
    /// The start control: a new round while idle (ignored during a performance or the player's
    /// turn): six poses drawn, the entries restart, the clown performs.
    /// </summary>
    [Bindable]
    public void StarGame()
    {
        if (m_state != StateClownType.StateClownTypeStart) return;
        m_isChildAction = false;
        MemoryRound.Draw(RandomSource.Shared, m_Key);
        if (m_MyKey.Length != m_Key.Length) m_MyKey = new int[m_Key.Length];
        m_childIndex = 0;
        m_state = StateClownType.StateClownTypeClown;
        ClownAction();
    }

    /// <summary>A pose button: on the player's turn its pose is entered; the last entry starts the child's replay.</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (!MemoryRound.TakesPress(m_state, m_isChildAction, m_childIndex, m_Key.Length)) return;
        PlayTouchSound();
        m_MyKey[m_childIndex] = index;
        if (m_childIndex == m_Key.Length - 1) ChildAction();
        else m_childIndex++;
    }

    /// <summary>The HUD's reset: the replay stopped, the run back to none right, a new round at once, every light off.</summary>
    [Bindable]
    public override void LockReset()
    {
        StopSequence(ref seqChild);
        m_Lock.CutShort();
        Neutral(m_childImage, m_childSprite);
        m_completeCount = 0;
        m_state = StateClownType.StateClownTypeStart;
        StarGame();
        SetLights(LightOff);
    }

    /// <summary>The close, then the child's replay stops (the cover stays as it was; the HUD's reset frees the game).</summary>
    public override void Close()
    {
        base.Close();
        StopSequence(ref seqChild);
    }

    /// <summary>The clown's six poses with the cover up; then the player's turn.</summary>
    private void ClownAction()
    {
        StopSequence(ref seqClown);
        SetCover(true);
        seqClown = Perform(m_clownImage, m_clownSprite, m_Key, () =>
        {
            m_state = StateClownType.StateClownTypeChild;
            SetCover(false);
        });
    }

    /// <summary>The child replays the entries with the cover up; then the judge.</summary>
    private void ChildAction()
    {
        m_isChildAction = true;
        StopSequence(ref seqChild);
        SetCover(true);
        seqChild = Perform(m_childImage, m_childSprite, m_MyKey, Judge);
    }

    private void Judge()
    {
        SetCover(false);
        switch (MemoryRound.Judge(m_Key, m_MyKey, m_completeCount))
        {
            case MemoryRound.Verdict.Wrong:
                Flash();
                m_completeCount = 0;
                m_state = StateClownType.StateClownTypeStart;
                DelayStart(NextRoundSeconds, StarGame);
                break;
            case MemoryRound.Verdict.Right:
                m_completeCount++;
                m_state = StateClownType.StateClownTypeStart;
                SetLight(0, LightWon);
                DelayStart(NextRoundSeconds, StarGame);
                break;
            default:
                LockOpen();
                break;
        }
    }

    /// <summary>Each value's pose for <see cref="m_intervalTime"/>, then the neutral pose as long; then <paramref name="end"/>.</summary>
    private Sequence Perform(Image? image, Sprite?[] poses, int[] values, Action end)
    {
        var sequence = new Sequence();
        foreach (int value in values.ToArray())
            sequence.ThenCall(() => Pose(image, poses, value)).Wait(m_intervalTime)
                .ThenCall(() => Neutral(image, poses)).Wait(m_intervalTime);
        return sequence.ThenCall(end);
    }

    /// <summary>Every light flashes twice and ends off (at once when the pop-up goes away first).</summary>
    private void Flash()
    {
        var flash = new Sequence()
            .ThenCall(() => SetLights(LightFlash)).Wait(FlashSeconds)
            .ThenCall(() => SetLights(LightOff)).Wait(FlashSeconds)
            .ThenCall(() => SetLights(LightFlash)).Wait(FlashSeconds);
        m_Lock.Run(flash, () => SetLights(LightOff));
    }

    private static void StopSequence(ref Sequence? sequence)
    {
        if (sequence != null && sequence.IsAlive) sequence.Kill();
        sequence = null;
    }

    private void SetCover(bool catches)
    {
        if (m_touchImage != null) m_touchImage.RaycastTarget = catches;
    }

    private static void Pose(Image? image, Sprite?[] poses, int value)
    {
        // The last picture is the neutral pose, never a value's.
        if (image != null && value >= 0 && value < poses.Length - 1) image.Sprite = poses[value];
    }

    private static void Neutral(Image? image, Sprite?[] poses)
    {
        if (image != null && poses.Length > 0) image.Sprite = poses[^1];
    }

    private void SetLights(int look)
    {
        for (int i = 0; i < m_lightImage.Length; i++) SetLight(i, look);
    }

    private void SetLight(int light, int look)
    {
        var image = light < m_lightImage.Length ? m_lightImage[light] : null;
        if (image != null && look < m_lightSprite.Length) image.Sprite = m_lightSprite[look];
    }
}
