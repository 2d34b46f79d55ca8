using System.Collections;
using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The controller of the crash scene that opens the game: it keeps the HUD and bag hidden while
/// the opening plays, pays the start gift once, and on every load resumes the opening (the loop
/// drive with dialogue "1", the overturn, the eyes) or the tutorial at the first unfinished step.
/// Each step is a saved flag, so nothing plays twice.
/// </summary>
public class BeginGame : TutorialHandlers
{
    public const string GiftKey = "AddGold", GiftText = "获得赠送金币x3";
    public const int Gift = 3;

    /// <summary>The gift's floating text appears this long after the first frame.</summary>
    public const float GiftTextDelay = 0.5f;

    /// <summary>Dialogue "1" starts this long after the first frame, while the car loops.</summary>
    public const float FirstChatDelay = 4f;

    public const string LoopDriveEnd = "LoopDriveEnd", CarMove = "CarMove", EyesEnd = "EyesEnd", FirstGame = "FirstGame";
    public const string BreakFence = "BreakM1Fence", ReturnedKey = "Mission0Finish";
    public const string LoopState = "LoopDrive", OverState = "CarTurnedOver";
    public const string FirstChat = "1", WakeChat = "2";

    public SceneObject? LoopDrive;
    public SceneObject? CarOver;
    public Image? BtnInCar;
    public Image? BtnTrunk;
    public Image? bg1;
    public Image? bg2;
    public Image? FenceOut;
    public Animator? AfterCarOver;
    public SceneObject? Eyes;
    public Image? Mask;

    /// <summary>The HUD and bag are hidden and the eyes wait.</summary>
    protected override void Awake()
    {
        ShowBagAndHud(false);
        if (AfterCarOver != null) AfterCarOver.Enabled = false;
    }

    /// <summary>Footsteps on a return to the scene; once the eyes are open, the spots take taps.</summary>
    protected override void OnEnable()
    {
        if (GameDataManager.GetSetttingData(ReturnedKey, "").Length > 0) PlaySound(SoundName.footSteps);
        if (!GameDataManager.GetOpreationData(EyesEnd)) return;
        if (AfterCarOver != null) AfterCarOver.Enabled = false;
        Clickable(Mask, false);
        SpotsClickable(BtnInCar, BtnTrunk);
    }

    protected override void Start()
    {
        PayGift();
        Resume();
        if (GameDataManager.GetOpreationData(BreakFence)) BrokenFence();
    }

    private void PayGift()
    {
        if (GameDataManager.GetSetttingData(GiftKey, "").Length > 0) return;
        GameDataManager.Gold += Gift;
        Invoke(() =>
        {
            var canvas = CopyServices.Shared.Root;
            if (canvas != null) canvas.ShowFloatingText(GiftText, true);
        }, GiftTextDelay);
        GameDataManager.SaveSetting(GiftKey, "1");
    }

    private void Resume()
    {
        if (!GameDataManager.GetOpreationData(LoopDriveEnd))
        {
            PlayMusic(SoundName.dirveCar);
            StartRoutine(FirstChatLater());
            Stop(CarOver);
            Play(LoopDrive, LoopState);
        }
        else if (!GameDataManager.GetOpreationData(CarMove)) Overturn();
        else if (!GameDataManager.GetOpreationData(EyesEnd)) Wake(LoopDrive, CarOver, AfterCarOver);
        else
        {
            RestoreCommon();
            if (GameDataManager.GetSetttingData(TutorialChain.HasGuide, "").Length == 0) TutorialChain.Resume();
        }
    }

    private IEnumerator FirstChatLater()
    {
        yield return new WaitSeconds(FirstChatDelay);
        var chat = Window_Chat.GetWindow();
        if (chat == null) yield break;
        // The ending switches the first speaker's portrait, plate and name off; the opening needs them.
        chat.ShowFirstSlot(true);
        chat.StartChat(FirstChat, CarTurnedOver, true);
    }

