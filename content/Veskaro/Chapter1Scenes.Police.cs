using Engine;
using Veskaro;
using K = Veskaro.VkKeys.Chapter1;

namespace GameContent;

public static partial class Chapter1Scenes
{
    /// <summary>The police station's objects by name (tests and scripts tap them).</summary>
    public static class PoliceParts
    {
        public const string Cabinet = "PoliceCabinet", Door = "PoliceCabinetDoor", CabinetLock = "PoliceCabinetLock", Keyhole = "PoliceKeyhole",
            KeyUsed = "PoliceKeyUsed", Pistol = "PolicePistol", Clip = "PoliceClip", Desk = "PoliceDesk", WorkPermit = "PoliceWorkPermit",
            Necktie = "PoliceNecktie", Finger = "PoliceFinger", Exit = "Btn_Exit", Shade = "PoliceShade", Apparel = "VkApparelPanel",
            Swipe = "Swipe";

        /// <summary>The dressing panel's columns, pieces and hint finger.</summary>
        public const string Left = "LeftColumn", Right = "RightColumn", Middle = "MiddleColumn", Holster = "Holster",
            PanelPistol = "Pistol", PanelNecktie = "Necktie", PanelPermit = "WorkPermit", PanelFinger = "Finger", PanelShade = "Shade";
    }

    /// <summary>Where the dressing panel's columns wait before they slide in to local y 0: off the top of the screen.</summary>
    public const float ColumnStartY = 640;

    /// <summary>The holstered pistol's start above its holster.</summary>
    private const float PistolStartY = 200;

    /// <summary>
    /// Scene 0, the police station: the cabinet on the left (its door with four opening frames, its
    /// lock that opens the close-up "VkPoliceCabinet" with the keyhole, the pistol and the clip
    /// beside the door), the work permit and the necktie on the desk (taken only once the pistol is
    /// loaded, so the dressing panel never opens without it), the exit, the scene's own finger, the
    /// skip's shade and the dressing panel. Every guide target carries its step's marker.
    /// </summary>
    public static Node Police(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.VkPolice, out VkPolice scene);
        var package = pictures.Package;

        var cabinet = Picture(package, PoliceParts.Cabinet, "Cabinet", -380, -30, 260, 300);
        var door = Picture(package, PoliceParts.Door, "Cabinet door", -445, -30, 120, 280)
            .With<PlayFrameBySprites>(frames =>
            {
                frames.m_SpriteList = [.. Enumerable.Range(1, 4).Select(i => package.Sprite(PoliceParts.Door + i, Art.Spot(i == 4 ? "Cabinet door: open" : "Cabinet door", 120, 280)))];
                (frames.m_PlayOnEnable, frames.m_PlaySpd, frames.m_RepeatTime) = (false, 0.15f, 1);
                frames.m_EndType = PlayFrameBySprites.PlayFrameEndType.ShowLast;
            });
        door.Get<PlayFrameBySprites>().m_MyImage = door.Get<Image>();

        var pop = VeskaroCloseUps.Pop<PopBase>(pictures, K.CabinetCloseUp, "Cabinet lock", out var closeUp);
        closeUp.m_notTipsCompleteName = [K.UsePoliceKey];
        var keyhole = CabinetKeyhole(pictures, scene, pop);
        var cabinetLock = VeskaroCloseUps.OpenSpot(pictures, PoliceParts.CabinetLock, "Cabinet lock", -410, -30, 56, 56, closeUp)
            .With<GuideStep>(step => step.StepID = [K.CabinetLockStep]);

        var pistol = Pickup(pictures, scene, PoliceParts.Pistol, "Pistol", -315, 40, 100, 70, K.GetPistolLack, K.PistolLack, K.UsePoliceKey, K.CabinetLockedText, K.GetGunStep);
        // The pistol takes taps only once its guide step shows it.
        pistol.Get<Image>().RaycastTarget = false;
        var clip = Pickup(pictures, scene, PoliceParts.Clip, "Clip", -315, -80, 70, 60, K.GetAmmunition, K.Ammunition, K.UsePoliceKey, K.CabinetLockedText, K.GetClipStep);
        var desk = Picture(package, PoliceParts.Desk, "Desk", -10, -180, 320, 80);
        var permit = Pickup(pictures, scene, PoliceParts.WorkPermit, "Work permit", -80, -110, 90, 70, K.GetWorkPermit, K.WorkPermit, K.CombinePistol, K.PistolFirstText);
        var necktie = Pickup(pictures, scene, PoliceParts.Necktie, "Necktie", 60, -110, 70, 90, K.GetNecktie, K.Necktie, K.CombinePistol, K.PistolFirstText);
        foreach (var piece in new[] { permit, necktie })
            piece.Get<OperationItem>().m_CompleteCall = Trigger(Calls.To(scene, nameof(VkPolice.ShowFinger)));

