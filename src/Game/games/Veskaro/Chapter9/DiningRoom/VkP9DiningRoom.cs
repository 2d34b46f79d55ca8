namespace Veskaro;

/// <summary>Scene 76, the dining room at night: the green cube and the soap.</summary>
public class VkP9DiningRoom : MissionBase;
