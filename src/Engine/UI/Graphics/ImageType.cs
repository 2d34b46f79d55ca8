namespace Engine;

/// <summary>How an image fills its rectangle with its sprite.</summary>
public enum ImageType { Simple, Sliced, Tiled, Filled }

/// <summary>
/// How a filled image shows part of its sprite. The origin (<see cref="Image.FillOrigin"/>) is,
/// for horizontal 0 left and 1 right; vertical 0 bottom and 1 top; radial 90 the corner 0
/// lower-left, 1 upper-left, 2 upper-right, 3 lower-right; radial 180 and 360 the edge 0 bottom,
/// 1 left, 2 top, 3 right.
/// </summary>
public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }
