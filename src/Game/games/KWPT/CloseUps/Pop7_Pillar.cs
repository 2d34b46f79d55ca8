/*
 * Serves both pillars from one close-up, with index 0 as the first and other values as the second.
 * Open mirrors the background and shows only that pillar's flint, unless m_GetStone marks it as
 * taken. Btn_GetStone gives the flint, sets that mark and saves the step.
 */
using Engine;

namespace KWPT;

/// <summary>Room 7's two pillars in one close-up, mirrored for the second: each holds a flint until it is taken.</summary>
public class Pop7_Pillar : PopBase
{
    public const string BothFlints = "7000";

    public Transform? m_BgTrans;
    public Image?[] m_StoneImages = [null, null];
    public Sprite?[] m_StoneSprites = [null, null];
    [System.NonSerialized] private bool[] m_GetStone = [false, false];
    public Mission7? m_Mission;

    /// <summary>Whether each pillar's flint was taken.</summary>
    public IReadOnlyList<bool> Taken => m_GetStone;

    [Bindable]
    public void Open(int index)
    {
        // A negative x scale flips the picture left to right, so one background serves both sides.
        if (m_BgTrans != null) m_BgTrans.LocalScale = index == 0 ? new Vector3(1, 1, 1) : new Vector3(-1, 1, 1);
        var stone = Stone(index);
        // Checked at each opening, because the same two images are reused and a taken flint must
        // stay hidden.
        if (m_GetStone[index == 0 ? 0 : 1]) Hide(stone);
        else
        {
            stone.Visiable();
            stone.Clickable(true);
        }
        Hide(Stone(index == 0 ? 1 : 0));
        base.Open();
    }

    [Bindable]
    public void Btn_GetStone(int index)
    {
        string flint = index == 0 ? Mission7.Flint0 : Mission7.Flint1;
        CloseUpSteps.Give(m_Mission, flint, m_StoneSprites.ElementAtOrDefault(index));
        m_GetStone[index == 0 ? 0 : 1] = true;
        Stone(index).HideImage(false);
        if (m_Mission != null) m_Mission.m_StoneImages.ElementAtOrDefault(index).ShowImage();
        GameDataManager.SaveOperationData(flint);
        // Must follow the save above: with the first flint saved earlier, taking the second makes
        // both lookups true, in whichever order they are taken.
        if (GameDataManager.GetOpreationData(Mission7.Flint0) && GameDataManager.GetOpreationData(Mission7.Flint1)) GameDataManager.SaveOperationData(BothFlints);
    }

    private Image? Stone(int index) => m_StoneImages.ElementAtOrDefault(index == 0 ? 0 : 1);

    private static void Hide(Image? image)
    {
        image.InVisiable();
        image.Clickable(false);
    }
}
