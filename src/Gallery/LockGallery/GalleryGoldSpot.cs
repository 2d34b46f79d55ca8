using Engine;

/// <summary>A gallery spot that gives the player gold, as a purchase or the free-gold offer would; the hub announces the change.</summary>
public sealed class GalleryGoldSpot : Behaviour
{
    public int m_Amount = 10;

    [Bindable]
    public void Btn_Give() => Game.DataManager.Gold += m_Amount;
}
