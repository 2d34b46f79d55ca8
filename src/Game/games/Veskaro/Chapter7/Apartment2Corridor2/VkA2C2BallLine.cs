namespace Veskaro;

/// <summary>The rope between the chain's end ball and its neighbour, drawn each frame as the hub's line is.</summary>
public class VkA2C2BallLine : DrawLineUseImage;
