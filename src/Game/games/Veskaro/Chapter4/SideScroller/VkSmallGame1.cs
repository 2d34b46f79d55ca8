using Engine;
using K = Veskaro.VkKeys.Chapter4;

namespace Veskaro;

/// <summary>
/// The side-scroller of scene 33: the fly-in and the gate, the automatic walk to the gate, the
/// zones (floors, checkpoints, the fly, the bridge, the hazards, the exit), the climbs, the two
/// stone pillars with the switch and the laser's controller, the fish tank and the tree, the
/// game over with its paid revival or restart from the last checkpoint, and the ending that
/// leads to the living room. The restore puts the player, the background and the gravity where
/// the last checkpoint left them.
/// </summary>
public class VkSmallGame1 : VkSmallGamePanelBase
{
    /// <summary>The gate closing.</summary>
    public OperationAnimaion? m_closeDoorItem;

    /// <summary>The fly-in of the character.</summary>
    public AnimBase? m_playerFlayAnim;

    public Image? m_laserImage;

    /// <summary>The laser shooting the fly; its object carries an <see cref="EndAnim"/>.</summary>
    public Animator? m_laserAnimator;

    /// <summary>Reference points: 0 the start, 1-2 the stairs, 2-5 the floor heights, 5-6 the platform, 7-8 the statue ladder, 9-10 the vine.</summary>
    public Image?[] m_playerPosition = [];

    /// <summary>The two platform colliders.</summary>
    public Image?[] m_terraceCrash = [];

    [KeptForTemplates("The templates carry the spikes' pictures here; no code reads them.")]
    public Image?[] m_spikeweedImage = [];

    /// <summary>The two stone pillars.</summary>
    public Image?[] m_peristeleImage = [];

    public Image? m_switchOffImage, m_controllerLightImage;

    public Image? m_controllerImage, m_switchImage;

    /// <summary>The pump and the kettle used on the fish tank.</summary>
    public OperationItem? m_pumpItem, m_kettleItem;

    /// <summary>The laser's blocking zone.</summary>
    public Image? m_laserResistImage;

    public BagPopBase? m_gameOver;

    public Text? m_gameOverText;

    /// <summary>The game over's buttons (revive, restart).</summary>
    public SceneObject? m_gameOverButton;

    public PlayFrameBySprites? m_treeSprite;

    public Image? m_clownImage;

    /// <summary>The automatic walk is on.</summary>
    [NonSerialized] public bool isAutoMove;

    /// <summary>The television close-up of the ending.</summary>
    public BagPopBase? m_tvPop;

    public Text? m_theEndText;

    /// <summary>The surveillance picture, hidden during the ending.</summary>
    public Image? m_monitoringImage;

    public AnimBase? m_tvAnim;

    /// <summary>The game-over pop-up is up.</summary>
    [NonSerialized] public bool m_isGameOver;

    /// <summary>The fish tank's zone.</summary>
    public Image? m_polTrigger;

    /// <summary>A revival's price in gold and how long the player is invincible after it.</summary>
    public const int ResurgenceGold = 2;
    public const float InvincibleSeconds = 3f;

    public const float ClimbSeconds = 2f, ClimbStartSeconds = 0.3f;

    /// <summary>Above this gravity scale the platforms carry the player.</summary>
    public const float BridgeGravity = 0.5f, SolidGravity = 0.1f;

    /// <summary>The pillars' two heights: up (blocking) and down.</summary>
    public const float PillarUp = -55, PillarDown = -288;

    public const float PillarSeconds = 2f;

    /// <summary>Where the clown and the player stand at the exit.</summary>
    public const float ClownExitX = -1987, PlayerExitX = -1836;

