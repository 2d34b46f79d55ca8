using Engine;
using Veskaro;
using K = Veskaro.VkKeys.Chapter2;

namespace GameContent;

public static partial class Chapter2Scenes
{
    /// <summary>The stages' objects by name.</summary>
    public static class StageParts
    {
        public const string StartAnim = "StageStartAnim", Dizzy = "Dizzy", Stove = "Stove", Antenna = "StageAntenna", WalkieTalkie = "StageWalkieTalkie",
            Cargo = "StageCargo", Ship = "StageShip", Handrail = "StageHandrail", SewerExit = "StageSewerExit";

        /// <summary>Stage 6's close-ups.</summary>
        public const string ShipPop = "Vk_P3_Ship", CargoPop = "Vk_P3_Cargo", HandrailPop = "Vk_P3_Handrail";
    }

    /// <summary>The flags of the walkie-talkie's two parts taken (stored under the kit's prefix).</summary>
    public const string AntennaFlag = "P2_L5Get对讲机天线", WalkieTalkieFlag = "P2_L6Get对讲机";

    /// <summary>Stage 1's opening paragraph, the main panel's.</summary>
    public const string Stage1Chat = "S10130";

    /// <summary>Stage 1's start animation: the view sways for this many seconds.</summary>
    public const float StageAnimSeconds = 1.5f;

