namespace Mirelund;

/// <summary>How a layer zooms the scene toward the tap when it opens a pop-up that moves the scene.</summary>
public enum PopLayerZoom { None, AtOnce, BehindBlack }
