namespace Veskaro;

/// <summary>The lawn (scene 23): the wooden handle and the jewels maze are its content's operations.</summary>
public class VkLawn : MissionBase;
