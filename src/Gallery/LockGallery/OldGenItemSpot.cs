using Engine;

/// <summary>A gallery spot of an oldest bag's fixture room: a tap hands its item to the copy's bag, as a room's script does, and the spot goes.</summary>
public abstract class OldGenItemSpot<TType> : Behaviour where TType : struct, Enum
{
    public string m_ItemName = "";
    public TType m_ItemType;
    public Sprite? m_Sprite;
    public Sprite? m_BigSprite;

    /// <summary>The copy's bag takes the item; false while the bag is not open.</summary>
    private protected abstract bool Give();

    [Bindable]
    public void Btn_Take()
    {
        if (Give()) GameObject.SetActive(false);
    }
}
