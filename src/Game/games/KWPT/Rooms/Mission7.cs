using Engine;

namespace KWPT;

/// <summary>
/// Room 7, the painting's room: two flints struck in the torch holder light the torch, which burns
/// the grass off the hidden painting; put out in the water it comes back dead, and the flints must
/// be struck again.
/// </summary>
public class Mission7 : MissionBase
{
    public const string Flint0 = "Stone0", Flint1 = "Stone1", Torch = "Torch";

    /// <summary>Where the flints strike, and where they lie in the holder.</summary>
    public static readonly Vector2[] StrikeAt = [new(107f, -61.5f), new(-61f, -61.5f)], RestAt = [new(-61f, 106.5f), new(107f, 106.5f)];

    /// <summary>Each flint's fire image in the holder, entry 0 for "Stone0".</summary>
    public Image[] m_StoneFireImages = [];

    /// <summary>The pillars' empty sockets, entry 0 for "Stone0", shown as their flints are taken.</summary>
    public Image[] m_StoneImages = [];
    public Sprite[] m_StoneSprites = [];
    public Sprite? m_TorchSprite;
    public Image? m_TorchImage;
    public Image[] m_RoofImages = [];
    public Image? m_PaintImage;
    public ParticleEffect? m_SparkEffect;
    public ParticleEffect? m_FireEffect;
    public ParticleEffect? m_FireGrassEffect;

    /// <summary>The painting's close-up, whose drawing area is room 7's painting.</summary>
    public PopBase? m_PopPaint;

    /// <summary>The door, open and tappable once its tiles are solved.</summary>
    public Image? m_DoorOpenImage;

    [System.NonSerialized] private Transform[] m_StoneTrans = [];
    [System.NonSerialized] private bool m_SetStone, m_FireTorch, m_HasTorch, m_RemoveGrass;

    /// <summary>One flint lies in the holder; a fire was struck; the torch (lit or dead) is in the holder; the grass is burnt.</summary>
    public (bool SetStone, bool FireTorch, bool HasTorch, bool RemoveGrass) State => (m_SetStone, m_FireTorch, m_HasTorch, m_RemoveGrass);

    public override void Open()
    {
        base.Open();
        m_StoneTrans = [.. m_StoneFireImages.Select(i => i.Transform)];
        RoomSteps.Interstitial(this);
        RoomSteps.Chat(this, "C1009");
    }

    [Bindable]
    public void Btn_FireTorch()
    {
        var bag = m_Bag;
        if (bag == null) return;
        if (!m_FireTorch)
        {
            int flint = bag.IsSelect(Flint0) ? 0 : bag.IsSelect(Flint1) ? 1 : -1;
            if (flint < 0)
            {
                if (!m_SetStone) ShowTip("T1020");
                return;
            }
            Fire(flint).ShowImage();
            bag.UseItem(true);
            if (!m_SetStone) m_SetStone = true;
            else Strike();
            return;
        }
        if (m_HasTorch)
        {
            if (m_FireEffect != null) m_FireEffect.Stop();
            m_TorchImage.Visiable();
            SetRoof(false);
            m_HasTorch = false;
            RoomSteps.Give(this, Torch, m_TorchSprite, ItemType.Normal);
        }
        else if (bag.IsSelect(Torch))
        {
            bag.UseItem(true);
            if (m_FireEffect != null)
            {
                m_FireEffect.StartDelay = 0f;
                m_FireEffect.Play();
            }
            m_TorchImage.HideImage();
            m_HasTorch = true;
            SetRoof(true);
            RoomSteps.Save("7001");
        }
        else if (bag.IsSelect(DrawPaint7.TorchOff))
        {
            bag.UseItem(true);
            m_TorchImage.HideImage();
            (m_SetStone, m_FireTorch, m_HasTorch) = (false, false, true);
        }
    }

    private Image? Fire(int flint) => flint < m_StoneFireImages.Length ? m_StoneFireImages[flint] : null;

    private void SetRoof(bool shown)
    {
        foreach (var image in m_RoofImages)
            if (shown) image.Visiable();
            else image.InVisiable();
    }

    /// <summary>The second flint is in: both strike together, the spark lights the torch and both return to the bag.</summary>
    private void Strike()
    {
        for (int i = 0; i < m_StoneTrans.Length && i < StrikeAt.Length; i++)
        {
            var move = m_StoneTrans[i].AnchorMoveTo(StrikeAt[i], 0.25f).Delayed(0.5f);
            if (i == 1)
                move.WhenDone(() =>
                {
                    foreach (var fire in m_StoneFireImages) fire.InVisiable();
                    for (int j = 0; j < m_StoneTrans.Length && j < RestAt.Length; j++) m_StoneTrans[j].AnchoredPosition = RestAt[j];
                });
        }
        if (m_SparkEffect != null) m_SparkEffect.Play();
        if (m_FireEffect != null) m_FireEffect.Play();
        (m_FireTorch, m_HasTorch) = (true, true);
        SetRoof(true);
        RoomSteps.Give(this, Flint0, m_StoneSprites.ElementAtOrDefault(0), ItemType.Normal);
        RoomSteps.Give(this, Flint1, m_StoneSprites.ElementAtOrDefault(1), ItemType.Normal);
        RoomSteps.Save("7001");
    }

    [Bindable]
    public void Btn_GetPaint()
    {
        if (m_RemoveGrass)
        {
            RoomSteps.Open(m_PopPaint);
            return;
        }
        var bag = m_Bag;
        if (bag == null || !bag.IsSelect(Torch))
        {
            ShowTip("T1013");
            return;
        }
        bag.UseItem(false);
        if (m_FireGrassEffect != null) m_FireGrassEffect.Play();
        if (m_PaintImage != null) m_PaintImage.FadeTo(1f, 1f).Delayed(1f).WhenDone(() => m_RemoveGrass = true);
        RoomSteps.Save("7004");
    }

    [Bindable]
    public void Btn_DoorClick()
    {
        RoomSteps.Save("7007");
        RoomSteps.GoNext();
    }
}
