using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund chapters, one template per <see cref="MissionName"/> member in "dv_prefabchapter" + n
/// with its pictures in "dv_textureschapter" + n: a <see cref="MissionBase"/> holding the chapter's
/// panels of <see cref="MirelundStory"/>, each a <see cref="MPanelBase"/> on a backdrop painted in
/// Mirelund's palette under its title, with its scene name and footstep. Chapter 0 is the street
/// (<see cref="StreetScene"/>); chapter 1 is still placeholder panels, its main panel with a door to
/// each other panel (<see cref="Mirelund.PanelBase.Btn_Open"/>) and home
/// (<see cref="MissionBase.BackToStart"/>), every other panel a way back, which enters the main
/// panel. Chapter 0's package also holds the clue picture and the box's close-up that the framework
/// samples' bag items open.
/// </summary>
public static class PlaceholderChapters
{
    /// <summary>Where the doors stand: a column right of the middle, clear of the title.</summary>
    public const float DoorX = 290, DoorTop = 150, DoorStep = 88, DoorWidth = 240, DoorHeight = 80;

    /// <summary>The samples' column of spots: right of the gallery's bar at the left edge.</summary>
    internal const float SpotColumnX = -330;

    public static string Prefabs(MissionName chapter) => MissionManager.LoadNowChapterAsset((int)chapter);

    public static string Textures(MissionName chapter) => MissionManager.LoadNowTexturesAsset((int)chapter);

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<PackageSource, PicturedButtons> Buttons = [];

    /// <summary>The pictured buttons of a chapter's textures, one set per package, so each picture is made once.</summary>
    internal static PicturedButtons ButtonsOf(PackageSource textures) => Buttons.GetValue(textures,
        t => new PicturedButtons(t, "MirScene_", t.Sprite("MirScene_Button", Art.Button("", (int)DoorWidth, (int)DoorHeight))));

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
            var buttons = ButtonsOf(textures);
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
        // Chapter 0 is the street alone: it ends at its front door, and Home is the settings window's.
        bool street = chapter == MissionName.Mission0;
        var made = Rooms(textures, buttons, mission, [.. MirelundStory.PanelsOf(chapter)], "", street ? null : MirelundStory.HubDoor, out var scripts);
        var main = made[MirelundStory.MainPanel];
        if (street) StreetScene.AddTo(textures, buttons, main, (C0Street)scripts[MirelundStory.MainPanel]);
        return root.Add([.. made.Values]);
    }

    /// <summary>
    /// The panels of a mission, main panel first, each sprite named <paramref name="prefix"/> + panel:
    /// on the main panel a door to each other panel, the door into the next chapter (chapter 0's is
    /// its front door) and the door <paramref name="home"/> when given; every other panel a way back.
    /// The alley is saved as the mission's second group, the rest as its first.
    /// </summary>
    internal static Dictionary<string, Node> Rooms(PackageSource textures, PicturedButtons buttons, MissionBase mission, MirelundStory.Panel[] panels, string prefix, string? home, out Dictionary<string, MPanelBase> scripts)
    {
        var made = new Dictionary<string, Node>();
        var owned = scripts = [];
        foreach (var p in panels)
        {
            made[p.Name] = Panel(textures, p, prefix, out var script, p.IsMain && mission is Mission0 ? typeof(C0Street) : typeof(MPanelBase));
            owned[p.Name] = script;
        }
        var main = made[MirelundStory.MainPanel];
        mission.m_P1Panel = [.. owned.Where(s => s.Key != MirelundStory.AlleyPanel).Select(s => s.Value)];
        var doors = new List<(string Name, string Picture, string Caption, BoundCall Call)>();
        foreach (var panel in panels.Where(p => !p.IsMain))
        {
            doors.Add((panel.Door, "Door", panel.Words.Name, Calls.To(made[panel.Name].Get<PanelBase>(), nameof(PanelBase.Btn_Open))));
            // Entering the main panel fades through black and closes the panel left.
            made[panel.Name].Add(Door(buttons, MirelundStory.BackButton, 0, "DoorBack", panels[0].Words.Back, Calls.To(main.Get<PanelBase>(), nameof(PanelBase.Btn_Open))));
        }
        var chapter = panels[0].Chapter;
        if (MirelundStory.HasNextChapter(chapter) && chapter != MissionName.Mission0)
            doors.Add((MirelundStory.NextChapterDoor, "Chapter", MirelundStory.NextChapterCaption(chapter), Calls.To(mission, nameof(MissionBase.GoNextMission))));
        if (home != null) doors.Add((home, "Home", MirelundStory.HubCaption, Calls.To(mission, nameof(MissionBase.BackToStart))));
        for (int i = 0; i < doors.Count; i++) main.Add(Door(buttons, doors[i].Name, i, doors[i].Picture, doors[i].Caption, doors[i].Call));
        return made;
    }

    /// <summary>The samples' close-ups: each a spot on the main panel and a pictured pop-up with a close button.</summary>
    internal static void AddCloseUps(PackageSource textures, PicturedButtons buttons, Node main)
    {
        var pops = new Dictionary<string, Node>();
        for (int i = 0; i < MirelundStory.CloseUps.Length; i++)
        {
            var closeUp = MirelundStory.CloseUps[i];
            var node = MirelundCloseUps.Pop(textures, buttons, "MirScene_" + closeUp.Name, closeUp.Name, closeUp.Caption, out PopBase pop, fullScreen: closeUp.Layer == PopType.PopFull);
            pop.m_PopType = closeUp.Layer;
            pop.m_IsMoveScene = closeUp.Layer != PopType.PopTop;
            if (closeUp.Name == "M0_Sealed") pop.m_Precondition = [MirelundStory.SealedFlag];
            // A spot inside a close-up stands in its lower half; the main panel's spots in a column left of the middle, under the title, clear of the gallery's bar.
            var spot = closeUp.Inside == null
                ? MirelundCloseUps.Spot(buttons, closeUp.Spot, SpotColumnX, 100 - 100 * i, closeUp.Caption, pop)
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
    private static Node Panel(PackageSource textures, MirelundStory.Panel panel, string prefix, out MPanelBase script, Type type)
    {
        int layout = Array.IndexOf([.. MirelundStory.Panels, .. MirelundStory.SamplePanels], panel) + 1;
        var room = PaintedRoom.Of(textures, prefix + panel.Name, ScenePalette.Mirelund, layout, panel.Title, type, out var made);
        room.Object.Name = panel.Name;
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
