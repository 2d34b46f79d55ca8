using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The last scene, in mission 9's bedroom: the heroine's first words, the sleeping woman woken with
/// water, the car that leaves only once she is awake, the black-out, the last dialogue with the
/// first portrait slot switched off, the closing text, and the button back to the hub. The hub
/// setting "PX_Over" is saved when the car leaves.
/// </summary>
public class Dialogue : Behaviour
{
    public const string HeroineFlag = "FirstClickHeroine", RouseFlag = "Rouse", WaterFlag = "HasGaveWater", OverFlag = "GameOver", OutFlag = "M9OutDoor";

    /// <summary>The hub setting a finished Quellin writes.</summary>
    public const string OverKey = "PX_Over";

    public const string HeroineChat = "16", WokenChat = "15", AsleepChat = "17", LeaveChat = "18", DrivenChat = "20", LastChat = "49";

    public const float FadeSeconds = 1f, TypeSeconds = 2f;

    public Image? FirstHeroine;
    public SceneObject? DriveCar;

    /// <summary>The black-out: a full-screen image, hidden until the car leaves, with a tween whose end calls <see cref="OnComplete"/>.</summary>
    public TweenAnimation? DoBlack;

    public Image? Women, Sleep;
    public Text? m_Text;

    /// <summary>The way back, holding the Like and MoreGame buttons.</summary>
    public Image? BackStart;

    protected override void OnEnable()
    {
        Effect(SoundName.footSteps);
        if (GameDataManager.GetOpreationData(HeroineFlag) && FirstHeroine != null) FirstHeroine.RaycastTarget = false;
        if (!GameDataManager.GetOpreationData(WaterFlag)) return;
        if (Women != null) Women.RaycastTarget = false;
        Women.InVisiable();
        Sleep.InVisiable();
    }

    [Bindable]
    public void FirstClickHeroine()
    {
        if (GameDataManager.GetOpreationData(HeroineFlag)) return;
        GameDataManager.SaveOperationData(HeroineFlag);
        if (FirstHeroine != null) FirstHeroine.RaycastTarget = false;
        Chat(HeroineChat, null);
    }

    /// <summary>The woman's tap: only once the water has roused her.</summary>
    [Bindable]
    public void HasGiveWater()
    {
        if (!GameDataManager.GetOpreationData(RouseFlag)) return;
        Chat(WokenChat, null);
        if (Women != null) Women.RaycastTarget = false;
        Women.Hide();
        Sleep.Hide();
        GameDataManager.SaveOperationData(WaterFlag);
    }

    /// <summary>The car door: she must be awake first.</summary>
    [Bindable]
    public void GameEnd()
    {
        if (!GameDataManager.GetOpreationData(WaterFlag)) Chat(AsleepChat, null);
        else Chat(LeaveChat, BackDriveCar);
    }

    /// <summary>The car leaves: the bag and the HUD go, the black-out starts, and the sub-game counts as finished.</summary>
    public void BackDriveCar(string paragraph)
    {
        CopyServices.Shared.CloseWindow(WindowName.Window_Bag);
        CopyServices.Shared.CloseWindow(WindowName.Window_Common);
        CopyServices.Shared.PlayMusic(SoundName.dirveCar);
        if (DriveCar != null) DriveCar.SetActive(true);
        if (DoBlack != null)
        {
            // Shown only now: from here on it lies over the room, so nothing under it takes taps.
            DoBlack.GameObject.SetActive(true);
            DoBlack.PlayForward();
        }
        GameDataManager.SaveOperationData(OverFlag);
        global::Game.DataManager.SaveSetting(OverKey, "1");
    }

    [Bindable]
    public void OnComplete() => Chat(DrivenChat, Drive);

    /// <summary>Full black in 1 s, then the last dialogue without the first speaker's portrait, plate and name.</summary>
    public void Drive(string paragraph)
    {
        var black = DoBlack == null ? null : DoBlack.GetComponent<Image>();
        void Last()
        {
            var chat = Window_Chat.GetWindow();
            if (chat == null) return;
            chat.ShowFirstSlot(false);
            chat.StartChat(LastChat, playText, true);
        }
        if (black == null) Last();
        else black.FadeTo(1f, FadeSeconds).WhenDone(Last);
    }

    /// <summary>The closing text types in 2 s; then the way back fades in and takes taps.</summary>
    public void playText(string paragraph)
    {
        CopyServices.Shared.PlayMusic(SoundName.bgm);
        Effect(SoundName.lastroom);
        string text = CopyServices.Shared.Text(QuellinRoad.ClosingText);
        GameDataManager.SaveOperationData(OutFlag);
        GameDataManager.HasEndGame = true;
        if (m_Text == null) return;
        m_Text.GameObject.SetActive(true);
        m_Text.Content = text;
        m_Text.TextTo(text, TypeSeconds, richText: true).WhenDone(ShowBackStart);
    }

    /// <summary>The way back fades in with the buttons it holds, and they take taps.</summary>
    private void ShowBackStart()
    {
        if (BackStart == null) return;
        foreach (var image in BackStart.GetComponentsInChildren<Image>()) image.Show(true);
    }

    [Bindable]
    public void BtnBackStart()
    {
        Effect(SoundName.button);
        var game = CopyServices.Shared.Controller;
        if (game != null) game.BackToStart();
    }

    [Bindable]
    public void Like() => Effect(SoundName.button);

    [Bindable]
    public void MoreGame() => Effect(SoundName.button);

    private static void Chat(string paragraph, Action<string>? then)
    {
        var chat = Window_Chat.GetWindow();
        if (chat != null) chat.StartChat(paragraph, then, true);
    }

    private static void Effect(SoundName name)
    {
        CopyServices.Shared.PlayEffect(name);
    }
}
