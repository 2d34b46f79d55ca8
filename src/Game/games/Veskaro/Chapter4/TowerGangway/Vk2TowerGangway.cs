namespace Veskaro;

/// <summary>Scene 35, the gangway up in the tower between the living room and the bedrooms.</summary>
public class Vk2TowerGangway : MissionBase
{
}
