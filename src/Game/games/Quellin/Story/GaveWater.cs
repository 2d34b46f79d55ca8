namespace Scrpts.Game01;

/// <summary>An animation spot with nothing beyond the base completion (the water poured on the fire).</summary>
public class GaveWater : OperationAnimaion;
