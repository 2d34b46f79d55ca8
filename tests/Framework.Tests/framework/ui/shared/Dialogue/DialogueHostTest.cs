using Engine;

namespace Game.Tests.Framework.Ui.Dialogue;

/// <summary>
/// One copy's dialogue window on its placed root canvas (<see cref="MiddleCanvasHostTest.Place(string, int, int)"/>),
/// with the save data of its first scene loaded (Veskaro's and Ostrevik's tables too), so that paragraphs start through the copy's own entries and are tapped through
/// "Btn_Content" as a player taps them.
/// </summary>
public abstract class DialogueHostTest : MiddleCanvasHostTest
{
    /// <summary>The dialogue window's path once it is made.</summary>
    protected string ChatPath => CanvasPath + "/RegionResolution/WindowPanel0/Window_Chat(Clone)";

    protected string Copy { get; private set; } = "";

    /// <summary>Places the copy's canvas and loads what its dialogues read.</summary>
    protected void Start(string copy, int width = 1136, int height = 640)
    {
        Copy = copy;
        Place(copy, width, height);
        switch (copy)
        {
            case Veskaro:
                global::Veskaro.GameDataManager.Init();
                global::Veskaro.GameDataManager.GetMissionDatas((int)global::Veskaro.MissionName.VkPolice);
                break;
            case Ostrevik:
                global::Ostrevik.GameDataManager.Init();
                global::Ostrevik.GameDataManager.GetMissionDatas(0);
                break;
            case Brasko:
                global::Game02.GameDataManager.GetMissionDatas(0);
                break;
            case Quellin:
                Scrpts.Game01.GameDataManager.GetMissionDatas(0);
                break;
        }
        Host.Log.Clear();
    }

    private IChatWindow? _window;

    /// <summary>The window is made and open.</summary>
    protected bool ChatOpen => SceneObject.Find(ChatPath) is { } chat && chat.ActiveInHierarchy;

    /// <summary>The flow of the copy's window; the window must have been open once.</summary>
    protected DialogueCore Chat => (_window ??= SceneObject.Find(ChatPath)!.GetComponents<Component>().OfType<IChatWindow>().Single()).Chat;

    /// <summary>What the text box shows.</summary>
    protected string Shown => Chat.View.Content!.Content;

    /// <summary>Taps the dialogue as the finger does.</summary>
    protected void Tap() => Host.Ui().Tap(ChatPath + "/Btn_Content");

    /// <summary>Taps until the window closes: each line is completed, then left; fails past <paramref name="most"/> taps.</summary>
    protected int TapThrough(int most = 20)
    {
        int taps = 0;
        while (ChatOpen)
        {
            Assert.True(taps++ < most, "the dialogue did not end");
            Tap();
        }
        return taps;
    }

    /// <summary>The name a speaker place shows, and whether its picture is lit, grey or hidden.</summary>
    protected (string Name, string Look) Speaker(int side)
    {
        var view = Chat.View;
        var picture = view.Picture(side)!;
        string look = picture.Color.a == 0f ? "hidden" : picture.Color.r < 0.9f ? "grey" : "lit";
        return (view.NameOn(side), look);
    }
}
