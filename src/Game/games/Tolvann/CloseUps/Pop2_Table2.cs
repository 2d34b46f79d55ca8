/*
 * Runs a two-place puzzle whose state is m_MyKey: each slot holds a piece index or Empty and is
 * written to the save whenever it changes. Init rebuilds the pictures from those saved numbers,
 * then Btn_SetChess empties or fills one place per tap and checks the arrangement after each piece
 * laid. A match locks the board and shows the paper, which Btn_GetPaper hands over. Opened and
 * TakePaper are separate flags, so a solved board whose paper was not taken shows it again on the
 * next Init.
 */
using Engine;

namespace tolvann;

/// <summary>
/// The courtyard's chessboard: two places each take the white or the black piece (and give it back
/// on a second tap); the black in place 0 with the white in place 1 uncovers a paper.
/// </summary>
public class Pop2_Table2 : PopBase
{
    public const string PlacePrefix = "SetM2Table2Chess", Opened = "OpenM2Table2", TakePaper = "GetM2Table2Paper", Paper = "M2Table2Paper";
    public const int Empty = -1, BlackFirstStep = 63, PaperStep = 68;

    /// <summary>The two places.</summary>
    public Image?[] m_ChessImages = new Image?[2];
    public Image? m_PaperImage;
    public Image? m_FloatingTrigger;

    /// <summary>The pieces' pictures: 0 white, 1 black.</summary>
    public Sprite?[] m_ChessSprites = new Sprite?[2];

    /// <summary>
    /// The index here is the value saved per place, the index into m_ChessSprites and the digit in
    /// m_Key, so reordering the names breaks all three.
    /// </summary>
    [NonSerialized] public string[] m_ItemNemas = ["M3WhiteChess", "M3BlackChess"];
    [NonSerialized] public int[] m_MyKey = [Empty, Empty];
    /// <summary>
    /// One digit per place in order: black (1) in place 0, then white (0) in place 1.
    /// </summary>
    [NonSerialized] public string m_Key = "10";
    [NonSerialized] public Window_Bag? m_Bag;

    public static string PlaceKey(int place) => PlacePrefix + place.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public override void Init(List<string> paramters)
    {
        base.Init(paramters);
        m_Bag = CloseUpKit.Bag;
        for (int p = 0; p < m_MyKey.Length; p++)
        {
            m_MyKey[p] = CloseUpKit.Number(PlaceKey(p), Empty);
            // Skipping Empty also keeps -1 from being used as a sprite index below.
            if (m_MyKey[p] == Empty) continue;
            var place = m_ChessImages[p];
            if (place == null) continue;
            place.Sprite = m_ChessSprites[m_MyKey[p]];
            place.Visiable();
        }
        if (!CloseUpKit.Done(Opened)) return;
        StopTouches();
        if (!CloseUpKit.Done(TakePaper)) m_PaperImage.Visiable(true);
    }

    [Bindable]
    public void Btn_SetChess(int place)
    {
        if (place < 0 || place >= m_MyKey.Length) return;
        var image = m_ChessImages[place];
        if (m_MyKey[place] != Empty)
        {
            CloseUpKit.Give(m_ItemNemas[m_MyKey[place]]);
            CloseUpKit.Sound(SoundName.effect_movechess);
            m_MyKey[place] = Empty;
            CloseUpKit.SaveNumber(PlaceKey(place), Empty);
            image.Hide(UiFade.Seconds);
            return;
        }
        // Finds which piece is selected in the bag; -1 means neither, and the tap does nothing.
        int value = Array.FindIndex(m_ItemNemas, CloseUpKit.Selected);
        if (value < 0) return;
        if (value == 1 && place == 0) CloseUpKit.Step(BlackFirstStep);
        if (image != null)
        {
            image.Sprite = m_ChessSprites[value];
            image.Show(UiFade.Seconds);
        }
        m_MyKey[place] = value;
        CloseUpKit.SaveNumber(PlaceKey(place), value);
        CloseUpKit.Sound(SoundName.effect_movechess);
        // Comes after the lookup above, which needs the piece still selected.
        CloseUpKit.UseSelected();
        // With black in place 0 and place 1 still empty this joins to "1-1", so a half-filled
        // board cannot match "10".
        if (string.Concat(m_MyKey) != m_Key) return;
        StopTouches();
        CloseUpKit.Save(Opened);
        m_PaperImage.Visiable(true);
    }

    [Bindable]
    public void Btn_GetPaper()
    {
        CloseUpKit.Give(Paper);
        CloseUpKit.Step(PaperStep);
        CloseUpKit.Save(TakePaper);
        CloseUpKit.FadeOut(m_PaperImage);
    }

    /// <summary>
    /// Keeps a solved arrangement fixed, since a further tap on a filled place would give its piece
    /// back.
    /// </summary>
    private void StopTouches()
    {
        foreach (var place in m_ChessImages)
            if (place != null) place.RaycastTarget = false;
        if (m_FloatingTrigger != null) m_FloatingTrigger.RaycastTarget = false;
    }
}
