using Engine;

namespace GameContent.Sample;

/// <summary>
/// The keyframe sample of the package "sample" ("--gallery SampleClips"): a ball that bounces
/// across a stage on the clip "SampleBounce" (a 2 s loop that keys position, squash, turn, tint,
/// its shadow's fade and scale, a ring shown at each landing and the ball's rise and fall
/// pictures; an event at each landing restarts the ring's punch tween), and a lamp whose animator
/// graph "SampleLampGraph" goes from "Dim" to "Glow" and back by exit time. Only engine
/// components, so it plays in the program as it is built here.
/// </summary>
public static class SampleClips
{
    public const string TemplateName = "SampleClips";
    public const string BounceClip = "SampleBounce";
    public const string LampGraph = "SampleLampGraph";

    /// <summary>The ball's centre on the ground and at the top of a bounce (stage units), and the two landing spots.</summary>
    public const float Ground = -112f, Apex = 140f, Left = -300f, Right = 300f;

    /// <summary>When the ring shows after a landing, in seconds.</summary>
    public const float RingSeconds = 0.3f;

    public static void Build(ContentSet set)
    {
        var package = set.Package(SamplePackage.Name);
        var rise = package.Sprite("SampleBallRise", Art.Item("Rise", "▲"));
        var fall = package.Sprite("SampleBallFall", Art.Item("Fall", "▼"));
        var bounce = Bounce(rise, fall).AddTo(package);
        var graph = package.Animator(LampGraph, Lamp(package));

        var root = Node.Spot(TemplateName, 0, 0, 1136, 640).Sprite(package.Sprite("SampleClipsBackdrop", Art.Plain(new Color(0.2f, 0.23f, 0.28f), 1136, 640)), false);
        var stage = Node.Spot("Stage", -120, -20, 860, 480).Sprite(package.Sprite("SampleStage", Art.Plain(new Color(0.16f, 0.18f, 0.22f), 860, 480)), false);
        var ring = Node.Spot("Ring", 0, 0, 170, 40).Sprite(package.Sprite("SampleRing", Art.Plain(new Color(0.95f, 0.85f, 0.5f), 170, 40, PlaceholderShape.Frame)), false).Hidden();
        var shadow = Node.Spot("Shadow", Left, Ground - 48, 120, 24)
            .Sprite(package.Sprite("SampleShadow", Art.Plain(new Color(0f, 0f, 0f, 1f), 120, 24, PlaceholderShape.Ellipse)), false)
            .Add(ring);
        stage.Add(
            Caption(Node.Spot("Caption", 0, 210, 840, 40), $"AnimationPlayer: clip \"{BounceClip}\" (2 s loop)"),
            Node.Spot("Ground", 0, Ground - 52, 840, 6).Sprite(package.Sprite("SampleGround", Art.Plain(new Color(0.55f, 0.58f, 0.62f), 840, 6)), false),
            shadow,
            Node.Spot("Ball", Left, Ground, 96, 96).Sprite(rise, false));
        stage.With<AnimationPlayer>(p => p.Clip = bounce).With<TweenAnimation>(t =>
        {
            t.Kind = TweenAnimationKind.PunchScale;
            t.Target = ring.Transform;
            t.Value = new Vector3(0.6f, 0.6f, 0f);
            t.Duration = 0.4f;
            t.Vibrato = 4;
            t.PlayOnStart = false;
        });

        var lamp = Node.Spot("Lamp", 0, -10, 120, 120).Sprite(package.Sprite("SampleClipLamp", Art.Item("Lamp", "★")), false)
            .With<Animator>(a => a.Controller = graph);
        var lampCell = Node.Spot("LampCell", 440, -20, 220, 480).Sprite(package.Sprite("SampleLampCell", Art.Plain(new Color(0.16f, 0.18f, 0.22f), 220, 480)), false)
            .Add(Caption(Node.Spot("Caption", 0, 190, 210, 80), $"Animator:\n\"{LampGraph}\"\nDim ⇄ Glow"), lamp);

        root.Add(Caption(Node.Spot("Title", 0, 285, 1100, 40), "Keyframe clips and animator graphs from the package \"sample\"", 26), stage, lampCell);
        package.Template(TemplateName, root);
    }

