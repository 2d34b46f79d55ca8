using Engine;

namespace Scrpts.Game01;

/// <summary>
/// Mission 4's engine: oil poured on both sides ("Oilleft", "Oilright", each side's sound once)
/// makes the crank's slot tappable; the crank starts it once per scene object: the rope and gear
/// frames run, the gears turn, dialogue "27", and 5 s later the close-up goes and the stone drops.
/// </summary>
public class OnsetAnim : Behaviour
{
    public const string OilLeft = "Oilleft", OilRight = "Oilright", Chat = "27";

    /// <summary>From the crank to the stone's drop.</summary>
    public const float DropSeconds = 5f;

    public SceneObject? RotateRope;
    public SceneObject? RotateGear;
    public bool isPlay = true;
    public TweenAnimation? bigGear;
    public TweenAnimation? bigGear1;
    public TweenAnimation? BrownGear;
    public Image? PutM3Rocker;
    public SceneObject? panelEngine;
    public TweenAnimation? DownStone;
    public SceneObject? Back;

    protected override void OnEnable()
    {
        if (Oiled) QuellinPlay.Tappable(PutM3Rocker, true);
    }

    private static bool Oiled => GameDataManager.GetOpreationData(OilLeft) && GameDataManager.GetOpreationData(OilRight);

    [Bindable]
    public void UseOil()
    {
        foreach (var side in new[] { OilLeft, OilRight })
        {
            if (!GameDataManager.GetOpreationData(side) || GameDataManager.GetOpreationData(side + "Sound")) continue;
            QuellinPlay.Effect(SoundName.pourOil);
            GameDataManager.SaveOperationData(side + "Sound");
        }
        if (Oiled) QuellinPlay.Tappable(PutM3Rocker, true);
    }

    [Bindable]
    public void UseRocker()
    {
        if (!isPlay) return;
        isPlay = false;
        if (Back != null) Back.SetActive(false);
        QuellinPlay.Effect(SoundName.engine);
        foreach (var frames in new[] { RotateRope, RotateGear })
        {
            var player = frames == null ? null : frames.GetComponent<PlayFrameBySprites>();
            if (player != null) player.Play();
        }
        foreach (var gear in new[] { bigGear, bigGear1, BrownGear })
            if (gear != null) gear.PlayForward();
        QuellinPlay.Chat(Chat);
        QuellinPlay.Later(DropSeconds, Drop);
    }

    /// <summary>The engine's close-up goes (through the mission manager when it is a pop-up, so its stack stays right) and the stone drops.</summary>
    private void Drop()
    {
        if (panelEngine != null && panelEngine.ActiveSelf)
        {
            var pop = panelEngine.GetComponent<PopBase>();
            if (pop != null) pop.Btn_Close();
            else panelEngine.SetActive(false);
        }
        if (Back != null) Back.SetActive(true);
        if (DownStone != null) DownStone.PlayForward();
    }
}
