namespace Ostrevik;

/// <summary>An animated character (see <see cref="CharacterTimer"/>).</summary>
public class ChacaterBase : CharacterTimer;
