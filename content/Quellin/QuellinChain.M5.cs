/*
 * Builds five close-ups, each with its own lock or dial, and connects the solved ones to what they
 * free. The disks reveal a picture and wake the coffin, the box and the phonograph each free organ
 * pieces, and the organ wakes the door. A lock is filled in the same way throughout: an operation
 * name, a key, the images it listens to, and the images it shows or wakes. Slider builds number
 * wheels for any LockSliderText, and mission 7 uses it too.
 */
using Engine;
using Scrpts.Game01;
using R = Scrpts.Game01.QuellinRoad.M5;

namespace GameContent;

internal static partial class QuellinChain
{
    /// <summary>Mission 5: the disks and their mural, the coffin, the box, the phonograph and the organ, which wakes the door to mission 6.</summary>
    private static void Mission5(QuellinChainKit c)
    {
        var door = c.Door(MissionName.Mission6);
        // The clue is written from R.DiskKey, the same value the lock is given as its key below,
        // so changing the key changes the mural with it.
        c.Root.Add(Node.Spot("Mural", Room(0, 1).x, Room(0, 1).y, 140, 60).Label("Mural: " + string.Join(" ", R.DiskKey.Select(Arrows)), 20));
        var taiji = c.Picture("TaiJi", "Taiji", Room(1, 1).x, Room(1, 1).y, 90, 90);
        c.Root.Add(taiji);
        QuellinChainKit.Clear(taiji);

        var disks = c.Pop<M5Rotate>(R.DisksPop, "Four disks", Room(0, 0), "Disks", out var rotate);
        rotate.m_Lock.m_OpreationName = R.Disks;
        rotate.m_MaxKey = R.DiskSteps;
        rotate.m_Key = [.. R.DiskKey];
        // The four disks are centred at -210, -70, 70 and 210, and their order here is the order
        // of the key's entries.
        rotate.m_Lock.m_Triggers = [.. Enumerable.Range(0, 4).Select(i => c.Trigger(disks, "Disk" + i, "Disk ▲", -210 + 140 * i, 20, 100, 100).Get<Image>())];
        for (int i = 0; i < 8; i++)
        {
            var light = Node.Spot("Light" + i, -245 + 70 * i, -100, 40, 40).Sprite(c.Sprite("PxDiskLight", Art.Plain(new Color(1f, 0.85f, 0.3f), 40, 40, PlaceholderShape.Ellipse)), raycastTarget: false);
            QuellinChainKit.Clear(light);
            disks.Add(light);
            // The eight lights start cleared and are added from left to right, from -245 to 245 in
            // steps of 70, so the list index is also the place in the row.
            rotate.LightImage.Add(light.Get<Image>());
        }
        var coffin = c.Pop(R.CoffinPop, "The coffin", Room(1, 0), "Coffin", awake: false);
        rotate.m_Lock.m_VisiableImages = [taiji.Get<Image>()];
        // Opener needs the coffin's close-up to exist, which is why the coffin is made before the
        // disk lock gets its results.
        rotate.m_Lock.m_RayCastTrueImages = [c.Opener(R.CoffinPop)];
        c.Op<River>(coffin, R.GetNecklace, InPop(1), "", gives: [R.Necklace]);

        var box = c.Pop<LockSilderSound>(R.BoxPop, "A box with three wheels", Room(2, 0), "Box", out var slider);
        Slider(c, box, slider, R.Box, R.BoxKey);
        c.Op<OperationItem>(box, R.GetOrgan23, new Vector2(200, -100), "", gives: ["M5Organ2", "M5Organ3"], awake: false);
        // The spot for the two pieces lies in the box from the start but asleep; the lock wakes
        // it, so it must be created before this lookup.
        slider.m_Lock.m_RayCastTrueImages = [box.Find(R.GetOrgan23).Get<Image>()];

        var phonograph = c.Pop(R.PhonographPop, "The phonograph", Room(3, 0), "Phonograph");
        phonograph.With<M5PhonographGame>(out var dial);
        var plate = c.Picture("Dial", "Dial ▲", 0, 40, 120, 120);
        phonograph.Add(plate);
        // The two buttons share one method and differ only in the argument, 0 for left and 1 for
        // right.
        var left = Node.Spot("Btn_Left", -160, 40, 90, 60).Sprite(c.Sprite("PxDialLeft", Art.Button("←", 90, 60))).OnClick(Calls.To(dial, nameof(M5PhonographGame.Btn_Click), 0));
        var right = Node.Spot("Btn_Right", 160, 40, 90, 60).Sprite(c.Sprite("PxDialRight", Art.Button("→", 90, 60))).OnClick(Calls.To(dial, nameof(M5PhonographGame.Btn_Click), 1));
        phonograph.Add(left, right);
        c.Op<OperationItem>(phonograph, R.GetOrgan4, new Vector2(0, -100), "", gives: ["M5Organ4"], awake: false);
        (dial.RotatetEffect, dial.m_Key, dial.left, dial.right, dial.RotateOrgan) = (plate.Transform, R.PhonographKey, left.Get<Image>(), right.Get<Image>(), phonograph.Find(R.GetOrgan4).Get<Image>());

        var organ = c.Pop<LockSetSameNameItem>(R.OrganPop, "The organ: four pipes missing", Room(4, 0), "Organ", out var organLock);
        organLock.m_Lock.m_OpreationName = R.Organ;
        organLock.m_Puzzle.m_ItemNames = [.. R.Organs];
        var slots = new List<Image>();
        // The spacing suits four pipes, from -210 to 210; a fifth name in R.Organs would land at
        // 350.
        for (int i = 0; i < R.Organs.Length; i++)
        {
            var slot = c.Trigger(organ, "Pipe" + i, "Pipe", -210 + 140 * i, -40, 80, 100, c.Sprite("PxOrganPipe", Art.Item("Organ pipe")));
            slot.Get<Image>().Color = Color.White.WithAlpha(0f);
            organ.Add(c.Picture("Hole" + i, "Pipe hole", -210 + 140 * i, 60, 80, 40));
            slots.Add(slot.Get<Image>());
        }
        organLock.m_Lock.m_Triggers = [.. slots];
        // The triggers start transparent and are also the images to show, so a solved organ
        // displays a pipe in each slot that was tapped.
        organLock.m_Lock.m_VisiableImages = [.. slots];
        organLock.m_Lock.m_RayCastTrueImages = [door];
    }

