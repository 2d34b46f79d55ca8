using Engine;
using K = Veskaro.VkKeys.Chapter4;
using M = Veskaro.MissionName;
using P = GameContent.Chapter4Scenes.StreetParts;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// Chapter 4's part of the Veskaro road: the leg "Wood" (<see cref="PlayWood"/>), from the wood the
/// chapter-3 leg leaves the police role in: the wood's remark, the stump's key chain dragged onto
/// the fingerprint (its remark names the code), the blocked street's code lock typed as the tag
/// reads, "S10347" and the episode film to the side-scroller.
/// </summary>
public abstract class Chapter4Leg : Chapter3Leg
{
    protected const M Wood = M.VkWood, Street = M.VkBlockedStreet, Scroller = M.VkScene1;

    /// <summary>The street lock's key for a digit.</summary>
    protected static string CodeKey(char digit) => PopOf(K.StreetLock) + "/" + P.Key(digit - '0');

    /// <summary>The digits tapped in order on the open street lock.</summary>
    protected void TypeCode(string code)
    {
        foreach (char digit in code) TapWhenFree(CodeKey(digit));
    }

    /// <summary>The code the chain's remark reads off its tag, taken from the dialogue line as it shows.</summary>
    private string _tagCode = "";

    /// <summary>The chain's remark heard, the four digits it names kept for the street.</summary>
    protected void ReadTag()
    {
        Play.WaitUntil(() => Talking == K.KeyChainChat && System.Text.RegularExpressions.Regex.IsMatch(ChatLine, @"\d{4}"), "the tag's code in " + K.KeyChainChat, 10);
        _tagCode = System.Text.RegularExpressions.Regex.Match(ChatLine, @"\d{4}").Value;
        Hear(K.KeyChainChat);
    }

    private static string ChatLine => SceneObject.Find(ChatWindow + "/ChatText/Content")?.GetComponent<Text>()?.Content ?? "";

    /// <summary>"Wood": the wood and the blocked street to the side-scroller's first frame.</summary>
    protected StepScript PlayWood(StepScript script) => Go(script
            .Step("Wood: the wood's remark", () => Hear(K.WoodChat))
            .Step("wait for the covers", WaitForCovers)
            .Step("Wood: open the stump", () => Open(Wood, P.Stump, P.StumpPop))
            .Step("Wood: drag the key chain onto the fingerprint", () => Play.Ui.Drag(PopOf(P.StumpPop) + "/" + P.KeyChain, PopOf(P.StumpPop) + "/" + P.Fingerprint, 20))
            .Step("Wood: the chain's remark names the code", ReadTag)
            .Check("Wood: the chain is saved on the print", () => Done(K.KeyChain), true)
            .Step("Wood: close the stump", () => ClosePop(P.StumpPop)), Wood, Street)
        .Step("Wood: open the barrier lock", () => Open(Street, P.CodeLock, K.StreetLock))
        .Step("Wood: type the tag's code", () => TypeCode(_tagCode))
        .Step("Wood: the street's last words", () => Hear(K.StreetEndChat))
        .Until("Wood: the episode film shows", () => Shows(In(Street, P.Film)), 10 * 60)
        .Check("Wood: the first part is over before the film ends", () => (Setting(K.Part1Over), Hub("VSKNowMission")), ("1", "33"))
        .Until("Wood: the side-scroller opens", () => ShowsScene(Scroller), 20 * 60)
        .Step("wait for the covers", WaitForCovers);
}
