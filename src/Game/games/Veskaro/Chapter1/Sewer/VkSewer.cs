namespace Veskaro;

/// <summary>The sewer (scene 4): all of it is content (the gear box and its spot).</summary>
public class VkSewer : MissionBase;
