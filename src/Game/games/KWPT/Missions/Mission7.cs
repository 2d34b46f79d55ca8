namespace KWPT;

/// <summary>Room 7, the painting's room (minimal: the room's own flow comes with its room).</summary>
public class Mission7 : MissionBase;
