namespace tolvann;

/// <summary>An animated character; the sub-game's characters replace the step with their idle animations (see <see cref="CharacterTimer"/>).</summary>
public class ChacaterBase : CharacterTimer;
