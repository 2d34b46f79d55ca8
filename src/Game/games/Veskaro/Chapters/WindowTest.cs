using C_SDK;
using Engine;

namespace Veskaro;

/// <summary>
/// The developer test window that the title's hidden control opens: jumps to any chapter part
/// (<see cref="TestJumps"/>), +100 gold, the story's end, a wiped save, the credits, the
/// interstitial of one advert network and the settings with their in-game row. Every operation
/// does nothing outside developer mode, so no player reaches them.
/// </summary>
public class WindowTest : WindowBase
{
    /// <summary>The top line after a jump.</summary>
    public const string JumpTop = "设置成功";

    /// <summary>The advert networks of <see cref="OpenAd"/> by index.</summary>
    private static readonly ADTYPE[] AdNetworks = [ADTYPE.A_Admob, ADTYPE.A_EngineAd, ADTYPE.A_MTGAD];

    private static bool Allowed => Application.IsDeveloperMode;

    /// <summary>The chapter flags go, the jump of <paramref name="index"/> runs (none outside 0..16), the window closes and the top line confirms.</summary>
    [Bindable]
    public void OnClickButton(int index)
    {
        if (!Allowed) return;
        GameDataManager.DeleteSettingOver();
        if (index < TestJumps.Count) TestJumps.Run(index);
        Close();
        var canvas = CopyServices.Shared.Root;
        if (canvas != null) canvas.ShowTopStr(JumpTop);
    }

    [Bindable] public void BeginP1() => Jump(0);
    [Bindable] public void BeginP2() => Jump(1);
    [Bindable] public void Btn_BeginP2_1() => Jump(2);
    [Bindable] public void Btn_BeginP2_2() => Jump(3);
    [Bindable] public void Btn_BeginP3() => Jump(4);
    [Bindable] public void Btn_BeginP4_1() => Jump(5);
    [Bindable] public void Btn_BeginP4_2() => Jump(6);
    [Bindable] public void Btn_BeginP4_3() => Jump(7);
    [Bindable] public void Btn_BeginP5_1() => Jump(8);
    [Bindable] public void Btn_BeginP5_2() => Jump(9);
    [Bindable] public void Btn_BeginP6_1() => Jump(10);
    [Bindable] public void Btn_BeginP6_2() => Jump(11);
    [Bindable] public void Btn_BeginP7() => Jump(12);
    [Bindable] public void Btn_BeginP8() => Jump(13);
    [Bindable] public void Btn_BeginP9() => Jump(14);
    [Bindable] public void Btn_BeginP10P1() => Jump(15);
    [Bindable] public void Btn_BeginP10P2() => Jump(16);

    /// <summary>The second role at the late chapter-10 scenes; the window stays.</summary>
    [Bindable] public void Btn_Game() => Jump(TestJumps.Game);

    /// <summary>+100 of the hub's gold.</summary>
    [Bindable]
    public void Btn_addGold()
    {
        if (Allowed) GameDataManager.Gold += 100;
    }

    /// <summary>The story set up for the start of chapter <paramref name="index"/> + 1 (11: the whole story over) at the hand-over scene; the window closes.</summary>
    [Bindable]
    public void Btn_OverGame(int index)
    {
        if (Allowed) ChapterSaveOperations.OverGame(index, Close);
    }

    /// <summary>The whole save starts over.</summary>
    [Bindable]
    public void DeleteSave()
    {
        if (Allowed) ChapterSaveOperations.DeleteSave();
    }

    /// <summary>The credits window, scrolling from the top.</summary>
    [Bindable]
    public void OpenEnd()
    {
        if (!Allowed) return;
        var end = Window_End.OpenWindow();
        if (end != null) end.OpenTyep(0);
    }

    /// <summary>The interstitial of network <paramref name="index"/> (0 Admob, 1 the engine's, 2 Mintegral) when it is ready; otherwise a line that it is not.</summary>
    [Bindable]
    public void OpenAd(int index)
    {
        if (!Allowed || index < 0 || index >= AdNetworks.Length) return;
        var network = AdNetworks[index];
        var adverts = AdManager.Instance;
        if (adverts != null && adverts.IsInterAdOk(network)) adverts.ShowInterstitialAd(network);
        else EngineLog.Info("interstitial " + network + " not ready");
    }

    /// <summary>The settings window with its in-game row.</summary>
    [Bindable]
    public void Btn_Setting()
    {
        if (!Allowed) return;
        var setting = CopyServices.Shared.OpenWindow<Window_Setting>(WindowName.Window_Setting);
        var row = setting == null ? null : setting.m_HorizontalGo;
        if (row != null) row.SetActive(true);
    }

    /// <summary>The button sound, then the window closes.</summary>
    [Bindable]
    public void Btn_Close()
    {
        PlayButtonSound();
        Close();
    }

    private static void Jump(int index)
    {
        if (Allowed) TestJumps.Run(index);
    }
}
