using Engine;

namespace GameContent;

/// <summary>
/// The package "lockgallery", whose entries "--gallery NAME" opens alone on their copy's managers,
/// each root carrying <see cref="LockGalleryEntry"/>: the code-lock entries (<see cref="LockEntries"/>),
/// the grid, step and slot puzzles (<see cref="GridEntries"/>), the equation, exchange, dial and
/// hexagon entries (<see cref="TurnLockEntries"/>), the pop-up rooms (<see cref="PopupRooms"/>),
/// the dialogue rooms (<see cref="DialogueRooms"/>), the ending picture stories (<see cref="EndingRooms"/>),
/// Veskaro's inner-park close-up games (<see cref="VeskaroParkGamesEntries"/>), its match and hook games (<see cref="VeskaroMatchHookEntries"/>), its board puzzles (<see cref="VeskaroBoardEntries"/>), Veskaro's chapter downloads (<see cref="DownloadGallery"/>), its aperture and widgets
/// (<see cref="WidgetRooms"/>), its how-to-play room (<see cref="HelpRoom"/>), the Mirelund root
/// canvas (<see cref="MirelundRootCanvasEntries"/>), its layers (<see cref="MirelundLayerEntries"/>) its bag (<see cref="MirelundBagEntries"/>), its guide (<see cref="MirelundGuideEntries"/>), its HUD (<see cref="MirelundHudEntries"/>) and its message box's offers (<see cref="MirelundOfferEntries"/>), Tolvann's canvas room (<see cref="TolvannEntries"/>) and the two oldest canvases (<see cref="OldGenCanvasEntries"/>) and hint lists (<see cref="OldGenHintEntries"/>). Entries are written with
/// <see cref="LockGallery"/>; rooms share a <see cref="GalleryRoomKit"/>.
/// </summary>
public static class LockGalleryContent
{
    public const string Package = LockGallery.Package;

    public static void Build(ContentSet set)
    {
        var package = set.Package(Package);
        LockEntries.Build(package);
        DragEntries.Build(package);
        JigsawEntries.Build(package);
        QuellinMiniGameEntries.Build(package);
        QuellinTapGameEntries.Build(package);
        QuellinEmblemRoom.Build(package);
        GridEntries.Build(package);
        TurnLockEntries.Build(package);
        VeskaroLockEntries.Build(package);
        VeskaroParkGamesEntries.Build(package);
        VeskaroParkCloseUpEntries.Build(package);
        VeskaroArcadeEntries.Build(package);
        VeskaroMatchHookEntries.Build(package);
        VeskaroPark1Entries.Build(package);
        VeskaroPark2Entries.Build(package);
        VeskaroBoardEntries.Build(package);
        VeskaroChapter3Entries.Build(package);
        VeskaroChapter4Entries.Build(package);
        VeskaroChapter5Entries.Build(package);
        VeskaroChapter6Entries.Build(package);
        VeskaroChapter7Entries.Build(package);
        VeskaroChapter8Entries.Build(package);
        VeskaroChapter9Entries.Build(package);
        VeskaroChapter10Entries.Build(package);
        VeskaroChapter10MachineEntries.Build(package);
        VeskaroChapter10RoleEntries.Build(package);
        BraskoMissionEntries.Build(package);
        BraskoMission11Entries.Build(package);
        BraskoMission12Entries.Build(package);
        BraskoLockBaseEntries.Build(package);
        BraskoDarkRoomEntries.Build(package);
        BraskoTuneEntries.Build(package);
        BraskoBattleEntry.Build(package);
        BraskoStandAloneEntries.Build(package);
        OstrevikInletEntries.Build(package);
        QuellinStoryEntries.Build(package);
        OstrevikClinicEntries.Build(package);
        OstrevikWorkshopEntries.Build(package);
        OstrevikUpstairsEntries.Build(package);
        OstrevikBrigEntries.Build(package);
        OstrevikSuperintendentEntries.Build(package);
        MirelundRootCanvasEntries.Build(package);
        MirelundLayerEntries.Build(package);
        MirelundBagEntries.Build(package);
        MirelundFrameworkSamples.Build(set, package);
        MirelundGuideEntries.Build(package);
        MirelundHudEntries.Build(package);
        MirelundAnimationEntries.Build(set, package);
        MirelundOfferEntries.Build(package);
        MirelundWidgetEntries.Build(package);
        MirelundNarrationEntries.Build(package);
        MirelundNegotiationEntries.Build(package);
        MirelundLockEntries.Build(package);
        MirelundEntryEntries.Build(package);
        MirelundGridEntries.Build(package);
        MirelundSwapEntries.Build(package);
        MirelundDragEntries.Build(package);
        MirelundBoardEntries.Build(package);
        MirelundBoardLineEntries.Build(package);
        MirelundCycleEntries.Build(package);
        MirelundTurnEntries.Build(package);
        MirelundSwipeEntries.Build(package);
        MirelundLineEntries.Build(package);
        MirelundDragDropEntries.Build(package);
        MirelundTimedEntries.Build(package);
        MirelundSlotEntries.Build(package);
        MirelundDialEntries.Build(package);
        MirelundStationEntries.Build(package);
        MirelundRiceFieldEntries.Build(package);
        MirelundClueCloseUpEntries.Build(package);
        MirelundStrawHouseEntries.Build(package);
        var kit = new GalleryRoomKit(package);
        PopupRooms.Build(kit);
        DialogueRooms.Build(kit);
        DownloadGallery.Build(kit);
        WidgetRooms.Build(kit);
        EndingRooms.Build(kit);
        EndingScenes.Gallery(package);
        HelpRoom.Build(kit);
        ExtraOperationRoom.Build(kit);
        TolvannEntries.Build(kit);
        OldGenCanvasEntries.Build(kit);
        KwptEntries.Build(package);
        KwptWidgetEntries.Build(kit);
        OldGenTalkEntries.Build(kit);
        OldGenHintEntries.Build(kit);
        OldGenBagEntries.Build(kit);
        ZfqDoorEntries.Build(kit);
        ZfqCloseUpEntries.Build(kit);
        VeskaroStageKitEntries.Build(kit);
        VeskaroStageGameEntries.Build(set, kit);
        VeskaroSideScrollerEntries.Build(set, kit);
    }
}
