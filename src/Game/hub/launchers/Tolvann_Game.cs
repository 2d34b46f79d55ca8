/// <summary>The Tolvann launcher (minimal: its instance and the hub controller's call).</summary>
public sealed class Tolvann_Game : MinimalLauncher<Tolvann_Game>;
