using Engine;

namespace Veskaro;

/// <summary>
/// The gem rings of scene 60 (<see cref="GemRings"/>): three overlapping rings of six gem
/// positions, neighbours sharing two. Triggers 0/1 turn ring 0 clockwise/anticlockwise, 2/3 ring
/// 1, 4/5 ring 2, by 60 degrees in 0.2 s, carrying the gems on its positions; taps during a turn
/// are dropped. The values follow at once, so the last turn solves before it has ended.
/// </summary>
public class VkWRRotateClockwiseLock : LockBase
{
    public const float TurnSeconds = 0.2f;

    /// <summary>The three rings.</summary>
    public Transform?[] m_Circle = [];

    /// <summary>Each ring's positions in the order a clockwise turn advances them.</summary>
    public int[] hexagonDot1 = [], hexagonDot2 = [], hexagonDot3 = [];

    /// <summary>The gems by position: the template's, then the gem now on each.</summary>
    public Transform?[] m_Gem = [];

    /// <summary>The gems' parent while no ring carries them.</summary>
    public Transform? m_gemObject;

    /// <summary>The value on each position (permuted with the gems), and the target.</summary>
    public int[] m_MyKey = [], m_Key = [];

    [NonSerialized] public int[] m_initKey = [];
    [NonSerialized] public Transform?[] m_GemStart = [];
    [NonSerialized] public Vector3[] m_ballPoint = [];
    [NonSerialized] public float RotateEuler = 60f;

    /// <summary>A turn is animating.</summary>
    [NonSerialized] public bool isMove;

    [NonSerialized] public GemRings? m_Rings;

    public override void CloseInit()
    {
        base.CloseInit();
        m_initKey = [.. m_MyKey];
        m_ballPoint = [.. m_Gem.Select(g => g == null ? Vector3.Zero : g.LocalPosition)];
        m_GemStart = [.. m_Gem];
        m_Rings = new GemRings([hexagonDot1, hexagonDot2, hexagonDot3], m_MyKey);
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (index < 0 || index > 5) return;
        RotateCircle(index / 2, index % 2 == 0);
    }

    /// <summary>Turns ring <paramref name="ring"/> one place, animated; the values and the gems follow at once, then the target is checked.</summary>
    public void RotateCircle(int ring, bool clockwise)
    {
        var circle = ring < m_Circle.Length ? m_Circle[ring] : null;
        if (isMove || m_LockOpend || m_Rings == null || circle == null) return;
        PlayButtonSound();
        isMove = true;
        GemRings.Carry(circle, m_gemObject, m_Gem, m_Rings.Positions(ring));
        float target = circle.LocalRotationZ + (clockwise ? -RotateEuler : RotateEuler);
        circle.LocalRotateTo(new Vector3(0, 0, target), TurnSeconds, RotateMode.Beyond360).Eased(Ease.Linear).WhenDone(() => isMove = false);
        m_Rings.Turn(ring, clockwise);
        m_MyKey = [.. m_Rings.Values];
        m_Gem = [.. m_Rings.Gems.Select(g => g < m_GemStart.Length ? m_GemStart[g] : null)];
        if (m_MyKey.SequenceEqual(m_Key)) LockOpen();
    }

    [Bindable]
    public override void LockReset()
    {
        isMove = false;
        foreach (var circle in m_Circle)
        {
            if (circle == null) continue;
            circle.CompleteTweens(withCallbacks: false);
            circle.LocalRotationZ = 0f;
        }
        for (int i = 0; i < m_GemStart.Length; i++)
        {
            var gem = m_GemStart[i];
            if (gem == null) continue;
            if (m_gemObject != null) gem.SetParent(m_gemObject, keepWorld: false);
            gem.SetAsLastSibling();
            gem.LocalPosition = m_ballPoint[i];
            gem.LocalRotationZ = 0f;
        }
        m_Gem = [.. m_GemStart];
        m_MyKey = [.. m_initKey];
        m_Rings = new GemRings([hexagonDot1, hexagonDot2, hexagonDot3], m_MyKey);
    }
}
