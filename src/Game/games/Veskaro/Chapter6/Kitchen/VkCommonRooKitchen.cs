namespace Veskaro;

/// <summary>Scene 52, the common room's kitchen: its stove and tap are close-ups; the scene itself adds nothing.</summary>
public class VkCommonRooKitchen : MissionBase;
