using Engine;

namespace Mirelund;

/// <summary>
/// A flag in rows of <see cref="m_Row"/> stripes: tap a stripe to choose it (grey), tap another of
/// the same row to swap the two; a stripe of another row takes the choice instead. The first
/// stripe of each row takes no taps. The mirrors keep their set-up look while the stripes swap.
/// The answer is tested after every tap.
/// </summary>
public class FlagLock : PictureSwapLock
{
    /// <summary>Stripes per row (fixed).</summary>
    public int m_Row = 5;

    /// <summary>The chosen stripe; -1 none.</summary>
    public int m_ChooseIndex = -1;

    /// <summary>The entry is one value per trigger; then the picture model's set-up.</summary>
    public override void Init(string[] itemName)
    {
        if (m_MyKey.Length != m_Triggers.Length) Array.Resize(ref m_MyKey, m_Triggers.Length);
        m_MyKeyLenght = m_Triggers.Length;
        base.Init(itemName);
    }

    /// <summary>The pictures and mirrors, the wiring, then the first stripe of every row dead.</summary>
    public override void CloseInit()
    {
        base.CloseInit();
        for (int i = 0; i < m_Triggers.Length; i += Math.Max(1, m_Row))
        {
            var trigger = m_Triggers[i];
            if (trigger != null) trigger.RaycastTarget = false;
        }
    }

    /// <summary>Stripe <paramref name="index"/> lies in the chosen stripe's row (no caller).</summary>
    public bool IsMove(int index) => m_ChooseIndex >= 0 && SameRow(m_ChooseIndex, index);

    private bool SameRow(int a, int b) => m_Row > 0 && a / m_Row == b / m_Row;

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (SwapChoice.Tap(ref m_ChooseIndex, index, m_SpriteImage, out int first, SameRow, refusalMoves: true) == SwapChoice.Outcome.Swap)
            ExchangePictures(first, index);
        TestAnswer();
    }

    public override void LockReset()
    {
        base.LockReset();
        SwapChoice.Drop(ref m_ChooseIndex, m_SpriteImage);
        InitSprite();
    }
}
