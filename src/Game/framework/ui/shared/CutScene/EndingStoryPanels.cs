/// <summary>
/// The members every copy's <c>IllustrationOver</c> answers alike, written once over its
/// <see cref="IEndingStoryPanel"/>: callers write <c>panel.isSkip</c> on any copy's panel.
/// </summary>
public static class EndingStoryPanels
{
    extension(IEndingStoryPanel panel)
    {
        /// <summary>0: the wrong ending; any other value: the right one.</summary>
        public int illustrationIndex { get => panel.Story.illustrationIndex; set => panel.Story.illustrationIndex = value; }

        /// <summary>The closing text has started.</summary>
        public bool isSkip { get => panel.Story.isSkip; set => panel.Story.isSkip = value; }

        public void initWindow() => panel.Story.InitWindow();

        public void ShowGameText() => panel.Story.ShowGameText();
    }
}
