using Engine;
using Scrpts.Game01;

namespace GameContent;

/// <summary>
/// The hall's tai-chi emblem over the exit to mission 9, built the same way in the hall and in the
/// lock gallery: the upper half "Yang" and the lower half "Yin" (each a 0.5 s parting tween whose
/// end calls the halves' handler, each tap bound to <see cref="AllGameComplete.allGameComplete"/>)
/// on a 2 s turning root, a shake of the frame, and the exit "toM9", invisible and untappable.
/// </summary>
internal static class QuellinEmblem
{
    public const float Size = 180, PartSeconds = 0.5f, TurnSeconds = 2f, Part = 20;

    /// <summary>Adds the emblem at (<paramref name="x"/>, <paramref name="y"/>) to <paramref name="parent"/>; <paramref name="exit"/> is the exit's tap, <paramref name="door"/> fits the exit out as a door.</summary>
    public static AllGameComplete Build(PackageSource package, Node parent, float x, float y, BoundCall? exit, Action<Node>? door = null)
    {
        var holder = Node.Spot("TaiJi", x, y, Size + 80, Size + 80).With(out AllGameComplete hall);
        var frame = Node.Spot("Frame", 0, 0, Size + 40, Size + 40).Sprite(package.Sprite("PxHall_EmblemFrame", Art.Plain(new Color(0.5f, 0.42f, 0.3f), 96, 96, PlaceholderShape.Frame)), raycastTarget: false);
        frame.With<TweenAnimation>(t => (t.Kind, t.Value, t.Duration, t.PlayOnStart, t.Target) = (TweenAnimationKind.ShakePosition, new Vector3(12, 12, 0), 0.6f, false, frame.Transform));
        var toM9 = Node.Spot("toM9", 0, 0, Size - 20, Size - 20).Sprite(package.Sprite("PxHall_ToM9", Art.Spot("To mission 9", (int)Size, (int)Size)));
        var picture = toM9.Get<Image>();
        picture.Color = Color.White.WithAlpha(0f);
        picture.RaycastTarget = false;
        // The door's parts hear the tap before the button leaves the scene.
        door?.Invoke(toM9);
        if (exit != null) toM9.OnClick(exit);
        var turn = Node.Spot("Emblem", 0, 0, Size, Size);
        turn.With<TweenAnimation>(t => (t.Kind, t.Value, t.RotateMode, t.Duration, t.PlayOnStart, t.Target) = (TweenAnimationKind.LocalRotate, new Vector3(0, 0, -360), RotateMode.Beyond360, TurnSeconds, false, turn.Transform));
        turn.Get<TweenAnimation>().Ended.BoundCalls.Add(Calls.To(hall, nameof(AllGameComplete.CompleteRotate)));
        var yang = Half(package, hall, "Yang", Size / 4, new Color(0.95f, 0.95f, 0.92f), nameof(AllGameComplete.CompleteMoveYang));
        var yin = Half(package, hall, "Yin", -Size / 4, new Color(0.12f, 0.12f, 0.14f), nameof(AllGameComplete.CompleteMoveYin));
        turn.Add(yang, yin);
        holder.Add(frame, toM9, turn);
        parent.Add(holder);
        hall.yin = yin.Get<TweenAnimation>();
        hall.yang = yang.Get<TweenAnimation>();
        hall.rotate = turn.Get<TweenAnimation>();
        hall.shake = frame.Get<TweenAnimation>();
        hall.toM9 = picture;
        return hall;
    }

    private static Node Half(PackageSource package, AllGameComplete hall, string name, float y, Color color, string ended)
    {
        var half = Node.Spot(name, 0, y, Size, Size / 2)
            .Sprite(package.Sprite("PxHall_" + name, new SpritePlaceholder { Kind = "spot", Label = name, Width = (int)Size, Height = (int)Size / 2, Color = color, Shape = PlaceholderShape.RoundedRectangle }))
            .OnClick(hall, nameof(AllGameComplete.allGameComplete));
        half.With<TweenAnimation>(t => (t.Kind, t.Value, t.Duration, t.PlayOnStart, t.Target) = (TweenAnimationKind.LocalMove, new Vector3(0, y + MathF.Sign(y) * Part, 0), PartSeconds, false, half.Transform));
        half.Get<TweenAnimation>().Ended.BoundCalls.Add(Calls.To(hall, ended));
        return half;
    }
}
