using Engine;

/// <summary>
/// The gallery room "tolvann.Bag", a Tolvann scene whose spots reach its handlers: the chest's
/// early handler speaks as its lid starts to lift (the look still shut), its main handler once it
/// stands open.
/// </summary>
public sealed class TolvannBagRoom : tolvann.MissionBase
{
    /// <summary>The chest spot's key: its handlers are this and "Pre" + this.</summary>
    public const string Chest = "GalleryChest";

    public string m_CreakTextId = "";
    public string m_OpenTextId = "";

    [Bindable]
    public void PreGalleryChest() => Say(m_CreakTextId);

    [Bindable]
    public void GalleryChest() => Say(m_OpenTextId);

    private static void Say(string textId)
    {
        var hud = tolvann.CopyServices.Shared.Existing<tolvann.Window_Common>(tolvann.WindowName.Window_Common);
        if (hud != null) hud.ShowFloatingText(textId);
    }
}
