/// <summary>An ending picture story's panel as callers reach it: its <see cref="EndingStory"/>.</summary>
public interface IEndingStoryPanel
{
    EndingStory Story { get; }
}
