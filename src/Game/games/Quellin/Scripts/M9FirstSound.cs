/*
 * Runs the entry to the room and answers its taps. Start either opens the room at once or
 * schedules dialogue "14", whose end reaches Open through AllTrue; Open makes two images tappable
 * and stops BeginMask from taking taps. The tap handlers show notices, start dialogues and save
 * flags.
 */
using Engine;
using R = Scrpts.Game01.QuellinRoad.M9;

namespace Scrpts.Game01;

/// <summary>
/// The last room: on the first visit it stays blocked by <see cref="BeginMask"/> until dialogue
/// "14", started 2 s after the sound "lastroom", has ended; later visits open at once.
/// </summary>
public class M9FirstSound : SceneScript
{
    public const string Flag = "GoMission9", Intro = "14", LanternFlag = "LightLantern", BothFlag = "LightTwoLantern";

    /// <summary>The sound's lead before the dialogue.</summary>
    public const float IntroSeconds = 2f;

    public Image? btnChat42;
    public Image? btn42;
    public Image? BeginMask;

    protected override void Start()
    {
        if (!Has(Flag))
            Invoke(() =>
            {
                Chat(Intro, AllTrue);
                Save(Flag);
            }, IntroSeconds);
        else Open();
        // This must follow Open, which turns both spots on and would otherwise undo it on a later
        // visit.
        if (Has(R.Board)) Spots(false);
        // The flag is saved in the delayed callback, so on a first visit it is still unset here.
        if (!Has(Flag)) Effect(SoundName.lastroom);
    }

    public void AllTrue(string paragraph) => Open();

    [Bindable] public void OpenFuntureBook() => Save("OpenFutureBook");

    [Bindable] public void BtnShowTop2039() => Notice("2039");

    [Bindable] public void BtnShowTop2061() => Notice("2061");

    [Bindable] public void BtnShowTop2062() => Notice("2062");

    [Bindable] public void BtnChat2009() => Notice("2009");

    [Bindable]
    public void BtnLight()
    {
        // With red alone, dialogue "39" plays and LanternFlag is saved; adding yellow later skips
        // the dialogue and saves BothFlag.
        bool red = Has(R.LightRed), yellow = Has(R.LightYellow);
        if ((red || yellow) && !Has(LanternFlag))
        {
            Chat("39");
            Save(LanternFlag);
        }
        if (red && yellow) Save(BothFlag);
    }

    [Bindable] public void BtnToPast() => Once("FirstToPast", () => Chat("40"));

    [Bindable] public void BtnToFuture() => Once("FirstToFuture", () => Chat("41"));

    [Bindable] public void GetM9Black() => Chat("48");

    private void Open()
    {
        Spots(true);
        QuellinPlay.Tappable(BeginMask, false);
    }

    private void Spots(bool tappable)
    {
        QuellinPlay.Tappable(btnChat42, tappable);
        QuellinPlay.Tappable(btn42, tappable);
    }
}
