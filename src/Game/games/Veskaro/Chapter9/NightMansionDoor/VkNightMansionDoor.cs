namespace Veskaro;

// Minimal: scene 72 with only the mission base; its opening comes with the chapter-10 work.
/// <summary>Scene 72, the mansion door at night: the way into the dark corridor.</summary>
public class VkNightMansionDoor : MissionBase;
