using Engine;

namespace Veskaro;

/// <summary>
/// A colour lock: it takes a coloured beaker of <see cref="m_itemNames"/> and pours it in. The
/// beaker of <see cref="m_key"/> opens it and comes back empty (after the chapter's last colour
/// lock the leftover bottles leave the bag instead); another beaker explodes, and the explosion's
/// end, bound in the template, calls <see cref="BombOver"/>, which swaps it for an empty beaker.
/// A bottle of <see cref="m_errorItemName"/> shows "891", anything else <see cref="m_otherShowTips"/>.
/// Touches stay blocked from the pour to the end of the success or the explosion.
/// </summary>
public class Vk6LRPourIntoColorLock : LockBase
{
    public const float PourIn = 0.5f, PourFill = 1.5f, Explode = 1.5f;

    /// <summary>The chapter's colour locks: once all are open the leftovers are taken.</summary>
    public static readonly string[] ColourLocks = [VkKeys.Chapter6.CabinetLock, VkKeys.Chapter6.NotebookLock, VkKeys.Chapter6.WardrobeLock];

    public Color[] m_beakerColor = [];

    /// <summary>The lock's liquid: 0 the liquid, 1 the liquid that fills.</summary>
    public Image?[] m_bottleLiquidImage = [];

    public Image? m_bombImage;

    public Vector2 m_bombInitPoint, m_bombMovePoint;

    /// <summary>The beakers this lock takes; the index in this list is the colour shown.</summary>
    public string[] m_itemNames = [];

    /// <summary>Items that draw the wrong-item text, and leave the bag once every colour lock is open.</summary>
    public string[] m_errorItemName = [];

    /// <summary>The index in <see cref="m_itemNames"/> of the right beaker.</summary>
    public int m_key;

    /// <summary>The text for any other item, or none.</summary>
    public string m_otherShowTips = "";

    [NonSerialized] public int m_chooseColorIndex = -1;

    private static string? Selected => Window_Bag.GetWindow() is IBagSelection bag ? bag.SelectedItemName : null;

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        var item = Selected;
        m_chooseColorIndex = item == null ? -1 : Array.IndexOf(m_itemNames, item);
        if (m_chooseColorIndex >= 0) AddColor(m_chooseColorIndex);
        else ShowTop(item != null && m_errorItemName.Contains(item) ? VkKeys.Chapter6.BottleText : m_otherShowTips);
    }

    /// <summary>The beaker poured in, then the success or the explosion.</summary>
    public void AddColor(int index)
    {
        HoldsTouches = true;
        var seq = new Sequence();
        bool first = true;
        for (int i = 0; i < m_bottleLiquidImage.Length; i++)
        {
            var liquid = m_bottleLiquidImage[i];
            if (liquid == null) continue;
            if (i < 2 && index < m_beakerColor.Length) liquid.Color = m_beakerColor[index].WithAlpha(liquid.Color.a);
            if (first) seq.Then(liquid.FadeTo(1f, PourIn));
            else seq.With(liquid.FadeTo(1f, PourIn));
            first = false;
        }
        seq.Wait(PourIn);
        if (m_bottleLiquidImage.Length > 1 && m_bottleLiquidImage[1] is Image fill) seq.Then(fill.FillTo(1f, PourFill));
        seq.ThenCall(() =>
        {
            foreach (var liquid in m_bottleLiquidImage)
                if (liquid != null) liquid.FadeTo(0f, PourIn);
            if (index != m_key) Explosion();
            else Solve();
        }).WithTarget(Transform);
    }

    private void Explosion()
    {
        if (m_bombImage == null)
        {
            BombOver();
            return;
        }
        m_bombImage.GameObject.SetActive(true);
        m_bombImage.Transform.AnchorMoveTo(m_bombMovePoint, Explode).WithTarget(Transform);
    }

    private void Solve()
    {
        LockOpen();
        if (ColourLocks.All(GameDataManager.GetOpreationData))
        {
            var bag = Window_Bag.GetWindow();
            if (bag != null)
                foreach (var item in m_errorItemName) bag.DeleteItem(item);
        }
        else GiveEmptyBeaker();
        HoldsTouches = false;
    }

    /// <summary>The end of the explosion (bound in the template): the wrong beaker is swapped for an empty one and touches come back.</summary>
    [Bindable]
    public void BombOver()
    {
        if (m_bombImage != null)
        {
            m_bombImage.Transform.AnchoredPosition = m_bombInitPoint;
            m_bombImage.GameObject.SetActive(false);
        }
        var bag = Window_Bag.GetWindow();
        if (bag != null) bag.UseItem(true);
        GiveEmptyBeaker();
        HoldsTouches = false;
    }

    /// <summary>Does nothing (the template's beaker picture).</summary>
    [Bindable]
    public void OnClickBeaker()
    {
    }

    private static void GiveEmptyBeaker()
    {
        var bag = Window_Bag.GetWindow();
        if (bag != null) bag.GetItemId(VkKeys.Chapter6.Beaker, false, true);
    }
}
