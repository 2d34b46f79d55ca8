using Engine;
using K = Veskaro.VkKeys.Chapter8;

namespace Veskaro;

/// <summary>
/// Scene 67, the living room: smoke, a wine glass, crossed legs and blinks play at random pauses;
/// the woman trades her badge for the coffee with milk, the bareheaded man his jetton for the vice
/// (<see cref="PersonExchange"/>).
/// </summary>
public class VkP8LivingRoom : MissionBase
{
    public static readonly PersonExchange Woman = new(K.CoffeeInGlass, K.CoffeeGiven, K.WomanThanks, K.WomanAsks);
    public static readonly PersonExchange BareheadedMan = new(K.Vice, K.ViceGiven, K.ManThanks, K.ManAsks);

    /// <summary>Seconds the badge fades over.</summary>
    public const float BadgeFade = 1f;

    public Image? m_badgeImage;
    public Image? m_smokeImage, m_wineGlassImage, shankImage, eyeImage;
    public float m_minTime = 4f, m_maxTime = 8f;

    public override void Init(MissionName Name)
    {
        base.Init(Name);
        StartLoops();
        if (GameDataManager.GetOpreationData(K.BadgeTaken)) m_badgeImage.InVisiable();
    }

    public override void Open()
    {
        base.Open();
        // The loops are routines of this scene: they end when it is hidden and start again here.
        StartLoops();
        Window_Chat.ChargeStartChat(K.LivingRoomChat);
    }

    [Bindable]
    public void OnClickWoman() => Exchange(Woman, () =>
    {
        if (m_badgeImage != null) m_badgeImage.Hide(BadgeFade);
        GameDataManager.SaveOperationData(K.BadgeTaken);
        Give(K.Badge);
    });

    [Bindable]
    public void OnClickBareheadedMan() => Exchange(BareheadedMan, () =>
    {
        GameDataManager.SaveOperationData(K.JettonTaken);
        Give(K.Jetton);
    });

    private static void Exchange(PersonExchange person, Action reward)
    {
        var bag = Window_Bag.GetWindow();
        string? selected = bag is IBagSelection selection ? selection.SelectedItemName : null;
        switch (person.Next(selected, GameDataManager.GetOpreationData(person.Given), GameDataManager.GetWatchChat(person.Thanks)))
        {
            case PersonExchange.Step.Give:
                if (bag != null) bag.DeleteItem(person.Item);
                GameDataManager.SaveOperationData(person.Given);
                Window_Chat.ChargeStartChat(person.Thanks, reward);
                break;
            case PersonExchange.Step.Replay:
                Window_Chat.ChargeStartChat(person.Thanks, reward);
                break;
            case PersonExchange.Step.Request:
                Window_Chat.ChargeStartChatNoSave(person.Request);
                break;
        }
    }

    private static void Give(string item)
    {
        var bag = Window_Bag.GetWindow();
        if (bag != null) bag.GetItemId(item, true, true);
    }

    private void StartLoops()
    {
        var random = RandomSource.Shared;
        AddCoroutine(nameof(Smokeing), AmbientLoop.Run(Smokeing, m_minTime, m_maxTime, random));
        AddCoroutine(nameof(WineGlass), AmbientLoop.Run(WineGlass, m_minTime, m_maxTime, random));
        AddCoroutine(nameof(CrossLegged), AmbientLoop.Run(CrossLegged, m_minTime, m_maxTime, random));
        AddCoroutine(nameof(Blink), AmbientLoop.Run(Blink, m_minTime, m_maxTime, random));
    }

    /// <summary>The smoke shows; without its picture the loop ends.</summary>
    private bool Smokeing()
    {
        if (m_smokeImage == null) return false;
        m_smokeImage.GameObject.SetActive(true);
        return true;
    }

    private bool WineGlass() => PlayOnce(m_wineGlassImage);

    private bool CrossLegged() => PlayOnce(shankImage);

    private bool Blink() => PlayOnce(eyeImage);

    /// <summary>The picture's frame animation once when it shows; the loop goes on either way.</summary>
    private static bool PlayOnce(Image? image)
    {
        if (image == null || !image.GameObject.ActiveInHierarchy) return true;
        var frames = image.GetComponent<PlayFrameBySprites>();
        if (frames != null) frames.Play();
        return true;
    }
}
