using Engine;

namespace ZFQ7;

/// <summary>
/// A ZFQ7 close-up (mission extension), made from its template by the root canvas, which keeps it
/// by its template's name while the room lives (see <see cref="UIRoot.OpenMissionExtends{T}"/>).
/// One opened for a bag item tells the bag when the shared close button closes it.
/// </summary>
public class MissionExtendsBase : Behaviour
{
    /// <summary>Opened from a bag item.</summary>
    public bool m_IsBagItem { get; private set; }

    /// <summary>The name of the template it was made from.</summary>
    public string m_MEName { get; private set; } = "";

    /// <summary>The bag item that opened it; empty for one opened from the room.</summary>
    public string m_BagItemName { get; private set; } = "";

    /// <summary>Once, by the root canvas as it makes the close-up: the three names, then the owner's <see cref="Init(object?)"/>.</summary>
    public void Init(object? o, string name, bool isBagitem, string? BagitemName)
    {
        m_MEName = name;
        m_IsBagItem = isBagitem;
        m_BagItemName = BagitemName ?? "";
        Init(o);
    }

    /// <summary>The owner that opened it (a room or another close-up); nothing in the base.</summary>
    public virtual void Init(object? o) { }

    /// <summary>At every opening; nothing in the base.</summary>
    public virtual void Open() { }

    /// <summary>Hides, then the paced interstitial (none inside the advert manager's pacing); every path that closes a close-up comes here.</summary>
    public virtual void Close()
    {
        GameObject.SetActive(false);
        MiddlePops.Interstitial();
    }

    /// <summary>The room's bag loses the item when it holds it; a shown close-up then closes through the root canvas.</summary>
    public void RemoveFromBag(MissionBase mission)
    {
        var bag = mission != null ? mission.m_Bag : null;
        if (bag != null && bag.HasItem(m_BagItemName, out var item)) bag.DeleteItem(item);
        var root = CopyServices.Shared.Root;
        if (GameObject.ActiveInHierarchy && root != null) root.CloseME(this);
    }

    /// <summary>Marks an operation done for this visit.</summary>
    public void SetOperData(string strID) => GameDataManager.SetOperData(strID);
}
