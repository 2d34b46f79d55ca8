using System.Collections.Immutable;
using Engine;

namespace GameContent;

/// <summary>
/// The sounds packages of the hub and the sub-games whose sound managers are built: one generated
/// clip for every sound a manager can ask for. Names with "bg" in them are music (a chord that
/// loops without a click); every other name is a short tone with the name's own pitch.
/// </summary>
public static class SoundPackages
{
    public static void Build(ContentSet set)
    {
        Add(set, "startsounds", Enum.GetNames<Game.SoundName>());
        Add(set, "veskarosounds", Enum.GetNames<Veskaro.SoundName>());
        Add(set, "ostreviksounds", Enum.GetNames<Ostrevik.SoundName>());
        Add(set, "wd_sounds", Enum.GetNames<Game02.SoundName>());
        // The last room's door and the bridge's collapse are audio sources' own clips.
        Add(set, "px_sounds", [.. Enum.GetNames<Scrpts.Game01.SoundName>(), "OpenDoor", "bridge"]);
        Add(set, "tv_sounds", Enum.GetNames<tolvann.SoundName>());
        Add(set, "kwpt_sounds", Enum.GetNames<KWPT.SoundName>());
        Add(set, "zfq7_sounds", ZFQ7.SoundManager.ClipNames);
        Add(set, "dv_sounds", [.. Enum.GetNames<Mirelund.SoundName>(), .. MirelundEffects]);
        foreach (var name in MirelundTracks) set.Package("dv_sounds").Music(name);
    }

    /// <summary>The street's effects: the knife, the drops of blood, the fall, the cat's catch, the wood gear.</summary>
    public static readonly ImmutableArray<string> MirelundStreetEffects = ["Bladelight", "Dropsofblood2", "Down", "Cat", "WoodGear"];

    /// <summary>The effects of Mirelund's drag and swipe boards.</summary>
    public static readonly ImmutableArray<string> MirelundBoardEffects = ["Move"];
    /// <summary>The step of a drawn path and of the step maze's block.</summary>
    public static readonly ImmutableArray<string> MirelundLineEffects = ["Bo"];

    /// <summary>The effects of Mirelund chapter 1's boards and lines: the machine's loss and win, a plug going in.</summary>
    public static readonly ImmutableArray<string> MirelundChapter1BoardEffects = ["Fail", "Success", "LineLink"];

    /// <summary>Chapter 1's card game: a card dealt, a round lost.</summary>
    public static readonly ImmutableArray<string> MirelundCardEffects = ["Dealing", "Fail2"];
    /// <summary>Chapter 1's dials: the phone's finger hole.</summary>
    public static readonly ImmutableArray<string> MirelundDialEffects = ["Octavo"];

    /// <summary>The rice field's shearing: the pointer's tick, its stop, a cut.</summary>
    public static readonly ImmutableArray<string> MirelundRiceFieldEffects = ["Clock", "OvenStop", "Scissors"];

    /// <summary>The effects Mirelund's code plays by clip name.</summary>
    /// <summary>The straw house loom's light.</summary>
    public static readonly ImmutableArray<string> MirelundStrawHouseEffects = ["Honglvdeng"];

    public static readonly ImmutableArray<string> MirelundEffects =
        ["IndoorStep", "OutdoorStep", "SnowStep", "Upstairs", "Toy", "Error", "Card", "Page", "Writingpen", "Seal", "Choice1", "WindowOpen", "WindowClose", "Number", "Combine0", "Combine", "Drag",
        .. MirelundStreetEffects, "Puzzlewood", .. MirelundBoardEffects, .. MirelundLineEffects, .. MirelundCardEffects, .. MirelundChapter1BoardEffects, .. MirelundDialEffects, .. MirelundRiceFieldEffects, .. MirelundStrawHouseEffects];

    /// <summary>The tracks Mirelund's code plays by clip name, whatever their names say.</summary>
    public static readonly ImmutableArray<string> MirelundTracks = ["First", "Talk", "ForeshowBg", "P_Room", "P0", "P1", "P2_1", "P2_2"];

    /// <summary>True for the names that are played as music.</summary>
    public static bool IsMusic(string name) => name.Contains("bg", StringComparison.OrdinalIgnoreCase);

    private static void Add(ContentSet set, string package, IEnumerable<string> names)
    {
        var source = set.Package(package);
        foreach (var name in names)
        {
            if (IsMusic(name)) source.Music(name);
            else source.Tone(name);
        }
    }
}