    /// <summary>Lost items given back at the opening: the item, while its got flag is done and its used flag is not.</summary>
    public static readonly (string Got, string Used, string Item)[] ReissueRows =
    [
        (K.GetRedCrystal, "VkUse4CJ1RedCrystal", K.RedCrystal),
        (K.GetKey, "VkUse4CJ1Key", K.Key),
        (K.GetGreenCrystal, "VkUse4CJ2GreenCystal", K.GreenCrystal),
        (K.GetPump, K.UsePump, K.Pump),
        (K.GetStatueChild, "VkUse4CJ2StatueChild", K.StatueChild),
        (K.GetKettle, K.UseKettle, K.Kettle),
        (K.UseKettle, K.UseKettleWater, K.KettleWater),
        (K.GetIncompleteCrystal1, "VkUseVk_4CJ1_IncompleteCrystal1", K.IncompleteCrystal1),
        (K.GetIncompleteCrystal2, "VkUseVk_4CJ1_IncompleteCrystal2", K.IncompleteCrystal2),
        (K.GetIncompleteCrystal, "VkUseVk_4CJ2_IncompleteCrystal", K.IncompleteCrystal),
    ];

    private enum Target { StairsTop, Bottom, Top, TopThenDown }

    /// <summary>The climbs by zone name: from point, to point, the background's target, and whether the bridge goes off first.</summary>
    private static readonly Dictionary<string, (int From, int To, Target Bg, bool BridgeOff)> Climbs = new(StringComparer.Ordinal)
    {
        [K.StairsUp] = (1, 2, Target.StairsTop, false),
        [K.StairsDown] = (2, 1, Target.Bottom, false),
        [K.PlatformUp] = (5, 6, Target.Top, false),
        [K.PlatformDown] = (6, 5, Target.TopThenDown, true),
        [K.StatueUp] = (7, 8, Target.Top, false),
        [K.StatueDown] = (8, 7, Target.TopThenDown, true),
        [K.VineUp] = (9, 10, Target.Top, false),
        [K.VineDown] = (10, 9, Target.TopThenDown, true),
    };

    private static readonly HashSet<string> Hazards = new(StringComparer.Ordinal) { K.StoneBall, K.Spike1, K.Spike2, K.Spike3, K.LaserBlock };

    /// <summary>The base's set-up, then the restore.</summary>
    public override void Init()
    {
        base.Init();
        GetBgPlayerPoint();
    }

    /// <summary>The player, the background and the gravity from the last checkpoint (point 0 and the defaults without one), the switch and the laser as saved.</summary>
    public void GetBgPlayerPoint()
    {
        var start = Point(0);
        if (m_playerImage != null) m_playerImage.Transform.AnchoredPosition = new Vector2(Saved(K.PlayerXKey, start.x), Saved(K.PlayerYKey, start.y));
        if (m_bgImage != null)
        {
            var bg = m_bgImage.Transform;
            bg.AnchoredPosition = new Vector2(Saved(K.BgXKey, bg.AnchoredPosition.x), Saved(K.BgYKey, (BgHeight - ScreenHeight) / 2f));
        }
        var body = Body;
        if (body != null)
        {
            body.GravityScale = Saved(K.GravityKey, body.GravityScale);
            SetTerracesSolid(body.GravityScale > SolidGravity);
        }
        bool pulled = GameDataManager.GetMissionData(K.SwitchOff, 0) != 0;
        Visible(m_controllerLightImage, !pulled);
        Visible(m_switchOffImage, pulled);
        Show(m_controllerImage, pulled);
        Show(m_switchImage, !pulled);
        SetPillars(pulled ? PillarDown : PillarUp, pulled ? PillarUp : PillarDown);
        if (GameDataManager.GetOpreationData(K.CloseLaser))
        {
            Show(m_laserResistImage, false);
            Visible(m_laserImage, false);
        }
    }

    /// <summary>The base's opening, the tree and the tank as done, lost items back; 0.1 s later recording on and the fly-in unless the gate has shut.</summary>
    public override void Open()
    {
        base.Open();
        DelayStart(SaveDotDelay, AfterOpening);
        if (GameDataManager.GetOpreationData(K.UseKettleWater) && m_treeSprite != null)
        {
            m_treeSprite.Stop();
            m_treeSprite.ShowLastImage();
            if (m_treeSprite.m_MyImage != null) m_treeSprite.m_MyImage.Enabled = true;
        }
        if (GameDataManager.GetOpreationData(K.UseKettle) && GameDataManager.GetOpreationData(K.UsePump)) Show(m_polTrigger, false);
        ReissueBag();
    }

