/*
 * Runs a swap puzzle in which the pictures never move: m_MyKey holds the book number for each
 * slot, and a swap exchanges two entries and redraws those two slots. CloseInit draws the unsolved
 * shelf and OpenInit the solved one. Taps reach Btn_BookSelect, which calls LockOpen once the
 * joined numbers equal m_Key. LockOpen turns on the score's trigger, and Btn_GetMusic then saves
 * the flag that OpenInit reads to decide whether the score is still there.
 */
using Engine;

namespace tolvann;

/// <summary>
/// The map room's bookshelf: 28 shuffled books swapped two at a time (the first tapped greys)
/// until book k stands in slot k; then the compartment with the music score opens. Taking the
/// score ends the painting's use. The order lives as long as the scene object.
/// </summary>
public class Pop11_BookShelf : LockBase
{
    public const string Music = "M11Music", Painting = "M11Paint", TakeMusic = "GetM11Music";
    public const int MusicStep = 92, Books = 28, None = -1;

    /// <summary>
    /// Index is the slot, value the book in it: slot 0 starts with book 6 and slot 6 with book 0,
    /// so swapping those two slots places both books.
    /// </summary>
    public static readonly int[] StartOrder = [6, 24, 10, 14, 26, 17, 0, 19, 8, 27, 2, 11, 25, 18, 3, 20, 22, 5, 15, 7, 13, 21, 16, 23, 1, 12, 9, 4];

    public static readonly string m_Key = string.Concat(Enumerable.Range(0, Books));

    public Image?[] m_BookImages = new Image?[Books];
    public Sprite?[] m_BookSprites = new Sprite?[Books];
    public Image? m_MusicImage;
    public Image? m_MusicTrigger;
    public Image? m_MusicOpen;
    public SceneObject? m_SkipGo;

    /// <summary>
    /// The spread makes a copy, so swaps leave the shared StartOrder untouched and a new object
    /// starts from it again.
    /// </summary>
    [NonSerialized] public int[] m_MyKey = [.. StartOrder];
    /// <summary>
    /// A slot index, not a book number; None while no book is grey.
    /// </summary>
    [NonSerialized] public int m_NowSelect = None;

    public override void CloseInit()
    {
        for (int i = 0; i < m_BookImages.Length && i < m_MyKey.Length; i++) Picture(i, m_MyKey[i]);
    }

    [Bindable]
    public void Btn_BookSelect(int slot)
    {
        if (m_LockOpen || slot < 0 || slot >= m_MyKey.Length) return;
        if (m_NowSelect == None)
        {
            m_NowSelect = slot;
            Tint(slot, Color.Grey);
            return;
        }
        int first = m_NowSelect;
        Tint(first, Color.White);
        m_NowSelect = None;
        // A second tap on the same slot only cancels the choice, as the tint and selection are
        // already cleared.
        if (first == slot) return;
        (m_MyKey[first], m_MyKey[slot]) = (m_MyKey[slot], m_MyKey[first]);
        Picture(first, m_MyKey[first]);
        Picture(slot, m_MyKey[slot]);
        if (string.Concat(m_MyKey) == m_Key) LockOpen();
    }

    public override void LockOpen()
    {
        base.LockOpen();
        for (int i = 0; i < m_BookImages.Length; i++)
        {
            // Draws book i in slot i without reading m_MyKey, and the white tint clears any grey
            // left by a selection.
            Picture(i, i);
            Tint(i, Color.White);
            if (m_BookImages[i] != null) m_BookImages[i]!.RaycastTarget = false;
        }
        if (m_MusicTrigger != null) m_MusicTrigger.RaycastTarget = true;
        m_MusicImage.Show(1f);
        m_MusicOpen.Show(1f);
        if (m_SkipGo != null) m_SkipGo.SetActive(false);
    }

    public override void OpenInit()
    {
        for (int i = 0; i < m_BookImages.Length; i++)
        {
            Picture(i, i);
            if (m_BookImages[i] != null) m_BookImages[i]!.RaycastTarget = false;
        }
        // The compartment shows open either way; the score and its trigger return only while
        // TakeMusic is not saved.
        if (!CloseUpKit.Done(TakeMusic))
        {
            if (m_MusicTrigger != null) m_MusicTrigger.RaycastTarget = true;
            m_MusicImage.Visiable();
        }
        m_MusicOpen.Visiable();
        if (m_SkipGo != null) m_SkipGo.SetActive(false);
    }

    /// <summary>The score's tap: it goes into the bag and the painting's part is over.</summary>
    [Bindable]
    public void Btn_GetMusic()
    {
        if (!CloseUpKit.Exists(Music)) return;
        CloseUpKit.Delete(Painting);
        CloseUpKit.Step(MusicStep);
        CloseUpKit.Save(TakeMusic);
        CloseUpKit.Give(Music);
        m_MusicImage.Hide(1f);
        if (m_MusicTrigger != null) m_MusicTrigger.RaycastTarget = false;
    }

    private void Picture(int slot, int book)
    {
        var image = slot < m_BookImages.Length ? m_BookImages[slot] : null;
        // A book number beyond the sprite list leaves the slot's current picture in place.
        if (image != null && book < m_BookSprites.Length) image.Sprite = m_BookSprites[book];
    }

    private void Tint(int slot, Color colour)
    {
        var image = slot < m_BookImages.Length ? m_BookImages[slot] : null;
        if (image != null) image.Color = colour;
    }
}
