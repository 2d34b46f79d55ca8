namespace Veskaro;

/// <summary>Scene 73, the dark corridor: the ball discs, and the doors to the left room, the living room and the far corridor.</summary>
public class VkP9Corridor : MissionBase;
