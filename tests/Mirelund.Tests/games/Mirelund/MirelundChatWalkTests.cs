using Engine;
using Mir = global::Mirelund;

namespace Game.Tests.Games.Mirelund;

/// <summary>The samples' dialogues as a player meets them, by taps only, from a fresh save with 5 gold.</summary>
public sealed class MirelundChatWalkTests : MirelundRoute
{
    [Fact]
    public void The_alley_and_the_flower_seller_play_once_and_save_their_steps_in_order()
    {
        MirelundSeed.Chat(DataFolder);
        ChatLeg(Samples())
            .Check("no error line", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "")
            .Run();
    }
    [Fact]
    public void A_spots_finish_callback_hears_the_last_paragraph_played_after_the_answer()
    {
        MirelundSeed.Chat(DataFolder);
        var ended = new List<Mir.ChatEndItem>();
        ChatLeg(Samples(), FixtureSpot, () => AddFixtureSpot(ended))
            .Check("the callback heard the continuation, last", () => string.Join(";", ended.Select(e => e.ChatId + "," + e.IsLast)), "D0_DM_004,True")
            .Run();
    }

    private const string FixtureSpot = "Spot_Fixture";

    /// <summary>A spot over the flower seller that starts her dialogue with a finish callback recording what it hears.</summary>
    private static void AddFixtureSpot(List<Mir.ChatEndItem> ended)
    {
        var talk = SceneObject.Find(Poster + "/" + GameContent.MirelundStory.TalkSpot)!.Transform;
        var spot = new SceneObject(FixtureSpot);
        spot.Transform.SetParent(talk.Parent, false);
        (spot.Transform.AnchoredPosition, spot.Transform.SizeDelta) = (talk.AnchoredPosition, talk.SizeDelta);
        spot.AddComponent<Image>();
        spot.AddComponent<Button>().OnClick.AddListener(() => Mir.Window_Chat.StartChat(GameContent.MirelundTables.PosterChat, ended.Add, true, false, false));
    }
}
