namespace Veskaro;

/// <summary>Scene 75, the living room at night: the beads and the gem rings.</summary>
public class VkP9LivingRoom : MissionBase;
