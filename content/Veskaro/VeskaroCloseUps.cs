using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The parts the Veskaro chapter scene builders share: a close-up's frame (title, close button), a
/// lock's pop-up, labelled spots, item spots that show themselves taken, and the spots that open a
/// close-up or a lock. A spot's picture is named after the spot ("NAME" in content/art/icons.txt),
/// so every spot a scene builder adds gets its row there.
/// </summary>
public static class VeskaroCloseUps
{
    /// <summary>The pop-ups' size: inside the copy's 710 x 500 frame, clear of the bag.</summary>
    public const float PopWidth = 600, PopHeight = 340;

    /// <summary>A close-up's frame, hidden until opened: its title and its close button; <see cref="PopWidth"/> x <see cref="PopHeight"/> unless given.</summary>
    public static Node Pop<T>(VeskaroScenes.Pictures pictures, string name, string title, out T logic, float width = PopWidth, float height = PopHeight) where T : PopBase, new()
    {
        var pop = Node.Spot(name, 0, 0, width, height).Sprite(pictures.Pop).With(out logic).Hidden();
        return pop.Add(
            Node.Make("Frame").Stretch().Sprite(pictures.PopFrame, raycastTarget: false),
            Node.Spot("Title", -width / 2 + 150, height / 2 - 30, 280, 50).Label(title, 30, TextAnchor.MiddleLeft),
            Node.Spot("Btn_Close", width / 2 - 70, height / 2 - 30, 110, 50).Sprite(pictures.Buttons.For("Btn_Close", 110, 50))
                .OnClick(Calls.To(logic, nameof(PopBase.Btn_Close))).Add(pictures.Buttons.Label("Btn_Close", "Close", 20, 110, 50)));
    }

    /// <summary>A lock's pop-up under its flag: the parts <paramref name="parts"/> puts in (their triggers in order); it closes itself once solved.</summary>
    public static Node LockPop<TLock>(VeskaroScenes.Pictures pictures, string flag, string title, out TLock logic, Action<Node, TLock, Action<Image>> parts,
        float width = PopWidth, float height = PopHeight) where TLock : LockBase, new() =>
        LockParts.Wire(Pop(pictures, flag, title, out logic, width, height), logic, flag, parts);

    /// <summary>A labelled spot; its picture is named after it.</summary>
    public static Node Spot(VeskaroScenes.Pictures pictures, string name, string label, float x, float y, int width, int height) =>
        Node.Spot(name, x, y, width, height).Sprite(pictures.Package.Sprite(name, Art.Spot(label, width, height)));

    /// <summary>An item spot: its tap saves <paramref name="flag"/> and gives the items; once taken its picture fades out and stops taking taps.</summary>
    public static Node ItemSpot(VeskaroScenes.Pictures pictures, string name, string label, float x, float y, int width, int height, string flag, params string[] gives)
    {
        var spot = Spot(pictures, name, label, x, y, width, height).With<OperationItem>(out var op);
        var own = spot.Get<Image>();
        op.m_OperationName = flag;
        op.m_GetItemNames = gives;
        op.m_HideImages = [own];
        op.m_RayCastFalseImages = [own];
        return spot;
    }

    /// <summary>A spot whose tap opens the close-up or the lock <paramref name="pop"/> through the mission manager.</summary>
    public static Node OpenSpot(VeskaroScenes.Pictures pictures, string name, string label, float x, float y, int width, int height, PopBase pop) =>
        Spot(pictures, name, label, x, y, width, height).OnClick(Calls.To(pop, nameof(PopBase.Btn_Open)));

    /// <summary>A scene's opening film over the whole screen, hidden until the scene plays it: its picture <paramref name="sprite"/> with the caption, held for <paramref name="seconds"/>, whose end calls <see cref="AnimBase.AnimEnd"/>.</summary>
    public static Node OpeningFilm(PackageSource package, string name, string sprite, string caption, float seconds, out AnimBase film)
    {
        var node = Node.Make(name).Stretch().Sprite(package.Sprite(sprite, Art.Panel(caption, 1136, 640)), raycastTarget: false)
            .With<AnimationPlayer>(out var player).With(out film).Hidden();
        player.Clip = ClipBuilder.Make(sprite + "Clip", seconds).Fade("", 0f, 1f).Fade("", seconds, 1f)
            .Event<AnimBase>(seconds, nameof(AnimBase.AnimEnd)).AddTo(package);
        player.PlayAutomatically = false;
        film.m_anim = player;
        return node;
    }
}
