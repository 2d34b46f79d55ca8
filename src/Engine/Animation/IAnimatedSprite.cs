namespace Engine;

/// <summary>A component whose sprite clips can animate through "sprite" (frame animations).</summary>
public interface IAnimatedSprite
{
    Sprite? Sprite { get; set; }
}
