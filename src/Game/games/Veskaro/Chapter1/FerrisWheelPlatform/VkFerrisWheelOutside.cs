namespace Veskaro;

/// <summary>The Ferris wheel seen from outside: a scene with the base's steps only, on no template.</summary>
public class VkFerrisWheelOutside : MissionBase;