    private void AfterOpening()
    {
        GameDataManager.m_isSave4P2 = true;
        if (GameDataManager.GetOpreationData(K.CloseDoor))
        {
            Show(m_playerImage, true);
            return;
        }
        WithPlayer(p => p.SetShowHeadTip(false));
        if (m_playerFlayAnim == null) return;
        m_playerFlayAnim.GameObject.SetActive(true);
        m_playerFlayAnim.PlayAnim(() =>
        {
            if (m_playerFlayAnim != null) m_playerFlayAnim.GameObject.SetActive(false);
            Show(m_playerImage, true);
            if (m_closeDoorItem != null) m_closeDoorItem.OnPointerClick();
        });
    }

    /// <summary>Each lost item whose got flag is done and used flag is not goes back into the bag, without its floating icon.</summary>
    public void ReissueBag()
    {
        var bag = Window_Bag.GetWindow();
        foreach (var (got, used, item) in ReissueRows)
        {
            if (!GameDataManager.GetOpreationData(got) || GameDataManager.GetOpreationData(used) || GameDataManager.IsContainBagItem(item)) continue;
            if (bag != null) bag.GetItemId(item, false, true);
            else GameDataManager.SaveGetBagData(item);
        }
    }

    /// <summary>The base's closing, then checkpoint recording off.</summary>
    public override void Close()
    {
        base.Close();
        GameDataManager.m_isSave4P2 = false;
    }

    /// <summary>After the fly-in's dialogue: touches blocked, the player faces left and walks on its own to the gate; nothing once the gate's dialogue was watched.</summary>
    public void OnClickFlayChatOver()
    {
        if (GameDataManager.GetWatchChat(K.GateChat)) return;
        CanTouch = false;
        OnClickDirection(WalkRule.Left);
        isAutoMove = true;
    }

    protected override void Update()
    {
        if (isAutoMove) PlayerMove();
    }

    /// <summary>
    /// A held walk button steps only while the level takes input: under the game-over pop-up or
    /// during a climb the press that began before goes on, and the player would walk off the spot
    /// it died on or drift from the climb's line.
    /// </summary>
    public override void OnClickOnPress(int index)
    {
        if (m_isGameOver || HoldsTouches) return;
        base.OnClickOnPress(index);
    }

    // ---- zones ----

    public override void OnZoneEnter(Collider2D zone)
    {
        string name = zone.GameObject.Name;
        if (Hazards.Contains(name))
        {
            GameOver();
            return;
        }
        switch (name)
        {
            case K.GateZone:
                if (GameDataManager.GetWatchChat(K.GateChat)) return;
                isAutoMove = false;
                CanTouch = true;
                OnClickOnRelease(WalkRule.Left);
                Window_Chat.ChargeStartChat(K.GateChat, () =>
                {
                    SaveDot(1);
                    WithPlayer(p => p.SetShowHeadTip(true));
                }, true);
                break;
            case K.NoMoveZone:
                m_bgIsNoMove = true;
                break;
            case K.Scene2Zone:
                GameDataManager.SaveOperationData(K.EnterScene2);
                break;
            case K.FlatZone:
                SetPlayerY(2);
                break;
            case K.DownOneZone:
                SetPlayerY(3);
                break;
            case K.Scene3Zone:
                SaveDot(2);
                SetPlayerY(3);
                break;
            case K.DownTwoZone:
                SetPlayerY(4);
                break;
            case K.FlyZone:
                if (GameDataManager.IsOverForChapter(K.FlyDie) || GameDataManager.GetOpreationData(K.CloseLaser) || m_laserAnimator == null) return;
                m_laserAnimator.GameObject.SetActive(true);
                var end = m_laserAnimator.GetComponent<EndAnim>();
                if (end != null) end.PlayAnim(() => GameDataManager.SaveOverForChapter(K.FlyDie));
                break;
            case K.BridgeZone:
                BridgeOn();
                break;
            case K.ExitZone:
                if (GameDataManager.GetOpreationData(K.DoorPop)) Ending();
                break;
        }
    }

