/*
 * Gives the StoryPanel base its flag "PlayStory2" and text "2028".
 */
namespace Scrpts.Game01;

public class PlayStory2 : StoryPanel
{
    public override string Flag => "PlayStory2";
    public override string TextId => "2028";
}
