using App.CommandLine;

namespace App.Hosting;

/// <summary>What one run of the program was asked for (a world service the game can read).</summary>
public sealed record DesktopSession(AppOptions Options);
