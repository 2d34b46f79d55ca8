using Engine;

namespace Scrpts.Game01;

/// <summary>
/// Mission 6's bridge: it shakes and collapses in four pictures a second each, then dialogue "12"
/// plays, "BrokenBridage" is saved, and its end moves on to mission 7. The bridge stays tappable,
/// so a player who left during "12" replays the collapse to go on. Its sign shows "2008".
/// </summary>
public class BridgeAnim : Behaviour
{
    public const string Flag = "BrokenBridage", Chat = "12", SignText = "2008";

    /// <summary>Each picture of the collapse shows this long.</summary>
    public const float PictureSeconds = 1f;

    /// <summary>Mission 7's index.</summary>
    public const int NextMission = 6;

    public SceneObject? Panel;
    public Image? image1, image2, image21, image3, image31, image32, image4, image41, image42, image43;
    public TweenAnimation? shake;
    public TweenAnimation? main;
    public AudioSource? bridge;

    [Bindable]
    public void PlayBridgeAnim()
    {
        if (Panel != null) Panel.SetActive(true);
        StartRoutine(Collapse());
    }

    private System.Collections.IEnumerator Collapse()
    {
        if (shake != null) shake.PlayForward();
        if (main != null) main.PlayForward();
        if (bridge != null) bridge.Play();
        Show(false, image1);
        Show(true, image2, image21);
        yield return new WaitSeconds(PictureSeconds);
        Show(false, image2, image21);
        Show(true, image3, image31, image32);
        yield return new WaitSeconds(PictureSeconds);
        Show(false, image3, image31, image32);
        Show(true, image4, image41, image42, image43);
        yield return new WaitSeconds(PictureSeconds);
        Show(false, image4, image41, image42, image43);
        yield return new WaitSeconds(PictureSeconds);
        QuellinPlay.Chat(Chat, GoToNext);
        GameDataManager.SaveOperationData(Flag);
    }

    [Bindable]
    public void GoToNext()
    {
        var game = GameManager.Live;
        if (game != null) game.GoTo(NextMission, true);
    }

    [Bindable]
    public void M6BtnTop() => QuellinPlay.Top(SignText);

    private static void Show(bool shown, params Image?[] images)
    {
        foreach (var image in images) QuellinPlay.Shown(image, shown);
    }
}
