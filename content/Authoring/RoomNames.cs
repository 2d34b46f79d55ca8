namespace GameContent;

/// <summary>A room's name as a player reads it, and how a sentence names it ("the arrival hall").</summary>
public readonly record struct RoomName(string Name, string? Phrase = null)
{
    /// <summary>The room inside a sentence: the phrase given, else "the" and the name in lower case.</summary>
    public string InSentence => Phrase ?? "the " + char.ToLowerInvariant(Name[0]) + Name[1..];

    /// <summary>The caption of a door back to the room: "Back to the arrival hall".</summary>
    public string Back => "Back to " + InSentence;

    public static implicit operator RoomName(string name) => new(name);
}

/// <summary>
/// One sub-game's names table: every scene's name in words, from which its doors, titles and
/// close-ups take their captions. Code names of scenes (<c>MissionClinic</c>) never show; a scene
/// missing from the table stops the content build, naming it.
/// </summary>
public sealed class RoomNames<TScene>(IReadOnlyDictionary<TScene, RoomName> names) where TScene : struct, Enum
{
    public RoomName this[TScene scene] =>
        names.TryGetValue(scene, out var name) ? name : throw new KeyNotFoundException($"{typeof(TScene).FullName}.{scene} has no name in its names table.");

    /// <summary>The caption of a door into the scene: its name.</summary>
    public string Door(TScene scene) => this[scene].Name;

    /// <summary>The caption of a door back to the scene.</summary>
    public string Back(TScene scene) => this[scene].Back;

    /// <summary>The caption of a door: back ("Back to the clinic") or forward ("Clinic").</summary>
    public string Door(TScene scene, bool back) => back ? Back(scene) : Door(scene);

    /// <summary>The scenes of <typeparamref name="TScene"/> the table has no name for.</summary>
    public IEnumerable<TScene> Unnamed => Enum.GetValues<TScene>().Where(s => !names.ContainsKey(s));

    /// <summary>The names of every scene in the order of <typeparamref name="TScene"/>'s members.</summary>
    public RoomName[] InOrder() => [.. Enum.GetValues<TScene>().Select(s => this[s])];

    /// <summary>Every scene with its name.</summary>
    public IReadOnlyDictionary<TScene, RoomName> All => names;
}
