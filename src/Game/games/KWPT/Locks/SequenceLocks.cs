using System.Globalization;
using Engine;

namespace KWPT;

/// <summary>What the sequence locks share: the grey toggle of a pressed key and the red blink of a wrong entry.</summary>
public static class SequenceSteps
{
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    public static string Digits(IEnumerable<int> values) => string.Concat(values.Select(v => v.ToString(CultureInfo.InvariantCulture)));

    /// <summary>A key turns grey, or white again when its red is already 0.5.</summary>
    public static void Toggle(Image? key)
    {
        if (key == null) return;
        key.Color = key.Color.r == 0.5f ? Color.White : Grey;
    }

    public static void White(IEnumerable<Image?> keys)
    {
        foreach (var key in keys)
            if (key != null) key.Color = Color.White;
    }

    /// <summary>Each image blends to red in 0.1 s and back, four loops; returns the first blink.</summary>
    public static Tween? Blink(IEnumerable<Image?> images)
    {
        Tween? first = null;
        foreach (var image in images)
        {
            if (image == null) continue;
            var blink = image.ColorTo(Color.Red, 0.1f).Looped(4, LoopKind.Yoyo);
            first ??= blink;
        }
        return first;
    }
}

/// <summary>
/// A lock that appends each press to its entry: at the answer it opens; an entry as long as the
/// answer that is not it blinks red and is emptied.
/// </summary>
public abstract class AppendPop : PopBase
{
    [System.NonSerialized] protected string m_myKey = "";

    public string Entry => m_myKey;

    protected abstract string Answer { get; }

    /// <summary>The answer, as the template's lint reads it.</summary>
    public string Code => Answer;

    /// <summary>The images that blink.</summary>
    protected abstract IEnumerable<Image?> Blinking { get; }

    protected void Append(int value)
    {
        m_myKey += value.ToString(CultureInfo.InvariantCulture);
        if (m_myKey == Answer) Success();
        else if (m_myKey.Length >= Answer.Length)
        {
            m_myKey = "";
            Wrong();
        }
    }

    protected abstract void Success();

    /// <summary>A wrong entry of the answer's length: the images blink red.</summary>
    protected virtual void Wrong() => SequenceSteps.Blink(Blinking);
}

/// <summary>Room 2's violets: violets 2 and 4 pressed, 1 and 3 not, open the cabinet's box; reset lifts them all.</summary>
public class Pop2_Cab : PopBase
{
    public const string Answer = "0101", Torch = "Torch", NeedsTorch = "T1008", Solved = "2006";

    public Image? m_ResetImage;
    public Button?[] m_VioletButtons = [];
    public Panel2_Cab? m_PanelCab;
    public SceneObject? m_Violet1;
    [System.NonSerialized] private bool m_openCab;
    [System.NonSerialized] private readonly int[] m_myKey = new int[4];

    public bool Opened => m_openCab;

    [Bindable]
    public void Btn_VioletClick(int index)
    {
        if (index < 0 || index >= m_myKey.Length) return;
        var button = m_VioletButtons.ElementAtOrDefault(index);
        if (button != null) button.Interactable = false;
        m_myKey[index] = 1;
        if (SequenceSteps.Digits(m_myKey) != Answer) return;
        foreach (var violet in m_VioletButtons)
            if (violet != null) violet.GetComponent<Image>().Clickable(false);
        m_ResetImage.Clickable(false);
        if (m_PanelCab != null) m_PanelCab.m_BoxImages.ElementAtOrDefault(0).ShowImage(true);
        m_openCab = true;
        m_IsOver = true;
        GameDataManager.SaveOperationData(Solved);
    }

    [Bindable]
    public void Btn_VioletReset()
    {
        foreach (var violet in m_VioletButtons)
            if (violet != null) violet.Interactable = true;
        Array.Clear(m_myKey);
    }

    [Bindable]
    public void Btn_UseItemTorch()
    {
        var bag = GetBag();
        if (bag == null || !bag.IsSelect(Torch))
        {
            KwptWidgets.ShowTop(NeedsTorch);
            return;
        }
        bag.UseItem(true);
        if (m_Violet1 != null) m_Violet1.SetActive(false);
    }
}

/// <summary>Room 5's second door: six presses turn the pointer a quarter each way; the right six light the handle, a wrong sixth resets.</summary>
public class Pop5_Door : PopBase
{
    public const string Left = "5005", Answer = "1-111-11";

