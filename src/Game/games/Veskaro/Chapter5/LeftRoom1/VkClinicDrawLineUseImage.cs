namespace Veskaro;

/// <summary>One beam of the laser cube, drawn each frame from <c>Point1</c> to <c>Point2</c> as the hub's line is.</summary>
public class VkClinicDrawLineUseImage : DrawLineUseImage;
