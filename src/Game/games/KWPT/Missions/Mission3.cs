namespace KWPT;

/// <summary>Room 3, the stone carvings' room (minimal: the room's own flow comes with its room).</summary>
public class Mission3 : MissionBase;
