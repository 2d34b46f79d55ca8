/// <summary>The Quellin launcher (minimal: its instance and the hub controller's call).</summary>
public sealed class PX_Game : MinimalLauncher<PX_Game>;
