namespace Game02;

/// <summary>The sixteenth Brasko room, the billiard room: its pieces (the card, the table, the cases) are the template's; its door is the base's <see cref="MissionBase.Btn_NextMission"/>.</summary>
public class Mission16 : MissionBase { }
