using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The lock-gallery entry "Mirelund.Guide": a Mirelund chapter of one panel with two targets, a lamp
/// and a door, each marked for a step of the Mirelund guide, and a bar button that starts the chain:
/// the hole over the lamp, then over the door. A target tapped through the hole writes what it did
/// on the panel's line. The root canvas's break button skips the tutorial.
/// </summary>
public static class MirelundGuideEntries
{
    public const string Name = "Mirelund.Guide";

    public const string Panel = "MainPanel", Lamp = "Spot_Lamp", Door = "Spot_Door", Line = "Line";

    public const string FirstStep = "GalleryGuideA", SecondStep = "GalleryGuideB";

    /// <summary>The steps' line, and the words a target writes when its tap comes through.</summary>
    public const string Title = "MirGuide_Title", LampLit = "The lamp is lit.", DoorOpen = "The door is open.";

    public const string Prefix = "MirGuide_";

    /// <summary>The entry's texts in the Mirelund language table (the guide's skip question is the message box's).</summary>
    public static IReadOnlyDictionary<string, string> Texts { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Title] = "Tap where the finger points.",
    };

    public static void Build(PackageSource package)
    {
        var room = LockGallery.Room(package, Name, LockGalleryCopy.Mirelund);
        room.Root.With(out MissionBase _);
        var buttons = new PicturedButtons(package, Prefix, package.Sprite(Prefix + "Button", Art.Button("", 240, 80)));
        var panel = PaintedRoom.Of(package, Prefix + Panel, ScenePalette.Mirelund, 2, "Guide · Two steps", out MPanelBase _);
        panel.Object.Name = Panel;

        var line = Node.Spot(Line, 0, -200, 600, 40).Label("", 26).With<GalleryCounter>(out var counter);
        counter.m_Label = line.Get<Text>();
        var lamp = MirelundCloseUps.Spot(buttons, Lamp, -200, 60, "A street lamp", Calls.To(counter, nameof(GalleryCounter.Show), LampLit))
            .With<GuideStep>(step => step.StepID = [FirstStep]);
        var door = MirelundCloseUps.Spot(buttons, Door, 200, 60, "A blue door", Calls.To(counter, nameof(GalleryCounter.Show), DoorOpen))
            .With<GuideStep>(step => step.StepID = [SecondStep]);
        panel.Add(lamp, door, line);

        room.Root.With(out MirelundGuideChain chain);
        (chain.m_FirstTarget, chain.m_SecondTarget, chain.m_FirstStep, chain.m_SecondStep, chain.m_Title) =
            (lamp.Transform, door.Transform, FirstStep, SecondStep, Title);
        room.BarButton("Btn_Guide", "Guide", Calls.To(chain, nameof(MirelundGuideChain.Btn_StartGuide)));
        room.RestartButton();
        room.Root.Add(panel);
        room.Build();
    }
}
