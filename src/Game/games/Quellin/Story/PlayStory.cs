/*
 * Gives the StoryPanel base its flag "PlayStory" and text "2027".
 */
namespace Scrpts.Game01;

public class PlayStory : StoryPanel
{
    public override string Flag => "PlayStory";
    public override string TextId => "2027";
}
