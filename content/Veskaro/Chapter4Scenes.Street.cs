using Engine;
using Veskaro;
using static GameContent.VeskaroCloseUps;
using D = GameContent.VeskaroScenes.Door;
using K = Veskaro.VkKeys.Chapter4;
using M = Veskaro.MissionName;

namespace GameContent;

public static partial class Chapter4Scenes
{
    /// <summary>The wood's and the street's objects by name (tests and scripts tap and drag them).</summary>
    public static class StreetParts
    {
        public const string Stump = "WoodStump", StumpPop = "Vk_P4_Stump", KeyChain = "WoodKeyChain", Fingerprint = "WoodFingerprint",
            CodeLock = "StreetCodeLock", Lamp = "Lamp", Clear = "Btn_Clear", Film = "EpisodeFilm";

        public static string Digit(int n) => "Digit" + n;

        public static string Key(int digit) => "Key" + digit;
    }

    /// <summary>The street's code: the number on the key chain's tag.</summary>
    public const string StreetCode = "4071";

    /// <summary>The episode film's length; its end opens the side-scroller.</summary>
    public const float EpisodeSeconds = 3f;

    /// <summary>The chain's resting place on the print, in the close-up.</summary>
    public static readonly Vector2 ChainEnd = new(150, -20), ChainStart = new(-180, -60);

    /// <summary>The chapter's first two scenes, in story order, for <see cref="VeskaroScenes.Built"/>.</summary>
    public static readonly (M Scene, VeskaroScenes.SceneBuilder Build)[] Street = [(M.VkWood, Wood), (M.VkBlockedStreet, BlockedStreet)];

