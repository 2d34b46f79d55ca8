namespace tolvann;

/// <summary>The first title figure, there from the start (see <see cref="BlinkingCharacter"/>).</summary>
public class ChXXYNormal : BlinkingCharacter;
