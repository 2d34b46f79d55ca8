namespace Veskaro;

/// <summary>The promenade's far end (scene 27): its content is its template's.</summary>
public class VkThePromenade2 : MissionBase;
