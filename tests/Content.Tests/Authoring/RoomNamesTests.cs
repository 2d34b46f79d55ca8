/*
 * Guards the tables that give rooms and chapters their display names. One test gathers the missing
 * names of several sub-games into a single list, and the other compares captions built from the
 * tables and checks that a missing name throws.
 */
using GameContent;

namespace Content.Tests.Authoring;

/// <summary>The names tables: every scene of the built sub-games has words, and a door back says where it leads.</summary>
public class RoomNamesTests
{
    [Fact]
    public void Every_scene_of_the_built_sub_games_has_a_name()
    {
        // Each entry carries its sub-game's name, so a failure lists what is missing and where.
        // Mirelund needs three checks: its chapters, a main panel for each chapter but Mission1,
        // and names on the road panels, which are reported as chapter 1.
        var unnamed = QuellinRooms.Names.Unnamed.Select(s => "Quellin " + s)
            .Concat(BraskoRooms.Names.Unnamed.Select(s => "Brasko " + s))
            .Concat(OstrevikRooms.Names.Unnamed.Select(s => "Ostrevik " + s))
            .Concat(VeskaroRooms.Names.Unnamed.Select(s => "Veskaro " + s))
            .Concat(KwptNames.Names.Unnamed.Select(s => "KWPT " + s))
            .Concat(ZfqNames.Names.Unnamed.Select(s => "ZFQ7 " + s))
            .Concat(MirelundStory.Chapters.Unnamed.Select(s => "Mirelund " + s))
            .Concat(Enum.GetValues<Mirelund.MissionName>().Where(c => c != Mirelund.MissionName.Mission1 && !MirelundStory.PanelsOf(c).Any(p => p.IsMain)).Select(c => "Mirelund " + c + " main panel"))
            .Concat(MirelundStory.RoadPanels.Where(p => string.IsNullOrEmpty(p.Words.Name)).Select(p => "Mirelund chapter 1 " + p.Name));
        Assert.Empty(unnamed);
    }

    [Fact]
    public void Doors_read_the_room_and_doors_back_say_where_they_lead()
    {
        Assert.Equal(("Clinic", "Back to the arrival hall", "Back to your cell"),
            (OstrevikRooms.Names.Door(Ostrevik.MissionName.MissionClinic), OstrevikRooms.Names.Back(Ostrevik.MissionName.MissionInlet), OstrevikRooms.Names.Door(Ostrevik.MissionName.MissionRoom, back: true)));
        // A table with a single name, so that asking for MissionClinic below must throw a message
        // naming the scene and not return an empty caption.
        var names = new RoomNames<Ostrevik.MissionName>(new Dictionary<Ostrevik.MissionName, RoomName> { [Ostrevik.MissionName.MissionInlet] = "Hall" });
        Assert.Equal(("Chapter 0 · Street", "Back to the street", "On to chapter 1"),
            (MirelundStory.PanelOf(Mirelund.MissionName.Mission0, MirelundStory.MainPanel).Title, MirelundStory.BackCaption(Mirelund.MissionName.Mission0), MirelundStory.NextChapterCaption(Mirelund.MissionName.Mission0)));
        Assert.Equal("Ostrevik.MissionName.MissionClinic has no name in its names table.", Assert.Throws<KeyNotFoundException>(() => names.Door(Ostrevik.MissionName.MissionClinic)).Message);
    }
}
