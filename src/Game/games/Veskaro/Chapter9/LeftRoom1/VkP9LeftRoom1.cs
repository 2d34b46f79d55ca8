namespace Veskaro;

/// <summary>Scene 74, the first dark left room: the rocker and the duck.</summary>
public class VkP9LeftRoom1 : MissionBase;
