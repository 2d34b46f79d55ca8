namespace Veskaro;

/// <summary>Scene 55, the cleanliness room: its doors only.</summary>
public class VkCleanlinessRoom : MissionBase;
