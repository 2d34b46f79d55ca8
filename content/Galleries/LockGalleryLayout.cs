using Engine;

namespace GameContent;

/// <summary>
/// Where a copy's canvas leaves room for a lock entry: the pop-up's size inside the copy's pop-up
/// frame, and a place for the clue that neither the frame, the bag nor the HUD covers.
/// </summary>
internal sealed record LockGalleryLayout(Vector2 PopSize, Vector2 CluePosition, Vector2 ClueSize)
{
    /// <summary>Veskaro forces its pop-up panel to 690 x 380 left of the middle; the bag runs down the right, so the clue goes below.</summary>
    private static readonly LockGalleryLayout Veskaro = new(new Vector2(690, 380), new Vector2(-70, -262), new Vector2(440, 90));

    /// <summary>Ostrevik's frame is 714 x 394 in the middle; the bag runs down the right, so the clue goes below.</summary>
    private static readonly LockGalleryLayout Ostrevik = new(new Vector2(640, 360), new Vector2(-100, -262), new Vector2(440, 90));

    /// <summary>Brasko's and Quellin's frame is 700 x 400; the HUD runs along the top and the bag down the right.</summary>
    private static readonly LockGalleryLayout HubCopies = new(new Vector2(600, 340), new Vector2(-100, -262), new Vector2(440, 90));

    public static LockGalleryLayout Of(LockGalleryCopy copy) => copy switch
    {
        LockGalleryCopy.Veskaro => Veskaro,
        LockGalleryCopy.Ostrevik => Ostrevik,
        _ => HubCopies,
    };
}
