using Engine;
using GameContent;
using Mir = global::Mirelund;

namespace Game.Tests.Games.Mirelund;

public abstract partial class MirelundRoute
{
    public static string Answers => Chat + "/AnswerPanel";
    public static string Poster => Region + "/PopLayer/PopScale/PopPanel/M0_Poster";

    /// <summary>The dialogue ids in the mission store, in the order they were written.</summary>
    protected string ChatWrites() => string.Join(",", Store("Mirelund_Mission0").Keys.Where(k => k.StartsWith("D0_DM_0", StringComparison.Ordinal) || k.StartsWith("A0_DM_", StringComparison.Ordinal)));

    /// <summary>
    /// "Chat": the alley's opening dialogue (through <see cref="Walk"/>), then the poster's flower
    /// seller: her answers show, the locked one is bought for its price, and asking leads on through
    /// the follow-up and its continuation.
    /// </summary>
    /// <param name="talkSpot">The poster's spot that starts the flower seller's dialogue; <paramref name="onPoster"/> runs once the poster shows.</param>
    protected StepScript ChatLeg(StepScript script, string talkSpot = MirelundStory.TalkSpot, Action? onPoster = null)
    {
        Walk(script, Mir.MissionName.Mission0, MirelundStory.AlleyPanel);
        return script
            .Step("Chat: tap the poster", () => Tap(On(Mir.MissionName.Mission0, MirelundStory.MainPanel, "Spot_Poster")))
            .Step("Chat: wait for the poster", () => Play.WaitUntilTappable(Poster + "/" + MirelundStory.TalkSpot, 3))
            .Step("Chat: the poster as the test has it", () => onPoster?.Invoke())
            .Step("Chat: tap the flower seller", () => Tap(Poster + "/" + talkSpot))
            .Step("Chat: tap the lines until the answers show", () =>
            {
                Play.WaitUntilTappable(Chat + "/Btn_Content", 3);
                for (int i = 0; i < 20 && !Shows(Answers); i++)
                {
                    Play.Wait(0.1);
                    Tap(Chat + "/Btn_Content");
                }
            })
            .Check("Chat: three answers, the third locked at its price", () =>
                (TextOf(Answers + "/Btn_Answer0/Text"), TextOf(Answers + "/Btn_Answer1/Text"), Shows(Answers + "/Btn_Answer2/Lock"), TextOf(Answers + "/Btn_Buy2/Text")),
                ("Leave her be.", "Ask about the man.", true, "x2"))
            .Step("Chat: buy the locked answer", () => Tap(Answers + "/Btn_Buy2"))
            .Step("Chat: its lock blinks open", () => Play.Wait(1.6))
            .Check("Chat: the lock has gone and the hub's gold fell by the price", () => (Shows(Answers + "/Btn_Answer2/Lock"), Game.DataManager.Gold), (false, 3))
            .Step("Chat: ask about the man", () => Tap(Answers + "/Btn_Answer1"))
            .Step("Chat: tap the follow-up and its continuation through", TapChatThrough)
            .Check("Chat: the paragraphs and the answer saved in the order they were played", ChatWrites, "D0_DM_001,D0_DM_002,A0_DM_2,D0_DM_003,D0_DM_004");
    }
}
