namespace App.CommandLine;

/// <summary>What the command line asked for.</summary>
public sealed record AppOptions
{
    public bool Help { get; init; }
    public string? DataDir { get; init; }
    public bool Online { get; init; }
    public string? Font { get; init; }
    /// <summary>Quit after this many frames; null runs until the window closes.</summary>
    public int? Frames { get; init; }
    public string? Screenshot { get; init; }
    public bool Headless { get; init; }
    /// <summary>Window frames each advance the game 1/60 s and random draws start from the same seed, as headless ones do; frames are not held to 60 a second.</summary>
    public bool FixedStep { get; init; }
    public string? Script { get; init; }
    public bool DumpTree { get; init; }
    public string? Gallery { get; init; }
    /// <summary>The game list's <c>GameName</c> whose title opens at boot; null keeps the first entry (Quellin).</summary>
    public string? Featured { get; init; }
    public bool Dev { get; init; }
    /// <summary>Open the SDK test scene instead of the game.</summary>
    public bool SdkTest { get; init; }
    /// <summary>Run the whole compliance flow before the hub's first title, against the compliance stand-in unless online.</summary>
    public bool Compliance { get; init; }

    /// <summary>A run that quits by itself: a frame count or a script.</summary>
    public bool Automated => Frames is not null || Script is not null;
}
