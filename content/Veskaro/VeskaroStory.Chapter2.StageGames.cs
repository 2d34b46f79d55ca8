using K = Veskaro.VkKeys.Chapter2;

namespace GameContent;

public static partial class VeskaroStory
{
    public static partial class Chapter2
    {
        /// <summary>The hint steps of the stage games: the light columns' two, which their solve unlocks.</summary>
        // A property: the chapter's rows, in another part of this class, read it while they are made.
        private static HintLine[] StageGameHints =>
        [
            new(K.LightColumnsTip1, 1, "", "Turn the columns until a row holds as many lights as its mark"),
            new(K.LightColumnsTip2, 1, "", "With every light green, the hatch opens"),
        ];
    }
}
