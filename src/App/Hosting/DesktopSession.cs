using App.CommandLine;
using App.Settings;

namespace App.Hosting;

/// <summary>What one run of the program hands the game: its options, settings and data folder (a world service).</summary>
public sealed record DesktopSession(AppOptions Options, IAppSettings Settings, string DataFolder);
