using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The lock-gallery entry "Mirelund.Narration": chapter 1's opening paragraph typed on a board,
/// the narrator's lines in the upper text and the others' in the lower, the board's animator
/// telling which ("talk") and playing its close after the last line ("end"), whose end key runs
/// the callback that the status line reports.
/// </summary>
public static class MirelundNarrationEntries
{
    public const string Name = "Mirelund.Narration", Prefix = "MirNarration_";
    public const float CloseSeconds = 0.6f;

    public static void Build(PackageSource package)
    {
        var room = LockGallery.Room(package, Name, LockGalleryCopy.Mirelund);
        room.Root.With(out MissionBase _);
        room.Root.With(out MirelundNarrationBoard board);
        var panel = PaintedRoom.Of(package, Prefix + "MainPanel", ScenePalette.Mirelund, 2, "", out MPanelBase _);
        panel.Object.Name = "MainPanel";
        var narration = Board(package, Prefix, out var tell);
        var status = Node.Spot("Status", 0, -200, 600, 40).Label(MirelundNarrationBoard.Waiting, 24);
        (board.m_Narration, board.m_Status, board.m_Paragraph) = (tell, status.Get<Text>(), MirelundCalendar.Narration);
        panel.Add(narration, status);
        room.BarButton("Btn_Narrate", "Narrate", Calls.To(board, nameof(MirelundNarrationBoard.Btn_Narrate)));
        room.RestartButton();
        room.Root.Add(panel);
        room.Build();
    }

    /// <summary>The narration board: its two texts and its animator (talk, then the close whose end key calls <see cref="OneMissionAnim.Close"/>); a tap goes on.</summary>
    public static Node Board(PackageSource package, string prefix, out OneMissionAnim tell)
    {
        var narration = Node.Spot("Narration", 0, 20, 760, 300).Sprite(package.Sprite(prefix + "Board", Art.Plain(new Color(0.1f, 0.09f, 0.12f, 0.9f), 760, 300, PlaceholderShape.RoundedRectangle)))
            .With(out tell);
        narration.OnClick(Calls.To(tell, nameof(OneMissionAnim.Btn_ContentClick)));
        var main = Node.Spot("MainText", 0, 60, 700, 100).Label("", 28);
        var other = Node.Spot("OtherText", 0, -60, 700, 100).Label("", 26);
        other.Get<Text>().Color = new Color(0.95f, 0.8f, 0.55f);
        narration.Add(main, other);
        var graph = new AnimatorController(prefix + "Graph") { DefaultState = "Talk" }
            .AddParameter(OneMissionAnim.TalkParameter, AnimatorParameterType.Int)
            .AddParameter(OneMissionAnim.EndParameter, AnimatorParameterType.Bool)
            .AddState("Talk", ClipBuilder.Make(prefix + "Talk", 1f).Looped().Fade("", 0f, 1f).AddTo(package))
            .AddState("Close", ClipBuilder.Make(prefix + "Close", CloseSeconds).Held().Fade("", 0f, 1f).Fade("", CloseSeconds, 0.4f)
                .Event<OneMissionAnim>(CloseSeconds, nameof(OneMissionAnim.Close)).AddTo(package))
            .AddTransition("Talk", "Close", AnimatorController.When(OneMissionAnim.EndParameter, AnimatorConditionMode.If))
            .AddTransition("Close", "Talk", AnimatorController.When(OneMissionAnim.EndParameter, AnimatorConditionMode.IfNot));
        narration.With<Animator>(a => a.Controller = package.Animator(prefix + "Graph", graph));
        (tell.m_Anim, tell.m_ContentText) = (narration.Get<Animator>(), [main.Get<Text>(), other.Get<Text>()]);
        return narration;
    }
}
