using Engine;

namespace Mirelund;

/// <summary>
/// Cables with plugs: each plug is dragged into a socket (<c>m_Key</c>[i] is plug i's). A plug
/// dropped at its own socket snaps in and stays; near no socket it goes back. At a wrong socket
/// it sparks ("Electric"), every plug goes back and the plugs take no drags for a second. All
/// plugs in their own sockets solve it. A plug moves 1.5 × the finger across and the finger's
/// movement at the UI's scale up and down, within its box.
/// </summary>
public class M1BCableLineLock : LockBase
{
    public const float Throw = 1.5f, SparkDrop = 60f, SparkSeconds = 1f;

    public M1BCableLineItem?[] m_Items = [];
    public Transform?[] m_ConnectTrans = [];
    public int m_ScopeX = 30;
    public int m_ScopeY = 30;
    [NonSerialized] public Vector2[] m_InitPoint = [];
    public Transform?[] m_LineTrans = [];
    public SceneObject? m_BloodSplatCritical2D;

    /// <summary>Not used.</summary>
    public SceneObject? m_ParticleSystem;

    [NonSerialized] public Transform? m_DragItemTrans;
    [NonSerialized] private bool _sparking;

    public override void Init(string[] itemName)
    {
        base.Init(itemName);
        m_InitPoint = [.. m_Items.Select(item => item == null ? Vector2.Zero : item.Transform.AnchoredPosition)];
        for (int i = 0; i < m_Items.Length; i++)
            if (m_Items[i] != null) m_Items[i]!.Init(this, i);
    }

    /// <summary>A plug may be dragged: unsolved, not busy, no spark, and the touch gate passes.</summary>
    public bool MayDrag => !m_LockOpend && !IsBusy && !m_Value && !_sparking && IsTouch();

    public void DragBegin(M1BCableLineItem item)
    {
        m_DragItemTrans = item.Transform;
        m_DragItemTrans.SetAsLastSibling();
    }

    /// <summary>Across 1.5 × <paramref name="dx"/>, up and down <paramref name="dy"/> at the UI's scale, kept in the plug's box; its cable follows.</summary>
    public void DragMove(M1BCableLineItem item, float dx, float dy)
    {
        var root = UIRoot.Instance;
        float scale = root != null && root.m_screenMovescale > 0f ? root.m_screenMovescale : 1f;
        var at = item.Transform.AnchoredPosition + new Vector2(dx * Throw, dy / scale);
        item.Transform.AnchoredPosition = new Vector2(Math.Clamp(at.x, item.m_MinPos.x, item.m_MaxPos.x), Math.Clamp(at.y, item.m_MinPos.y, item.m_MaxPos.y));
        if (item.m_drawLine != null) item.m_drawLine.m_IsMove = true;
    }

    public void DragEnd(M1BCableLineItem item)
    {
        PlayEffect("LineLink");
        if (IsConnect())
        {
            LockOpen();
            return;
        }
        int wrong = GetSparkIndex(item);
        if (wrong < 0)
        {
            int own = OwnSocket(item.m_Index);
            if (own >= 0 && At(item, own)) item.Transform.AnchoredPosition = m_ConnectTrans[own]!.AnchoredPosition;
            else Home(item.m_Index);
            return;
        }
        InitItems();
        CanTouch = false;
        _sparking = true;
        if (m_BloodSplatCritical2D != null)
        {
            m_BloodSplatCritical2D.Transform.AnchoredPosition = m_ConnectTrans[wrong]!.AnchoredPosition - new Vector2(0, SparkDrop);
            m_BloodSplatCritical2D.SetActive(true);
        }
        PlayEffect("Electric");
        DelayStart(SparkSeconds, () =>
        {
            if (m_BloodSplatCritical2D != null) m_BloodSplatCritical2D.SetActive(false);
            _sparking = false;
            CanTouch = true;
        });
    }

    private int OwnSocket(int plug) => plug < m_Key.Length ? m_Key[plug] : -1;

    private bool At(M1BCableLineItem item, int socket)
    {
        var s = SwapChoice.At(m_ConnectTrans, socket);
        if (s == null) return false;
        var d = item.Transform.AnchoredPosition - s.AnchoredPosition;
        return MathF.Abs(d.x) < m_ScopeX && MathF.Abs(d.y) < m_ScopeY;
    }

    private int FirstSocket(M1BCableLineItem item)
    {
        for (int s = 0; s < m_ConnectTrans.Length; s++)
            if (At(item, s)) return s;
        return -1;
    }

    /// <summary>Every plug at a socket, the first it is at its own.</summary>
    public bool IsConnect() => m_Items.Length > 0 && m_Items.All(item => item != null && FirstSocket(item) is int s && s >= 0 && s == OwnSocket(item.m_Index));

    /// <summary>The first socket the plug is at that is not its own; -1 none.</summary>
    public int GetSparkIndex(M1BCableLineItem item)
    {
        for (int s = 0; s < m_ConnectTrans.Length; s++)
            if (s != OwnSocket(item.m_Index) && At(item, s)) return s;
        return -1;
    }

    private void Home(int plug)
    {
        var item = SwapChoice.At(m_Items, plug);
        if (item == null) return;
        if (plug < m_InitPoint.Length) item.Transform.AnchoredPosition = m_InitPoint[plug];
        var line = SwapChoice.At(m_LineTrans, plug);
        if (line != null) line.LocalRotationZ = 0f;
    }

    /// <summary>Every plug back at its start, every cable's turn undone.</summary>
    public void InitItems()
    {
        for (int i = 0; i < m_Items.Length; i++) Home(i);
    }

    public override void LockReset()
    {
        InitItems();
        base.LockReset();
    }

    /// <summary>A skip puts every plug on its own socket, its cable following.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
            for (int i = 0; i < m_Items.Length; i++)
            {
                var item = m_Items[i];
                var socket = SwapChoice.At(m_ConnectTrans, OwnSocket(i));
                if (item == null || socket == null) continue;
                if (item.m_drawLine != null) item.m_drawLine.m_IsMove = true;
                item.Transform.AnchoredPosition = socket.AnchoredPosition;
            }
        base.LockOpen();
    }
}
