using App.Scripting;
using Engine;
using GameContent;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The park's close-ups of chapters 2 and 3 solved as a player solves them, from what the open
/// pop-up <c>pop</c> shows (the parts named in <see cref="ParkCloseUps"/>) and what its clue card
/// says: each dial turned until it shows its face, the figures tapped in order, each column's bars
/// lit, the suitcase's figures counted three times, the two holes without the insect corked before
/// it is caught, the relief's pieces brought from the bag, and the gate's code typed.
/// </summary>
public abstract partial class VeskaroRoute
{
    private static string ChatOf(string pop) => BagContent(pop)[..BagContent(pop).IndexOf("/Window_Bag(Clone)", StringComparison.Ordinal)] + "/Window_Chat(Clone)";

    private static bool Visible(PlayDriver play, string path) =>
        Active(play, path) && (play.Ui.Resolve(path).GetComponent<Image>() is not { } image || image.Color.a > 0f);

    private static bool Active(PlayDriver play, string path)
    {
        try
        {
            return play.Ui.Resolve(path).ActiveInHierarchy;
        }
        catch (UiDriverException)
        {
            return false;
        }
    }

    /// <summary>Taps a dialogue that came up on to its end.</summary>
    internal static void EndAnyChat(PlayDriver play, string pop)
    {
        string chat = ChatOf(pop);
        for (int i = 0; i < 40 && Active(play, chat); i++)
        {
            play.Tap(chat + "/Btn_Content");
            play.Wait(0.2);
        }
    }

    /// <summary>Each dial tapped until it shows the face of <paramref name="faces"/> (the drawer's clue: "Yellow, yellow, red" = 2, 2, 0).</summary>
    internal static void TurnDials(PlayDriver play, string pop, IReadOnlyList<int> faces)
    {
        for (int i = 0; i < faces.Count; i++)
        {
            string dial = pop + "/" + ParkCloseUps.Dial(i + 1);
            for (int turn = 0; turn < faces.Count && PictureOf(play, dial) != ParkCloseUps.FacePicture(faces[i]); turn++) play.Tap(dial);
        }
    }

    /// <summary>The figures tapped in order (the clue's names: woman, girl, person, man = 3, 1, 4, 2).</summary>
    internal static void EnterFigures(PlayDriver play, string pop, IEnumerable<int> figures)
    {
        foreach (int id in figures) play.Tap(pop + "/" + ParkCloseUps.Figure(id));
    }

    /// <summary>Each column tapped until as many of its bars are lit as the clue says.</summary>
    internal static void LightBars(PlayDriver play, string pop, IReadOnlyList<int> counts)
    {
        for (int c = 0; c < counts.Count; c++)
        {
            int lit = Enumerable.Range(1, ParkCloseUps.PortBars).Count(b => Visible(play, pop + "/" + ParkCloseUps.Bar(c + 1, b)));
            int taps = (counts[c] - lit + ParkCloseUps.PortBars + 1) % (ParkCloseUps.PortBars + 1);
            for (int t = 0; t < taps; t++) play.Tap(pop + "/" + ParkCloseUps.Column(c + 1));
        }
    }

    /// <summary>The figures on the strip counted and their number tapped, three times (or <paramref name="rounds"/>).</summary>
    internal static void CountFigures(PlayDriver play, string pop, int rounds = Vsk.SuitcaseCount.ToOpen)
    {
        for (int round = 0; round < rounds; round++)
        {
            int count = Enumerable.Range(1, Vsk.VkCircusSuitcase.MAXCOUNT).Count(p => Visible(play, pop + "/" + ParkCloseUps.Strip + "/" + ParkCloseUps.Place(p)));
            play.Tap(pop + "/" + ParkCloseUps.AnswerButton(count));
            play.Wait(0.2);
        }
    }

    /// <summary>The stopper picked in the bag, the two holes the insect is not in corked, then the insect's hole tapped.</summary>
    internal static void CatchInsect(PlayDriver play, string pop)
    {
        int hole = Enumerable.Range(1, Vsk.VkInsectLock.Holes).First(h => Visible(play, pop + "/" + ParkCloseUps.Insect(h)));
        play.Tap(BagContent(pop) + "/" + Vsk.VkKeys.Chapter3.CorkStopper + "/Trigger");
        foreach (int other in Enumerable.Range(1, Vsk.VkInsectLock.Holes).Where(h => h != hole)) play.Tap(pop + "/" + ParkCloseUps.Hole(other));
        play.Wait(0.5);
        play.Tap(pop + "/" + ParkCloseUps.Hole(hole));
    }

    /// <summary>Each slot given its piece from the bag (the clue's pieces 1, 3, 4 = indices 0, 2, 3), the dialogue between tapped away.</summary>
    internal static void PlaceRelief(PlayDriver play, string pop, IReadOnlyList<int> pieces)
    {
        for (int s = 0; s < pieces.Count; s++)
        {
            play.Tap(BagContent(pop) + "/" + ParkCloseUps.ReliefPieces[pieces[s]] + "/Trigger");
            play.Tap(pop + "/" + ParkCloseUps.ReliefSlot(s + 1));
            play.Wait(0.6);
            EndAnyChat(play, pop);
        }
    }

    /// <summary>The code typed on the gate's keys.</summary>
    internal static void TypeGateCode(PlayDriver play, string pop, string code)
    {
        foreach (char key in code) play.Tap(pop + "/" + ParkCloseUps.GateKey(key.ToString()));
    }
}
