using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The placeholder Mirelund chapters, one template per <see cref="MissionName"/> member in
/// "dv_prefabchapter" + n with its pictures in "dv_textureschapter" + n: a <see cref="MissionBase"/>
/// holding the chapter's panels of <see cref="MirelundStory"/>, each a <see cref="MPanelBase"/>
/// on a backdrop painted in Mirelund's palette under its title, with its scene name and footstep.
/// The main panel has a door to each other panel (<see cref="Mirelund.PanelBase.Btn_Open"/>), to
/// the next chapter (<see cref="MissionBase.GoNextMission"/>) and home (<see cref="MissionBase.BackToStart"/>),
/// and in chapter 0 the spots of its close-ups; every other panel a way back, which enters the main
/// panel. The chapters' own builders replace them scene by scene.
/// </summary>
public static class PlaceholderChapters
{
    /// <summary>Where the doors stand: a column right of the middle, clear of the title.</summary>
    public const float DoorX = 290, DoorTop = 150, DoorStep = 88, DoorWidth = 240, DoorHeight = 80;

    public static string Prefabs(MissionName chapter) => MissionManager.LoadNowChapterAsset((int)chapter);

    public static string Textures(MissionName chapter) => MissionManager.LoadNowTexturesAsset((int)chapter);

    public static void Build(ContentSet set)
    {
        foreach (var chapter in Enum.GetValues<MissionName>())
        {
            if (chapter == MissionName.Mission1)
            {
                MirelundChapter1Scenes.Build(set);
                continue;
            }
            var textures = set.Package(Textures(chapter));
            var buttons = new PicturedButtons(textures, "MirScene_", textures.Sprite("MirScene_Button", Art.Button("", (int)DoorWidth, (int)DoorHeight)));
            set.Package(Prefabs(chapter)).Template(chapter.ToString(), Chapter(textures, buttons, chapter));
            if (chapter != MissionName.Mission0) continue;
            set.Package(Prefabs(chapter)).Template(MirelundStory.CluePicture, CluePicture(textures, buttons));
            MirelundBag.BoxCloseUp(textures, buttons, set.Package(Prefabs(chapter)));
        }
    }

    private static Node Chapter(PackageSource textures, PicturedButtons buttons, MissionName chapter)
    {
        var root = Node.Make(chapter.ToString()).Stretch();
        var mission = (MissionBase)root.Object.AddComponent(MissionScript(chapter));
        var panels = MirelundStory.PanelsOf(chapter).ToArray();
        var scripts = new Dictionary<string, MPanelBase>();
        var made = panels.ToDictionary(p => p.Name, p =>
        {
            var node = Panel(textures, p, out var script, p.IsMain && chapter == MissionName.Mission0 ? typeof(C0Street) : typeof(MPanelBase));
            scripts[p.Name] = script;
            return node;
        });
        var main = made[MirelundStory.MainPanel];
        // The street and the shop are the chapter's first group: the rest is saved as its second.
        mission.m_P1Panel = [.. scripts.Where(s => s.Key != "M0_Alley").Select(s => s.Value)];
        var doors = new List<(string Name, string Picture, string Caption, BoundCall Call)>();
        foreach (var panel in panels.Where(p => !p.IsMain))
        {
            doors.Add((panel.Door, "Door", panel.Words.Name, Calls.To(made[panel.Name].Get<PanelBase>(), nameof(PanelBase.Btn_Open))));
            // Entering the main panel fades through black and closes the panel left.
            made[panel.Name].Add(Door(buttons, MirelundStory.BackButton, 0, "DoorBack", MirelundStory.BackCaption(chapter), Calls.To(main.Get<PanelBase>(), nameof(PanelBase.Btn_Open))));
        }
        // Chapter 0 ends at the street's front door.
        if (MirelundStory.HasNextChapter(chapter) && chapter != MissionName.Mission0)
            doors.Add((MirelundStory.NextChapterDoor, "Chapter", MirelundStory.NextChapterCaption(chapter), Calls.To(mission, nameof(MissionBase.GoNextMission))));
        doors.Add((MirelundStory.HubDoor, "Home", MirelundStory.HubCaption, Calls.To(mission, nameof(MissionBase.BackToStart))));
        for (int i = 0; i < doors.Count; i++) main.Add(Door(buttons, doors[i].Name, i, doors[i].Picture, doors[i].Caption, doors[i].Call));
        if (chapter == MissionName.Mission0) AddCloseUps(textures, buttons, main);
        if (chapter == MissionName.Mission0) StreetScene.AddTo(textures, buttons, main, (C0Street)scripts[MirelundStory.MainPanel]);
        if (chapter == MissionName.Mission0) main.Add(MirelundHints.Lamp(buttons), MirelundClues.Coin(buttons));
        if (chapter == MissionName.Mission0) MirelundOperations.AddTo(textures, made["M0_Shop"]);
        return root.Add([.. panels.Select(p => made[p.Name])]);
    }

