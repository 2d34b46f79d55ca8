/// <summary>The Veskaro sub-game's bumper-car control; it does nothing.</summary>
public sealed class VkBumperCarControl : Engine.Behaviour;