    public override void OnZoneStay(Collider2D zone)
    {
        switch (zone.GameObject.Name)
        {
            case K.FlatZone:
                SetPlayerY(3);
                break;
            case K.DownOneZone:
            case K.Scene3Zone:
                SetPlayerY(4);
                break;
            case K.DownTwoZone:
                SetPlayerY(5);
                break;
        }
    }

    public override void OnZoneExit(Collider2D zone)
    {
        if (zone.GameObject.Name == K.NoMoveZone) m_bgIsNoMove = false;
    }

    /// <summary>True for the names "大门关闭" and "不能过去".</summary>
    [KeptForTemplates("Nothing calls it.")]
    public bool isNotMove(string name) => name is "大门关闭" or "不能过去";

    [Bindable]
    [KeptForTemplates("Bound to the statue; it does nothing.")]
    public void StatuaryMove() { }

    // ---- climbs and the bridge ----

    /// <summary>Bound to a climb zone's head tip: the climb of that name (any other does nothing), after the button sound.</summary>
    [Bindable]
    public void OnClickStairs(string name)
    {
        if (!Climbs.TryGetValue(name, out var climb)) return;
        CopyServices.Shared.PlayEffect(SoundName.button);
        if (climb.BridgeOff) BridgeOff();
        Climb(climb.From, climb.To, BgTarget(climb.Bg));
    }

    /// <summary>Up the platform, bound directly.</summary>
    [Bindable]
    public void TerraceUp()
    {
        CopyServices.Shared.PlayEffect(SoundName.button);
        Climb(5, 6, (FullHeight - BgHeight) / 2f);
    }

    /// <summary>Down the platform, bound directly (the bridge off first).</summary>
    [Bindable]
    public void TerraceDown()
    {
        CopyServices.Shared.PlayEffect(SoundName.button);
        BridgeOff();
        Climb(6, 5, (FullHeight - BgHeight) / 2f + (BgHeight - Bg1Height));
    }

    // The stairs' target mixes the full-screen height and the height over the scale as the level was laid out; both agree at scale 1.
    private float BgTarget(Target target) => target switch
    {
        Target.StairsTop => (FullHeight - BgHeight) / 2f + (BgHeight - Bg1Height),
        Target.Bottom => (BgHeight - ScreenHeight) / 2f,
        Target.Top => (ScreenHeight - BgHeight) / 2f,
        _ => (ScreenHeight - BgHeight) / 2f + (BgHeight - Bg1Height),
    };

    /// <summary>Touches blocked and the head tip dropped; to point A in 0.3 s, then up or down to B's height with the background in 2 s; then standing and touches back.</summary>
    private void Climb(int from, int to, float bgY)
    {
        if (m_playerImage == null || m_bgImage == null) return;
        HoldsTouches = true;
        var player = Player;
        if (player != null)
        {
            player.PlayerReset();
            player.PlayerUpMove();
        }
        var a = Point(from);
        var b = Point(to);
        Tweens.Sequence()
            .Then(m_playerImage.Transform.AnchorMoveTo(a, ClimbStartSeconds))
            .Then(m_playerImage.Transform.AnchorMoveYTo(b.y, ClimbSeconds))
            .With(m_bgImage.Transform.AnchorMoveYTo(bgY, ClimbSeconds))
            .ThenCall(() =>
            {
                WithPlayer(p => p.PlayerStop());
                HoldsTouches = false;
            })
            .WithTarget(this);
    }

    /// <summary>Gravity on and the platforms solid, so the player walks on them.</summary>
    public void BridgeOn()
    {
        var body = Body;
        if (body != null) body.GravityScale = BridgeGravity;
        SetTerracesSolid(true);
    }

