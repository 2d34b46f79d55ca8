using Engine;

namespace Veskaro;

/// <summary>
/// The kitchen's gas stove (<see cref="StoveRules"/>): the knob and the full kettle in either order
/// boil the water, which comes back as the boiling kettle; then the milk pan and the ice-cube
/// tray thaw the diamond free. Touches are blocked while an animation runs; the looks are rebuilt
/// from the flags at <see cref="Init"/>.
/// </summary>
public class VkCRGasStove : BagPopBase
{
    public const float Step = 0.5f, FitSeconds = 1f, KnobOn = 90f, ThawWait = 1.5f, ThawRest = 1f;

    /// <summary>0 the knob, which turns; 1 the second knob picture shown with it.</summary>
    public Image?[] m_switchImage = [];

    /// <summary>0 the small flame of <see cref="StrikeLight"/>, 1 the cooking flame.</summary>
    public Image?[] m_fireImage = [];

    /// <summary>0, 1 and 3 the kettle on the stove, 2 the boiling look.</summary>
    public Image?[] m_kettle = [];

    /// <summary>0 and 4 the pan on the stove, 1 the ice in it, 2 and 3 the thawed look.</summary>
    public Image?[] m_fryingPanImage = [];

    public Image? m_diamondImage;

    [NonSerialized]
    public string m_useSwitchItemName = "", m_saveSwitchName = "", m_useKettleWaterName = "", m_saveKettleWaterName = "",
        m_usefryingPanName = "", m_savefryingPanName = "", m_saveTouchSwitchName = "";

    private static readonly int[] KettleOn = [0, 1, 3], KettleAll = [0, 2, 1, 3], PanOn = [0, 4], Thawed = [2, 3];

    private static StoveRules.State Saved => new(Done(VkKeys.Chapter6.KnobFitted), Done(VkKeys.Chapter6.KettleOnStove),
        Done(VkKeys.Chapter6.BoilingTaken), Done(VkKeys.Chapter6.PanOnStove));

    private static bool Done(string flag) => GameDataManager.GetOpreationData(flag);

    public override void Init(List<string> args)
    {
        base.Init(args);
        (m_useSwitchItemName, m_saveSwitchName) = (VkKeys.Chapter6.Knob, VkKeys.Chapter6.KnobFitted);
        (m_useKettleWaterName, m_saveKettleWaterName) = (VkKeys.Chapter6.KettleWater, VkKeys.Chapter6.KettleOnStove);
        (m_usefryingPanName, m_savefryingPanName) = (VkKeys.Chapter6.MilkPan, VkKeys.Chapter6.PanOnStove);
        m_saveTouchSwitchName = VkKeys.Chapter6.KnobTouched;
        var state = Saved;
        if (state.KnobFitted) Set(m_switchImage, [1, 0]);
        if (state.KettleOnStove && !state.BoilingTaken) Set(m_kettle, KettleOn);
        if (state.PanOnStove) Set(m_fryingPanImage, PanOn);
        if (Done(VkKeys.Chapter6.Thawed) && !Done(VkKeys.Chapter6.DiamondTaken) && m_diamondImage != null) m_diamondImage.RaycastTarget = true;
    }

    private static string? Selected => Window_Bag.GetWindow() is IBagSelection bag ? bag.SelectedItemName : null;

    private static void UseSelected()
    {
        var bag = Window_Bag.GetWindow();
        if (bag != null) bag.UseItem(true);
    }

    /// <summary>The knob's socket.</summary>
    [Bindable]
    public void OnClickSwitch()
    {
        switch (StoveRules.Socket(Saved, Selected))
        {
            case StoveStep.BoilByKnob: HeatUpWater(true); break;
            case StoveStep.FitKnob:
                foreach (int i in new[] { 1, 0 }) Picture(m_switchImage, i).Show(FitSeconds);
                UseSelected();
                GameDataManager.SaveOperationData(m_saveSwitchName);
                Window_Chat.ChargeStartChat(VkKeys.Chapter6.KnobChat);
                break;
            case var other: Answer(other); break;
        }
    }

