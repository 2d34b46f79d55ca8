using Veskaro;

namespace GameContent;

public static partial class VeskaroStory
{
    /// <summary>Chapter 1, the police station and the fairground (the names in <see cref="VkKeys.Chapter1"/>): the opening's level so far.</summary>
    public static class Chapter1
    {
        public static readonly ChapterRows Rows = new(1)
        {
            Levels = [VkKeys.Chapter1.SwitchLevel],
        };
    }
}
