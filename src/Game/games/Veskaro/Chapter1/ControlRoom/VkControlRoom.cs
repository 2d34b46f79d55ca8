namespace Veskaro;

/// <summary>The Ferris wheel's control room (scene 7): all of it is content (the meter box, the dials, the switch).</summary>
public class VkControlRoom : MissionBase;
