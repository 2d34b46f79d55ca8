/*
 * Builds two scene templates. Each starts from TolvannScenes.Room, which gives the root and the
 * scene component, then adds its pictures and stores their images in the component's fields. The
 * epilogue makes a background and a verse for each entry of Endings, leaves them inactive, and
 * puts a full-screen trigger above them.
 */
using Engine;
using tolvann;
using static GameContent.TolvannPlaceKit;

namespace GameContent;

/// <summary>
/// The ending tour's two scenes in "tv_prefabs": the hall of memories <c>Mission12</c> with its
/// trembling painting, and the epilogue <c>Mission14</c>: a painted background and a verse per
/// ending under one touch area over the whole screen that ends the playthrough.
/// </summary>
public static class TolvannEndingScenes
{
    public const string Painting = "HallPainting", Trigger = "Btn_End", Backgrounds = "EndBackgrounds", Verses = "EndVerses";

    /// <summary>Each ending's background words and verse, ending k at index k - 1.</summary>
    public static readonly (string Background, string Verse)[] Endings =
    [
        ("The house wakes alone", "The rain stops; the house forgets the girl who dreamed it."),
        ("The keeper's lantern", "One lantern stays lit, for the one who will come back."),
        ("The bell rings", "The bell rings, the rain ends, and every memory comes home."),
    ];

    /// <summary>
    /// Keep in step with Build, which registers these same two missions.
    /// </summary>
    public static readonly MissionName[] Built = [MissionName.Mission12, MissionName.Mission14];

    public static void Build(PackageSource package)
    {
        package.Template(nameof(MissionName.Mission12), Hall(package));
        package.Template(nameof(MissionName.Mission14), Epilogue(package));
    }

    private static Node Hall(PackageSource package)
    {
        var root = TolvannScenes.Room(package, MissionName.Mission12, out Mission12 scene);
        var painting = Picture(package, Painting, "Painting of the house", -120, 20, 300, 220);
        root.Add(painting);
        scene.m_PaintImage = painting.Get<Image>();
        return root;
    }

    private static Node Epilogue(PackageSource package)
    {
        var root = TolvannScenes.Room(package, MissionName.Mission14, out Mission14 scene);
        // Two separate parents, so that whichever pair is shown, the verse is drawn over the
        // background; the verses are added to the root second.
        var backgrounds = Node.Make(Backgrounds).Stretch();
        var verses = Node.Make(Verses).Stretch();
        for (int i = 0; i < Endings.Length; i++)
        {
            var (words, verse) = Endings[i];
            var background = Node.Make("EndBg" + (i + 1)).Stretch()
                .Sprite(package.Sprite("TvEnd_Bg" + (i + 1), Art.Scene(words, ScenePalette.Tolvann, i + 1)), raycastTarget: false);
            var line = Node.Spot("EndVerse" + (i + 1), 0, -180, 900, 90).Sprite(package.Sprite("TvEnd_Verse" + (i + 1), Art.Panel(verse, 900, 90)), raycastTarget: false);
            background.Object.SetActive(false);
            line.Object.SetActive(false);
            backgrounds.Add(background);
            verses.Add(line);
            // Entry i goes to slot i, while the node names count from 1: the first ending is
            // "EndBg1" in m_EndBgs[0]. The component's two collections must already have a slot
            // per ending, since these lines assign and do not add.
            scene.m_EndBgs[i] = background.Get<Image>();
            scene.m_EndVerses[i] = line.Get<Image>();
        }
        var trigger = Node.Make(Trigger).Stretch().Sprite(package.Sprite("TvSpot_EndTrigger", Art.Plain(Clear, 16, 16)))
            .OnClick(Calls.To(scene, nameof(Mission14.Btn_End)));
        // Covers the whole screen, so it starts with raycasts off; a tap ends nothing until
        // m_Trigger's RaycastTarget is turned on.
        trigger.Get<Image>().RaycastTarget = false;
        root.Add(backgrounds, verses, trigger);
        scene.m_Trigger = trigger.Get<Image>();
        return root;
    }
}
