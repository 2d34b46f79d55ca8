using Engine;

namespace tolvann;

/// <summary>
/// The rainy study's book: a page lying on one side turns over to the other in two short steps
/// through its mid-turn pictures; a turn still running is completed before the next begins. The
/// pages are not saved.
/// </summary>
public class M10Book : BagPopBase
{
    public const float StepSeconds = 0.1f;

    public Image?[] m_LeftBookImages = [];
    public Image?[] m_RightBookImages = [];
    public Image?[] m_LeftScroolImages = [];
    public Image?[] m_RightScroolImages = [];

    [NonSerialized] public Sequence? m_Tweener;

    [Bindable]
    public void Btn_LeftPage(int page) => Turn(page, m_LeftBookImages, m_LeftScroolImages, m_RightScroolImages, m_RightBookImages);

    [Bindable]
    public void Btn_RightPage(int page) => Turn(page, m_RightBookImages, m_RightScroolImages, m_LeftScroolImages, m_LeftBookImages);

    /// <summary>Page <paramref name="page"/> from one side (its lying picture, its mid-turn near that side) to the other.</summary>
    private void Turn(int page, Image?[] from, Image?[] nearFrom, Image?[] nearTo, Image?[] to)
    {
        if (page < 0 || page >= from.Length) return;
        CloseUpKit.Sound(SoundName.effect_book);
        if (from[page] != null) from[page]!.RaycastTarget = false;
        if (m_Tweener != null && m_Tweener.IsPlaying) m_Tweener.Complete(true);
        var lying = from[page];
        var first = At(nearFrom, page);
        var second = At(nearTo, page);
        var landed = At(to, page);
        UiFade.Set(lying, 0f);
        UiFade.Set(first, 1f);
        m_Tweener = new Sequence()
            .CallAt(StepSeconds, () => { UiFade.Set(first, 0f); UiFade.Set(second, 1f); })
            .CallAt(2 * StepSeconds, () =>
            {
                UiFade.Set(second, 0f);
                UiFade.Set(landed, 1f);
                if (landed != null) landed.RaycastTarget = true;
            });
    }

    private static Image? At(Image?[] images, int page) => page < images.Length ? images[page] : null;
}
