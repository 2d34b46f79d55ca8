namespace Veskaro;

/// <summary>Scene 38, the balcony; entering it once opens the living room's balcony door.</summary>
public class VkBalcony : MissionBase
{
}
