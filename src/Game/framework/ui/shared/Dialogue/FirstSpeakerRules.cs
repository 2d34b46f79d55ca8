using Engine;

/// <summary>
/// Where a copy whose first speaker keeps the left side takes its speakers from: a line's
/// record, a role's shown name, its figure template, and what a figure does when it talks.
/// </summary>
public sealed record FirstSpeakerRules
{
    /// <summary>A dialogue line: its text in the current language, its speaker, shake flag, sound and face.</summary>
    public sealed record Line(string Text, string RoleId, int Shake, string Sound, int Face);

    /// <summary>The line's record; null for a line the table lacks.</summary>
    public required Func<string, Line?> Lookup { get; init; }

    /// <summary>The role's name in the current language.</summary>
    public required Func<string, string> Name { get; init; }

    /// <summary>The role's figure template; null when the package lacks it.</summary>
    public required Func<string, SceneObject?> Figure { get; init; }

    /// <summary>The figure talks with the face (0 the normal one).</summary>
    public required Action<SceneObject, int> Talk { get; init; }

    /// <summary>The figure stops talking.</summary>
    public required Action<SceneObject> StopTalk { get; init; }

    /// <summary>The role whose lines play on the left figure whoever stands there.</summary>
    public required string MainRole { get; init; }

    public Action Shake { get; init; } = () => { };

    public Action<string> Play { get; init; } = _ => { };

    /// <summary>Logged for a line the table lacks, before its id.</summary>
    public string MissingLog { get; init; } = "";
}
