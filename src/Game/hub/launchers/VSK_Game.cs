/// <summary>The Veskaro launcher (minimal: its instance and the hub controller's call).</summary>
public sealed class VSK_Game : MinimalLauncher<VSK_Game>;
