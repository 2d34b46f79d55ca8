using Engine;

namespace Mirelund;

/// <summary>
/// Bricks in the arrangement <see cref="key"/>: tap one to choose it (grey), tap another to swap
/// the two; every tap redraws the bricks at native size and tests them against
/// <see cref="TrueKey"/> (an empty one opens at the first tap). The reset returns the arrangement
/// of the set-up without the base's reset (no tap count, no sound).
/// </summary>
public class LockExchangeBrick : LockBase
{
    /// <summary>The arrangement, changed in memory by play.</summary>
    public int[] key = [];

    /// <summary>The answer.</summary>
    public int[] TrueKey = [];

    /// <summary>The arrangement of the set-up.</summary>
    public int[] ResetKey = [];

    /// <summary>The value in hand during a swap.</summary>
    [NonSerialized] public int MidKey;

    public Sprite?[] m_Sprites = [];

    /// <summary>The brick images, one per position (the triggers).</summary>
    public Image?[] m_Image = [];

    /// <summary>The chosen brick; -1 none.</summary>
    public int m_NowSelect = -1;

    public override void CloseInit()
    {
        ResetKey = [.. key];
        SwapChoice.Tint(m_Image, 0, Color.White);
        SwapChoice.DrawAll(m_Sprites, m_Image, key, nativeSize: false);
        base.CloseInit();
    }

    public override void OpenInit()
    {
        SwapChoice.DrawAll(m_Sprites, m_Image, TrueKey, nativeSize: true);
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (SwapChoice.Tap(ref m_NowSelect, index, m_Image, out int first) == SwapChoice.Outcome.Swap && first < key.Length && index < key.Length)
        {
            MidKey = key[first];
            key[first] = key[index];
            key[index] = MidKey;
        }
        SwapChoice.DrawAll(m_Sprites, m_Image, key, nativeSize: true);
        if (Reached()) LockOpen();
    }

    // Every position of the answer holds its value (an empty answer is reached at once).
    private bool Reached()
    {
        for (int i = 0; i < TrueKey.Length; i++)
            if (i >= key.Length || key[i] != TrueKey[i]) return false;
        return true;
    }

    public override void LockReset()
    {
        m_NowSelect = -1;
        key = [.. ResetKey];
        foreach (var brick in m_Image)
            if (brick != null) brick.Color = Color.White;
        SwapChoice.DrawAll(m_Sprites, m_Image, key, nativeSize: false);
    }
}
