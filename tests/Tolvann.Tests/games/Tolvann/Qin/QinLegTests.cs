/*
 * Plays the qin string by string and checks what the melody changes in the save, the bag and the
 * close-up. PlayNotes turns each digit of a note string into a tap on the string of that number.
 * One test solves the puzzle and restarts the game, the other goes through a failed try first.
 */
using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The rainy shrine's qin as a player meets it.</summary>
public sealed class QinLegTests : TolvannRoute
{
    [Fact]
    public void The_melody_opens_the_table_in_the_qins_place_and_uses_up_the_score()
    {
        SeedShrinePuzzles([TolvannStory.Music]);
        QinLeg(Enter(Download()))
            .Check("solved, the score gone, the qin closed", () => (SavedValue(MissionFile, TolvannStory.QinOpen), Data.m_BagData.Contains(TolvannStory.Music), Shows(QinPop)), ("1", false, false))
            .Check("each note sounded", () => Effects.Count(e => e.StartsWith("effect_qin", StringComparison.Ordinal)), Tv.Pop9_PlayQin.Key.Length)
            .Run();
        // After the restart the second script has only the save to go by, so the missing qin must
        // come from the stored QinOpen value.
        RestartHost();
        Restart()
            .Step("open the qin again", () => OpenCloseUp(Tv.MissionName.Mission9, TolvannPuzzleCloseUps.QinButton, QinPop))
            .Check("the qin gone, the table open to tap", () => (Visible(QinPop + "/QinBody"), Shows(QinPop + "/" + TolvannPuzzleCloseUps.TableCover), Touchable(QinString(0))), (false, false, false))
            .Run();
    }

    [Fact]
    public void A_wrong_note_shows_only_after_fourteen_then_every_string_shudders_and_playing_starts_over()
    {
        // The wrong try is "1" plus the melody's notes 2 to 13, thirteen in all, then "0" as the
        // fourteenth. The full melody solves afterwards only because the failed notes were
        // emptied. A null saved value means that QinOpen was not written.
        SeedShrinePuzzles([TolvannStory.Music]);
        Enter(Download())
            .Step("open the qin", () => OpenCloseUp(Tv.MissionName.Mission9, TolvannPuzzleCloseUps.QinButton, QinPop))
            .Step("thirteen notes, the first wrong", () => PlayNotes("1" + Tv.Pop9_PlayQin.Key[1..13]))
            .Check("still listening", () => PlayQin.m_MyKey.Length, 13)
            .Step("the fourteenth", () => PlayNotes("0"))
            .Check("emptied, every string shuddering, not solved", () => (PlayQin.m_MyKey, PlayQin.m_PlayStringTweeners.All(t => t!.IsPlaying), SavedValue(MissionFile, TolvannStory.QinOpen)), ("", true, null as string))
            .Step("the melody", () => PlayNotes(Tv.Pop9_PlayQin.Key))
            .Check("solved", () => SavedValue(MissionFile, TolvannStory.QinOpen), "1")
            .Run();
    }
}
