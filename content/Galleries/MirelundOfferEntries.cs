namespace GameContent;

/// <summary>
/// The lock-gallery entry "Mirelund.Offers": an empty Mirelund room whose bar asks the message box
/// for its offers through <see cref="MirelundOfferGalleryBar"/>: "Free gold" (one video for 1 gold)
/// and "Rate" (2 gold, given in a box 5 s after the rate page), then Restart.
/// </summary>
public static class MirelundOfferEntries
{
    public const string Name = "Mirelund.Offers";

    public static void Build(Engine.PackageSource package)
    {
        var room = LockGallery.Room(package, Name, LockGalleryCopy.Mirelund);
        room.Root.With(out MirelundOfferGalleryBar bar);
        room.BarButton("Btn_FreeGold", "Free gold", Calls.To(bar, nameof(MirelundOfferGalleryBar.Btn_FreeGold)));
        room.BarButton("Btn_Rate", "Rate", Calls.To(bar, nameof(MirelundOfferGalleryBar.Btn_Rate)));
        room.RestartButton();
        room.Build();
    }
}
