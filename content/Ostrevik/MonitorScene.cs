/*
 * Assembles the monitor room as a tree of nodes and registers it as a package template under the
 * mission's name. Build lays out the background, title and three tappable spots, then makes two
 * pop-ups, the surveillance wall and the clock lock, and binds a spot's click to the Btn_Open of
 * each. Surveillance makes the monitor pop-up and hands its logic component back through an out
 * parameter, which Build needs for the click and for the scene's pop-up list. Nothing is played
 * out here: the code only sets starting states and binds events to methods by name, so renaming a
 * node or method changes the wiring.
 */
using System.Globalization;
using Engine;
using Ostrevik;
using K = Ostrevik.OsKeys.Upstairs;

namespace GameContent;

/// <summary>
/// "MissionMonitoRoom" in "ostrevikprefabs": the monitor wall (the surveillance close-up), the
/// clock (its lock, which gives the code paper) and the clue scratched under it; its doors back to
/// the second passage and on to the second ending.
/// </summary>
public static class MonitorScene
{
    public const MissionName Mission = MissionName.MissionMonitoRoom;

    public const string MonitorsSpot = "Spot_Monitors", ClockSpot = "Spot_Clock", ClueSpot = "Spot_ClockClue";

    /// <summary>A monitor's parts: its countdown ring (the monitor item, held), the hold ring's backdrop and the hold ring.</summary>
    public const string Ring = "Ring", Backdrop = "Backdrop", Hold = "Hold", Alarm = "Alarm", Black = "Black";

    /// <summary>Seconds of holding before the held event starts.</summary>
    public const float HoldInterval = 0.2f;

    /// <summary>
    /// The index is zero-based, so MonitorName(0) gives "Monitor0", while the label on that same
    /// screen reads "Camera 1".
    /// </summary>
    public static string MonitorName(int i) => "Monitor" + i.ToString(CultureInfo.InvariantCulture);

    public static void Build(PackageSource package, PicturedButtons buttons)
    {
        var root = Node.Make(Mission.ToString()).Stretch().With(out MissionMonitoRoom scene);
        root.Add(Node.Make("Background").Stretch().Sprite(package.Sprite(Mission + "_Bg", Art.Scene("", ScenePalette.Ostrevik, (int)Mission + 1)), raycastTarget: false),
            RoomTitle.Of(OstrevikRooms.Names[Mission].Name));
        var wall = PassageScenes.Spot(package, MonitorsSpot, "Monitor wall", -280, 0, 280, 200);
        var clockSpot = PassageScenes.Spot(package, ClockSpot, "Clock", 80, 60, 140, 140);
        var clue = PassageScenes.Spot(package, ClueSpot, "Scratches", 80, -70, 140, 50)
            .With<ComponentChargeChat>(chat => (chat.m_ParagraphId, chat.m_IsSave) = (OstrevikStory.ClockClueChat, false));
        root.Add(wall, clockSpot, clue);

        var monitorPop = Surveillance(package, out var monitor);
        var clockPop = PassageScenes.Pop(package, K.Clock, "Clock", out OsMonitoClockLock clock, closeControl: true);
        // UpstairsLocks.Clock receives triggers.Add as a callback and fills this list while it
        // builds the clock's parts. The list is copied into m_Triggers afterwards, so the call has
        // to come first; an image added after the copy would not reach the lock.
        var triggers = new List<Image>();
        UpstairsLocks.Clock(package, clockPop, clock, triggers.Add);
        clock.m_Lock.m_OpreationName = K.Clock;
        clock.m_Lock.m_Triggers = [.. triggers.Cast<Image?>()];
        clock.m_Lock.m_GetItemName = [K.CodePaper];
        clock.m_Lock.m_CompleteClose = true;
        clockPop.With<ComponentSkip>(skip => skip.m_Lock = clock);
        root.Add(monitorPop, clockPop);
        wall.OnClick(Calls.To(monitor, nameof(PopBase.Btn_Open)));
        clockSpot.OnClick(Calls.To(clock, nameof(PopBase.Btn_Open)));
        scene.m_Pops = [monitor, clock];
        OstrevikScenes.AddDoors(root, buttons, Mission, scene);
        package.Template(Mission.ToString(), root);
    }