    /// <summary>End of dialogue "1": the car overturns.</summary>
    [Bindable]
    public void CarTurnedOver(string paragraphId)
    {
        GameDataManager.SaveOperationData(LoopDriveEnd);
        Overturn();
    }

    private void Overturn()
    {
        PlayMusic(SoundName.brakeCar);
        Play(CarOver, OverState);
        if (LoopDrive != null) LoopDrive.SetActive(false);
    }

    /// <summary>The overturn is over: the music, the cars hidden, the eyes start opening.</summary>
    internal static void Wake(SceneObject? loopDrive, SceneObject? carOver, Animator? eyes)
    {
        PlayMusic(SoundName.bgm);
        if (loopDrive != null) loopDrive.SetActive(false);
        if (carOver != null) carOver.SetActive(false);
        if (eyes != null) eyes.Enabled = true;
    }

    private void RestoreCommon()
    {
        PlayMusic(SoundName.bgm);
        if (LoopDrive != null)
        {
            LoopDrive.SetActive(false);
            var drive = LoopDrive.GetComponent<Animator>();
            if (drive != null) drive.Enabled = false;
        }
        if (CarOver != null) CarOver.SetActive(false);
        Clickable(Mask, false);
        ShowBagAndHud(true);
        if (Eyes != null) Eyes.SetActive(false);
        if (AfterCarOver != null) AfterCarOver.Enabled = false;
        SpotsClickable(BtnInCar, BtnTrunk);
    }

    private void BrokenFence()
    {
        if (bg1 != null) bg1.Enabled = false;
        if (bg2 != null) bg2.Enabled = false;
        if (FenceOut != null) UiFade.Set(FenceOut, 1f);
        if (AfterCarOver != null) AfterCarOver.Enabled = false;
        if (Eyes != null) Eyes.SetActive(false);
    }

    /// <summary>Bindable, but nothing binds it: dialogue "2" ends in <see cref="Scrpts.Game01.AfterCarOver.CharacterDust"/>.</summary>
    [Bindable]
    public void CharacterDust(string paragraphId)
    {
        if (GameDataManager.GetSetttingData(TutorialChain.HasGuide, "").Length == 0) guide01();
    }

    /// <summary>The bag and the HUD windows open or closed.</summary>
    internal static void ShowBagAndHud(bool shown)
    {
        var windows = CopyServices.Shared.Registry;
        if (windows == null) return;
        if (shown)
        {
            windows.OpenWindow<Window_Bag>(WindowName.Window_Bag);
            windows.OpenWindow<Window_Common>(WindowName.Window_Common);
        }
        else
        {
            CloseIfOpen(windows, windows.Existing<Window_Bag>(WindowName.Window_Bag));
            CloseIfOpen(windows, windows.Existing<Window_Common>(WindowName.Window_Common));
        }
    }

    private static void CloseIfOpen(WindowManager windows, WindowBase? window)
    {
        if (window != null && window.GameObject.ActiveSelf) windows.CloseWindow(window.m_WindowName);
    }

    internal static void SpotsClickable(params Image?[] spots)
    {
        foreach (var spot in spots) Clickable(spot, true);
    }

    private static void Clickable(Image? image, bool on)
    {
        if (image != null) image.RaycastTarget = on;
    }

    private static void Play(SceneObject? car, string state)
    {
        if (car == null) return;
        car.SetActive(true);
        var animator = car.GetComponent<Animator>();
        if (animator != null)
        {
            animator.Enabled = true;
            animator.Play(state, 0, 0f);
        }
    }

    private static void Stop(SceneObject? car)
    {
        var animator = car == null ? null : car.GetComponent<Animator>();
        if (animator != null) animator.Enabled = false;
    }

    internal static void PlayMusic(SoundName name) => CopyServices.Shared.PlayMusic(name);

    private static void PlaySound(SoundName name) => CopyServices.Shared.PlayEffect(name);
}
