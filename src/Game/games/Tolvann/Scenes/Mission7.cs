using Engine;

namespace tolvann;

/// <summary>
/// Place 1's rainy version: lightning and ripples, the key that opens the way to the rainy bedroom,
/// the main-hall door once dialogue "12" is seen, the playthrough notices, and the fight button:
/// chapter 4 before the five spells are in the bag, the boss fight with them, the endings after it.
/// </summary>
public class Mission7 : TolvannScene, IFightScene
{
    public const string FightBoss = Panel7_Fight.FightBoss, MainHallAfter = "WatchChat12", Map = "GetM11Map";
    public const int FightStep = 41, FromChapter = 3;

    /// <summary>The spell papers the fight needs in the saved bag.</summary>
    public static readonly string[] Spells = ["M5Spell1", "M5Spell2", "M5Spell3", "M5Spell4", "M5Spell5"];

    /// <summary>The notices of the second and third playthroughs: chapter, text, the key that shows it once.</summary>
    public static readonly (int Chapter, string Text, string Seen)[] Notices = [(6, "2084", "ShowTip6"), (7, "2085", "ShowTip7")];

    /// <summary>The key slides into the lock and turns.</summary>
    public const float KeyX = 93f;

    public Image? m_FlashImage;
    public List<Image?> m_FireImages = [];
    public List<Image?> m_WaveImages = [];
    public Image? m_MainHallTrigger;
    public Image? m_MHMoveCursor;
    [NonSerialized] public List<Tween> m_WaveTweeners = [];
    public Transform? m_KeyTrans;
    public Panel7_Fight? m_PanelFight;
    [NonSerialized] public bool m_IsFight;

    public override void Init(MissionManager manager, MissionName name)
    {
        base.Init(manager, name);
        m_WaveTweeners = QuickRipples(m_WaveImages, 1f, 0.25f);
    }

    public override void Open()
    {
        base.Open();
        m_IsFight = false;
        PlayMusic(SoundName.bgm_realscene);
        SetRain(true);
        StartLightning(m_FlashImage);
        ChapterCard(2);
        var data = Data;
        if (data == null) return;
        foreach (var (chapter, text, seen) in Notices)
        {
            if (data.m_ChapterIndex != chapter || data.GetOpreationData(seen)) continue;
            var box = Window_CW.OpenWindow();
            if (box != null) box.ShowInfo(CopyServices.Shared.Text(text));
            data.SaveOperationData(seen);
        }
    }

    public override void ChargeChat()
    {
        if (TryChat("10", true) || !Done(MainHallAfter)) return;
        if (m_MainHallTrigger != null) m_MainHallTrigger.RaycastTarget = true;
        if (m_MHMoveCursor != null) m_MHMoveCursor.Color = m_MHMoveCursor.Color.WithAlpha(1f);
        if (TryChat("13", true) || !Done(Map)) return;
        if (TryChat("26", true) || !Done(FightBoss)) return;
        if (TryChat("30", true, () =>
        {
            var root = CopyServices.Shared.Root;
            if (root != null) root.CloseAllPanel();
            var game = CopyServices.Shared.Controller;
            if (game != null) game.GoTo(MissionName.Mission13, true, null);
        })) return;
        TryChat("31", true);
    }

    /// <summary>The key slides to the lock in 1 s and turns in 0.5 s while the door opens.</summary>
    [Bindable]
    public void PreOpenM6Room()
    {
        if (m_KeyTrans == null) return;
        new Sequence().Then(m_KeyTrans.AnchorMoveXTo(KeyX, 1f)).Then(m_KeyTrans.LocalRotateTo(new Vector3(60f, 0f, 0f), 0.5f));
    }

    /// <summary>
    /// Step 41 always; after the boss, the ending; from chapter 3 with the five spells saved in the
    /// bag the fight ("28", "29", then the panel); else "27" into chapter 4, "47" once it was seen.
    /// </summary>
    [Bindable]
    public void Btn_Fight()
    {
        Step(FightStep);
        var data = Data;
        if (data == null) return;
        if (data.GetOpreationData(FightBoss))
        {
            TolvannEnding.Choose();
            return;
        }
        if (data.m_ChapterIndex < FromChapter) return;
        if (Spells.All(data.m_BagData.Contains))
        {
            TryChat("28", false, () => TryChat("29", false, OpenFightPanel));
            return;
        }
        if (TryChat("27", true, () =>
        {
            var game = CopyServices.Shared.Controller;
            if (game != null) game.EnterChapter4();
        })) return;
        TryChat("47", false);
    }

    /// <summary>The fight panel opens (its opening restarts the fight).</summary>
    public void OpenFightPanel()
    {
        if (m_PanelFight != null) m_PanelFight.Btn_Open();
    }
}
