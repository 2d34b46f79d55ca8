namespace Veskaro;

/// <summary>Scene 40, the passage: the scene base only.</summary>
public class VkP5Passage : MissionBase;
