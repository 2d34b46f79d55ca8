using System.Globalization;
using Engine;

namespace Veskaro;

/// <summary>
/// The sewer end's insect holes: an insect hides in one of three holes (trigger i = hole i). With
/// the cork stopper selected, a tap on an open hole without the insect corks it (saved as the
/// flag + "bung" + i); the stopper leaves the bag after the second cork. A tap on the insect's hole
/// while another is open makes it flee to another open hole, behind blocked touches; once its
/// hole is the only one open, a tap catches it.
/// </summary>
public class VkInsectLock : LockBase
{
    public const string BUNG_NAME = "bung";

    /// <summary>Holes the lock expects.</summary>
    public const int Holes = 3;

    /// <summary>The insect's dip when it changes holes: how deep, and each way's seconds.</summary>
    public const float DipHeight = -60, DipSeconds = 0.5f;

    /// <summary>The insect in each hole; only the current hole's shows.</summary>
    public Image?[] m_wormsImage = new Image?[Holes];

    /// <summary>The part that dips while the insect changes holes.</summary>
    public Image? m_wormMoveImage;

    /// <summary>The insect's hole.</summary>
    public int m_wormsIndex;

    /// <summary>1 where a hole is corked.</summary>
    public int[] m_endCap = new int[Holes];

    /// <summary>The cork in each hole.</summary>
    public Image?[] m_endCapImage = new Image?[Holes];

    /// <summary>Corked holes, counted after each cork attempt.</summary>
    public int m_bungCount;

    /// <summary>Times the insect fled.</summary>
    public int m_touchCount;

    /// <summary>The flag of a corked hole.</summary>
    public string BungFlag(int hole) => m_OpreationName + BUNG_NAME + hole.ToString(CultureInfo.InvariantCulture);

    public override void CloseInit()
    {
        base.CloseInit();
        SetEndCapValue();
        SetBungImage();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        SetEndCapValue();
        SetBungImage();
    }

    /// <summary>The opening: unless caught, the insect in a random open hole.</summary>
    [Bindable]
    public override void Open()
    {
        base.Open();
        if (m_LockOpend) return;
        SetEndCapValue();
        m_wormsIndex = GetRandomIndex();
        ShowWorms();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (!m_Lock.Within(index, Holes, "holes (m_endCap)")) return;
        if (GetMoveIndex().Count >= 2)
        {
            if (index == m_wormsIndex) WormsMove();
            else Cork(index);
            return;
        }
        if (index != m_wormsIndex) return;
        var bag = Bag();
        if (bag != null) bag.GetItemId(VkKeys.Chapter3.Beetle, true, true);
        base.LockOpen();
    }

    /// <summary>Reads the saved corks.</summary>
    public void SetEndCapValue()
    {
        var copy = m_Lock.Copy;
        for (int i = 0; i < Holes; i++) m_endCap[i] = copy.IsDone(BungFlag(i)) ? 1 : 0;
    }

    /// <summary>Each cork shows where its hole is corked.</summary>
    public void SetBungImage()
    {
        for (int i = 0; i < Holes && i < m_endCapImage.Length; i++)
        {
            var cork = m_endCapImage[i];
            if (cork != null) cork.Color = cork.Color.WithAlpha(m_endCap[i] == 1 ? 1f : 0f);
        }
    }

    /// <summary>A uniformly drawn open hole (the first hole when none is open).</summary>
    public int GetRandomIndex()
    {
        var open = GetMoveIndex();
        return open.Count == 0 ? 0 : open[RandomSource.Shared.Range(0, open.Count)];
    }

    /// <summary>Only the insect's hole shows its insect; the dipping part at rest.</summary>
    public void ShowWorms()
    {
        for (int i = 0; i < m_wormsImage.Length; i++)
        {
            var worm = m_wormsImage[i];
            if (worm != null) worm.Color = worm.Color.WithAlpha(i == m_wormsIndex ? 1f : 0f);
        }
        if (m_wormMoveImage != null) m_wormMoveImage.Transform.AnchoredPosition = Vector2.Zero;
    }

    public int GetBungCount() => m_endCap.Count(c => c == 1);

    /// <summary>The open holes.</summary>
    public List<int> GetMoveIndex() => [.. Enumerable.Range(0, Holes).Where(i => m_endCap[i] == 0)];

    /// <summary>The flight to another open hole: down, across, back up, touches blocked (ended at once when the pop-up goes away).</summary>
    public void WormsMove()
    {
        var others = GetMoveIndex().Where(i => i != m_wormsIndex).ToList();
        if (others.Count == 0) return;
        int next = others[RandomSource.Shared.Range(0, others.Count)];
        HoldsTouches = true;
        var flight = new Sequence();
        var dip = m_wormMoveImage == null ? null : m_wormMoveImage.Transform;
        if (dip != null)
        {
            flight.Then(dip.AnchorMoveYTo(DipHeight, DipSeconds).Eased(Ease.Linear))
                .ThenCall(() =>
                {
                    m_wormsIndex = next;
                    ShowWorms();
                    dip.AnchoredPosition = new Vector2(0, DipHeight);
                })
                .Then(dip.AnchorMoveYTo(0, DipSeconds).Eased(Ease.Linear));
        }
        m_Lock.Run(flight, () =>
        {
            if (m_wormsIndex != next)
            {
                m_wormsIndex = next;
                ShowWorms();
            }
            else if (dip != null) dip.AnchoredPosition = Vector2.Zero;
            HoldsTouches = false;
            m_touchCount++;
        });
    }

    /// <summary>With the stopper selected, an open hole corked; the stopper leaves once two are.</summary>
    private void Cork(int hole)
    {
        var bag = Bag();
        if (bag != null && bag.IsSelect(VkKeys.Chapter3.CorkStopper) && m_endCap[hole] == 0)
        {
            m_endCap[hole] = 1;
            SetBungImage();
            m_Lock.Copy.Save(BungFlag(hole));
        }
        m_bungCount = GetBungCount();
        if (m_bungCount > 1) m_Lock.Copy.DeleteItem(VkKeys.Chapter3.CorkStopper);
    }
}
