using Engine;

namespace Game02;

/// <summary>
/// Mission 2's pipes: each tap turns one pipe a step (a quarter of a turn for four positions);
/// the pipes are repaired when each stands at its key, or, for a straight pipe, at its key plus 2
/// (half a turn looks the same). The solve, by play or by the paid skip, switches the skip off,
/// lets the water flow in picture by picture and opens the lock; the skip does nothing once
/// solving has begun, so it never takes gold for a solved puzzle.
/// </summary>
public class WaterPipelineLock : LockRotateBase
{
    /// <summary>Each flow picture fades in this long, one after another.</summary>
    public const float FlowSeconds = 0.1f;

    /// <summary>Per pipe: a straight pipe is also right at its key plus 2.</summary>
    public bool[] isStraightPipe = [];

    /// <summary>The paid skip.</summary>
    public Button? m_breakButton;

    /// <summary>The water pictures along the pipes, faded in on the solve.</summary>
    public Image?[] m_flowImage = [];

    [NonSerialized] private bool _solving;

    /// <summary>True once the pipes are solved or solving (by play or skip).</summary>
    public bool Solving => _solving || m_LockOpend;

    /// <summary>Whether one pipe at <paramref name="position"/> is right for its key.</summary>
    public static bool IsRight(int position, int key, bool straight) => position == key || (straight && position == key + 2);

    /// <summary>Whether every pipe with a key is right.</summary>
    public static bool AllRight(int[] positions, int[] keys, bool[] straight)
    {
        for (int i = 0; i < keys.Length; i++)
            if (i >= positions.Length || !IsRight(positions[i], keys[i], i < straight.Length && straight[i])) return false;
        return true;
    }

    public override void OpenInit()
    {
        HideBreak();
        base.OpenInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (Solving) return;
        var pipes = m_Puzzle;
        if (index >= 0 && index < pipes.m_MyKey.Length) pipes.m_MyKey[index] = GridMath.Next(pipes.m_MyKey[index], pipes.m_MaxKey);
        CopyServices.Shared.PlayEffect(SoundName.button);
        var picture = index >= 0 && index < pipes.m_Trans.Length ? pipes.m_Trans[index] : null;
        if (picture != null) RotateLock.TurnBy(picture, pipes.m_Power);
        if (AllRight(pipes.m_MyKey, pipes.m_Key, isStraightPipe)) Flow();
    }

    /// <summary>The paid skip: 2 gold (the first skip price), every pipe turned to its key, the flow, the open; nothing once solving has begun.</summary>
    [Bindable]
    public void SwitchBreak()
    {
        if (Solving) return;
        if (!PaidSkip.TryPay(GameDataManager.breakGold[0])) return;
        var pipes = m_Puzzle;
        pipes.m_Power = GridMath.Power(pipes.m_MaxKey);
        for (int i = 0; i < pipes.m_Key.Length && i < pipes.m_Trans.Length; i++)
        {
            var picture = pipes.m_Trans[i];
            if (picture == null) continue;
            picture.CompleteTweens(withCallbacks: false);
            picture.LocalRotationZ = 0f;
            if (i < pipes.m_MyKey.Length) pipes.m_MyKey[i] = pipes.m_Key[i];
            RotateLock.TurnBy(picture, pipes.m_Key[i] * pipes.m_Power);
        }
        Flow();
    }

    /// <summary>Triggers off, the skip off, the flow pictures in one after another, then the open.</summary>
    private void Flow()
    {
        _solving = true;
        HideBreak();
        m_Lock.SetTappable(false);
        var flow = new Sequence();
        foreach (var image in m_flowImage)
            if (image != null) flow.Then(image.FadeTo(1f, FlowSeconds));
        flow.ThenCall(() =>
        {
            if (!IsAlive) return;
            _solving = false;
            LockOpen();
        });
    }

    private void HideBreak()
    {
        if (m_breakButton != null) m_breakButton.GameObject.SetActive(false);
    }
}
