/*
 * Plays the chain of missions in one script, then restarts the host and walks back through the
 * solved scenes in a second. ChainLeg lengthens the script it is given with the steps of the
 * route. The second script starts at Mission9, the last mission saved, and goes back through
 * Mission8 to Mission7, opening and closing pops on the way. It depends on what the first one
 * saved, so the two cannot be swapped or run apart.
 */
using Engine;
using Scrpts.Game01;
using M7 = Scrpts.Game01.QuellinRoad.M7;
using M9 = Scrpts.Game01.QuellinRoad.M9;

namespace Game.Tests.Games.Quellin;

/// <summary>The story chain played from mission 2 to the bedroom's doorway, then the program again: the solved looks of the scenes still reachable.</summary>
public sealed class QuellinChainTests : QuellinRoute
{
    [Fact]
    public void The_chain_runs_from_the_fire_pit_to_the_bedroom_and_a_new_program_shows_it_solved()
    {
        QuellinSeed.AtMission2(DataFolder);
        var script = TitleLeg()
            .Step("Mission2 opens", () => WaitUntil(Scene(MissionName.Mission2), 10))
            .Wait("the cover fades", CoverFade)
            .Step("play its entry dialogue", () =>
            {
                // The advert goes first so that it cannot cover the dialogue. The dialogue is
                // played if one is showing, and its absence does not fail the step.
                Adverts.CloseShown();
                if (Playing is not null) PlayDialogue();
            });
        ChainLeg(script)
            .Check("the dialogues of the chain are saved", () => Done("12", "19", "25", "26", "27", "44"))
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(e => e.Text).FirstOrDefault())
            .Run();

        RestartHost();
        string room = Scene(MissionName.Mission9), board = Pops + "/" + M9.BoardPop;
        // These patterns also fail on a missing object or Image, because null does not match them:
        // a spot that takes no more taps must still exist, with RaycastTarget false.
        var again = TitleLeg()
            .Step("the last mission shows", () => WaitUntil(room, 10))
            .Wait("the cover fades", CoverFade)
            .Check("the way to the bedroom takes taps, the gap and the book no more; the plank lies there", () =>
                SceneObject.Find(room + "/" + M9.ToBedroom)?.GetComponent<Image>() is { RaycastTarget: true }
                && SceneObject.Find(room + "/" + M9.Gap)?.GetComponent<Image>() is { RaycastTarget: false }
                && SceneObject.Find(room + "/" + M9.Book)?.GetComponent<Image>() is { RaycastTarget: false }
                && SceneObject.Find(room + "/Plank")?.GetComponent<Image>() is { Color.a: > 0.99f });
        again = OpenIn(again, MissionName.Mission9, M9.BoardPop)
            .Check("the board shows its three props, none taking taps", () => Enumerable.Range(0, 3).All(i =>
                SceneObject.Find(board + "/Prop" + i)?.GetComponent<Image>() is { RaycastTarget: false, Color.a: > 0.99f }));
        again = Close(again, M9.BoardPop);
        // The inner Through adds its steps first, so the walk goes from Mission9 to Mission8 and
        // then to Mission7.
        again = Through(Through(again, MissionName.Mission9, MissionName.Mission8), MissionName.Mission8, MissionName.Mission7)
            .Check("Mission7: the door to Mission8 takes taps, the threshold no more", () => DoorOpen(MissionName.Mission7, MissionName.Mission8)
                && SceneObject.Find(Scene(MissionName.Mission7) + "/" + M7.Threshold)?.GetComponent<Image>() is { RaycastTarget: false });
        again = OpenIn(again, MissionName.Mission7, M7.RockPop)
            .Check("the rock is open, its mixing place dead, the yin half taken", () =>
                SceneObject.Find(Pops + "/" + M7.RockPop + "/OpenRock")?.GetComponent<Image>() is { Color.a: > 0.99f }
                && SceneObject.Find(Pops + "/" + M7.RockPop + "/SetIcon")?.GetComponent<Image>() is { RaycastTarget: false }
                && SceneObject.Find(Pops + "/" + M7.RockPop + "/" + M7.GetYin)?.GetComponent<Image>() is { RaycastTarget: false });
        again = Close(again, M7.RockPop);
        again = OpenIn(again, MissionName.Mission7, M7.DoorPop)
            .Check("the door shows both halves", () => Enumerable.Range(0, 2).All(i =>
                SceneObject.Find(Pops + "/" + M7.DoorPop + "/Half" + i)?.GetComponent<Image>() is { RaycastTarget: false }));
        // The log is checked last, so it also covers errors raised while the solved scenes and
        // pops were being shown.
        Close(again, M7.DoorPop)
            .Check("still no error line", () => Host.Log.OfKind(LogKind.Error).Select(e => e.Text).FirstOrDefault())
            .Run();
    }
}
