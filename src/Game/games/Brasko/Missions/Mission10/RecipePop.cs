/*
 * Keeps one picture of m_Recipe showing at a time, with Page as its index. Each button handler
 * checks its end of the range, lets Turn swap the pictures, then switches touch on or off for the
 * buttons at the ends.
 */
using Engine;

namespace Game02;

/// <summary>The kitchen's recipe: four pages turned with the left and right buttons; reaching the last saves "PCM10PageBottom".</summary>
public class RecipePop : PopBase
{
    public const string OpenTip = "21007", Bottom = "PCM10PageBottom";

    public Image? m_LeftBut, m_RightBut;
    public Image?[] m_Recipe = [];

    [NonSerialized] public int Page;

    /// <summary>
    /// Follows the array's length; with no pictures it is -1, so both handlers return before
    /// turning.
    /// </summary>
    private int Last => m_Recipe.Length - 1;

    /// <summary>Top text "21007", then the pop-up's normal open.</summary>
    [Bindable]
    public override void Btn_Open()
    {
        ShowTip(OpenTip);
        base.Btn_Open();
    }

    [Bindable]
    public void IClickRightBut()
    {
        if (Page >= Last) return;
        Turn(+1);
        if (Page == Last)
        {
            Touchable(m_RightBut, false);
            GameDataManager.SaveOperationData(Bottom);
        }
        if (Page == 1) Touchable(m_LeftBut, true);
    }

    [Bindable]
    public void IClickLeftBut()
    {
        if (Page <= 0) return;
        Turn(-1);
        if (Page == 0) Touchable(m_LeftBut, false);
        // Only the step back off the last page needs this: with four pages, going from 3 to 2
        // makes the right button touchable again.
        if (Page == Last - 1) Touchable(m_RightBut, true);
    }

    /// <summary>
    /// The old page is hidden before Page changes, because afterwards its index is lost.
    /// </summary>
    private void Turn(int by)
    {
        BraskoSounds.Effect(SoundName.PageTurning);
        Active(Page, false);
        Page += by;
        Active(Page, true);
    }

    private void Active(int page, bool on)
    {
        var image = page >= 0 && page < m_Recipe.Length ? m_Recipe[page] : null;
        if (image != null) image.GameObject.SetActive(on);
    }

    private static void Touchable(Image? image, bool on)
    {
        if (image != null) image.RaycastTarget = on;
    }
}