    /// <summary>No gravity and the platforms triggers again (every climb down starts with it).</summary>
    public void BridgeOff()
    {
        var body = Body;
        if (body != null)
        {
            body.GravityScale = 0f;
            body.Velocity = Vector2.Zero;
        }
        SetTerracesSolid(false);
    }

    private void SetTerracesSolid(bool solid)
    {
        foreach (var terrace in m_terraceCrash)
        {
            var box = terrace == null ? null : terrace.GetComponent<BoxCollider2D>();
            if (box != null) box.IsTrigger = !solid;
        }
    }

    // ---- the pillars ----

    /// <summary>The switch: pulled once until the controller is used; the pillars swap (0 down, 1 up).</summary>
    [Bindable]
    public void SwitchPeristeleMove(bool ignored)
    {
        if (GameDataManager.GetMissionData(K.SwitchOff, 0) != 0) return;
        GameDataManager.SaveOperationData(K.SwitchPeristeleMove);
        GameDataManager.SaveMissionData(K.SwitchOff, "1");
        Show(m_controllerImage, true);
        Show(m_switchImage, false);
        Fade(m_switchOffImage, 1f);
        Fade(m_controllerLightImage, 0f, () => MovePillars(PillarDown, PillarUp));
    }

    /// <summary>The controller, only while the switch is pulled: the laser off for good (checkpoint 5), the switch back, the pillars swap back.</summary>
    [Bindable]
    public void ControllerPeristeleMove(bool ignored)
    {
        if (GameDataManager.GetMissionData(K.SwitchOff, 0) != 1) return;
        GameDataManager.SaveMissionData(K.SwitchOff, "0");
        GameDataManager.SaveOperationData(K.CloseLaser);
        SaveDot(5);
        Show(m_laserResistImage, false);
        Fade(m_laserImage, 0f);
        Show(m_controllerImage, false);
        Show(m_switchImage, true);
        Fade(m_switchOffImage, 0f);
        Fade(m_controllerLightImage, 1f, () => MovePillars(PillarUp, PillarDown));
    }

    private void MovePillars(float first, float second)
    {
        for (int i = 0; i < Math.Min(2, m_peristeleImage.Length); i++)
        {
            var pillar = m_peristeleImage[i];
            if (pillar != null) pillar.Transform.AnchorMoveYTo(i == 0 ? first : second, PillarSeconds);
        }
        CopyServices.Shared.PlayEffect(SoundName.rockTurn);
    }

    private void SetPillars(float first, float second)
    {
        for (int i = 0; i < Math.Min(2, m_peristeleImage.Length); i++)
        {
            var pillar = m_peristeleImage[i];
            if (pillar != null) pillar.Transform.AnchoredPosition = new Vector2(0, i == 0 ? first : second);
        }
    }

    // ---- the fish tank and the tree ----

    /// <summary>The fish tank: the pump or the kettle, whichever is selected, as if tapped; else floating text 795.</summary>
    [Bindable]
    public void OnClickFishTank()
    {
        var bag = Window_Bag.GetWindow();
        if (bag != null && bag.IsSelect(K.Pump) && m_pumpItem != null) m_pumpItem.OnPointerClick();
        else if (bag != null && bag.IsSelect(K.Kettle) && m_kettleItem != null) m_kettleItem.OnPointerClick();
        else CopyServices.Shared.ShowFloating(CopyServices.Shared.Text(K.FishTankText));
    }

    /// <summary>With the kettle's water selected it leaves the bag; else "没有反应".</summary>
    [Bindable]
    public void UseKettle()
    {
        var bag = Window_Bag.GetWindow();
        if (bag != null && bag.IsSelect(K.KettleWater)) bag.DeleteItem(K.KettleWater);
        else CopyServices.Shared.ShowFloating(K.NoReactionText);
    }

