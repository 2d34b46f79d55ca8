namespace Engine.Desktop;

/// <summary>What effect parameters depend on besides the materials: the screen's size in pixels and the game time in seconds.</summary>
public readonly record struct EffectFrame(Vector2 ScreenSize, float Time);
