using System.Collections;
using Engine;

/// <summary>
/// The middle root canvas of the sub-games that live in the hub's content packages (Brasko =
/// <c>Game02</c>, Quellin = <c>Scrpts.Game01</c>). Its texts, sounds and pop-ups follow the running
/// sub-game by the hub's <see cref="Game.DataManager.GameType"/> (1 Quellin, 2 Brasko); the top tip
/// hides on the SDK's delayed-call runner, and <see cref="ShowWindowStart"/> leads back to the
/// hub's title.
/// </summary>
public abstract class HubReturnRootCanvas<TSelf> : MiddleRootCanvas<TSelf>, IMiddleCanvas where TSelf : HubReturnRootCanvas<TSelf>
{
    public const int QuellinType = 1;
    public const int BraskoType = 2;

    /// <summary>The region root that holds the content; the sub-game controller anchors and sizes it.</summary>
    public Transform? RegionResolution;

    /// <summary>The hub's step-by-step guide overlay.</summary>
    public Game.Guide? m_Guide;

    /// <summary>After the guide is ready, the copy's own step of <see cref="MiddleRootCanvas{TSelf}.Init"/>.</summary>
    private protected virtual void Initialised() { }

    /// <summary>After the Brasko mission manager closed a pop-up.</summary>
    private protected virtual void BraskoPopClosed() { }

    /// <summary>Last step of <see cref="ShowWindowStart"/>.</summary>
    private protected virtual void ReturnedToHub() { }

    private protected override void InitServices()
    {
        if (m_Guide != null) m_Guide.Init();
        Initialised();
    }

    /// <summary>The floating message; with <paramref name="restart"/> it rises and fades from the bottom again, without only the text changes.</summary>
    public void ShowFloatingText(string text, bool restart) => ShowFloating(text, restart);

    /// <summary>
    /// The top tip of the language text of <paramref name="ID"/> in the running sub-game: Quellin's
    /// or Brasko's table; under any other game type the hub's button sound plays and the text
    /// stays as it was. The tip shows either way.
    /// </summary>
    public void ShowTop(string ID)
    {
        string? text = null;
        switch (Game.DataManager.GameType)
        {
            case QuellinType: text = Scrpts.Game01.LanguageManager.Instance.GetText(ID); break;
            case BraskoType: text = Game02.LanguageManager.Instance.GetText(ID); break;
            default: Game.SoundManager.BtnEffect(); break;
        }
        ShowTopBar(text);
    }

    /// <summary>The same as <see cref="ShowTop"/>.</summary>
    public void ShowTopItem(string ID) => ShowTop(ID);

    UiRaycaster? IMiddleCanvas.Raycaster => m_GraphicRaycast;

    Vector2 IMiddleCanvas.FullScreenSize => m_FullScreenSize;

    /// <summary>This canvas has no skip or reset button of its own.</summary>
    void IMiddleCanvas.HideSkipAndReset() { }

    /// <summary>This canvas has no finger hint.</summary>
    void IMiddleCanvas.RestartFingerHint() { }

    void IMiddleCanvas.ShowFingerHint(bool shown) { }

    void IMiddleCanvas.ShakeScreen() { }

    /// <summary>This canvas's puzzles offer their skip and reset on the HUD only.</summary>
    void IMiddleCanvas.ShowSkipBtn(int SkipNum, Action SkipCallBack) { }

    void IMiddleCanvas.HideSkipBtn() { }

    void IMiddleCanvas.ShowResetBtn(Action resetCallBack) { }

    void IMiddleCanvas.HideReset() { }

    private protected override void RunTopTipJob(IEnumerator hide) => DelayCallAction.Instance.AddCoroutine(TopTipJob, hide);

    private protected override void CancelTopTipJob() => DelayCallAction.Instance.RemoveCoroutine(TopTipJob);

    /// <summary>The pop-up background for the topmost pop-up of that size.</summary>
    public void ShowPops(bool MaskEnable, Vector2 Size) => ShowPopLayer(MaskEnable, Size);

    void IMiddleCanvas.ShowPops(bool foreground, Vector2 size, Vector2 at) => ShowPops(foreground, size);

    Transform[] IMiddleCanvas.WindowPanels => m_WindowPanels;

    /// <summary>
    /// Bound to the pop-up layer's mask: in the running sub-game its button sound, then its mission
    /// manager closes the top pop-up; under any other game type only the hub's button sound.
    /// </summary>
    [Bindable]
    public void Btn_ClosePop()
    {
        switch (Game.DataManager.GameType)
        {
            case QuellinType:
                var quellinSound = Scrpts.Game01.SoundManager.Instance;
                if (quellinSound != null) quellinSound.PlayButtonEffect();
                var quellinMissions = Scrpts.Game01.MissionManager.Instance;
                if (quellinMissions != null) quellinMissions.ClosePop();
                break;
            case BraskoType:
                var braskoSound = Game02.SoundManager.Instance;
                if (braskoSound != null) braskoSound.PlayButtonEffect();
                var braskoMissions = Game02.MissionManager.Instance;
                if (braskoMissions != null) braskoMissions.ClosePop();
                BraskoPopClosed();
                break;
            default:
                Game.SoundManager.BtnEffect();
                break;
        }
    }

    /// <summary>The Brasko bag and HUD windows on or off together, only while Brasko runs.</summary>
    public void ShowHideBagForCommon(bool isShow) => BraskoBagAndHud.Show(isShow);

    /// <summary>
    /// Back to the hub's title: the region is stretched again at the stored region size, every
    /// scene and pop-up and every window made from a template ("(Clone)") is destroyed, the hub
    /// opens its title window and unreferenced assets are freed.
    /// </summary>
    public void ShowWindowStart()
    {
        if (RegionResolution != null) RegionResolutionFit.Restore(RegionResolution);
        if (m_MissionPanel != null) m_MissionPanel.DestroyChildren();
        if (m_PopPanel != null) m_PopPanel.DestroyChildren();
        foreach (var layer in m_WindowPanels)
            foreach (var child in layer.Children)
                if (child.GameObject.Name.Contains("(Clone)", StringComparison.Ordinal)) Destroy(child.GameObject);
        var hubWindows = Game.WindowManager.Instance;
        if (hubWindows != null) hubWindows.OpenWindow<Game.WindowBase>(Game.WindowName.Window_Start);
        Resources.UnloadUnusedAssets();
        ReturnedToHub();
    }
}
