namespace Veskaro;

/// <summary>Scene 63: the nesting ball maze, the coal and the door to 64.</summary>
public class VkApartment3Corridor3 : MissionBase;