    /// <summary>One step as an arrow: the disks turn clockwise, so the mural counts the turns.</summary>
    private static string Arrows(int steps) => steps.ToString(System.Globalization.CultureInfo.InvariantCulture) + "↻";

    /// <summary>Digit strips 0 to 9 in windows, one per column of the key.</summary>
    private static void Slider(QuellinChainKit c, Node pop, LockSliderText slider, string flag, IReadOnlyList<int> key)
    {
        const float space = 60;
        slider.m_Lock.m_OpreationName = flag;
        var strips = new List<Transform>();
        var windows = new List<Image>();
        for (int w = 0; w < key.Count; w++)
        {
            // Subtracting half of (count - 1) centres the row: three columns stand at -120, 0 and
            // 120, and four at -180, -60, 60 and 180. The f keeps the half for an even count. The
            // mask is exactly one digit high, so the rest of the strip stays out of sight.
            var window = c.Trigger(pop, "Window" + w, "", (w - (key.Count - 1) / 2f) * 120, 10, 90, space, c.Sprite("PxSliderWindow", Art.Plain(new Color(0.95f, 0.93f, 0.85f), 90, 60))).With<RectMask>();
            var strip = Node.Spot("Strip", 0, 0, 90, space);
            for (int d = 0; d < 10; d++)
            {
                // Digit d lies d steps below the strip's origin, so 3 sits at -180 and comes into
                // the window when the strip is raised by 180.
                var digit = Node.Spot("Digit" + d, 0, -space * d, 90, space).Label(DigitWheels.Digit(d), 40);
                digit.Get<Text>().Color = new Color(0.1f, 0.1f, 0.12f);
                strip.Add(digit);
            }
            window.Add(strip);
            strips.Add(strip.Transform);
            windows.Add(window.Get<Image>());
        }
        slider.m_Lock.m_Triggers = [.. windows];
        slider.m_Puzzle.m_ContentTrans = [.. strips];
        slider.m_Puzzle.m_Key = [.. key];
        // This has to equal the spacing used to lay out the digits, or the strip's position would
        // no longer match the digit in the window.
        slider.m_Puzzle.m_ItemSpace = space;
    }
}
