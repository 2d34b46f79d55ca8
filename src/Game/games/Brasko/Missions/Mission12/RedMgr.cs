using Engine;

namespace Game02;

/// <summary>The red barrier lines, the first game: its pass opens the green game. Once solved it never shows again (the lighting close-up opens the green game instead).</summary>
public class RedMgr : BarrierLineGame
{
    public const string Flag = "PCM12RedMgr";

    public static readonly LineWidths Red = new(8f, [40f, 110f, 187f, 260f, 342f], [91.46f, 165.89f, 233f, 309f, 399.46f]);

    public PopBase? m_MyGreen;

    public override LineWidths Widths => Red;

    [Bindable] public void ResetAll() => Restart();

    public override void Init(List<string> itemName)
    {
        base.Init(itemName);
        // The green game is a pop-up of its own, opened by the lighting close-up: switching it on here would stand it over the room.
        if (GameDataManager.GetOpreationData(Flag)) GameObject.SetActive(false);
    }

    /// <summary>This pop-up closed, the green game open, the flag saved.</summary>
    public override void NextLevel()
    {
        var canvas = CopyServices.Shared.Root;
        if (canvas != null) canvas.Btn_ClosePop();
        if (m_MyGreen != null) m_MyGreen.Btn_Open();
        GameDataManager.SaveOperationData(Flag);
    }

    /// <summary>The HUD's skip: the base's opening first, then the hand-over.</summary>
    [Bindable]
    public override void LockOpen()
    {
        base.LockOpen();
        NextLevel();
    }
}
