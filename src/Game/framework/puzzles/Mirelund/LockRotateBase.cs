using Engine;

namespace Mirelund;

/// <summary>
/// The rotate lock: trigger i turns picture i of <see cref="m_moveTrans"/>, and entry i of the
/// second set <see cref="m_MainMoveTrans"/> along with it, by <see cref="m_Power"/> degrees, one of
/// the lock's <see cref="LockBase.m_MaxKey"/> positions (-360 / N when <see cref="m_IsObey"/>, else
/// +360 / N); it opens when every picture shows its target. A press first finishes the picture's
/// running turn. Visits and the reset start every picture on its start position at once.
/// </summary>
public class LockRotateBase : LockBase
{
    /// <summary>The pictures the triggers turn (not the triggers themselves).</summary>
    public Transform?[] m_moveTrans = [];

    /// <summary>A second set: entry i turns with picture i.</summary>
    public Transform?[] m_MainMoveTrans = [];

    /// <summary>True: clockwise steps (-360 / N); false: anticlockwise.</summary>
    public bool m_IsObey = true;

    /// <summary>The step in degrees; 0 without positions.</summary>
    public int m_Power;

    /// <summary>The step from N and the direction, then the model's set-up.</summary>
    public override void Init(string[] itemName)
    {
        m_Power = m_MaxKey < 1 ? 0 : (m_IsObey ? -360 : 360) / m_MaxKey;
        base.Init(itemName);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        InitRotate();
    }

    /// <summary>The solved look: both sets on the answer's angles.</summary>
    public override void OpenInit()
    {
        base.OpenInit();
        TurnTo(m_Key);
    }

    /// <summary>The entry on its start positions and both sets on their angles at once.</summary>
    public void InitRotate()
    {
        for (int i = 0; i < m_MyKey.Length && i < m_InitKey.Length; i++) m_MyKey[i] = m_InitKey[i];
        TurnTo(m_MyKey);
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (m_MaxKey < 1)
        {
            EngineLog.Warning("The rotate lock " + m_OpreationName + " has " + m_MaxKey + " positions; the tap is ignored");
            return;
        }
        if (index < 0 || index >= m_MyKey.Length) return;
        m_MyKey[index] = GridMath.Next(m_MyKey[index], m_MaxKey);
        Turn(At(m_moveTrans, index));
        Turn(At(m_MainMoveTrans, index));
        if (GridMath.Matches(m_MyKey, m_Key)) LockOpen();
    }

    /// <summary>Both sets on the answer's angles (a skip also sets the entry to it) before the model's solve.</summary>
    public override void LockOpen()
    {
        if (!MayOpen()) return;
        if (m_IsSkip) MyKeyEqualKey();
        TurnTo(m_Key);
        base.LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        InitRotate();
    }

    private void Turn(Transform? picture)
    {
        if (picture == null) return;
        picture.CompleteTweens(withCallbacks: true);
        RotateLock.TurnBy(picture, m_Power);
    }

    // Every picture of both sets with its turns finished and its angle at position x step.
    private void TurnTo(int[] positions)
    {
        foreach (var set in new[] { m_moveTrans, m_MainMoveTrans })
            for (int i = 0; i < set.Length && i < positions.Length; i++)
            {
                var picture = set[i];
                if (picture == null) continue;
                picture.CompleteTweens(withCallbacks: true);
                picture.LocalRotationZ = positions[i] * m_Power;
            }
    }

    private static Transform? At(Transform?[] set, int index) => index < set.Length ? set[index] : null;
}
