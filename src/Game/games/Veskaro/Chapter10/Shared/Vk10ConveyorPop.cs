using Engine;

namespace Veskaro;

/// <summary>
/// One side of the box on the line between the two roles' second rooms (the side <see cref="m_index"/>,
/// keys under its prefix <see cref="m_OperationName"/>, the other side's <see cref="m_OppositeOperationName"/>):
/// own + "Have" + x (x in the box), own + "Get" + x (taken out here), own + "Push" + x (sent from here),
/// and "Vk10ConveyorMove" (done: the box is at side 1). Both roles share the mission save, so each
/// showing rebuilds the view from the flags. The close-up also holds the line's gun spot and window.
/// </summary>
public class Vk10ConveyorPop : BagPopBase
{
    /// <summary>The box's ride, seconds; an item picture's side and the spacing of the pictures in the box.</summary>
    public const float RideSeconds = 2f, PictureSide = 60f, PictureStep = 64f;

    public string m_OperationName = "";
    public string m_OppositeOperationName = "";
    public SceneObject? m_itemObject;

    /// <summary>The items that fit, in a fixed order.</summary>
    public string[] m_putInItemName = [];

    /// <summary>The items this side shows in the box.</summary>
    public List<string> m_putInItem = [];

    /// <summary>Done, the other side's window shows.</summary>
    public string m_openOppositeWindowName = "";
    public Image? m_pothookImage;
    public Image? m_boxImage;
    public Image? m_handImage;

    /// <summary>[0] the near place, [1] the far place.</summary>
    public Vector2[] m_movePoint = [Vector2.Zero, Vector2.Zero];
    public float m_farScale = 0.5f;
    public int m_index;
    public Image? m_oppositeWindow;
    public Image? m_mainOppositeWindow;
    public SceneObject? m_pulleyObject;
    public Image? m_ropeImage;
    public OperationAnimaion? m_useGunSucceed;
    public OperationAnimaion? m_useGunFaild;
    public Image? m_useGunImage;

    public static string Have(string prefix, string item) => prefix + "Have" + item;

    public static string Get(string prefix, string item) => prefix + "Get" + item;

    public static string Push(string prefix, string item) => prefix + "Push" + item;

    /// <summary>True when the box hangs on this side.</summary>
    public bool BoxHere => (m_index == 0) != GameDataManager.GetOpreationData(VkKeys.Chapter10.ConveyorMove);

    protected override void OnEnable() => InitItem();

    public override void Open()
    {
        base.Open();
        InitItem();
    }

    /// <summary>The view from the flags: the box's items, its place, the windows, the pulley, the gun and the rope.</summary>
    public void InitItem()
    {
        m_putInItem.Clear();
        if (m_itemObject != null) m_itemObject.Transform.DestroyChildren();
        foreach (var item in m_putInItemName)
        {
            if (!Done(Have(m_OppositeOperationName, item)) && !Done(Have(m_OperationName, item))) continue;
            m_putInItem.Add(item);
            Picture(item);
        }
        bool here = BoxHere;
        Park(m_pothookImage, here);
        Park(m_boxImage, here);
        if (m_handImage != null) m_handImage.GameObject.SetActive(here);
        if (m_openOppositeWindowName.Length > 0 && Done(m_openOppositeWindowName))
        {
            Show(m_oppositeWindow);
            Show(m_mainOppositeWindow);
        }
        if (Done(VkKeys.Chapter10.PulleyFixed))
        {
            if (m_pulleyObject != null) m_pulleyObject.SetActive(true);
            if (m_useGunImage != null) m_useGunImage.GameObject.SetActive(false);
        }
        if (Done(VkKeys.Chapter10.GunShot)) Show(m_ropeImage);
    }

    private void Park(Image? image, bool here)
    {
        if (image == null || m_movePoint.Length < 2) return;
        image.Transform.KillTweens(complete: false);
        image.Transform.AnchoredPosition = m_movePoint[here ? 0 : 1];
        image.Transform.LocalScale = Vector3.One * (here ? 1f : m_farScale);
    }

