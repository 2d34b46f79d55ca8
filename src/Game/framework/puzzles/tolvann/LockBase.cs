using Engine;

namespace tolvann;

/// <summary>
/// The base of every Tolvann puzzle close-up: <see cref="Init"/> runs once per close-up object and
/// restores its spots (<see cref="m_ItemDatas"/>), then shows the solved look (<see cref="OpenInit"/>)
/// when the flag is saved, else the unsolved one (<see cref="CloseInit"/>); both are the puzzle's
/// own. <see cref="LockOpen"/> only saves the flag: each puzzle does its own solved look and close.
/// A close first marks the bag item used up once every spot is done.
/// </summary>
public class LockBase : BagPopBase
{
    /// <summary>The puzzle's flag.</summary>
    public string m_OpreationName = "";

    /// <summary>The close-up's spots; the item is used up once each is at 1 (none: at once).</summary>
    public ItemData?[] m_ItemDatas = [];

    /// <summary>True once the puzzle is solved or shows its solved look.</summary>
    public bool m_LockOpen;

    public override void Init(List<string> args)
    {
        base.Init(args);
        foreach (var spot in m_ItemDatas)
            if (spot != null) spot.Init();
        m_LockOpen = CopyServices.Shared.IsFlag(m_OpreationName);
        if (m_LockOpen) OpenInit();
        else CloseInit();
    }

    public override void Close()
    {
        ChargeDelete();
        base.Close();
    }

    /// <summary>The skip's entry: the puzzle solved.</summary>
    [Bindable]
    public override void MakeLockOpen() => LockOpen();

    /// <summary>The solved look at <see cref="Init"/>; the puzzle's own.</summary>
    public virtual void OpenInit() { }

    /// <summary>The unsolved look at <see cref="Init"/>; the puzzle's own.</summary>
    public virtual void CloseInit() { }

    /// <summary>Saves the flag and marks the puzzle solved; nothing else.</summary>
    public virtual void LockOpen()
    {
        CopyServices.Shared.SaveFlag(m_OpreationName);
        m_LockOpen = true;
    }

    /// <summary>The bag item is used up once every spot is done.</summary>
    public virtual void ChargeDelete()
    {
        if (m_ItemDatas.All(spot => spot == null || spot.m_Value == 1)) m_IsDelete = true;
    }
}
