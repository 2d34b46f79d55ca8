using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// Pictures on the triggers in a wrong order: tap one to choose it (grey), tap another to swap the
/// two. With <see cref="isRandom"/> each set-up deals the answer's values afresh, never (within
/// <see cref="LockBase.MaxDraws"/> deals) as the answer itself; a reset returns that deal. The
/// answer is tested after every tap.
/// </summary>
public class ChooseExchangeLock : LockBase
{
    public Sprite?[] m_Sprites = [];

    /// <summary>The trigger images, one per position.</summary>
    public Image?[] m_chooseImage = [];

    /// <summary>The chosen position; -1 none.</summary>
    public int chooseIndex = -1;

    /// <summary>Each set-up deals a new start.</summary>
    public bool isRandom = true;

    /// <summary>Nothing chosen, the deal, the pictures, the deal kept for the reset, then the wiring.</summary>
    public override void CloseInit()
    {
        chooseIndex = -1;
        if (isRandom) RandomKey();
        SwapChoice.DrawAll(m_Sprites, m_chooseImage, m_MyKey, nativeSize: false);
        m_InitKey = [.. m_MyKey];
        base.CloseInit();
    }

    /// <summary>The answer in every picture, then the base's solved look.</summary>
    public override void OpenInit()
    {
        SwapChoice.DrawAll(m_Sprites, m_chooseImage, m_Key, nativeSize: false);
        base.OpenInit();
    }

    /// <summary>
    /// Deals the answer's values into the entry in a random order until it differs from the answer;
    /// an answer that no order differs from (one value repeated) takes the last deal, with a warning.
    /// </summary>
    public new void RandomKey()
    {
        for (int deal = 1; ; deal++)
        {
            m_MyKey = GetNotRandomAssignment(m_Key);
            if (!GridMath.Matches(m_MyKey, m_Key) || m_Key.Length == 0) return;
            if (deal >= MaxDraws)
            {
                EngineLog.Warning("The deal of " + m_OpreationName + " still equals its answer after " + MaxDraws.ToString(CultureInfo.InvariantCulture) + " deals; the last one is kept");
                return;
            }
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (SwapChoice.Tap(ref chooseIndex, index, m_chooseImage, out int first) == SwapChoice.Outcome.Swap)
        {
            var a = SwapChoice.At(m_chooseImage, first);
            var b = SwapChoice.At(m_chooseImage, index);
            if (a != null && b != null) (a.Sprite, b.Sprite) = (b.Sprite, a.Sprite);
            SwapChoice.Exchange(m_MyKey, first, index);
        }
        if (GridMath.Matches(m_MyKey, m_Key)) LockOpen();
    }

    /// <summary>Every picture shows the answer, then the base's success path.</summary>
    public override void LockOpen()
    {
        if (MayOpen()) SwapChoice.DrawAll(m_Sprites, m_chooseImage, m_Key, nativeSize: false);
        base.LockOpen();
    }

    public override void LockReset()
    {
        SwapChoice.Drop(ref chooseIndex, m_chooseImage);
        m_MyKey = [.. m_InitKey];
        SwapChoice.DrawAll(m_Sprites, m_chooseImage, m_MyKey, nativeSize: false);
        base.LockReset();
    }
}
