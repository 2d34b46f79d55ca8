/// <summary>The KWPT launcher (minimal: its instance and the hub controller's call).</summary>
public sealed class KWPT_Game : MinimalLauncher<KWPT_Game>;
