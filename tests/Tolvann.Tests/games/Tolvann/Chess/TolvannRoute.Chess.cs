using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The leg "Chess": the rainy courtyard's chess table, pieces swapped by drag and by taps until the disc turns, and the sword taken.</summary>
public abstract partial class TolvannRoute
{
    public const string ChessPop = ClosedUp + "/" + TolvannStory.ChessLock;

    protected static Tv.Pop7_Table ChessTable => SceneObject.Find(ChessPop)!.GetComponent<Tv.Pop7_Table>()!;

    /// <summary>The piece standing in place <paramref name="place"/> now.</summary>
    protected static string PieceAt(int place) => ChessPop + "/" + ChessTable.m_Chesses.First(c => c!.m_Index == place)!.GameObject.Name;

    protected StepScript OpenChess(StepScript script) => script
        .Step("Chess: open the table", () => { Tap(InScene(Tv.MissionName.Mission7, TolvannSpellsAndLocks.ChessButton)); Play.WaitUntil(() => Shows(ChessPop), "the table", 3); Play.Wait(0.5); });

    /// <summary>The piece in place <paramref name="a"/> dragged onto the one in place <paramref name="b"/>.</summary>
    protected void DragSwap(int a, int b) => Play.Ui.Drag(PieceAt(a), PieceAt(b));

    /// <summary>The piece in place <paramref name="a"/> tapped, then the one in place <paramref name="b"/>.</summary>
    protected void TapSwap(int a, int b)
    {
        string second = PieceAt(b);
        Tap(PieceAt(a));
        Tap(second);
    }

    /// <summary>The three swaps, two by drag and one by taps, then the sword.</summary>
    protected StepScript Chess(StepScript script) => OpenChess(script)
        .Step("Chess: drag 0 onto 4", () => DragSwap(0, 4))
        .Step("Chess: tap 1 and 6", () => TapSwap(1, 6))
        .Step("Chess: drag 2 onto 8", () => DragSwap(2, 8))
        .Step("Chess: the disc turns and the sword drops", () => Play.WaitUntil(() => Touchable(ChessPop + "/SwordPlace/" + TolvannStory.TakeSword), "the sword", 4))
        .Step("Chess: take the sword", () => { Tap(ChessPop + "/SwordPlace/" + TolvannStory.TakeSword); Play.Wait(1.2); });
}