    /// <summary>Scene 16: the start panel (its clip, the glowing stove, the opening dialogue, the door on).</summary>
    public static Node Stage1(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.P2_2Level1, out P2Leve1 scene);
        var package = pictures.Package;
        var panel = Node.Make(MissionBase.MainPanelName).Stretch().Sprite(pictures.Panel).With<P2L1MainPanel>(out var main).Hidden();
        var stove = VeskaroCloseUps.Spot(pictures, StageParts.Stove, "Stove", -300, -60, 140, 140);
        stove.Get<Image>().RaycastTarget = false;
        panel.Add(
            Node.Make("Frame").Stretch().Sprite(pictures.PanelFrame, raycastTarget: false),
            Node.Spot("Title", -150, 200, 600, 60).Label("A dark room: the stove still glows", 32),
            stove);
        // The stage is played inside its start panel, which its scene opens and nothing closes: the way on is the panel's.
        VeskaroScenes.AddDoors(panel, pictures, scene, new VeskaroScenes.Door(MissionName.P2_2Level2));
        panel.Add(StageAnim(package, out var anim));
        (main.m_StartAnim, main.m_Stove, main.m_OpenChatID, main.m_OperationName) = (anim, stove.Get<Image>(), [Stage1Chat], "L1MainPanel");
        return root.Add(panel);
    }

    /// <summary>The dizzy start: a blur that sways over the panel; its clip's end calls <see cref="AnimBase.AnimEnd"/>.</summary>
    private static Node StageAnim(PackageSource package, out AnimBase anim)
    {
        var clip = ClipBuilder.Make("P2_2Level1_Start", StageAnimSeconds)
            .Move(StageParts.Dizzy, 0f, -40, 0).Move(StageParts.Dizzy, StageAnimSeconds / 2, 40, 0).Move(StageParts.Dizzy, StageAnimSeconds, 0, 0)
            .Event<AnimBase>(StageAnimSeconds, nameof(AnimBase.AnimEnd))
            .AddTo(package);
        var dizzy = Node.Make(StageParts.Dizzy).Stretch()
            .Sprite(package.Sprite("P2Stage_Dizzy", Art.Plain(new Color(0.1f, 0.1f, 0.14f, 0.85f), 1136, 640)), raycastTarget: false)
            .Add(Node.Spot("Title", 0, 0, 700, 80).Label("Everything spins...", 40));
        var node = Node.Make(StageParts.StartAnim).Stretch().Add(dizzy).With<AnimationPlayer>(out var player).With(out anim).Hidden();
        (player.Clip, player.PlayAutomatically) = (clip, false);
        anim.m_anim = player;
        return node;
    }

    public static Node Stage2(VeskaroScenes.Pictures pictures) => Passage<P2Leve2>(pictures, MissionName.P2_2Level2);

    public static Node Stage3(VeskaroScenes.Pictures pictures) => Passage<P2Leve3>(pictures, MissionName.P2_2Level3);

    public static Node Stage4(VeskaroScenes.Pictures pictures)
    {
        var root = Passage<P2Leve4>(pictures, MissionName.P2_2Level4);
        var scene = root.Get<P2Leve4>();
        scene.m_BackGo = root.Find("Door_" + MissionName.P2_2Level3).Object;
        return root;
    }

    /// <summary>Scene 20: the walkie-talkie's antenna lies here.</summary>
    public static Node Stage5(VeskaroScenes.Pictures pictures)
    {
        var root = Passage<P2Leve5>(pictures, MissionName.P2_2Level5);
        root.Add(VeskaroCloseUps.ItemSpot(pictures, StageParts.Antenna, "Antenna", -300, -80, 120, 90, AntennaFlag, K.Antenna));
        return root;
    }

    /// <summary>Scene 21: the walkie-talkie, the chapter-3 start animation, and the cargo, ship, handrail and sewer exit with their close-ups.</summary>
    public static Node Stage6(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.P2_2Level6, out P2Leve6 scene);
        var package = pictures.Package;
        root.Add(
            VeskaroCloseUps.ItemSpot(pictures, StageParts.WalkieTalkie, "Walkie-talkie", -380, -120, 110, 90, WalkieTalkieFlag, K.WalkieTalkie),
            VeskaroCloseUps.Spot(pictures, StageParts.Cargo, "Cargo", -220, -120, 120, 100).OnClick(scene, nameof(P2Leve6.OnClickCargo)),
            VeskaroCloseUps.Spot(pictures, StageParts.Ship, "Ship", -300, 120, 160, 100).OnClick(scene, nameof(P2Leve6.OnClickShip)),
            VeskaroCloseUps.Spot(pictures, StageParts.Handrail, "Handrail", -60, 0, 120, 100).OnClick(scene, nameof(P2Leve6.OnClickHandrail)),
            VeskaroCloseUps.Spot(pictures, StageParts.SewerExit, "Sewer exit", 100, -160, 120, 90).OnClick(scene, nameof(P2Leve6.OnClickVkSewerEnd)));
        VeskaroScenes.AddDoors(root, pictures, scene, new VeskaroScenes.Door(MissionName.P2_2Level5, Back: true));
        root.Add(
            CloseUp(pictures, StageParts.ShipPop, "A ship lies out on the water", out var ship),
            CloseUp(pictures, StageParts.CargoPop, "Crates of cargo, their labels torn", out var cargo),
            CloseUp(pictures, StageParts.HandrailPop, "The handrail is loose", out var handrail),
            Chapter3Anim(package, out var anim));
        (scene.m_lookShip, scene.m_cargoImage, scene.m_handrailPop, scene.m_StartAnim) = (ship, cargo, handrail, anim);
        return root;
    }

    /// <summary>Stage 6's chapter-3 opening: a caption card that fades; its clip's end calls <see cref="AnimBase.AnimEnd"/>.</summary>
    private static Node Chapter3Anim(PackageSource package, out AnimBase anim)
    {
        var clip = ClipBuilder.Make("P2_2Level6_Start", StageAnimSeconds)
            .Move("Card", 0f, 0, 0).Move("Card", StageAnimSeconds, 0, 640, Ease.InQuad)
            .Event<AnimBase>(StageAnimSeconds, nameof(AnimBase.AnimEnd))
            .AddTo(package);
        var card = Node.Make("Card").Stretch().Sprite(package.Sprite("P2Stage_Chapter3", Art.Plain(new Color(0.05f, 0.05f, 0.08f), 1136, 640)), raycastTarget: false)
            .Add(Node.Spot("Title", 0, 0, 700, 80).Label("Chapter 3", 48));
        var node = Node.Make(StageParts.StartAnim).Stretch().Add(card).With<AnimationPlayer>(out var player).With(out anim).Hidden();
        (player.Clip, player.PlayAutomatically) = (clip, false);
        anim.m_anim = player;
        return node;
    }

    /// <summary>A stage with only its doors: on to the next stage and back to the one before.</summary>
    private static Node Passage<T>(VeskaroScenes.Pictures pictures, MissionName stage) where T : MissionBase, new()
    {
        var root = VeskaroScenes.Room(pictures, stage, out T scene);
        VeskaroScenes.AddDoors(root, pictures, scene, new VeskaroScenes.Door(stage + 1), new VeskaroScenes.Door(stage - 1, Back: true));
        return root;
    }
}
