/*
 * Gives the StoryPanel base its flag "PlayStory3" and text "2029".
 */
namespace Scrpts.Game01;

public class PlayStory3 : StoryPanel
{
    public override string Flag => "PlayStory3";
    public override string TextId => "2029";
}
