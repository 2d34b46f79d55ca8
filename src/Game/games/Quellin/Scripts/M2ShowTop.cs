/*
 * Keeps the fire's crackle on the shared looping channel in step with two saved flags, and answers
 * taps with notices, dialogues and effects. OnEnable, BeginFire and BackFromCliff start the loop;
 * OutFire, M2BtnCliff and StopSound end it. The channel keeps its clip across scenes, so entry
 * sets it again from the flags.
 */
using Engine;
using R = Scrpts.Game01.QuellinRoad.M2;

namespace Scrpts.Game01;

/// <summary>Mission 2's fire pit, stone and cliff: the crackle loops while the fire burns, also across visits.</summary>
public class M2ShowTop : SceneScript
{
    /// <summary>The cliff's dialogue waits for the close-up to open.</summary>
    public const float CliffSeconds = 0.4f;

    public PopBase? Stone;

    private static bool Burning => Has(R.Wood) && !Has(R.Fire);

    protected override void OnEnable()
    {
        Effect(SoundName.footSteps);
        // Without wood the channel is left alone; with both flags set, looping goes off and the
        // clip runs out without a button sound.
        if (Burning) Loop(SoundName.ignition);
        else if (Has(R.Wood)) LoopOff(click: false);
    }

    [Bindable]
    public void BeginFire()
    {
        if (!Has(R.Wood)) return;
        Loop(SoundName.ignition);
        Chat("23");
    }

    [Bindable]
    public void OutFire()
    {
        if (!Has(R.Fire)) return;
        Effect(SoundName.putOutFire);
        LoopOff(click: false);
        Chat("43");
    }

    [Bindable] public void BtnTop2024() => Notice("2024");

    [Bindable] public void BtnTop2002() => Notice("2002");

    [Bindable]
    public void M2BtnStone()
    {
        Notice("2033");
        Once("Chat22", () => Chat("22"));
    }

    [Bindable]
    public void M2BtnCliff()
    {
        LoopOff();
        // The flag is checked and saved when the delay ends, not at the tap.
        Invoke(() => Once("Chat21", () => Chat("21")), CliffSeconds);
    }

    [Bindable]
    public void BackFromCliff()
    {
        if (Burning) Loop(SoundName.ignition);
    }

    [Bindable]
    public void StopSound()
    {
        LoopOff();
        Music(SoundName.bgm);
    }

    [Bindable]
    public void PutM5NecklaceSound()
    {
        if (Has(R.PutNecklace)) Once("OnlyClickM5NL", () => Effect(SoundName.stoneMobile));
    }

    [Bindable]
    public void GetOrgan1()
    {
        if (Has(R.GetOrgan1) && Stone != null) Stone.Btn_Close();
    }
}