    /// <summary>The burner.</summary>
    [Bindable]
    public void OnClickGasStove()
    {
        switch (StoveRules.Burner(Saved, Selected))
        {
            case StoveStep.SetPan:
                foreach (int i in PanOn) Picture(m_fryingPanImage, i).Show(FitSeconds);
                UseSelected();
                GameDataManager.SaveOperationData(m_savefryingPanName);
                break;
            case StoveStep.Thaw: FryingPanWater(); break;
            case StoveStep.BoilByKettle: HeatUpWater(false); break;
            case StoveStep.SetKettle:
                foreach (int i in KettleOn) Picture(m_kettle, i).Show(FitSeconds);
                UseSelected();
                GameDataManager.SaveOperationData(m_saveKettleWaterName);
                break;
            case StoveStep.EmptyKettleChat: Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter6.EmptyKettleChat); break;
            case var other: Answer(other); break;
        }
    }

    private void Answer(StoveStep step)
    {
        string text = step switch
        {
            StoveStep.NoKnobText => VkKeys.Chapter6.NoKnobText,
            StoveStep.NoKettleText => VkKeys.Chapter6.NoKettleText,
            StoveStep.NothingText => VkKeys.Chapter6.StoveNothingText,
            StoveStep.WrongText => VkKeys.Chapter6.StoveWrongText,
            _ => "",
        };
        if (text.Length > 0) ShowTop(text);
    }

    /// <summary>The knob turns and the small flame lights (bound in the template).</summary>
    [Bindable]
    public void StrikeLight()
    {
        Block(true);
        var seq = new Sequence();
        var knob = Picture(m_switchImage, 0);
        if (knob != null) seq.Then(Turn(knob, KnobOn));
        var flame = Picture(m_fireImage, 0);
        if (flame != null) seq.Then(flame.FadeTo(1f, Step));
        seq.ThenCall(() => Block(false)).WithTarget(Transform);
    }

    /// <summary>
    /// The boiling, started by the second of knob and full kettle (<paramref name="first"/>: by the
    /// knob): it fades in, the flame burns, the kettle boils, then the stove goes out, the item is
    /// used up and the boiling kettle comes to the bag.
    /// </summary>
    public void HeatUpWater(bool first)
    {
        Block(true);
        var seq = new Sequence();
        Fade(seq, first ? m_switchImage : m_kettle, first ? [0, 1] : KettleOn, 1f);
        seq.Wait(Step);
        Cook(seq, true);
        seq.Wait(Step);
        Fade(seq, m_kettle, [2], 1f);
        seq.Wait(Step).ThenCall(() => CopyServices.Shared.PlayEffect(SoundName.boil));
        Cook(seq, false);
        Fade(seq, m_kettle, KettleAll, 0f);
        seq.ThenCall(() =>
        {
            Picture(m_fireImage, 0).InVisiable();
            UseSelected();
            GameDataManager.SaveOperationData(first ? m_saveSwitchName : m_saveKettleWaterName);
            var bag = Window_Bag.GetWindow();
            if (bag != null) bag.GetItemId(VkKeys.Chapter6.BoilingKettle, true, true);
            Block(false);
            GameDataManager.SaveOperationData(VkKeys.Chapter6.BoilingTaken);
        }).WithTarget(Transform);
    }

    /// <summary>The thaw: the ice in the pan, the flame, the thawed look, the stove out; the tray used up and the diamond free.</summary>
    public void FryingPanWater()
    {
        Block(true);
        var seq = new Sequence();
        Fade(seq, m_fryingPanImage, [1], 1f);
        seq.Wait(Step);
        Cook(seq, true);
        seq.Wait(ThawWait);
        Fade(seq, m_fryingPanImage, [1], 0f);
        Fade(seq, m_fryingPanImage, Thawed, 1f);
        seq.Wait(ThawRest);
        Cook(seq, false);
        seq.ThenCall(() =>
        {
            UseSelected();
            Block(false);
            GameDataManager.SaveOperationData(VkKeys.Chapter6.Thawed);
            if (m_diamondImage != null) m_diamondImage.RaycastTarget = true;
        }).WithTarget(Transform);
    }

    /// <summary>The knob turned on (off) and the cooking flame in (out), one after the other.</summary>
    private void Cook(Sequence seq, bool on)
    {
        var knob = Picture(m_switchImage, 0);
        if (knob != null) seq.Then(Turn(knob, on ? KnobOn : 0f));
        var flame = Picture(m_fireImage, 1);
        if (flame != null) seq.Then(flame.FadeTo(on ? 1f : 0f, Step));
    }

    private static ValueTween<Vector3> Turn(Image knob, float z) => knob.Transform.LocalRotateTo(new Vector3(0, 0, z), Step);

    /// <summary>The pictures fade together as the sequence's next step.</summary>
    private static void Fade(Sequence seq, Image?[] pictures, int[] which, float alpha)
    {
        bool first = true;
        foreach (int i in which)
        {
            var picture = Picture(pictures, i);
            if (picture == null) continue;
            if (first) seq.Then(picture.FadeTo(alpha, Step));
            else seq.With(picture.FadeTo(alpha, Step));
            first = false;
        }
    }

    private static Image? Picture(Image?[] pictures, int i) => i < pictures.Length ? pictures[i] : null;

    private static void Set(Image?[] pictures, int[] which)
    {
        foreach (int i in which) Picture(pictures, i).Visiable();
    }

    private static void Block(bool on)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.SetTouchRaycastTarget(on);
    }
}
