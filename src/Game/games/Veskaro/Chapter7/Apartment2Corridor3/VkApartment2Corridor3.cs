namespace Veskaro;

/// <summary>Scene 59: the tape.</summary>
public class VkApartment2Corridor3 : MissionBase;
