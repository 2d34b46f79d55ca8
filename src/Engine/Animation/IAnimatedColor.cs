namespace Engine;

/// <summary>A component whose colour (and alpha) clips can animate through "color.r/g/b/a" and "alpha".</summary>
public interface IAnimatedColor
{
    Color Color { get; set; }
}
