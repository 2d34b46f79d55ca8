using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The leg "Box": the shrine box's strings cut with the sword, its right half opened by the tap order, its board solved by drags and both pieces taken.</summary>
public abstract partial class TolvannRoute
{
    public static readonly string BoxPop = ItemCloseUp(TolvannStory.ShrineBox);

    public static string BoxPart(string name) => BoxPop + "/" + name;

    public static string BoxPiece(string piece) => BoxPart(TolvannBoard.BoardName + "/" + piece);

    protected static Tv.M4Box ShrineBox => SceneObject.Find(BoxPop)!.GetComponent<Tv.M4Box>()!;

    /// <summary>The shrine, chapter 1, with the sword from the rainy courtyard's chess table in the bag and <paramref name="more"/> saved.</summary>
    protected void SeedShrine(params (string Key, int Value)[] more) =>
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission4), ("ChapterIndex", 1), .. more], bag: [TolvannStory.Sword]);

    /// <summary>The box taken from the shrine's floor.</summary>
    protected StepScript TakeShrineBox(StepScript script) => script
        .Step("Box: take the box from the shrine", () => { WaitForCovers(); Tap(InScene(Tv.MissionName.Mission4, TolvannStory.TakeShrineBox)); Play.Wait(1.2); });

    /// <summary>The sword chosen and each string tapped.</summary>
    protected StepScript CutStrings(StepScript script) => script
        .Step("Box: choose the sword", () => ChooseInBag(TolvannStory.Sword))
        .Step("Box: cut the five strings", () =>
        {
            for (int i = 0; i < Tv.M4Box.Strings; i++) Tap(BoxPart(TolvannBoard.StringPrefix + i + "Cut"));
            Play.Wait(1.2);
        });

    /// <summary>The right half's six points tapped in <paramref name="order"/>.</summary>
    protected StepScript TapRightBox(StepScript script, string order) => script
        .Step("Box: tap the right half " + order, () =>
        {
            foreach (char c in order) Tap(BoxPart(TolvannBoard.RightPrefix + c));
            Play.Wait(1.2);
        });
}
