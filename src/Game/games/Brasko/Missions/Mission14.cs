namespace Game02;

/// <summary>The fourteenth Brasko room, the workshop: nothing beyond the mission base; its exit is <see cref="MissionBase.Btn_NextMission"/>.</summary>
public class Mission14 : MissionBase { }