        var exit = Node.Spot(PoliceParts.Exit, 290, 150, 240, 80).Sprite(pictures.Buttons.For("DoorBack", 240, 80)).OnClick(scene, nameof(VkPolice.OnClickBack))
            .Add(pictures.Buttons.Label("DoorBack", "Leave the station", 22, 240, 80));
        var finger = Node.Spot(PoliceParts.Finger, 0, 0, 70, 70).Sprite(package.Sprite(PoliceParts.Finger, Art.Spot("Finger", 70, 70)), raycastTarget: false).Hidden();
        var black = package.Sprite("Police_Shade", Art.Plain(Color.Black, 64, 64));
        var shade = Shade(black, PoliceParts.Shade);
        var apparel = ApparelPanel(pictures, black, out var panel);

        root.Add(cabinet, door, cabinetLock, pistol, clip, desk, permit, necktie, exit, finger, pop, apparel, shade);
        (scene.m_doorImage, scene.m_vkApparelPanel, scene.m_cabinetLockTrans, scene.m_useKeyTrans, scene.m_FingerTrans) =
            (door.Get<Image>(), panel, cabinetLock.Transform, keyhole.Transform, finger.Transform);
        (scene.m_clipTrans, scene.m_gunTrans, scene.m_workCardTrans, scene.m_necktieTrans, scene.m_shadeImage) =
            (clip.Transform, pistol.Transform, permit.Transform, necktie.Transform, shade.Get<Image>());
        return root;
    }

    /// <summary>
    /// The close-up's keyhole: it takes the selected key once; its completion calls the scene's
    /// <c>OpenLock</c> with the close-up and only then saves "Vk_UsePoliceKey" through a hidden
    /// operation, so the lock sees the flag unsaved on its first call.
    /// </summary>
    private static Node CabinetKeyhole(VeskaroScenes.Pictures pictures, VkPolice scene, Node pop)
    {
        var keyhole = VeskaroCloseUps.Spot(pictures, PoliceParts.Keyhole, "Keyhole", 0, -30, 120, 120)
            .With<OperationItem>(out var use).With<GuideStep>(step => step.StepID = [K.UseKeyStep]);
        var own = keyhole.Get<Image>();
        (use.m_OperationName, use.m_NeedSelectItemName, use.m_DeleteItemNames) = (K.CabinetKeySpot, K.PoliceKey, [K.PoliceKey]);
        use.m_FailedTopTextId = K.CabinetNeedsKeyText;
        (use.m_HideImages, use.m_RayCastFalseImages) = ([own], [own]);
        var flag = Node.Make(PoliceParts.KeyUsed).With<OperationItem>(out var used);
        used.m_OperationName = K.UsePoliceKey;
        use.m_CompleteCall = Trigger(Calls.To(scene, nameof(VkPolice.OpenLock), K.CabinetCloseUp), Calls.To(used, nameof(OperationItem.OnPointerClick)));
        pop.Add(keyhole, flag);
        return keyhole;
    }

    /// <summary>A pick-up of the police station: its flag and item, taken only once <paramref name="needs"/> is done (else its text), and its guide step's marker when it has one.</summary>
    private static Node Pickup(VeskaroScenes.Pictures pictures, VkPolice scene, string name, string label, float x, float y, int width, int height,
        string flag, string item, string needs, string refusedText, string? step = null)
    {
        var spot = VeskaroCloseUps.ItemSpot(pictures, name, label, x, y, width, height, flag, item);
        var op = spot.Get<OperationItem>();
        (op.m_lastOperationName, op.m_FailedTopTextId) = (needs, refusedText);
        if (step is not null) spot.With<GuideStep>(marker => marker.StepID = [step]);
        return spot;
    }

    /// <summary>
    /// The dressing panel, hidden: three columns waiting above the screen (the holster with the
    /// pistol above it on the left, the shirt on the right, the jacket in the middle, each piece
    /// with four frames ending on its last), the swipe hint's finger, the shade, and a swipe
    /// detector over the whole panel bound to <see cref="VkApparelPanel.TouchMoveDown"/>.
    /// </summary>
    private static Node ApparelPanel(VeskaroScenes.Pictures pictures, Sprite black, out VkApparelPanel panel)
    {
        var package = pictures.Package;
        var root = Node.Make(PoliceParts.Apparel).Stretch().Sprite(pictures.Panel).With(out panel).Hidden();
        var title = Node.Spot("Title", 0, 270, 700, 50).Label("Put on the uniform: swipe down", 30);

        var left = Column(package, PoliceParts.Left, "Belt", -373);
        var holster = Frames(package, PoliceParts.Holster, "Holster", 0, -60, 140, 160, "Holster: open", "Holster: closed");
        var pistol = Picture(package, "Apparel_" + PoliceParts.PanelPistol, "Pistol", 0, PistolStartY, 110, 80, PoliceParts.PanelPistol);
        left.Add(holster, pistol);
        var right = Column(package, PoliceParts.Right, "Shirt", 433);
        var necktie = Frames(package, PoliceParts.PanelNecktie, "Necktie", 0, 0, 120, 220, "Necktie: loose", "Necktie: knotted");
        right.Add(necktie);
        var middle = Column(package, PoliceParts.Middle, "Jacket", 56);
        var permit = Frames(package, PoliceParts.PanelPermit, "Work permit", 0, 40, 120, 150, "Work permit: in hand", "Work permit: clipped on");
        middle.Add(permit);

        var finger = Node.Spot(PoliceParts.PanelFinger, VkApparelPanel.FingerStarts[0].x, VkApparelPanel.FingerStarts[0].y, 80, 80)
            .Sprite(package.Sprite("Apparel_Finger", Art.Spot("Finger", 80, 80)), raycastTarget: false);
        finger.Get<Image>().Color = Color.White.WithAlpha(0f);
        var swipe = Node.Make(PoliceParts.Swipe).Stretch().With<TovikInputController>(out var detector);
        detector.m_moveDownCall = Trigger(Calls.To(panel, nameof(VkApparelPanel.TouchMoveDown)));
        var shade = Shade(black, PoliceParts.PanelShade);
        root.Add(title, left, right, middle, finger, swipe, shade);

        (panel.m_leftObject, panel.m_pistolImage, panel.m_pistolLibImage) = (left.Get<Image>(), pistol.Get<Image>(), holster.Get<Image>());
        (panel.m_rightObject, panel.m_necktieImage, panel.m_middleObject, panel.m_workCardImage) = (right.Get<Image>(), necktie.Get<Image>(), middle.Get<Image>(), permit.Get<Image>());
        (panel.m_shadeImage, panel.m_fingerImage) = (shade.Get<Image>(), finger.Get<Image>());
        return root;
    }

    /// <summary>A column of the dressing panel, waiting above the screen.</summary>
    private static Node Column(PackageSource package, string name, string label, float x) =>
        Picture(package, "Apparel_" + name, label, x, ColumnStartY, 200, 440, name);

    /// <summary>A piece of the dressing panel with four frames (the first and last captioned), ending on its last frame.</summary>
    private static Node Frames(PackageSource package, string name, string label, float x, float y, int width, int height, string first, string last)
    {
        var sprites = Enumerable.Range(1, 4).Select(i => package.Sprite("Apparel_" + name + i, Art.Spot(i == 4 ? last : i == 1 ? first : label, width, height))).ToArray();
        var node = Node.Spot(name, x, y, width, height).Sprite(sprites[0], raycastTarget: false).With<PlayFrameBySprites>(out var frames);
        (frames.m_MyImage, frames.m_SpriteList, frames.m_PlayOnEnable, frames.m_PlaySpd, frames.m_RepeatTime) = (node.Get<Image>(), sprites, false, 0.2f, 1);
        frames.m_EndType = PlayFrameBySprites.PlayFrameEndType.ShowLast;
        return node;
    }

    /// <summary>A picture that takes no taps, named after its sprite unless <paramref name="objectName"/> is given.</summary>
    private static Node Picture(PackageSource package, string sprite, string label, float x, float y, int width, int height, string? objectName = null) =>
        Node.Spot(objectName ?? sprite, x, y, width, height).Sprite(package.Sprite(sprite, Art.Spot(label, width, height)), raycastTarget: false);

    /// <summary>A full-screen black shade, clear and taking no taps until it is faded in.</summary>
    private static Node Shade(Sprite black, string name)
    {
        var shade = Node.Make(name).Stretch().Sprite(black, raycastTarget: false);
        shade.Get<Image>().Color = Color.Black.WithAlpha(0f);
        return shade;
    }

    private static Veskaro.EventTrigger Trigger(params BoundCall[] calls)
    {
        var trigger = new Veskaro.EventTrigger();
        trigger.m_CallBackEvent!.BoundCalls.AddRange(calls);
        return trigger;
    }
}
