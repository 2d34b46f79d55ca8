using Engine;

namespace GameContent;

/// <summary>
/// The lock-gallery entry "Mirelund.Bag": the Mirelund bag over an empty room, given the seven
/// sample items once (<see cref="MirelundBag.SampleItems"/>): the box's close-up and its movie, the
/// fishing line's compound panel with the rope and the hook, the note's big picture and the
/// bundle's split are all a tap away.
/// </summary>
public static class MirelundBagEntries
{
    public const string Name = "Mirelund.Bag";

    public static void Build(PackageSource package)
    {
        var room = LockGallery.Room(package, Name, LockGalleryCopy.Mirelund);
        room.Entry.m_StartItems = [.. MirelundBag.SampleItems];
        room.RestartButton();
        room.Build();
    }
}