    /// <summary>Scene 31: the stump's close-up, whose key chain dragged onto the fingerprint shows the street's code on its tag.</summary>
    public static Node Wood(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkWood, out VkWood scene);
        var package = pictures.Package;
        var pop = Pop(pictures, StreetParts.StumpPop, "Tree stump", out VkWoodAWP closeUp);
        var print = Node.Spot(StreetParts.Fingerprint, ChainEnd.x, ChainEnd.y, 120, 120)
            .Sprite(package.Sprite("Vk4_Fingerprint", Art.Spot("Fingerprint: " + StreetCode, 120, 120)), raycastTarget: false)
            .With<BoxCollider2D>(box => (box.IsTrigger, box.Size) = (true, new Vector2(60, 60)));
        print.Get<Image>().Color = Color.White.WithAlpha(0.25f);
        var chain = Node.Spot(StreetParts.KeyChain, ChainStart.x, ChainStart.y, 90, 90)
            .Sprite(package.Sprite(StreetParts.KeyChain, Art.Spot("Key chain", 90, 90)))
            .With<BoxCollider2D>(box => (box.IsTrigger, box.Size) = (true, new Vector2(40, 40)))
            .With(out VkWoodKeyChain logic);
        (logic.m_fingerprintImage, logic.m_Controller, logic.m_endPos, logic.m_KeyName) = (print.Get<Image>(), closeUp, ChainEnd, K.KeyChain);
        (logic.m_Min, logic.m_Max) = (new Vector2(-250, -120), new Vector2(250, 100));
        closeUp.m_woodKeyChain = logic;
        pop.Add(print, chain);
        root.Add(OpenSpot(pictures, StreetParts.Stump, "Tree stump", -250, -80, 160, 110, closeUp));
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkBlockedStreet));
        return root.Add(pop);
    }

    /// <summary>Scene 32: the code lock on the barrier, whose solve ends the chapter's first part with the episode film.</summary>
    public static Node BlockedStreet(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, M.VkBlockedStreet, out VkBlockedStreet scene);
        var package = pictures.Package;
        var lockPop = LockPop<VkBlockedStreetPasswordLock>(pictures, K.StreetLock, "Barrier lock", out var code, (pop, l, trigger) => CodePad(package, pop, l, trigger));
        code.m_Lock.m_CompleteCall = Trigger(Calls.To(scene, nameof(VkBlockedStreet.StarCdAnim)));

        // The film covers the whole screen on its own; the scene's close-up for it is left empty, so no pop-up frame lies over it.
        var film = Node.Make(StreetParts.Film).Stretch()
            .Sprite(package.Sprite("Vk4_EpisodeFilm", Art.Plain(new Color(0.04f, 0.05f, 0.09f), 1136, 640)), raycastTarget: false)
            .Add(Node.Spot("Caption", 0, 60, 900, 80).Label("A car waits at the end of the street. Someone drives you away.", 32))
            .With<AnimationPlayer>(out var player).With(out AnimBase anim).With<ParkEpisode4>().Hidden();
        player.Clip = ClipBuilder.Make("Vk4_EpisodeClip", EpisodeSeconds).Fade("", 0f, 1f).Fade("", EpisodeSeconds, 1f)
            .Event<ParkEpisode4>(EpisodeSeconds, nameof(ParkEpisode4.EndAction)).AddTo(package);
        (player.PlayAutomatically, anim.m_anim) = (false, player);
        scene.m_StartAnim = anim;

        root.Add(OpenSpot(pictures, StreetParts.CodeLock, "Barrier lock", 150, -40, 150, 120, code));
        VeskaroScenes.AddDoors(root, pictures, scene, new D(M.VkWood, Back: true));
        return root.Add(lockPop, film);
    }

    /// <summary>Four displays, the lamp, the digit keys 0 to 9 in two rows (trigger i is digit i) and the clear key.</summary>
    private static void CodePad(PackageSource package, Node pop, VkBlockedStreetPasswordLock code, Action<Image> trigger)
    {
        var box = package.Sprite("Vk4_CodeDigit", Art.Plain(new Color(0.92f, 0.92f, 0.90f), 60, 60));
        var digits = new Text[4];
        for (int i = 0; i < digits.Length; i++)
        {
            var node = Node.Spot(StreetParts.Digit(i + 1), -105 + 70 * i, 70, 60, 60).Sprite(box, raycastTarget: false).Add(Node.Make("Text").Stretch().Label("", 34));
            digits[i] = node.Find("Text").Get<Text>();
            digits[i].Color = new Color(0.1f, 0.1f, 0.12f);
            pop.Add(node);
        }
        var lamp = Node.Spot(StreetParts.Lamp, 200, 70, 40, 40).Sprite(package.Sprite("Vk4_CodeLamp", Art.Plain(new Color(0.3f, 0.9f, 0.3f), 40, 40, PlaceholderShape.Ellipse)), raycastTarget: false);
        pop.Add(lamp);
        var keyPicture = package.Sprite("Vk4_CodeKey", Art.Plain(new Color(0.82f, 0.80f, 0.74f), 70, 50, PlaceholderShape.RoundedRectangle));
        for (int d = 0; d < 10; d++)
        {
            var key = Node.Spot(StreetParts.Key(d), -200 + 85 * (d % 5), -20 - 60 * (d / 5), 70, 50).Sprite(keyPicture).With<Button>()
                .Add(Node.Make("Text").Stretch().Label(d.ToString(System.Globalization.CultureInfo.InvariantCulture), 28));
            key.Find("Text").Get<Text>().Color = new Color(0.1f, 0.1f, 0.12f);
            pop.Add(key);
            trigger(key.Get<Image>());
        }
        var clear = Node.Spot(StreetParts.Clear, 225, -50, 110, 50).Sprite(package.Sprite("Vk4_CodeClear", Art.Button("Clear", 110, 50)))
            .OnClick(Calls.To(code, nameof(VkBlockedStreetPasswordLock.Btn_Clear)));
        pop.Add(clear);
        (code.m_ContentText, code.m_lightImage, code.m_Key) = (digits, lamp.Object, StreetCode);
        code.m_Lock.m_RayCastFalseImages = [.. code.m_Lock.m_RayCastFalseImages, clear.Get<Image>()];
    }
}
