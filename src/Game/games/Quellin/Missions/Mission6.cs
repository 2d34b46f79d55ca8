namespace Scrpts.Game01;

/// <summary>Mission 6's entry is its scene script's.</summary>
public class Mission6 : MissionBase;
