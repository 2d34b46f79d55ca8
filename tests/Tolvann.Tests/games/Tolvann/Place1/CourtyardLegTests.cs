using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The courtyard as a player meets it: a new game's typed title, card and first words into the
/// bedroom; the ink stone washed, the ink stick laid and the painting that ends chapter 1; the key
/// under the leaves; the mill; the bow on the tree top and the bird shot down.
/// </summary>
public sealed class CourtyardLegTests : TolvannRoute
{
    private static string CopyText(string id) => Tv.CopyServices.Shared.Text(id);

    private string Errors() => string.Join("\n", Host.Log.OfKind(LogKind.Error).Select(e => e.Text));

    [Fact]
    public void A_new_game_types_its_title_and_shows_the_first_card_before_its_first_words()
    {
        Enter(Download())
            .Check("in the courtyard under the black cover", () => (Current, HudWindow.IsBlack, Shows(Chat)), (Tv.MissionName.Mission2, true, false))
            .Wait("the title types", 1.0)
            .Check("the title types on the cover", () => CopyText(Tv.Mission2.TitleText).StartsWith(TextOf(Hud + "/" + TitleLabelPath), StringComparison.Ordinal) && TextOf(Hud + "/" + TitleLabelPath).Length > 0, true)
            .Wait("the title waits and fades", 5.0)
            .Check("the first card, still no words", () => (Shows(Chat), Data.GetOpreationData("WatchCh1")), (false, false))
            .Step("the card runs out into dialogue 2", () => Play.WaitUntil(() => Shows(Chat), "dialogue 2", 6))
            .Check("the card is remembered", () => (SavedValue(MissionFile, "WatchCh1"), SavedValue(MissionFile, "ScriptChapter")), ("1", "1"))
            .Step("dialogue 2 into the bedroom", () => TalkUntil(() => Current == Tv.MissionName.Mission1))
            .Check("the bedroom is the scene to continue in", () => SavedValue(MissionFile, Tv.AppConst.LastSceneTag), "0")
            .Check("no error lines", () => Errors(), "")
            .Run();
    }

    public const string TitleLabelPath = "ScreenImage/TitleText";

    private static Tv.Window_Common HudWindow => Tv.CopyServices.Shared.Existing<Tv.Window_Common>(Tv.WindowName.Window_Common)!;
}