    /// <summary>
    /// Two bounces a loop: from the left landing to the right one in the first second and back in
    /// the second, rising out-quad to the top at 0.5 s and 1.5 s and falling in-quad to land at 1 s
    /// and 2 s (0 s of the next loop).
    /// </summary>
    public static ClipBuilder Bounce(Sprite rise, Sprite fall)
    {
        var clip = ClipBuilder.Make(BounceClip, 2f).Looped()
            .Move("Ball", 0f, Left, Ground).Scale("Ball", 0f, 1.25f, 0.75f).Turn("Ball", 0f, 0f).Tint("Ball", 0f, Color.White)
            .Key("Shadow", "position.x", 0f, Left).Scale("Shadow", 0f, 1f).Fade("Shadow", 0f, 0.6f);
        foreach (var (start, to, lean) in new[] { (0f, Right, -15f), (1f, Left, 15f) })
        {
            float top = start + 0.5f, land = start + 1f;
            clip.Key("Ball", "position.x", land, to, Ease.InOutSine)
                .Key("Ball", "position.y", top, Apex, Ease.OutQuad).Key("Ball", "position.y", land, Ground, Ease.InQuad)
                .Scale("Ball", start + 0.15f, 1f, 1f, Ease.OutBack).Scale("Ball", land - 0.1f, 1f, 1f).Scale("Ball", land, 1.25f, 0.75f, Ease.InQuad)
                .Turn("Ball", top, lean, Ease.InOutSine).Turn("Ball", land, 0f, Ease.InOutSine)
                .Sprite("Ball", start, rise).Sprite("Ball", top, fall)
                .Key("Shadow", "position.x", land, to, Ease.InOutSine)
                .Scale("Shadow", top, 0.45f, Ease.OutQuad).Scale("Shadow", land, 1f, Ease.InQuad)
                .Fade("Shadow", top, 0.15f, Ease.OutQuad).Fade("Shadow", land, 0.6f, Ease.InQuad)
                .Show("Shadow/Ring", start, true).Show("Shadow/Ring", start + RingSeconds, false)
                .Event<TweenAnimation>(start, nameof(TweenAnimation.Restart));
        }
        return clip.Tint("Ball", 1f, new Color(1f, 0.65f, 0.35f), Ease.InOutSine).Tint("Ball", 2f, Color.White, Ease.InOutSine);
    }

    /// <summary>"Dim" holds a faint small lamp for a second, "Glow" swells and brightens it for a second; each leaves for the other at its end.</summary>
    private static AnimatorController Lamp(PackageSource package)
    {
        var dim = ClipBuilder.Make("SampleLampDim", 1f).Held()
            .Tint("", 0f, new Color(0.55f, 0.55f, 0.65f, 0.45f)).Scale("", 0f, 0.8f)
            .AddTo(package);
        var glow = ClipBuilder.Make("SampleLampGlow", 1f).Held()
            .Tint("", 0f, new Color(0.55f, 0.55f, 0.65f, 0.45f)).Tint("", 0.4f, new Color(1f, 0.95f, 0.5f, 1f), Ease.OutQuad)
            .Tint("", 1f, new Color(0.55f, 0.55f, 0.65f, 0.45f), Ease.InQuad)
            .Scale("", 0f, 0.8f).Scale("", 0.4f, 1.3f, Ease.OutBack).Scale("", 1f, 0.8f, Ease.InOutSine)
            .AddTo(package);
        return new AnimatorController(LampGraph) { DefaultState = "Dim" }
            .AddState("Dim", dim)
            .AddState("Glow", glow)
            .AddExitTransition("Dim", "Glow")
            .AddExitTransition("Glow", "Dim");
    }

    private static Node Caption(Node node, string text, int size = 20)
    {
        node.Label(text, size).Get<Text>().Color = new Color(0.92f, 0.93f, 0.95f);
        return node;
    }
}
