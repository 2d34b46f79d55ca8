/*
 * Builds a room with a single line of progress: push the logs, cut the map, then tap the bridge.
 * Each step wakes the next one's image, and the ordinary door to mission 7 is switched off so that
 * the bridge is the way on. Mission6 places the spots and links them, and Collapse prepares the
 * hidden panel whose pictures, shakes and sound the BridgeAnim component uses. That component sits
 * on the room itself, so it does not depend on the panel being shown.
 */
using Engine;
using Scrpts.Game01;
using R = Scrpts.Game01.QuellinRoad.M6;

namespace GameContent;

internal static partial class QuellinChain
{
    /// <summary>
    /// Mission 6: the fallen wood pushed aside (the board behind it) wakes the map; the map cut
    /// down with the dagger tells its story and wakes the bridge, whose collapse is the only way
    /// on to mission 7 (the plain door goes); its sign says it is closed.
    /// </summary>
    private static void Mission6(QuellinChainKit c)
    {
        var room = c.Root;
        room.Find(HubCopyScenes.DoorName(nameof(MissionName.Mission7))).Object.SetActive(false);
        var logs = c.Picture("Logs", "Fallen wood", Room(0, 0).x, Room(0, 0).y, 160, 90);
        room.Add(logs);
        // An invisible spot of the same size and place as the logs takes the tap, so the logs
        // picture can move away without carrying the tap area along.
        var wood = Node.Spot(R.FallenWood, Room(0, 0).x, Room(0, 0).y, 160, 90).Sprite(c.Sprite("PxM6_Push", Art.Plain(Color.Clear, 16, 16))).With<OperationAnim>(out var push);
        room.Add(wood);
        push.m_OperationName = R.FallenWood;
        push.m_GetItemNames = [R.Board];
        // The spot lists its own image to stop taking taps, so the logs are not pushed twice.
        push.m_RayCastFalseImages = [wood.Get<Image>()];
        // Both entries act on the logs for the same R.PushSeconds, so the slide, 60 to the left of
        // the start, and the tilt of 70 degrees end together.
        push.m_AnimInfos1 =
        [
            new AnimationInfo1 { m_AnimType1 = AnimType1.Move, m_Trans = logs.Transform, m_Value = new Vector3(Room(0, 0).x - 60, Room(0, 1).y + 20, 0), m_Time = R.PushSeconds },
            new AnimationInfo1 { m_AnimType1 = AnimType1.Rotate, m_Trans = logs.Transform, m_Value = new Vector3(0, 0, 70), m_Time = R.PushSeconds },
        ];
        // This operation is put together by hand and not through c.Op, so it is handed to the kit
        // explicitly.
        c.List(push);

        var map = c.Pop(R.MapPop, "A map nailed high up", Room(1, 0), "Map", awake: false);
        QuellinChainKit.Wakes(push, c.Opener(R.MapPop));
        var cut = c.Op<River>(map, R.Map, InPop(1), "Map: cut it down", need: QuellinRoad.M3.Dagger, itemGoes: false);
        // The cut map opens its story; its spot, woken with the cut, reads it again.
        var page = QuellinStory.Story<PlayStory3>(c.Package, "MapText", "Writing on the map", InPop(2), out var story);
        map.Add(page);
        // The name must match the one passed to Story above, since the writing is found by it.
        var reread = page.Find("MapText").Get<Image>();
        reread.RaycastTarget = false;
        QuellinChainKit.Wakes(cut, reread);
        // The cut does two things: it wakes the writing for later reading, and through this call
        // it opens the story at once.
        cut.m_Event!.m_CallBackEvent!.BoundCalls.Add(Calls.To(story, nameof(StoryPanel.GoStory)));

        var bridgeSpot = Node.Spot("Bridge", Room(3, 0).x, Room(3, 0).y, 200, 110).Sprite(c.Sprite("PxM6_Bridge", Art.Spot("Bridge", 200, 110)));
        // The bridge can be seen from the start but takes no taps until the cut wakes it; the sign
        // beside it is left tappable.
        bridgeSpot.Get<Image>().RaycastTarget = false;
        QuellinChainKit.Wakes(cut, bridgeSpot.Get<Image>());
        var sign = Node.Spot("BridgeSign", Room(4, 1).x, Room(4, 1).y, 110, 70).Sprite(c.Sprite("PxM6_Sign", Art.Spot("Sign", 110, 70)));
        room.Add(bridgeSpot, sign);
        room.With<BridgeAnim>(out var collapse);
        bridgeSpot.OnClick(collapse, nameof(BridgeAnim.PlayBridgeAnim));
        sign.OnClick(collapse, nameof(BridgeAnim.M6BtnTop));
        Collapse(c, room, collapse);
    }

    /// <summary>The collapse's full-screen panel: the bridge whole, then three pictures of its fall, each a second.</summary>
    private static void Collapse(QuellinChainKit c, Node room, BridgeAnim collapse)
    {
        var panel = Node.Make("BridgePanel").Stretch().Sprite(c.Sprite("PxM6_BridgePanel", Art.Plain(new Color(0.08f, 0.1f, 0.14f, 0.96f), 16, 16))).Hidden();
        // Adds one picture to the panel and returns its image, cleared unless shown is true. The
        // whole bridge is the one part that starts visible.
        Image Part(string name, string label, float x, float y, bool shown)
        {
            var part = c.Picture(name, label, x, y, 300, 120);
            panel.Add(part);
            if (!shown) QuellinChainKit.Clear(part);
            return part.Get<Image>();
        }
        collapse.image1 = Part("Bridge1", "The bridge", 0, 0, true);
        (collapse.image2, collapse.image21) = (Part("Bridge2", "The bridge cracks", 0, 0, false), Part("Bridge21", "Stones loosen", 0, -150, false));
        (collapse.image3, collapse.image31, collapse.image32) = (Part("Bridge3", "The bridge sags", 0, 0, false), Part("Bridge31", "Planks fall", -320, -150, false), Part("Bridge32", "Dust", 320, -150, false));
        (collapse.image4, collapse.image41, collapse.image42, collapse.image43) = (Part("Bridge4", "The bridge breaks", 0, 0, false), Part("Bridge41", "Stones", -320, -150, false),
            Part("Bridge42", "The river", 0, -150, false), Part("Bridge43", "Splash", 320, -150, false));
        collapse.Panel = panel.Object;
        // Both shakes last 3 s, which matches three pictures of a second each; one moves the panel
        // and the other tilts the room's background by 2 degrees.
        collapse.shake = QuellinChainKit.Tween(panel, TweenAnimationKind.ShakePosition, new Vector3(14, 10, 0), 3f);
        collapse.main = QuellinChainKit.Tween(room.Find("Background"), TweenAnimationKind.ShakeRotation, new Vector3(0, 0, 2), 3f);
        // PlayOnAwake is off because the panel is activated as part of the scene; the sound waits
        // for the component that holds it.
        var sound = panel.Object.AddComponent<AudioSource>();
        (sound.Clip, sound.PlayOnAwake) = (c.Package.Tone("bridge"), false);
        collapse.bridge = sound;
        // The panel goes in after the room's other nodes, so it covers them when shown.
        room.Add(panel);
    }
}
