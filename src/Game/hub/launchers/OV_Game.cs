/// <summary>The Ostrevik launcher (minimal: its instance and the hub controller's call).</summary>
public sealed class OV_Game : MinimalLauncher<OV_Game>;