    public Image? m_Door2Image;
    public Image? m_DoorOpenImage;
    public Image? m_PointerImage;
    public Image?[] m_Door2Triggers = [];
    public Image?[] m_DoorBlockImages = [];
    public Transform? m_PointerTrans;
    [System.NonSerialized] private readonly string m_key = Answer;
    [System.NonSerialized] private readonly int[] m_myKey = new int[6];
    [System.NonSerialized] private int m_nowIndex;
    public Mission5? m_Mission;

    /// <summary>The presses so far.</summary>
    public int Pressed => m_nowIndex;

    [Bindable]
    public void Btn_PointerClick(int value)
    {
        if (m_nowIndex >= m_myKey.Length) return;
        m_myKey[m_nowIndex] = value;
        if (m_PointerTrans != null)
        {
            m_PointerTrans.CompleteTweens(true);
            m_PointerTrans.RotateBy(new Vector3(0f, 0f, -90f * value), 0.1f);
        }
        m_DoorBlockImages.ElementAtOrDefault(m_nowIndex).ShowImage();
        m_nowIndex++;
        if (m_nowIndex < m_myKey.Length) return;
        if (SequenceSteps.Digits(m_myKey) == m_key)
        {
            foreach (var trigger in m_Door2Triggers) trigger.HideImage(false);
            m_DoorOpenImage.ShowImage(true);
            if (m_Mission != null) m_Mission.m_DoorOpenImage.Visiable();
            return;
        }
        m_nowIndex = 0;
        Array.Clear(m_myKey);
        foreach (var block in m_DoorBlockImages) block.HideImage();
        if (m_PointerTrans != null) m_PointerTrans.LocalRotateTo(Vector3.Zero, 0.1f);
    }

    [Bindable]
    public void Btn_OpenDoorClick()
    {
        GameDataManager.SaveOperationData(Left);
        RoomSteps.GoNext();
    }
}

/// <summary>
/// Room 6's slate: three stages, each a code typed on its keys (letter case ignored); a wrong key
/// must be cleared; each stage solved raises its bar, the third frees the key.
/// </summary>
public class Pop6_Slate : PMBase
{
    public const string Key2 = "Key2", KeyFlag = "6006";

    /// <summary>The flags saved as each stage's bar is up.</summary>
    public static readonly string[] StageFlags = ["6004", "6005", "6006"];

    public Image? m_CloseImage;
    public Image? m_KeyImage;
    public Sprite? m_KeySprite;
    public Mission6? m_Mission;
    public Transform?[] m_TranUp = [];

    /// <summary>The stage codes.</summary>
    public string[] m_myKey = [];
    [System.NonSerialized] private int scucCount;
    [System.NonSerialized] private string inputKey = "";

    public int Stages => scucCount;

    public string Typed => inputKey;

    private Image?[] Keys => m_Keypad.m_ClickTriggers;

    public override void Btn_SetNum(string index)
    {
        if (scucCount >= m_myKey.Length) return;
        if (int.TryParse(index, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) SequenceSteps.Toggle(Keys.ElementAtOrDefault(n - 1));
        inputKey += index;
        if (!string.Equals(inputKey, m_myKey[scucCount], StringComparison.OrdinalIgnoreCase)) return;
        int stage = scucCount;
        var bar = m_TranUp.ElementAtOrDefault(stage);
        if (bar != null) bar.AnchorMoveYTo(170f, 0.3f).WhenDone(() => StageUp(stage));
        else StageUp(stage);
    }

    private void StageUp(int stage)
    {
        GameDataManager.SaveOperationData(StageFlags[Math.Min(stage, StageFlags.Length - 1)]);
        scucCount = stage + 1;
        if (scucCount >= m_myKey.Length)
        {
            foreach (var key in Keys) key.Clickable(false);
            Success();
            return;
        }
        inputKey = "";
        SequenceSteps.White(Keys);
    }

    public override void Btn_Clear()
    {
        base.Btn_Clear();
        SequenceSteps.White(Keys);
        inputKey = "";
    }

    public override void Success()
    {
        foreach (var key in Keys) key.HideImage(false);
        m_CloseImage.HideImage();
        m_KeyImage.Clickable(true);
    }

    [Bindable]
    public void Btn_GetKey()
    {
        m_KeyImage.HideImage(false);
        CloseUpSteps.Give(m_Mission, Key2, m_KeySprite);
        GameDataManager.SaveOperationData(KeyFlag);
    }
}

/// <summary>Room 8's coffin lock of nine cells, pressed in the answer's order.</summary>
public class Pop8_Sudoku : AppendPop
{
    public const string Solved = "8002";

