using Engine;

namespace Mirelund;

/// <summary>
/// Murals in a ring on a turning disc: trigger 0 turns it two places (0.2 s) and advances the
/// pointer by two, trigger 1 turns it three places back (0.3 s), and any further trigger exchanges
/// the mural under the pointer with the one opposite. Taps while the disc turns are neither counted
/// nor acted on. The answer is tested after every tap.
/// </summary>
public class M2MainHallMuralsLock : PictureSwapLock
{
    public const float TwoStepSeconds = 0.2f, ThreeStepSeconds = 0.3f;

    /// <summary>The disc.</summary>
    public Transform? m_RotateTrans;

    /// <summary>The position under the disc's marker.</summary>
    [NonSerialized] public int m_CurrentIndex;

    /// <summary>The disc's step in degrees: -360 / the number of positions.</summary>
    [NonSerialized] public int m_Power;

    /// <summary>The disc is turning.</summary>
    [NonSerialized] public bool m_IsMove;

    /// <summary>The step from the scene's number of positions, then the picture model's set-up.</summary>
    public override void Init(string[] itemName)
    {
        m_Power = GridMath.Power(m_MaxKey);
        base.Init(itemName);
    }

    /// <summary>The pointer after trigger 0: two places on.</summary>
    public static int StepTwo(int pointer, int count) => count < 1 ? 0 : ((pointer + 1) % count + 1) % count;

    /// <summary>The pointer after trigger 1: three places back, wrapping below 0.</summary>
    public static int StepBackThree(int pointer, int count)
    {
        for (int i = 0; i < 3; i++)
            if (--pointer < 0) pointer = count - 1;
        return pointer;
    }

    /// <summary>The position opposite <paramref name="pointer"/>.</summary>
    public static int Opposite(int pointer, int count) => count < 1 ? 0 : (pointer + count / 2) % count;

    public override void Btn_TriggerClick(int index)
    {
        if (m_IsMove) return;
        base.Btn_TriggerClick(index);
        int count = m_MaxKey;
        if (index == 0)
        {
            m_CurrentIndex = StepTwo(m_CurrentIndex, count);
            Turn(2 * m_Power, TwoStepSeconds);
        }
        else if (index == 1)
        {
            m_CurrentIndex = StepBackThree(m_CurrentIndex, count);
            Turn(-3 * m_Power, ThreeStepSeconds);
        }
        else ExchangePictures(m_CurrentIndex, Opposite(m_CurrentIndex, count));
        TestAnswer();
    }

    // The disc turns by degrees added to its local z; taps wait until it stops.
    private void Turn(float degrees, float seconds)
    {
        if (m_RotateTrans == null) return;
        m_IsMove = true;
        RotateLock.TurnBy(m_RotateTrans, degrees, seconds).WhenDone(() => m_IsMove = false);
    }

    /// <summary>The base's reset, the disc's turn finished and undone, the pointer on 0, the start arrangement.</summary>
    public override void LockReset()
    {
        base.LockReset();
        m_IsMove = false;
        if (m_RotateTrans != null)
        {
            m_RotateTrans.CompleteTweens(withCallbacks: true);
            m_RotateTrans.LocalRotationZ = 0f;
        }
        m_CurrentIndex = 0;
        InitSprite();
    }
}
