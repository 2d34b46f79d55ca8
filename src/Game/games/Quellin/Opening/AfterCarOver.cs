using Engine;

namespace Scrpts.Game01;

/// <summary>On the eyes animation: its end key opens the HUD and bag and starts dialogue "2", whose end starts the tutorial.</summary>
public class AfterCarOver : TutorialHandlers
{
    public const string EyeName = "Eye", FirstMaskName = "FirstMask";

    public Image? BtnInCar;
    public Image? BtnTrunk;

    /// <summary>End of the eyes clip.</summary>
    [Bindable]
    public void EyesEnd()
    {
        var chat = Window_Chat.GetWindow();
        if (chat != null) chat.StartChat(BeginGame.WakeChat, CharacterDust, true);
        BeginGame.ShowBagAndHud(true);
        foreach (var name in new[] { EyeName, FirstMaskName })
        {
            var part = SceneObject.Find(name);
            if (part != null) part.SetActive(false);
        }
        BeginGame.SpotsClickable(BtnInCar, BtnTrunk);
        GameDataManager.SaveOperationData(BeginGame.EyesEnd);
        GameDataManager.SaveSetting(BeginGame.FirstGame, "1");
    }

    /// <summary>End of dialogue "2": the tutorial starts unless it was finished; the dust goes.</summary>
    [Bindable]
    public void CharacterDust(string paragraphId)
    {
        if (GameDataManager.GetSetttingData(TutorialChain.HasGuide, "").Length == 0) guide01();
        var chat = CopyServices.Shared.Existing<Window_Chat>(WindowName.Window_Chat);
        if (chat != null) chat.HideDust();
    }
}
