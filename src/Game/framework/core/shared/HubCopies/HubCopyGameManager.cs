/// <summary>
/// Base of the Brasko and Quellin controllers: each boots with <see cref="Init"/> as soon as the
/// launcher adds it, and windows leave play through <see cref="Home"/>.
/// </summary>
public abstract class HubCopyGameManager<TSelf> : LiveInstance<TSelf>, IMissionMover, IMiddleGame where TSelf : HubCopyGameManager<TSelf>
{
    /// <summary>The live controller; null while none exists or once it is destroyed.</summary>
    public static TSelf? Live => Instance == null ? null : Instance;

    protected override void Awake()
    {
        base.Awake();
        Init();
    }

    public abstract void Init();

    public abstract void GoTo(int MissionIndex, bool IsSave);

    /// <summary>Leaves play (Brasko: to its title; Quellin: to the hub).</summary>
    public abstract void BackToStart();

    /// <summary>A window's Home control: the button sound, the live controller's <see cref="BackToStart"/>, then the window closes.</summary>
    public static void Home(Action playSound, Action close)
    {
        playSound();
        var game = Instance;
        if (game != null) game.BackToStart();
        close();
    }
}
