using Engine;

namespace Game02;

/// <summary>
/// The sixth Brasko room, the yard: a fountain that flickers through its pictures for as long as
/// the room lives, and the road to mission 7, which (unlike the drive of the car game) records
/// the mission as finished.
/// </summary>
public class Mission6 : MissionBase
{
    /// <summary>Why 18 steps: eight pictures 0.3 s apart, then the fountain off for 0.3 s and a 3 s pause (ten steps).</summary>
    public const float FountainStep = 0.3f;
    public const int FountainPictures = 8, FountainLoopSteps = 18;

    /// <summary>The mission after this one, and what its road saves.</summary>
    public const int NextMission = 6;
    public const string FinishFlag = "M6Finish", FinishSetting = "Mission1Finish";

    public Image? m_fountainImage;
    public Sprite?[] m_fountainSprite = [];

    [NonSerialized] private int _fountainStep;

    /// <summary>The picture the fountain shows at step <paramref name="step"/> of its loop (0.3 s each); −1 while it is off.</summary>
    public static int FountainPicture(int step)
    {
        int inLoop = step % FountainLoopSteps;
        return inLoop < FountainPictures ? inLoop : -1;
    }

    /// <summary>The base step, then the fountain loop, on this room's timed calls.</summary>
    public override void InitOperation()
    {
        base.InitOperation();
        CancelInvoke(FountainTick);
        _fountainStep = 0;
        ShowFountain();
        InvokeRepeating(FountainTick, FountainStep, FountainStep);
    }

    private void FountainTick()
    {
        _fountainStep = (_fountainStep + 1) % FountainLoopSteps;
        ShowFountain();
    }

    private void ShowFountain()
    {
        if (m_fountainImage == null) return;
        int picture = FountainPicture(_fountainStep);
        m_fountainImage.GameObject.SetActive(picture >= 0);
        if (picture >= 0 && picture < m_fountainSprite.Length) m_fountainImage.Sprite = m_fountainSprite[picture];
    }

    /// <summary>The road: mission 7 with saving, then "M6Finish" (in mission 7's file, now current) and "Mission1Finish" = "6".</summary>
    [Bindable]
    public void Btn_Next()
    {
        var game = CopyServices.Shared.Controller;
        if (game != null) game.GoTo(NextMission, true);
        GameDataManager.SaveOperationData(FinishFlag);
        GameDataManager.SaveSetting(FinishSetting, NextMission.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