    /// <summary>The box: away, "1178"; the selected item that fits goes in; with nothing selected everything in it comes out into this role's bag.</summary>
    [Bindable]
    public void OnClickPutInItem()
    {
        if (!BoxHere)
        {
            ShowTop(VkKeys.Chapter10.BoxAwayText);
            return;
        }
        var bag = Window_Bag.GetWindow();
        string? item = bag == null ? null : m_putInItemName.FirstOrDefault(bag.IsSelect);
        if (item == null)
        {
            if (NightBag.Selected != null)
            {
                ShowTop(VkKeys.Chapter10.NotFitText);
                return;
            }
            foreach (var taken in m_putInItem)
            {
                GameDataManager.SaveOperationData(Get(m_OperationName, taken));
                RoleConveyor.Clear(Have(m_OperationName, taken));
                RoleConveyor.Clear(Have(m_OppositeOperationName, taken));
                if (bag != null) bag.GetItemId(taken, true, true);
            }
            if (m_itemObject != null) m_itemObject.Transform.DestroyChildren();
            m_putInItem.Clear();
            return;
        }
        m_putInItem.Add(item);
        Picture(item);
        NightBag.Take(item);
        GameDataManager.SaveOperationData(Have(m_OperationName, item));
    }

    /// <summary>The switch sends the box to the far side, wherever it is; touches are blocked for the ride.</summary>
    [Bindable]
    public void OnClickSwtich()
    {
        if (m_index == 1) GameDataManager.SaveMissionData(VkKeys.Chapter10.ConveyorMove, RoleConveyor.Cleared);
        else GameDataManager.SaveOperationData(VkKeys.Chapter10.ConveyorMove);
        CopyServices.Shared.BlockTouches(true);
        foreach (var item in m_putInItem)
        {
            GameDataManager.SaveOperationData(Push(m_OperationName, item));
            GameDataManager.SaveOperationData(Have(m_OppositeOperationName, item));
            RoleConveyor.Clear(Have(m_OperationName, item));
        }
        if (m_handImage != null) m_handImage.GameObject.SetActive(false);
        var far = m_movePoint.Length > 1 ? m_movePoint[1] : Vector2.Zero;
        foreach (var image in new[] { m_pothookImage, m_boxImage })
        {
            if (image == null) continue;
            image.Transform.AnchorMoveTo(far, RideSeconds);
            image.Transform.ScaleTo(m_farScale, RideSeconds);
        }
        CopyServices.Shared.PlayEffect(SoundName.elevator);
        new Sequence().Wait(RideSeconds).ThenCall(() => CopyServices.Shared.BlockTouches(false));
    }

    /// <summary>The other side's window: before the rope "S10819"; then the pulley selected fixes it, else "1159".</summary>
    [Bindable]
    public void OnClickWindows()
    {
        if (!Done(VkKeys.Chapter10.GunShot)) Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter10.WindowChat);
        else if (NightBag.Selected == VkKeys.Chapter10.Pulley) Play(m_useGunSucceed);
        else ShowTop(VkKeys.Chapter10.LineText);
    }

    /// <summary>The gun spot: the gun shoots (across once the far window's bolt is open, else it falls short); the rope alone, another item, or nothing each answer.</summary>
    [Bindable]
    public void OnClickUseGun()
    {
        string? selected = NightBag.Selected;
        if (selected == VkKeys.Chapter10.Gun && Done(VkKeys.Chapter10.WindowBolt)) Play(m_useGunSucceed);
        else if (selected == VkKeys.Chapter10.Gun)
        {
            // The shot falls short at every try while the far window stays bolted.
            if (m_useGunFaild != null) m_useGunFaild.m_Value = 0;
            Play(m_useGunFaild);
        }
        else if (selected == VkKeys.Chapter10.Rope) ShowTop(VkKeys.Chapter10.RopeText);
        else if (selected != null) ShowTop(VkKeys.Chapter10.GunSpotText);
        else if (!Done(VkKeys.Chapter10.GunShot) || Done(VkKeys.Chapter10.PulleyFixed)) Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter10.GunChat);
        else ShowTop(VkKeys.Chapter10.LineText);
    }

    private void Picture(string item) =>
        RoleConveyor.Picture("PutInItem", m_itemObject, item, PictureSide, new Vector2((m_putInItem.Count - 1) * PictureStep, 0));

    private static void Play(OperationAnimaion? operation)
    {
        if (operation != null) operation.OnPointerClick();
    }

    private static void Show(Image? image)
    {
        if (image != null) image.GameObject.SetActive(true);
    }

    private static bool Done(string key) => GameDataManager.GetOpreationData(key);
}