    /// <summary>The surveillance close-up: four monitors in a row, each a countdown ring held through its hold control, the alarm light and the black cover.</summary>
    public static Node Surveillance(PackageSource package, out OsComputerMonitor monitor)
    {
        var pop = PassageScenes.Pop(package, K.Monitor, "Surveillance", out monitor, closeControl: true);
        var screen = UpstairsLocks.Picture(package, "OsMonitorScreen", Art.Plain(new Color(0.10f, 0.14f, 0.16f), 140, 110, PlaceholderShape.RoundedRectangle));
        var ring = UpstairsLocks.Picture(package, "OsMonitorRing", Round(150, new Color(0.35f, 0.90f, 0.95f)));
        var backdrop = UpstairsLocks.Picture(package, "OsMonitorHoldBackdrop", Round(90, new Color(0.15f, 0.15f, 0.18f)));
        var hold = UpstairsLocks.Picture(package, "OsMonitorHold", Round(90, new Color(0.95f, 0.80f, 0.25f)));
        // The slots are filled in loop order, so items[i] is the component under the node named
        // MonitorName(i).
        var items = new OsComputerMonitorItem?[K.MonitorCount];
        for (int i = 0; i < items.Length; i++)
        {
            // Centres are 160 apart and each monitor is 150 wide, which leaves a gap of 10. Four
            // monitors land at -240, -80, 80 and 240, centred on zero; another K.MonitorCount
            // would need a new starting offset to stay centred.
            float x = -240 + 160 * i;
            var node = Node.Spot(MonitorName(i), x, -20, 150, 150);
            // The screen sits inside the countdown ring, which shows as a border filling around it.
            var screenNode = Node.Spot("Screen", 0, 0, 130, 110).Sprite(screen, raycastTarget: false)
                .Add(Node.Make("Label").Stretch().Label("Camera " + (i + 1), 20));
            // The ring's node carries both the item logic and the RepeatButton, so it has to
            // receive the press. The screen, backdrop and hold pictures laid over it are made with
            // raycastTarget off for that reason.
            var ringNode = Node.Spot(Ring, 0, 0, 150, 150).Sprite(ring).With(out OsComputerMonitorItem item).With(out RepeatButton button);
            var ringImage = ringNode.Get<Image>();
            ringImage.Type = ImageType.Filled;
            // The ring starts both empty and transparent, so raising only its fill or only its
            // alpha would still show nothing. The hold ring below starts the same way.
            ringImage.FillAmount = 0f;
            ringImage.Color = Color.White.WithAlpha(0f);
            var back = Node.Spot(Backdrop, 0, 0, 90, 90).Sprite(backdrop, raycastTarget: false);
            back.Get<Image>().Color = Color.White.WithAlpha(0f);
            var progress = Node.Spot(Hold, 0, 0, 90, 90).Sprite(hold, raycastTarget: false);
            var progressImage = progress.Get<Image>();
            progressImage.Type = ImageType.Filled;
            progressImage.FillAmount = 0f;
            progressImage.Color = Color.White.WithAlpha(0f);
            ringNode.Add(screenNode, back, progress);
            node.Add(ringNode);
            pop.Add(node);
            // Despite its name, m_circleImage gets the hold ring's backdrop, not the outer
            // countdown ring; m_circleProgress gets the hold ring that fills over it.
            item.m_circleImage = back.Get<Image>();
            item.m_circleProgress = progressImage;
            // Events travel in two steps: the button's down, press and release go to this
            // monitor's own item, and the item's two outcome events go to the one
            // OsComputerMonitor that all the items share.
            item.onClickPressOver.BoundCalls.Add(Calls.To(monitor, nameof(OsComputerMonitor.onClickPressOver)));
            item.onClickTimeOver.BoundCalls.Add(Calls.To(monitor, nameof(OsComputerMonitor.onClickTimeOver)));
            button.interval = HoldInterval;
            button.onClickDown.BoundCalls.Add(Calls.To(item, nameof(OsComputerMonitorItem.OnClickDown)));
            button.onPress.BoundCalls.Add(Calls.To(item, nameof(OsComputerMonitorItem.OnClickPress)));
            button.onRelease.BoundCalls.Add(Calls.To(item, nameof(OsComputerMonitorItem.OnClickRelease)));
            items[i] = item;
        }
        // The alarm and the black cover span the whole pop-up and are added after the monitors.
        // With raycastTarget off they cannot swallow presses meant for the rings, even while
        // transparent.
        var alarm = Node.Spot(Alarm, 0, 0, PassageScenes.PopWidth, PassageScenes.PopHeight).Sprite(UpstairsLocks.Picture(package, "OsMonitorAlarm", Art.Plain(new Color(0.95f, 0.1f, 0.1f, 0.55f), 64, 64)), raycastTarget: false);
        alarm.Get<Image>().Color = Color.White.WithAlpha(0f);
        var black = Node.Spot(Black, 0, 0, PassageScenes.PopWidth, PassageScenes.PopHeight).Sprite(UpstairsLocks.Picture(package, "OsMonitorBlack", Art.Plain(Color.Black, 64, 64)), raycastTarget: false);
        black.Get<Image>().Color = Color.White.WithAlpha(0f);
        pop.Add(alarm, black);
        monitor.m_monitorItems = items;
        // The spread makes a new collection from K.Waves, so replacing entries in the component's
        // copy leaves the shared key table as it was.
        monitor.m_randNumber = [.. K.Waves];
        monitor.m_redImage = alarm.Get<Image>();
        monitor.m_blackImage = black.Get<Image>();
        monitor.m_notTipsCompleteName = [K.Monitor];
        return pop;
    }

    /// <summary>
    /// Equal sides make the ellipse a circle; the ring, backdrop and hold pictures all come from
    /// here.
    /// </summary>
    private static SpritePlaceholder Round(int side, Color color)
    {
        var art = Art.Plain(color, side, side, PlaceholderShape.Ellipse);
        return art;
    }
}
