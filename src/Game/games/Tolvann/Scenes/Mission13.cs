using Engine;

namespace tolvann;

/// <summary>
/// The fox's den, a single scene after the boss, played with a bag of its own ("Bags2"): the bag
/// switches when the scene object is made (again in a game continued here), chapter 5's card shows
/// once then, and healing the fox takes the player back to the rainy courtyard with the normal bag.
/// </summary>
public class Mission13 : TolvannScene
{
    public const string Cured = "CureM13Fox", Card = "WatchCh5";
    public const int CardChapter = 5, CardScript = 6;

    [NonSerialized] public Window_Bag? m_Bag;

    public override void Init(MissionManager manager, MissionName name)
    {
        base.Init(manager, name);
        SwitchBag(AppConst.BagFile2);
        var services = CopyServices.Shared;
        m_Bag = services.OpenWindow<Window_Bag>(WindowName.Window_Bag);
        services.OpenWindow<Window_Common>(WindowName.Window_Common);
        if (m_Bag != null) m_Bag.Core.ResetBagInfo();
        if (Done(Card)) return;
        var hud = m_Common != null ? m_Common : services.Existing<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.ShowBlackScreen((int)SpriteTextId.Ch1 + CardChapter - 1);
        After(CardSeconds, () =>
        {
            var data = Data;
            if (data != null)
            {
                data.SaveMissionData(ScriptChapter, CardScript);
                data.SaveOperationData(Card);
            }
            if (hud != null) hud.HideBlackScreen(false);
        });
    }

    public override void Open()
    {
        base.Open();
        SetRain(false);
        PlayMusic(SoundName.bgm_normalmemory);
        var hud = m_Common;
        if (hud != null) hud.HideMissionName(true);
    }

    /// <summary>The fox bandaged: the close-ups close, back to the rainy courtyard (saved) with the normal bag, "CureM13Fox" saved.</summary>
    [Bindable]
    public void SetM13Gauze()
    {
        var services = CopyServices.Shared;
        var root = services.Root;
        if (root != null) root.CloseAllPop();
        var game = services.Controller;
        if (game != null) game.GoTo(MissionName.Mission7, true, null);
        SwitchBag(AppConst.BagFile);
        var bag = m_Bag != null ? m_Bag : services.Existing<Window_Bag>(WindowName.Window_Bag);
        if (bag != null) bag.Core.ResetBagInfo();
        services.SaveFlag(Cured);
    }

    /// <summary>The save data reads its bag list from <paramref name="file"/> from now on.</summary>
    private static void SwitchBag(string file)
    {
        var data = Data;
        if (data == null) return;
        data.m_BagFileName = file;
        data.InitBagData();
    }
}
