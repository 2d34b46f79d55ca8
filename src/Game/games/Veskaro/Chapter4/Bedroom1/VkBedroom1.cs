namespace Veskaro;

/// <summary>Scene 36, the small bedroom with the bedside table and the snake wardrobe.</summary>
public class VkBedroom1 : MissionBase
{
}
