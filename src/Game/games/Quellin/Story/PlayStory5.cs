/*
 * Gives the StoryPanel base its flag "PlayStory5" and text "2031".
 */
namespace Scrpts.Game01;

public class PlayStory5 : StoryPanel
{
    public override string Flag => "PlayStory5";
    public override string TextId => "2031";
}
