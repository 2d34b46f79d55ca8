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

    /// <summary>The room's sprites are named after it, apart from the chapters' own.</summary>
    private const string Prefix = "MirSamples_";

    public static void Build(PackageSource package)
    {
        var room = LockGallery.Room(package, Name, LockGalleryCopy.Mirelund);
        room.Root.With(out MissionBase mission);
        var buttons = new PicturedButtons(package, "MirScene_", package.Sprite("MirScene_Button", Art.Button("", 240, 80)));
        var made = PlaceholderChapters.Rooms(package, buttons, mission, MirelundStory.SamplePanels, Prefix, MirelundStory.HubDoor, out _);
        var main = made[MirelundStory.MainPanel];
        PlaceholderChapters.AddCloseUps(package, buttons, main);
        main.Add(MirelundHints.Lamp(buttons), MirelundClues.Coin(buttons));
        MirelundOperations.AddTo(package, made["M0_Shop"]);
        room.RestartButton();
        room.Root.Add([.. made.Values]);
        room.Build();
    }
}
