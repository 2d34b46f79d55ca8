namespace Game02;

/// <summary>The seventeenth Brasko room, the music room: its pieces are the template's; the bass opens its exit, the base's <see cref="MissionBase.Btn_NextMission"/>.</summary>
public class Mission17 : MissionBase { }
