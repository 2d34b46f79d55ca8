namespace tolvann;

/// <summary>The second title figure, unlocked in the rainy bedchamber (see <see cref="BlinkingCharacter"/>).</summary>
public class ChXXYDemon : BlinkingCharacter;
