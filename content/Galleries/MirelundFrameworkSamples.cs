using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The lock-gallery room "Mirelund.FrameworkSamples": a Mirelund mission the gallery opens as
/// chapter 0 opens, on chapter 0's stores, holding the framework's samples. Its main panel has the
/// doors to the shop and the alley and home, the poster (with the flower seller and the map inside
/// it), the safe, the sealed box, the street lamp and the coin; the shop holds one operation of each
/// kind; the alley's first visit starts the client's dialogue.
/// </summary>
public static class MirelundFrameworkSamples
{
    public const string Name = MirelundStory.SamplesRoom;

    /// <summary>The room's backdrops are named after it, apart from the chapters' own.</summary>
    private const string Prefix = "MirSamples_";

    /// <summary>The room's template in the gallery; its pictures in chapter 0's textures, which the gallery opens with every package before it.</summary>
    public static void Build(ContentSet set, PackageSource package)
    {
        var room = LockGallery.Room(package, Name, LockGalleryCopy.Mirelund);
        room.Root.With(out MissionBase mission);
        var textures = set.Package(PlaceholderChapters.Textures(MissionName.Mission0));
        var buttons = PlaceholderChapters.ButtonsOf(textures);
        var made = PlaceholderChapters.Rooms(textures, buttons, mission, MirelundStory.SamplePanels, Prefix, MirelundStory.HubDoor, out _);
        var main = made[MirelundStory.MainPanel];
        PlaceholderChapters.AddCloseUps(textures, buttons, main);
        main.Add(MirelundHints.Lamp(buttons), MirelundClues.Coin(buttons));
        MirelundOperations.AddTo(textures, made["M0_Shop"]);
        room.RestartButton();
        room.Root.Add([.. made.Values]);
        room.Build();
    }
}
