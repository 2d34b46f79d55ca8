using Engine;

namespace Mirelund;

/// <summary>
/// The cargo tank: its pieces are pressed in an order, each moving to its target over 1 s; a full
/// row of presses opens when every position holds either answer's value (<see cref="PressOrder"/>),
/// else every piece goes back and the next press waits for them. Input is refused while a piece
/// moves. Not saved.
/// </summary>
public class M1SPCargoTankLock : LockBase
{
    public const float MoveSeconds = 1f, BackSeconds = 0.3f, LightSeconds = 0.5f;

    public Transform?[] m_MoveTrans = [];
    public Vector2[] m_MoveVector = [];
    [NonSerialized] public Vector2[] m_InitVector = [];
    public Image?[] m_LightImage = [];
    public int[] m_Key2 = [];
    [NonSerialized] public int m_TouchIndex;
    [NonSerialized] public bool m_IsMove;
    [NonSerialized] private readonly List<int> _presses = [];

    public override void RandomInit()
    {
        m_InitVector = [.. m_MoveTrans.Select(t => t == null ? Vector2.Zero : t.AnchoredPosition)];
        base.RandomInit();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        for (int i = 0; i < m_MoveTrans.Length; i++)
        {
            var piece = m_MoveTrans[i];
            if (piece != null && i < m_MoveVector.Length) piece.AnchoredPosition = m_MoveVector[i];
            var light = LockParts.At(m_LightImage, i);
            if (light != null) light.Color = light.Color.WithAlpha(1f);
        }
    }

    public override void CloseInit()
    {
        base.CloseInit();
        InitSprite();
    }

    public override void Open()
    {
        base.Open();
        if (!m_LockOpend && !m_IsMove && _presses.Count == 0) InitSprite();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_IsMove || m_LockOpend) return;
        m_IsMove = true;
        base.Btn_TriggerClick(index);
        var trigger = LockParts.At(m_Triggers, index);
        if (trigger != null) trigger.RaycastTarget = false;
        var light = LockParts.At(m_LightImage, index);
        if (light != null) light.FadeTo(1f, LightSeconds);
        var piece = LockParts.At(m_MoveTrans, index);
        if (piece == null || index >= m_MoveVector.Length) Pressed(index);
        else piece.AnchorMoveTo(m_MoveVector[index], MoveSeconds).WhenDone(() => Pressed(index));
    }

    private void Pressed(int index)
    {
        _presses.Add(index);
        if (m_TouchIndex < m_MyKey.Length) m_MyKey[m_TouchIndex] = index;
        m_TouchIndex++;
        if (_presses.Count < m_Key.Length)
        {
            m_IsMove = false;
            return;
        }
        if (PressOrder.Opens(_presses, m_Key, m_Key2))
        {
            m_IsMove = false;
            LockOpen();
        }
        else LoseAmin();
    }

    /// <summary>The wrong order: presses cleared, lights out, every piece back over 0.3 s; the next press waits for them.</summary>
    public void LoseAmin()
    {
        _presses.Clear();
        m_TouchIndex = 0;
        m_MyKey = [.. m_InitKey];
        foreach (var light in m_LightImage)
            if (light != null) light.FadeTo(0f, LightSeconds);
        SetTriggersTappable(true);
        m_IsMove = true;
        var moving = m_MoveTrans.Where(t => t != null).Count();
        if (moving == 0)
        {
            m_IsMove = false;
            return;
        }
        int back = 0;
        for (int i = 0; i < m_MoveTrans.Length; i++)
        {
            var piece = m_MoveTrans[i];
            if (piece == null) continue;
            piece.KillTweens(false);
            piece.AnchorMoveTo(i < m_InitVector.Length ? m_InitVector[i] : piece.AnchoredPosition, BackSeconds).WhenDone(() =>
            {
                if (++back == moving) m_IsMove = false;
            });
        }
    }

    /// <summary>Every piece at its start and every light out, at once.</summary>
    public void InitSprite()
    {
        for (int i = 0; i < m_MoveTrans.Length; i++)
        {
            var piece = m_MoveTrans[i];
            if (piece != null && i < m_InitVector.Length) piece.AnchoredPosition = m_InitVector[i];
        }
        foreach (var light in m_LightImage)
            if (light != null) light.Color = light.Color.WithAlpha(0f);
    }

    public override void LockReset()
    {
        if (m_IsMove) return;
        base.LockReset();
        LoseAmin();
    }

    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            foreach (var light in m_LightImage)
                if (light != null) light.FadeTo(1f, LightSeconds);
            for (int i = 0; i < m_MoveTrans.Length && i < m_MoveVector.Length; i++)
                if (m_MoveTrans[i] is var piece && piece != null) piece.AnchorMoveTo(m_MoveVector[i], MoveSeconds);
        }
        base.LockOpen();
    }

    /// <summary>The presses of the attempt so far.</summary>
    public IReadOnlyList<int> Presses => _presses;
}
