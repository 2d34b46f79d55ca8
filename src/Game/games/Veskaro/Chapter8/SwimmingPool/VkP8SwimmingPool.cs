namespace Veskaro;

/// <summary>Scene 68, the swimming pool: the pool bottom and the piano are its close-ups; nothing of its own.</summary>
public class VkP8SwimmingPool : MissionBase;
