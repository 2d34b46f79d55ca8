using Engine;

namespace Veskaro;

/// <summary>
/// The Veskaro HUD over every scene: the hub's gold (with its background outside the opening
/// police scene), the hint button with its call for attention a quiet minute after the last
/// opening, the skip (paid after it runs), reset and how-to-play buttons a puzzle offers, the hub's
/// lucky wheel, the role switch while both roles are in play (its shine every 5 s), settings, the
/// close buttons of the current panel and pop-up, a pointing finger and a burst where the scene is tapped.
/// </summary>
public class Window_Common : WindowBase, IHudWindow
{
    /// <summary>Scale of the magnifier at each round's top, and the one it returns to.</summary>
    public const float AttentionPeak = 1.1f, AttentionBack = 0.85f;

    /// <summary>Seconds between two shines of the role-switch button.</summary>
    public const float ShineSeconds = 5f;

    /// <summary>The channel whose edition has no lucky wheel.</summary>
    public const string NoLuckyChannel = "C_HuaWei";

    /// <summary>The finger's first stop, the point it swings to, the swing's legs and when it fades out.</summary>
    public static readonly Vector2 FingerStart = new(40, -40), FingerSwing = new(50, -50);
    public const float FingerLegSeconds = 0.5f, FingerFadeOutAfter = 3f;
    public const int FingerLegs = 5;

    /// <summary>
    /// Items the other role has used up, by the operation flags that say so: a switch of roles
    /// takes every item of a row out of the bag once all its flags are done.
    /// </summary>
    public static readonly (string[] Done, string[] Items)[] UsedUpByOtherRole =
    [
        (["VkStorehouseFigure", "VkL5DeliveryPortLock"], ["Vk_3HBZL_Telescope"]),
        (["VkFountainPlazaaSwitch"], ["Vk_3XSDYCTD_Bottle", "Vk_3XSDYCTD_Paper"]),
        (["VkStoneWallingLock"], ["Vk_4HBZL_SodiumSolution", "VkGet3GCTowel", "VkGet3HBZLPureWater"]),
        (["VkSewerEndIronGateLock"], ["Vk_3HBZL2_LearningMachine"]),
        (["VkA3C1ButtonLock"], ["Vk_7ZL22_Clothe"]),
        (["VkA3C1ChunkIteLock"], ["Vk_7ZL33_Paper"]),
    ];

    public Image? m_SkipImage;
    public Text? m_MissionNameText;
    public Text? m_SkipText;
    public Transform? m_ClickEffectTrans;
    public string m_MissionNameID = "";
    public Image? m_ResetImage;
    public Text? m_GoldText;

    /// <summary>Engine time of the next role-switch shine (0 at first, so the first comes at once), and the time left.</summary>
    [NonSerialized] public float m_roleSwitchTimer, m_roleSwitchWaitTime;

    public Image? m_magnifierImage;
    public SceneObject? m_LuckyObj;
    public SceneObject? m_GoldCountBg;
    public Image? m_FreeGoldImage;

    /// <summary>The free-gold picture: Chinese, Japanese, other languages.</summary>
    public Sprite[] m_freeSprite = [];

    public SetTextId? m_helpText;

    /// <summary>The role-switch button, with its shine.</summary>
    public Image? m_roleSwitching;

    /// <summary>The role-switch picture: [0] while the second role plays, [1] otherwise.</summary>
    public Sprite[] m_roleSwitchintSprite = [];

    public Image? m_FingerTrans;
    public Image? m_GamePlayImage;

    /// <summary>The text id the how-to-play window shows.</summary>
    public string m_gamePlayInfo = "";

    private static readonly HudProfile Profile = new(SkipPayment.ActionThenPrice)
    {
        Services = CopyServices.Shared,
        Attention = (AttentionPeak, AttentionBack),
    };

    private MiddleHud? _core;

    private MiddleHud Core => _core ??= new MiddleHud(Profile, PlayButtonSound);

    public static Window_Common? OpenWindow() => CopyServices.Shared.OpenWindow<Window_Common>(WindowName.Window_Common);

    public static Window_Common? GetWindow() => CopyServices.Shared.GetWindow<Window_Common>(WindowName.Window_Common);

    public static void CloseWindow() => CopyServices.Shared.CloseWindow(WindowName.Window_Common);

    protected override void Awake() => HudGold.Listen(this, RefreshToalGold);

    protected override void OnDestroy() => HudGold.Stop(this);