    /// <summary>1: the pool's zone goes once the pump was used; 0: once the kettle was.</summary>
    [Bindable]
    public void HidePool(int index)
    {
        if ((index == 1 && GameDataManager.GetOpreationData(K.UsePump)) || (index == 0 && GameDataManager.GetOpreationData(K.UseKettle))) Show(m_polTrigger, false);
    }

    // ---- game over ----

    /// <summary>A hazard: the game-over pop-up fades in with its caption, then its buttons; nothing while invincible or already up.</summary>
    public void GameOver()
    {
        var player = Player;
        if (m_isGameOver || (player != null && player.m_isInvincible)) return;
        Canvas(c => c.HideUi());
        m_isGameOver = true;
        if (m_gameOver == null) return;
        var missions = MissionManager.Instance;
        if (missions != null) missions.OpenPop(m_gameOver);
        else m_gameOver.GameObject.SetActive(true);
        var picture = m_gameOver.GetComponent<Image>();
        Fade(picture, 1f, () => Fade(m_gameOverText, 1f, () =>
        {
            if (m_gameOverButton != null) m_gameOverButton.SetActive(true);
        }));
    }

    /// <summary>The HUD back, the pop-up cleared and closed, the panel shown.</summary>
    public void HideGameOver()
    {
        Canvas(c => c.ShowUi());
        m_isGameOver = false;
        if (m_gameOver != null)
        {
            Visible(m_gameOver.GetComponent<Image>(), false);
            Visible(m_gameOverText, false);
            if (m_gameOverButton != null) m_gameOverButton.SetActive(false);
            var missions = MissionManager.Instance;
            if (missions != null) missions.ClosePop();
            else m_gameOver.Close();
        }
        GameObject.SetActive(true);
    }

    /// <summary>Revive: 2 gold, the player blinks where it died and is invincible for 3 s; with less gold the not-enough box and the pop-up stays.</summary>
    [Bindable]
    public void OnClickResurgence()
    {
        if (GameDataManager.Gold < ResurgenceGold)
        {
            CopyServices.Shared.ShowGoldNotEnough();
            return;
        }
        GameDataManager.Gold -= ResurgenceGold;
        HideGameOver();
        var player = Player;
        if (player == null || m_playerImage == null) return;
        player.m_isInvincible = true;
        var blink = Tweens.Sequence();
        // Six blinks: out in 0.2 s, a pause, in in 0.1 s, a pause.
        for (int i = 0; i < 6; i++)
            blink.Then(m_playerImage.FadeTo(0f, 0.2f)).Wait(0.1f).Then(m_playerImage.FadeTo(1f, 0.1f)).Wait(0.1f);
        blink.WithTarget(this);
        DelayStart(InvincibleSeconds, () =>
        {
            WithPlayer(p => p.m_isInvincible = false);
        });
    }

    /// <summary>Restart: back to the last checkpoint (bag included), the scene's files again, the bag redrawn, and the scene rebuilt.</summary>
    [Bindable]
    public void OnClickRestart()
    {
        Canvas(c => c.ShowUi());
        GameDataManager.Load4P2Dot();
        GameDataManager.GetMissionDatas((int)MissionName.VkScene1);
        var bag = Window_Bag.GetWindow();
        if (bag != null) bag.ResetBagInfo();
        var missions = MissionManager.Instance;
        if (missions != null) missions.OpenMission(MissionName.VkScene1);
    }

    // ---- the ending ----

    private void Ending()
    {
        GameDataManager.LastMission = (int)MissionName.VkLivingRoom;
        WithPlayer(p => p.SetShowHeadTip(false));
        Window_Chat.StartChatByID(K.ExitChat, () =>
        {
            if (m_clownImage != null) m_clownImage.Transform.AnchorMoveXTo(ClownExitX, 1f);
            DelayStart(0.5f, () =>
            {
                if (m_playerImage == null) return;
                m_playerImage.Transform.AnchorMoveXTo(PlayerExitX, 0.5f).WhenDone(() => Window_Chat.StartChatByID(K.ClownChat, Television, false));
            });
        }, false);
    }

