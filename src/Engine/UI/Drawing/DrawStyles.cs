namespace Engine;

/// <summary>An outline drawn around a picture or text: colour and offset in screen pixels.</summary>
public sealed record OutlineStyle(Color Color, Vector2 Distance);

/// <summary>A highlight sweeping over a picture: progress 0..1 across it, band width as a fraction, colour, angle in degrees.</summary>
public sealed record ShineStyle(float Progress, float Width, Color Color, float Angle);
