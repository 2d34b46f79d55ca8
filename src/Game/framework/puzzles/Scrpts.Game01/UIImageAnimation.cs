namespace Scrpts.Game01;

/// <summary>A sprite list played at a frame rate on its image (see <see cref="ImageAnimationCore"/>).</summary>
public class UIImageAnimation : ImageAnimationCore;
