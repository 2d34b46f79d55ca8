using System.Collections.Immutable;
using Engine;
using Mirelund;
using K = Mirelund.MrKeys.Chapter1;
using S = GameContent.MirelundStory;

namespace GameContent;

/// <summary>
/// Chapter 1's template "Mission1": the panels of <see cref="MirelundStory.RoadPanels"/> on painted
/// backdrops, each stage's first panel with a door to each other panel of its stage (and each of
/// those a way back), and once a stage's entry has completed, doors between it and the stage
/// before (the way on into a new stage is only the clue book's travel), and on each panel the spots of its road rows and of the chapter's
/// items: every spot an operation under the name of the puzzle that later fills it. The ward holds
/// the opening narration and the case calendar.
/// </summary>
public static class MirelundChapter1Scenes
{
    /// <summary>
    /// A puzzle set on the road: the road operations it builds in place of stand-in spots, and its
    /// nodes by panel (spots and their hidden close-ups); <c>place</c> gives a panel's next free spot place.
    /// </summary>
    public sealed record RoadSet(IReadOnlyCollection<string> Operations, Func<PackageSource, PicturedButtons, Func<string, Vector2>, IEnumerable<(string Panel, Node Node)>> Build);

    /// <summary>The puzzle sets standing on the road, one line each.</summary>
    public static readonly ImmutableArray<RoadSet> RoadSets =
    [
        new(StationLocks.OnTheRoad, StationLocks.Road),
        new(SlotLocks.OnRoad, SlotLocks.Road),
        new(BoardLocks.OnTheRoad, BoardLocks.Road),
        new(RiceFieldLocks.OnTheRoad, RiceFieldLocks.Road),
        new(Chapter1ClueCloseUps.OnRoad, Chapter1ClueCloseUps.Road),
        new(DialLocks.OnRoad, DialLocks.Road),
        new(StrawHouseLocks.OnTheRoad, StrawHouseLocks.Road),
    ];

    /// <summary>The road's operations whose puzzle stands here in place of a stand-in spot: the card game, dealt by the girl, the cupboard key's dials, opened from the bag, the corridor clock, opened at its spot, and every road set's puzzles.</summary>
    public static readonly HashSet<string> BuiltHere = new([K.TenThirtyLock, K.CupboardKeyLock, K.ClockLock, .. RoadSets.SelectMany(s => s.Operations)], StringComparer.Ordinal);

    /// <summary>Where a panel's spots stand, in turn: four rows left of the doors' column, clear of the title and the calendar button.</summary>
    public static readonly Vector2[] SpotPlaces =
    [
        new(-400, 100), new(-180, 100), new(40, 100), new(-400, -20), new(-180, -20), new(40, -20), new(-180, -140), new(40, -140),
        new(-180, -250), new(40, -250), new(-400, -250),
    ];

    public static void Build(ContentSet set)
    {
        const MissionName chapter = MissionName.Mission1;
        var textures = set.Package(PlaceholderChapters.Textures(chapter));
        var prefabs = set.Package(PlaceholderChapters.Prefabs(chapter));
        var buttons = PlaceholderChapters.ButtonsOf(textures);
        prefabs.Template(chapter.ToString(), Chapter(textures, buttons));
        Chapter1Road.CloseUps(textures, buttons, prefabs);
        Chapter1ItemCloseUps.Build(textures, buttons, prefabs);
    }