    /// <summary>
    /// The base, the tap burst, skip and reset hidden, the gold and the language parts, the lucky
    /// button by channel, the free gold hidden, the attention armed for a minute from now.
    /// </summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        Core.Init(m_ClickEffectTrans, shown => HudButtons.SetActive(shown, m_SkipImage, m_SkipText), m_SkipText,
            shown => HudButtons.SetActive(shown, m_ResetImage), m_magnifierImage);
        RefreshToalGold();
        RefreshLanguageText();
        HudButtons.SetActive(false, m_FreeGoldImage);
        if (m_LuckyObj != null) m_LuckyObj.SetActive(SDK_Init.channel != NoLuckyChannel);
    }

    protected override void Update()
    {
        Core.Tick();
        m_roleSwitchWaitTime = m_roleSwitchTimer - Time.Now;
        if (m_roleSwitchWaitTime < 0f)
        {
            m_roleSwitchWaitTime = 0f;
            RoleSwitchAction();
        }
    }

    // ---- gold, names and language ----

    public void RefreshToalGold() => HudGold.Show(m_GoldText, GameDataManager.Gold);

    /// <summary>At each scene opening: the role switch shows while both roles are in play, then the language parts.</summary>
    public void RefreshName(MissionBase mission)
    {
        if (m_roleSwitching != null)
        {
            bool bothRoles = BothRolesInPlay();
            m_roleSwitching.GameObject.SetActive(bothRoles);
            int picture = GameDataManager.RoleSwitching == 1 ? 0 : 1;
            if (bothRoles && picture < m_roleSwitchintSprite.Length) m_roleSwitching.Sprite = m_roleSwitchintSprite[picture];
        }
        RefreshLanguageText();
    }

    /// <summary>Chapter 2 part 2 is over and chapter 3 is not, or the player is in chapter 5 part 2, 7 or 10.</summary>
    public static bool BothRolesInPlay() =>
        (GameDataManager.IsP2_2Over() && !GameDataManager.IsOverForChapter("P3_over"))
        || GameDataManager.InP5_2Chapter() || GameDataManager.InP7Chapter() || GameDataManager.InP10Chapter();

    /// <summary>The free-gold picture by language (code 1 the first, 6 the second, any other the third) and the hint label read again.</summary>
    public void RefreshLanguageText()
    {
        if (m_FreeGoldImage != null)
        {
            int code = GameDataManager.Language;
            int picture = code == 1 ? 0 : code == 6 ? 1 : 2;
            if (picture < m_freeSprite.Length) m_FreeGoldImage.Sprite = m_freeSprite[picture];
        }
        if (m_helpText != null) m_helpText.RestText();
    }

    // ---- gold background, hint and role switch ----

    /// <summary>The lucky button (not on the Huawei channel) and the gold background.</summary>
    public void ShowGlodGif()
    {
        if (m_LuckyObj != null && SDK_Init.channel != NoLuckyChannel) m_LuckyObj.SetActive(true);
        if (m_GoldCountBg != null) m_GoldCountBg.SetActive(true);
    }

    /// <summary>The lucky button, the gold background and the free gold hidden.</summary>
    public void HideGlodGif()
    {
        if (m_LuckyObj != null) m_LuckyObj.SetActive(false);
        if (m_GoldCountBg != null) m_GoldCountBg.SetActive(false);
        HudButtons.SetActive(false, m_FreeGoldImage);
    }

    /// <summary>The gold background shown, the hint and role-switch buttons hidden.</summary>
    public void ShowGold()
    {
        if (m_GoldCountBg != null) m_GoldCountBg.SetActive(true);
        HudButtons.SetActive(false, m_magnifierImage, m_roleSwitching);
    }

    public void ShowHelp() => HudButtons.SetActive(true, m_magnifierImage);

    public void SetHideRoleSwitch() => HudButtons.SetActive(false, m_roleSwitching);

    /// <summary>The role-switch button's shine plays once; the next is due in 5 s.</summary>
    public void RoleSwitchAction()
    {
        var shine = m_roleSwitching == null ? null : m_roleSwitching.GetComponent<Shine>();
        if (shine != null) shine.Play();
        m_roleSwitchTimer = Time.Now + ShineSeconds;
    }

    /// <summary>
    /// Switches the playable role: saved, the other role's last scene opened, the save files read
    /// again (the bag is the new role's), the bag window refilled, and the items the other role
    /// has used up taken out.
    /// </summary>
    [Bindable]
    public void OnCLickRoleSwitching()
    {
        GameDataManager.RoleSwitching = (GameDataManager.RoleSwitching + 1) % 2;
        var missions = MissionManager.Instance;
        if (missions != null) missions.OpenMission((MissionName)(GameDataManager.ActiveRoleLastMission));
        GameDataManager.GetMissionDatas(GameDataManager.LastMission);
        RefillBag();
    }

    /// <summary>The bag window (when open) refilled from the playing role's save, the items the other role has used up taken out.</summary>
    public static void RefillBag()
    {
        var bag = CopyServices.Shared.Existing<Window_Bag>(WindowName.Window_Bag);
        if (bag == null) return;
        bag.Clear();
        bag.ResetBagInfo();
        foreach (var (done, items) in UsedUpByOtherRole)
        {
            if (!done.All(GameDataManager.GetOperationData)) continue;
            foreach (var item in items) bag.DeleteItem(item);
        }
    }

    // ---- offers ----

    public void HideReset() => Core.HideReset();

    /// <summary>Unless the lock <paramref name="lockName"/> is solved, the reset, skip and how-to-play buttons show again.</summary>
    public void ShowRestSkip(string lockName)
    {
        if (GameDataManager.GetOperationData(lockName)) return;
        Core.ShowSkipAndReset(true);
        HudButtons.SetActive(true, m_GamePlayImage);
    }

    public void HideRestSkip()
    {
        Core.ShowSkipAndReset(false);
        HudButtons.SetActive(false, m_GamePlayImage);
    }

    /// <summary>Shows the how-to-play button for the text id <paramref name="info"/>.</summary>
    public void ShowGamesArePlayed(string info)
    {
        HudButtons.SetActive(true, m_GamePlayImage);
        m_gamePlayInfo = info;
    }

    /// <summary>Hides the how-to-play button; the text id stays.</summary>
    public void HideGamesArePlayed() => HudButtons.SetActive(false, m_GamePlayImage);

    [Bindable]
    public void OnClickGamesArePlayed()
    {
        PlayButtonSound();
        if (string.IsNullOrEmpty(m_gamePlayInfo)) return;
        var help = CopyServices.Shared.OpenWindow<Window_GamesPlayed>(WindowName.Window_GamesPlayed);
        if (help != null) help.ShowContent(m_gamePlayInfo);
    }

    [Bindable]
    public void Btn_Skip() => Core.PressSkip();

    [Bindable]
    public void Btn_Reset() => Core.PressReset();

    // ---- finger and advert ----

    /// <summary>The finger fades in, moves to its start, swings five legs and fades out 3 s after the call.</summary>
    public void ShowFinger()
    {
        var finger = m_FingerTrans;
        if (finger == null) return;
        UiFade.To(finger, 1f);
        var rect = finger.Transform;
        rect.KillTweens(complete: false);
        rect.AnchorMoveTo(FingerStart, FingerLegSeconds)
            .WhenDone(() => rect.AnchorMoveTo(FingerSwing, FingerLegSeconds).Eased(Ease.Linear).Looped(FingerLegs, LoopKind.Yoyo));
        var routines = CoroutineManager.Instance;
        if (routines != null) routines.DelayStart(FingerFadeOutAfter, () => UiFade.To(finger, 0f));
    }

    /// <summary>An interstitial advert, the network chosen by the advert layer.</summary>
    public void OnClickAd()
    {
        var adverts = AdManager.Instance;
        if (adverts != null) adverts.ShowInterstitialAd();
    }

    // ---- buttons ----

    /// <summary>The step-by-step hint viewer.</summary>
    [Bindable]
    public void Btn_Help() => Core.Help();

    /// <summary>The hub's lucky wheel, its prizes named in gold.</summary>
    [Bindable]
    public void Btn_Lucky() => MiddleHud.Lucky();

    /// <summary>The settings window with its in-game row.</summary>
    [Bindable]
    public void Btn_BackToStart() => Core.Settings();

    [Bindable]
    public void Btn_PanelClose() => Core.PanelClose();

    [Bindable]
    public void Btn_PopClose() => Core.PopClose();

    // ---- test operations (bound by no template) ----

    /// <summary>Undoes the last done operation flag.</summary>
    public void GoBack() => GameDataManager.DeleteLasetData();

    MiddleHud IHudWindow.Offers => Core;

    void IHudWindow.HideSkipAndReset()
    {
        Core.HideSkip();
        HideReset();
        HideGamesArePlayed();
    }
}
