/*
 * Gives the StoryPanel base its flag "PlayStory4" and text "2030".
 */
namespace Scrpts.Game01;

public class PlayStory4 : StoryPanel
{
    public override string Flag => "PlayStory4";
    public override string TextId => "2030";
}
