namespace Veskaro;

/// <summary>Scene 60, the washer room; its door to 61 opens once the battery was used.</summary>
public class VkWasherRoom : MissionBase;
