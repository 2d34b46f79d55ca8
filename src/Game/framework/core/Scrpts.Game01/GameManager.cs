namespace Scrpts.Game01;

/// <summary>The sub-game controller on the sub-game root (minimal: its instance, which hosts the sub-game's services).</summary>
public class GameManager : LiveInstance<GameManager>;
