namespace Veskaro;

/// <summary>Scene 47, the second role's room 2: the scene base only.</summary>
public class Vk5RightRoom2 : MissionBase;
