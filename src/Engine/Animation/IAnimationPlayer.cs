namespace Engine;

/// <summary>A player the animation driver advances once per frame.</summary>
internal interface IAnimationPlayer
{
    /// <summary>Advances by the frame's scaled and unscaled time, in seconds.</summary>
    void Tick(double deltaTime, double unscaledDeltaTime);
}
