using Engine;

namespace Mirelund;

/// <summary>
/// A carved stone of pictures: tap one to choose it (grey), then one of the pictures its row of
/// <see cref="m_MoveArrays"/> allows to exchange the two. A tap on a picture that is not allowed
/// changes nothing, the chosen one included: only an exchange or a reset drops the choice. The
/// answer is tested after every tap.
/// </summary>
public class M2CarvedStoneLock : PictureSwapLock
{
    /// <summary>Per position, the positions its picture may exchange with.</summary>
    public CustomArrays[] m_MoveArrays = [];

    /// <summary>The chosen position; -1 none.</summary>
    public int m_ChooseIndex = -1;

    /// <summary>A picture is chosen and <paramref name="index"/> stands in its row of <see cref="m_MoveArrays"/>.</summary>
    public bool IsMove(int index) => m_ChooseIndex >= 0 && SwapChoice.At(m_MoveArrays, m_ChooseIndex) is { } row && row.Array.Contains(index);

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (SwapChoice.Tap(ref m_ChooseIndex, index, m_SpriteImage, out int first, (_, tapped) => IsMove(tapped), tapAgainDrops: false) == SwapChoice.Outcome.Swap)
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