    private static Node Chapter(PackageSource textures, PicturedButtons buttons)
    {
        var root = Node.Make(nameof(MissionName.Mission1)).Stretch().With(out Mission1 mission);
        var scripts = new Dictionary<string, MPanelBase>(StringComparer.Ordinal);
        var made = S.RoadPanels.ToDictionary(p => p.Name, p =>
        {
            var node = Panel(textures, p, out var script);
            scripts[p.Name] = script;
            return node;
        }, StringComparer.Ordinal);
        foreach (var stage in S.RoadPanels.GroupBy(p => p.Stage))
        {
            var entry = stage.First();
            var doors = stage.Skip(1).Select(p => (S.RoadDoor(p.Name), "Door", p.Words.Name, Calls.To(scripts[p.Name], nameof(PanelBase.Btn_Open)))).ToList();
            foreach (var panel in stage.Skip(1))
                made[panel.Name].Add(Door(buttons, S.BackButton, 0, "DoorBack", entry.Words.Back, Calls.To(scripts[entry.Name], nameof(PanelBase.Btn_Open))));
            if (entry.Stage > 0)
            {
                // Once the stage is reached, its entry and the one before are joined both ways.
                var before = S.StageEntry(entry.Stage - 1);
                var back = Door(buttons, S.RoadDoor(before.Name), doors.Count, "DoorBack", before.Words.Back, Calls.To(scripts[before.Name], nameof(PanelBase.Btn_Open))).Hidden();
                int row = S.RoadPanels.Count(p => p.Stage == before.Stage) - 1 + (before.Stage > 0 ? 1 : 0);
                var on = Door(buttons, S.RoadDoor(entry.Name), row, "Door", entry.Words.Name, Calls.To(scripts[entry.Name], nameof(PanelBase.Btn_Open))).Hidden();
                scripts[entry.Name].m_ObjActiveTrue = [back.Object, on.Object];
                made[entry.Name].Add(back);
                made[before.Name].Add(on);
            }
            for (int i = 0; i < doors.Count; i++) made[entry.Name].Add(Door(buttons, doors[i].Item1, i, doors[i].Item2, doors[i].Item3, doors[i].Item4));
        }
        var taken = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var panel in S.RoadPanels)
        {
            var spots = S.RoadRows.Where(r => !r.IsFixed && r.Panel == panel.Name && !BuiltHere.Contains(r.Operation)).Select(r => new S.Spot(r.Operation, r.Panel, r.Needs, r.Gives))
                .Concat(S.Chapter1Spots.Where(s => s.Panel == panel.Name && !RoadSets.Any(set => set.Operations.Contains(s.Operation)))).ToList();
            for (int i = 0; i < spots.Count; i++)
                made[panel.Name].Add(spots[i].Operation == K.ClockLock ? ClockSpot(textures, buttons, made[panel.Name], SpotPlaces[i], mission) : StandIn(buttons, spots[i], SpotPlaces[i]));
            taken[panel.Name] = spots.Count;
        }
        Vector2 Next(string panel) => taken[panel] < SpotPlaces.Length ? SpotPlaces[taken[panel]++]
            : throw new InvalidOperationException("Panel " + panel + " has more spots than its " + SpotPlaces.Length + " places");
        foreach (var set in RoadSets)
            foreach (var (panel, node) in set.Build(textures, buttons, Next)) made[panel].Add(node);
        var house = (C1StrawHouse)scripts[S.StrawHouse];
        var girlAt = Next(S.StrawHouse);
        made[S.StrawHouse].Add(Chapter1CardTable.Build(textures, buttons, out var cards));
        house.m_M1SHTenThirtyLock = cards;
        made[S.StrawHouse].Add(MirelundCloseUps.Spot(buttons, S.Girl, girlAt.x, girlAt.y, S.Chapter1Names[S.Girl], Calls.To(house, nameof(C1StrawHouse.OnClickGirl))));
        made[S.Ward].Add(MirelundCalendar.On(textures, buttons));
        // The opening narration tells over the whole screen: nothing of the ward takes a tap until it ends.
        made[S.Ward].Add(MirelundNarrationEntries.Board(textures, "MirC1Narration_", out var narration).Stretch().Hidden());
        ((C1BedRoom)scripts[S.Ward]).m_OneMissionAnim = narration;
        return root.Add([.. S.RoadPanels.Select(p => made[p.Name])]);
    }

    /// <summary>A panel: its script, its painted backdrop (the cut-scenes pan it) and its title.</summary>
    private static Node Panel(PackageSource textures, S.RoadPanel panel, out MPanelBase script)
    {
        string title = S.Chapters[MissionName.Mission1].Name + " · " + panel.Words.Name;
        // One painted layout per stage: the panels of a stage share its picture, told apart by their titles and spots.
        var room = PaintedRoom.Of(textures, panel.Name, ScenePalette.Mirelund, S.Panels.Length + panel.Stage + 1, title, panel.Script, out var made);
        script = (MPanelBase)made;
        script.m_OperationName = panel.Operation;
        script.m_EnterSound = panel.Name is S.Beach or S.RiceField or S.StationPlatform or S.GarbageHeap ? EnterSoundName.EnterSoundOutdoor : EnterSoundName.EnterSoundIndoor;
        var background = room.Transform.Find("Background")!.GameObject.GetComponent<Image>()!;
        // A panel opens over the one the player left: its backdrop takes the taps meant for what it covers.
        background.RaycastTarget = true;
        script.m_BgImage = background;
        return room;
    }

    /// <summary>The corridor clock's spot, opening its close-up (added to the panel), which mission 1 names for the gold pocket watch.</summary>
    private static Node ClockSpot(PackageSource textures, PicturedButtons buttons, Node panel, Vector2 at, Mission1 mission)
    {
        panel.Add(Chapter1ItemCloseUps.Clock(textures, buttons, out var clock));
        mission.m_GoldPocketWatch = clock;
        return MirelundCloseUps.Spot(buttons, K.ClockLock, at.x, at.y, S.Chapter1Names[K.ClockLock], clock);
    }

    /// <summary>
    /// A spot standing in for a later puzzle, or one of the chapter's own operations: a tap (with the
    /// item it needs chosen) saves the operation, which finds its clue, and gives its item; done, it
    /// takes no more taps.
    /// </summary>
    internal static Node StandIn(PicturedButtons buttons, S.Spot spot, Vector2 at)
    {
        const float width = MirelundCloseUps.SpotWidth, height = MirelundCloseUps.SpotHeight;
        var node = Node.Spot(spot.Operation, at.x, at.y, width, height).Sprite(buttons.For(spot.Operation, (int)width, (int)height)).With<OperationItem>(out var operation)
            .Add(buttons.Label(spot.Operation, S.Chapter1Names[spot.Operation], 18, width, height));
        operation.m_OperationName = spot.Operation;
        operation.m_RayCastFalseImages = [node.Get<Image>()];
        if (spot.Gives.Length > 0) operation.m_GetItemNames = [spot.Gives];
        if (spot.Needs.Length > 0) operation.m_SelectItem = new OperSelectItem { m_ItemName = spot.Needs, m_NoSelectItemTextID = NeedsText };
        return node;
    }

    /// <summary>The top message of a spot tapped without the item it needs.</summary>
    public const string NeedsText = "C1_NeedsItem";

    public static IReadOnlyDictionary<string, string> Texts { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [NeedsText] = "I need something for that first.",
    };

    private static Node Door(PicturedButtons buttons, string name, int row, string picture, string caption, BoundCall call) =>
        PlaceholderChapters.Door(buttons, name, row, picture, caption, call);
}