    private void Television()
    {
        Canvas(c => c.HideUi());
        var missions = MissionManager.Instance;
        if (m_tvPop != null)
        {
            if (missions != null) missions.OpenPop(m_tvPop);
            else m_tvPop.GameObject.SetActive(true);
        }
        DelayStart(1f, () =>
        {
            Fade(m_theEndText, 1f);
            Window_Chat.StartChatByID(K.TvChat, () =>
            {
                if (m_tvAnim == null) return;
                m_tvAnim.PlayAnim(() => Window_Chat.StartChatByID(K.TvEndChat, () => Fade(m_theEndText, 0f, () =>
                {
                    Window_Chat.StartChatByID(K.LastChat, LeaveLevel, false);
                    Show(m_monitoringImage, false);
                }), false));
            }, false);
        });
    }

    /// <summary>
    /// Black over 1.5 s, then the bag emptied, the chapter's music, the checkpoint files, the bag
    /// file and the change log gone, the living room, and "P4_2over". The change log goes too: left
    /// behind, its entries would be folded into the next play's first checkpoint of this level.
    /// </summary>
    private void LeaveLevel()
    {
        var canvas = UIRoot.Instance;
        void Leave()
        {
            var game = GameManager.Instance;
            if (game != null) game.ClearBag();
            else GameDataManager.EmptyBag();
            CopyServices.Shared.PlayMusic(SoundName.p4_Bg);
            GameDataManager.Delete4P2Data();
            GameDataManager.m_isSave4P2 = false;
            GameDataManager.DeleteVkScene1Dic();
            FileManager.DeleteFile(GameDataManager.DeleteVkScene1);
            var missions = MissionManager.Instance;
            if (missions != null) missions.OpenMission(MissionName.VkLivingRoom);
            GameDataManager.SaveOverForChapter(K.Part2Over);
        }
        if (canvas != null) canvas.ShowBlackEx(1.5f, Leave);
        else Leave();
    }

    // ---- helpers ----

    private Vector2 Point(int index)
    {
        var point = index < m_playerPosition.Length ? m_playerPosition[index] : null;
        return point != null ? point.Transform.AnchoredPosition : Vector2.Zero;
    }

    private void SetPlayerY(int point)
    {
        if (m_playerImage == null) return;
        var at = m_playerImage.Transform.AnchoredPosition;
        m_playerImage.Transform.AnchoredPosition = new Vector2(at.x, Point(point).y);
    }

    private float BgHeight => m_bgImage == null ? 0f : m_bgImage.Transform.SizeDelta.y;

    private float Bg1Height => m_bg1Image == null ? 0f : m_bg1Image.Transform.SizeDelta.y;

    /// <summary>H, the root canvas's full-screen height.</summary>
    private static float FullHeight => FullScreenSize.y;

    /// <summary>R, the full-screen height over the full-screen scale.</summary>
    private static float ScreenHeight
    {
        get
        {
            var canvas = UIRoot.Instance;
            return canvas != null && canvas.m_FullScreenScale.y != 0f ? FullHeight / canvas.m_FullScreenScale.y : FullHeight;
        }
    }

    private void WithPlayer(Action<VkPlayerMove> act)
    {
        var player = Player;
        if (player != null) act(player);
    }

    private static void Canvas(Action<UIRoot> act)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) act(canvas);
    }

    /// <summary>Fully visible or invisible at once.</summary>
    private static void Visible(Graphic? graphic, bool visible)
    {
        if (graphic != null) graphic.Color = graphic.Color.WithAlpha(visible ? 1f : 0f);
    }

    private static void Show(Component? part, bool shown)
    {
        if (part != null) part.GameObject.SetActive(shown);
    }

    private static void Fade(Graphic? graphic, float alpha, Action? done = null)
    {
        if (graphic == null)
        {
            done?.Invoke();
            return;
        }
        var fade = graphic.FadeTo(alpha, 1f);
        if (done != null) fade.WhenDone(done);
    }
}
