namespace Veskaro;

/// <summary>Scene 69, the dining room: the vice, the eggbeater and the melody box; nothing of its own.</summary>
public class VkP8DiningRoom : MissionBase;
