using System.Collections.Immutable;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The doll shop's dodge game as a close-up, for the road and the lock gallery: the game box of
/// ±186 × ±135 (clipped) with the heart on its start, the templates of a raindrop, the bird on the
/// heart's start line, the two diagonal objects and a pick-up, the patrolling dog, and beside the
/// box the hearts' bar with "2/5" over the joystick that steers the heart.
/// </summary>
public static class DodgeLocks
{
    public const string Box = "Box", Heart = "Heart", Joystick = "Joystick", Knob = "Knob", HeartBar = "HeartBar", HeartText = "HeartText", Dog = "Dog";

    /// <summary>The templates' names, in <see cref="M1DTSEludeLock.m_EludePrefabs"/> order.</summary>
    public static readonly ImmutableArray<string> Templates = ["Raindrop", "Bird", "TiltedLeft", "TiltedRight", "PickUp"];

    /// <summary>Where the box and the column beside it stand in the close-up.</summary>
    public static readonly Vector2 BoxAt = new(60, -25), SideAt = new(-190, 0);

    public static readonly Vector2 BoxSize = new(372, 270), RainPoint = new(-150, 150), BirdStart = new(-220, 0), TiltedStart = new(0, 150), DogStart = new(0, -100);

    public const float StickRadius = 40f;

    public static readonly ImmutableArray<MirelundTables.Talk> Talks =
    [
        new(M1DTSEludeLock.IntroChat, [new("D1_114_1", "Role01", "A little game machine: keep the heart away from the rain, the bird and the dog, and catch five hearts.")],
            [new(M1DTSEludeLock.LeaveAnswer, "Think it over."), new(M1DTSEludeLock.PlayAnswer, "Play.")], Section: 1),
        new(M1DTSEludeLock.GameOverChat, [new("D1_100_1", "Role01", "The last heart is gone... everything goes dark.")], Section: 1),
        new(M1DTSEludeLock.CompleteChat, [new("D1_038_1", "Role01", "Five hearts! A medal rolls out of the machine.")], Section: 1),
    ];

    public static readonly ImmutableArray<MirelundTables.Item> Items = [new(M1DTSEludeLock.Medal, ItemType.Normal, "Medal", Chapter: 1)];

    private static Sprite Icon(LockGalleryKit kit, string name, int size = 48) => kit.Sprite(name, () =>
    {
        var art = Art.Item(name);
        (art.Width, art.Height) = (size, size);
        return art;
    });

    // An object of the game with its trigger area; the kinds the game turns upside down carry their picture turned the other way.
    private static Node Thing(LockGalleryKit kit, string name, string picture, Vector2 at, float size, int type)
    {
        var node = Node.Spot(name, at.x, at.y, size, size).With(out M1DTSEludeInfo info).With<BoxCollider2D>(box => (box.IsTrigger, box.UseRectSize) = (true, true));
        info.m_Type = type;
        if (type == 5) return node.Sprite(Icon(kit, picture), raycastTarget: false);
        var shown = Node.Make("Picture").Stretch().Sprite(Icon(kit, picture), raycastTarget: false);
        shown.Transform.LocalScale = new Vector3(1f, -1f, 1f);
        return node.Add(shown);
    }

    /// <summary>The game's parts added to <paramref name="parts"/>' close-up and bound to <paramref name="game"/>.</summary>
    internal static void Build(StationLocks.Parts parts, M1DTSEludeLock game)
    {
        var kit = parts.Kit;
        var box = Node.Spot(Box, BoxAt.x, BoxAt.y, BoxSize.x, BoxSize.y).Sprite(kit.Sprite("MirDodge_Box", () => Art.Plain(new Color(0.12f, 0.14f, 0.22f), 64, 64)), raycastTarget: false)
            .With<RectMask>();
        Vector2[] at = [RainPoint, BirdStart, TiltedStart, TiltedStart, RainPoint];
        string[] pictures = ["MirDodge_Raindrop", "MirDodge_Bird", "MirDodge_Bubble", "MirDodge_Bubble", "MirDodge_PickUp"];
        float[] sizes = [24, 40, 26, 26, 30];
        var templates = Templates.Select((name, i) => Thing(kit, name, pictures[i], at[i], sizes[i], i).Hidden()).ToArray();
        var dog = Thing(kit, Dog, "MirDodge_Dog", DogStart, 50, 5);
        var heart = Node.Spot(Heart, 0, 0, 34, 34).Sprite(Icon(kit, "MirDodge_Heart"), raycastTarget: false).With(out M1DTSEludeHeart player)
            .With<BoxCollider2D>(b => (b.IsTrigger, b.UseRectSize) = (true, true))
            .With<ImageBlink>(b => (b.m_PlayOnEnable, b.blinks, b.duration) = (false, 5, DodgeField.InjuredSeconds));
        box.Add(templates).Add(dog, heart);

        var bar = Node.Spot(HeartBar, SideAt.x, SideAt.y + 70, 110, 18).Sprite(kit.Sprite("MirDodge_BarBack", () => Art.Plain(new Color(0.2f, 0.2f, 0.24f), 64, 16)), raycastTarget: false)
            .Add(Node.Make("Fill").Stretch(2).Sprite(kit.Sprite("MirDodge_BarFill", () => Art.Plain(new Color(0.9f, 0.25f, 0.35f), 64, 16)), raycastTarget: false));
        var fill = bar.Find("Fill").Get<Image>();
        (fill.Type, fill.FillMethod, fill.FillOrigin) = (ImageType.Filled, FillMethod.Horizontal, 0);
        var text = Node.Spot(HeartText, SideAt.x, SideAt.y + 100, 110, 36).Label("2/5", 28);
        var knob = Node.Spot(Knob, 0, 0, 44, 44).Sprite(kit.Sprite("MirDodge_Knob", () => Art.Plain(new Color(0.85f, 0.85f, 0.9f), 44, 44, PlaceholderShape.Ellipse)), raycastTarget: false);
        var stick = Node.Spot(Joystick, SideAt.x, SideAt.y - 90, 120, 120).Sprite(kit.Sprite("MirDodge_Stick", () => Art.Plain(new Color(0.35f, 0.38f, 0.48f, 0.9f), 120, 120, PlaceholderShape.Ellipse)))
            .Add(knob).With(out BarGroundMove joystick);
        (joystick.rockerOnOff, joystick.rockerStick, joystick.rockerFather, joystick.radius, joystick.m_M1DTSEludeHeart) = (stick.Transform, knob.Transform, stick.Transform, StickRadius, player);
        parts.Pop.Add(box, bar, text, stick);

        (player.m_HeartTrans, player.m_HeartBlink, player.m_HeartHp, player.m_HeartText, player.m_Lock) = (heart.Transform, heart.Get<ImageBlink>(), fill, text.Get<Text>(), game);
        (game.m_EludePrefabs, game.m_EludeParent, game.m_InitRainPoint, game.m_Dog, game.m_M1DTSEludeHeart) =
            ([.. templates.Select(t => t.Object)], box.Transform, RainPoint, dog.Get<M1DTSEludeInfo>(), player);
        game.m_CompleteCall = new EventTrigger();
        game.m_CompleteCall.m_CallBackEvent!.BoundCalls.Add(Calls.To(game, nameof(M1DTSEludeLock.GameComplete)));
    }
}