    public Image?[] m_SudokuTriggers = [];
    public Image? m_SudokuTrigger;
    public string m_key = "987412563";
    public Image? m_ShowImage;
    public Pop8_Coffin? m_PopCoffin;

    protected override string Answer => m_key;

    protected override IEnumerable<Image?> Blinking => m_SudokuTriggers;

    [Bindable]
    public void Btn_ItemClick(int index) => Append(index);

    protected override void Success()
    {
        foreach (var cell in m_SudokuTriggers) cell.Clickable(false);
        m_SudokuTrigger.Clickable(false);
        if (m_PopCoffin != null) m_PopCoffin.ChargeFinished();
        m_IsOver = true;
        m_ShowImage.ShowImage();
        GameDataManager.SaveOperationData(Solved);
    }
}

/// <summary>Room 9's watch table: the watch set on it wakes its buttons, pressed in the watch's order.</summary>
public class Pop9_Table2 : AppendPop
{
    public const string Watch = "Watch", WatchSet = "9002", Solved = "9003";

    public Image? m_WatchImage;
    public Image?[] m_ItemImages = [];
    public Mission9? m_Mission;
    public PopBase? m_PopWatch;
    public Pop9_Table3? m_PopTable3;
    [System.NonSerialized] private bool m_SetWatch;
    [System.NonSerialized] private readonly string m_key = "25146";

    protected override string Answer => m_key;

    protected override IEnumerable<Image?> Blinking => m_ItemImages;

    [Bindable]
    public void Btn_WatchClick()
    {
        if (m_SetWatch)
        {
            RoomSteps.Open(m_PopWatch);
            return;
        }
        if (!CloseUpSteps.Requires(m_Mission, Watch)) return;
        CloseUpSteps.Use(m_Mission);
        m_WatchImage.ShowImage();
        m_SetWatch = true;
        foreach (var image in m_ItemImages) image.Clickable(true);
        GameDataManager.SaveOperationData(WatchSet);
    }

    /// <summary>The press of button <paramref name="number"/> (from 1).</summary>
    [Bindable]
    public void Btn_ItemClick(int number)
    {
        SequenceSteps.Toggle(m_ItemImages.ElementAtOrDefault(number - 1));
        Append(number);
    }

    protected override void Success()
    {
        foreach (var image in m_ItemImages) image.Clickable(false);
        m_IsOver = true;
        if (m_Mission != null) m_Mission.m_Table3PWImage.ShowImage();
        if (m_PopTable3 != null)
        {
            if (m_PopTable3.m_CloseGo != null) m_PopTable3.m_CloseGo.SetActive(false);
            if (m_PopTable3.m_OpenGo != null) m_PopTable3.m_OpenGo.SetActive(true);
        }
        GameDataManager.SaveOperationData(Solved);
    }

    /// <summary>The buttons turn white and take no taps until the first one's blink ends.</summary>
    protected override void Wrong()
    {
        SequenceSteps.White(m_ItemImages);
        foreach (var image in m_ItemImages) image.Clickable(false);
        var blink = SequenceSteps.Blink(m_ItemImages);
        if (blink == null) Awaken();
        else blink.WhenDone(Awaken);
    }

    private void Awaken()
    {
        foreach (var image in m_ItemImages) image.Clickable(true);
    }
}

/// <summary>Room 10's organ: its triangles played in the score's order raise the door's first part.</summary>
public class Pop10_Organ : AppendPop
{
    public const string Solved = "10001";

    public Image?[] m_TriangleImages = [];
    public Mission10? m_Mission;
    [System.NonSerialized] private readonly string m_key = "212233223";

    protected override string Answer => m_key;

    protected override IEnumerable<Image?> Blinking => m_TriangleImages;

    [Bindable]
    public void Btn_TriangleClick(int index) => Append(index);

    protected override void Success()
    {
        m_IsOver = true;
        if (m_Mission != null)
        {
            m_Mission.RaiseDoor(0);
            m_Mission.m_DoorTrigger.Clickable(true);
        }
        GameDataManager.SaveOperationData(Solved);
    }
}
