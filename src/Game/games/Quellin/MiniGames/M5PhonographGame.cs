/*
 * Each press goes through Btn_Click, which turns the dial at once, appends the index to m_MyKey
 * and judges the entry only when it is as long as m_Key. The dial's angle hangs on the counter a
 * alone, so clearing a wrong entry leaves the dial where it stands. Saved flags let OnEnable
 * rebuild the solved look without replaying the presses.
 */
using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The phonograph's dial: its right button (index 1) turns it a quarter to the right, the left one
/// a quarter back; the presses in the order of <see cref="m_Key"/> turn the organ piece free
/// ("PhonographGame", the script used up), a wrong full sequence flashes both buttons and clears.
/// </summary>
public class M5PhonographGame : Behaviour
{
    public const string Flag = "PhonographGame", TakenFlag = "GetM5Organ4", Script = "M2Script";
    public const float TurnSeconds = 0.5f, FlashSeconds = 0.1f;

    public Transform? RotatetEffect;
    public Image? RotateOrgan;
    public Vector3 TruePos = new(0, 0, 90);
    public string m_Key = "";
    public string m_MyKey = "";
    public Image? right;
    public Image? left;
    /// <summary>
    /// Counts net right turns; its remainder by 4 is the dial's quarter. Starting at 400, a
    /// multiple of 4, keeps it positive through many left turns, as a negative remainder such as −1
    /// would match no case and turn nothing.
    /// </summary>
    public int a = 400;
    public Vector3 left1 = new(0, 0, 90), left2 = new(0, 0, 180), left3 = new(0, 0, 270), left4 = new(0, 0, 360);
    // −179, not −180: the shortest turn from −90 to −180 could go either way.
    public Vector3 right1 = new(0, 0, -90), right2 = new(0, 0, -179), right3 = new(0, 0, -270), right4 = new(0, 0, -360);

    protected override void OnEnable()
    {
        // Tested before the solved flag, so a piece already taken isn't made tappable again below.
        if (GameDataManager.GetOpreationData(TakenFlag))
        {
            QuellinPlay.Tappable(RotateOrgan, false);
            return;
        }
        if (!GameDataManager.GetOpreationData(Flag)) return;
        foreach (var button in new[] { right, left })
        {
            QuellinPlay.Shown(button, false);
            QuellinPlay.Tappable(button, false);
        }
        if (RotateOrgan != null) RotateOrgan.Transform.LocalRotateTo(TruePos, 0.01f).WithTarget(this);
        QuellinPlay.Tappable(RotateOrgan, true);
    }

    [Bindable]
    public void Btn_Click(int index)
    {
        if (index == 1)
        {
            Rotateright();
            QuellinPlay.Effect(SoundName.phonographLeft);
        }
        else
        {
            Rotateleft();
            QuellinPlay.Effect(SoundName.phonographRight);
        }
        // Judging goes by length, so each index must add a single character: presses 1, 0, 1 give
        // "101".
        m_MyKey += index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (m_MyKey.Length < m_Key.Length) return;
        var buttons = new[] { right, left };
        // Both buttons stay locked while the result plays out; only a wrong entry unlocks them,
        // after its flash.
        foreach (var button in buttons) QuellinPlay.Tappable(button, false);
        if (m_MyKey == m_Key)
        {
            if (RotateOrgan != null) RotateOrgan.Transform.LocalRotateTo(TruePos, TurnSeconds).WithTarget(this);
            QuellinPlay.Tappable(RotateOrgan, true);
            foreach (var button in buttons)
                if (button != null) button.FadeTo(0f, 1f).WithTarget(this);
            var bag = Window_Bag.GetWindow();
            if (bag != null) bag.DeleteItem(Script);
            GameDataManager.SaveOperationData(Flag);
            return;
        }
        m_MyKey = "";
        foreach (var button in buttons)
        {
            if (button == null) continue;
            var back = button.Color;
            var flash = new Sequence().WithTarget(this);
            // Two rounds of black and back take 4 × 0.1 = 0.4 s.
            for (int i = 0; i < 2; i++) flash.Then(button.ColorTo(Color.Black, FlashSeconds)).Then(button.ColorTo(back, FlashSeconds));
            flash.WhenDone(() => button.RaycastTarget = true).Play();
        }
    }

    [Bindable]
    public void Rotateright()
    {
        var turn = (a % 4) switch { 0 => right1, 1 => right2, 2 => right3, 3 => right4, _ => (Vector3?)null };
        Turn(turn);
        a++;
    }

    [Bindable]
    public void Rotateleft()
    {
        // Stepping back before the lookup undoes the last right turn: from 401 (−90°) it gives
        // 400, hence left4, 360°, the upright start.
        a--;
        var turn = (a % 4) switch { 0 => left4, 1 => left3, 2 => left2, 3 => left1, _ => (Vector3?)null };
        Turn(turn);
    }

    private void Turn(Vector3? angles)
    {
        if (RotatetEffect != null && angles is { } to) RotatetEffect.LocalRotateTo(to, TurnSeconds).WithTarget(this);
    }
}
