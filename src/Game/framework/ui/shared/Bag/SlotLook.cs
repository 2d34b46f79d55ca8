/// <summary>How a copy's bag slot looks when it is filled, emptied, selected and chosen into the compound panel.</summary>
public abstract class SlotLook
{
    /// <summary>Once, when the slot is made.</summary>
    public virtual void Init() { }

    public virtual void Refreshed(IBagItemInfo info) { }

    public virtual void Cleared() { }

    public abstract void Selected();

    public abstract void Unselected();

    /// <summary>The chosen-part mark of the compound panel on or off; nothing in the copies without one.</summary>
    public virtual void Choose(bool chosen) { }
}