    /// <summary>Chapter 0's close-ups: each a spot on the main panel and a pictured pop-up with a close button.</summary>
    private static void AddCloseUps(PackageSource textures, PicturedButtons buttons, Node main)
    {
        var pops = new Dictionary<string, Node>();
        for (int i = 0; i < MirelundStory.CloseUps.Length; i++)
        {
            var closeUp = MirelundStory.CloseUps[i];
            var node = MirelundCloseUps.Pop(textures, buttons, "MirScene_" + closeUp.Name, closeUp.Name, closeUp.Caption, out PopBase pop, fullScreen: closeUp.Layer == PopType.PopFull);
            pop.m_PopType = closeUp.Layer;
            pop.m_IsMoveScene = closeUp.Layer != PopType.PopTop;
            if (closeUp.Name == "M0_Sealed") pop.m_Precondition = [MirelundStory.SealedFlag];
            // A spot inside a close-up stands in its lower half; the street's spots in a column left of the middle, under the title.
            var spot = closeUp.Inside == null
                ? MirelundCloseUps.Spot(buttons, closeUp.Spot, -380, 100 - 100 * i, closeUp.Caption, pop)
                : MirelundCloseUps.Spot(buttons, closeUp.Spot, 0, -90, closeUp.Caption, pop);
            (closeUp.Inside == null ? main : pops[closeUp.Inside]).Add(spot);
            // The poster's flower seller talks; the map's spot stands below, so she stands left of it.
            if (closeUp.Name == "M0_Poster")
                node.Add(MirelundCloseUps.Spot(buttons, MirelundStory.TalkSpot, -150, 40, "The flower seller", Calls.To(pop, nameof(PopBase.ShowChat), MirelundTables.PosterChat)));
            pops[closeUp.Name] = node;
        }
        foreach (var node in pops.Values) main.Add(node);
    }

    /// <summary>The clue picture the normal layer shows as a fresh copy of this template each time.</summary>
    private static Node CluePicture(PackageSource textures, PicturedButtons buttons) =>
        MirelundCloseUps.Pop(textures, buttons, "MirScene_" + MirelundStory.CluePicture, MirelundStory.CluePicture, MirelundStory.ClueCaption, out BagPopBase _);

    /// <summary>Each chapter's own mission script.</summary>
    private static Type MissionScript(MissionName chapter) => chapter switch
    {
        MissionName.Mission0 => typeof(Mission0),
        _ => typeof(MissionBase),
    };

    /// <summary>A panel: its script, its painted backdrop (a layout of its own) and its title.</summary>
    private static Node Panel(PackageSource textures, MirelundStory.Panel panel, out MPanelBase script, Type type)
    {
        int layout = Array.IndexOf(MirelundStory.Panels, panel) + 1;
        var room = PaintedRoom.Of(textures, panel.Name, ScenePalette.Mirelund, layout, panel.Title, type, out var made);
        script = (MPanelBase)made;
        if (!panel.IsMain) script.m_OperationName = MirelundStory.SceneNameId(panel.Name);
        // The street is where every way back leads, never the place to come back to.
        else script.isExitSave = false;
        if (panel.Name == MirelundStory.AlleyPanel) script.m_OpenChatID = MirelundTables.AlleyChat;
        script.m_EnterSound = panel.Name == "M0_Shop" ? EnterSoundName.EnterSoundIndoor : EnterSoundName.EnterSoundOutdoor;
        // A panel opens over the one the player left: its backdrop takes the taps meant for what it covers.
        room.Transform.Find("Background")!.GameObject.GetComponent<Image>()!.RaycastTarget = true;
        return room;
    }

    /// <summary>A door in the column, its picture and its caption in words.</summary>
    public static Node Door(PicturedButtons buttons, string name, int row, string picture, string caption, BoundCall call) =>
        Node.Spot(name, DoorX, DoorTop - DoorStep * row, DoorWidth, DoorHeight).Sprite(buttons.For(picture, (int)DoorWidth, (int)DoorHeight))
            .OnClick(call)
            .Add(buttons.Label(picture, caption, 22, DoorWidth, DoorHeight));
}
