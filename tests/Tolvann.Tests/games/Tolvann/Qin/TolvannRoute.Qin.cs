using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The leg "Qin": in the rainy shrine the qin is opened and the score's fourteen notes played; the
/// table beneath opens in its place and its painting piece is taken.
/// </summary>
public abstract partial class TolvannRoute
{
    public static string QinPop => ClosedUp + "/" + TolvannPuzzleCloseUps.QinPop;

    public static string QinTablePop => ClosedUp + "/" + TolvannPuzzleCloseUps.TablePop;

    public static string QinString(int s) => QinPop + "/" + TolvannPuzzleCloseUps.QinString + s;

    protected static Tv.Pop9_PlayQin PlayQin => SceneObject.Find(QinPop)!.GetComponent<Tv.Pop9_PlayQin>()!;

    protected void PlayNotes(string notes)
    {
        foreach (var note in notes) Tap(QinString(note - '0'));
    }

    /// <summary>The qin opened and its melody played; the table's piece taken.</summary>
    protected StepScript QinLeg(StepScript script) => script
        .Step("Qin: open the qin", () => OpenCloseUp(Tv.MissionName.Mission9, TolvannPuzzleCloseUps.QinButton, QinPop))
        .Step("Qin: play the melody", () => PlayNotes(Tv.Pop9_PlayQin.Key))
        .Step("Qin: the table opens", () => { Play.WaitUntil(() => Shows(QinTablePop), "the table", 3); Play.Wait(0.5); })
        .Step("Qin: take the piece", () => { Tap(QinTablePop + "/" + TolvannStory.TakeQinTable); Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.SetPiecePrefix + "14"), "the piece in the bag", 3); });
}
