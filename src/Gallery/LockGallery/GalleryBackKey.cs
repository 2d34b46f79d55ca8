using Engine;

/// <summary>
/// The back key (Escape) in a gallery room: released, it closes the top pop-up of the copy's
/// mission manager, as the pop-up's own close button does. In play the back key keeps to the exit
/// handling of the advert layer; only gallery rooms that carry this close pop-ups by it.
/// </summary>
public sealed class GalleryBackKey : Behaviour
{
    protected override void Update()
    {
        // The mission manager sits on the copy's root object, above the canvas the room is shown in.
        if (Input.BackPressed && GetComponentInParent<IPopStack>() is { } pops) pops.ClosePop();
    }
}
