using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The leg "Shadow": in the rainy shrine the three puppets are hung behind the paper screen, each
/// performing its show; the hats are moved by the shows' answers and the cover fades from the
/// jigsaw piece.
/// </summary>
public abstract partial class TolvannRoute
{
    public static string ShadowTable => ClosedUp + "/" + TolvannPlaceCloseUps.ShadowPop;

    public static string Hats => ClosedUp + "/" + TolvannPlaceCloseUps.HatsPop;

    protected static Tv.Pop9_Table Stage => SceneObject.Find(ShadowTable)!.GetComponent<Tv.Pop9_Table>()!;

    protected static Tv.Pop9_ShadowPlay HatPuzzle => SceneObject.Find(Hats)!.GetComponent<Tv.Pop9_ShadowPlay>()!;

    /// <summary>Chapter 2 in the rainy shrine, "14" seen, with <paramref name="bag"/>.</summary>
    protected void SeedShadow(string[] bag, params (string Key, int Value)[] more) =>
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission9), ("ChapterIndex", 2), .. CourtyardSeen, ("WatchChat14", 1), .. more], bag: bag);

    /// <summary>The shadow-play table opened, each puppet hung behind the screen and its show begun; the table closed.</summary>
    protected StepScript HangPuppets(StepScript script) => script
        .Step("Shadow: open the table", () => OpenCloseUp(Tv.MissionName.Mission9, TolvannPlaceCloseUps.ShadowButton, ShadowTable))
        .Step("Shadow: hang the puppets", () =>
        {
            foreach (var puppet in TolvannStory.CloseUpPlaces.Puppets)
            {
                BringIntoBagView(puppet);
                SelectBagItem(puppet + "/Trigger");
                TapAt(ShadowTable + "/" + TolvannPlaceCloseUps.Screen, -180, 0);
                Play.Wait(1.2);
            }
        })
        .Step("Shadow: close the table", () => { Tap(LayerClose); Play.WaitUntil(() => !Shows(ShadowTable), "the table closed", 3); });

    /// <summary>One hat moved by a run of moves, each "1" (forward) or "-1" (back).</summary>
    protected void MoveHat(int hat, string moves)
    {
        foreach (var move in Moves(moves))
            Tap(Hats + "/Rail" + (hat + 1) + "/" + (move ? TolvannPlaceCloseUps.Forward : TolvannPlaceCloseUps.Back) + (hat + 1));
    }

    /// <summary>The moves of a key, true for forward.</summary>
    public static IEnumerable<bool> Moves(string key)
    {
        for (int i = 0; i < key.Length;)
        {
            bool back = key[i] == '-';
            yield return !back;
            i += back ? 2 : 1;
        }
    }

    /// <summary>The hats opened and each moved by its answer, the last move solving the puzzle.</summary>
    protected StepScript SolveHats(StepScript script) => script
        .Step("Shadow: open the hats", () => OpenCloseUp(Tv.MissionName.Mission9, TolvannPlaceCloseUps.HatsButton, Hats))
        .Step("Shadow: move the hats", () => { for (int h = 0; h < 3; h++) MoveHat(h, ShadowShows(h)); })
        .Step("Shadow: the puzzle closes", () => Play.WaitUntil(() => !Shows(Hats), "the hats closed", 3));

    /// <summary>The answer of a hat as its puppet's show spells it.</summary>
    public static string ShadowShows(int hat) => Tv.ShadowShows.Moves(Tv.ShadowShows.Shows[hat]);
}
