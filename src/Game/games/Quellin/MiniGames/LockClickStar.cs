using Engine;
using System.Collections.Immutable;

namespace Scrpts.Game01;

/// <summary>
/// Five stars share one picture that moves on 0.3 s after every tap (0, 1, 2, 3, 4, 0 ...); a tap
/// counts when its star shows its own sign (<see cref="Signs"/>; star 2 has none). Five right taps
/// in one try loosen the dagger ("26"); five taps without them end the try ("25") and a new one
/// needs the start control. A loosened dagger shows turned by −10°.
/// </summary>
public class LockClickStar : LockBase
{
    public const string Flag = "LockM2Dagger", WinChat = "26", LoseChat = "25";
    public const float PictureDelay = 0.3f, DaggerAngle = -10f;
    public const int Taps = 5;

    /// <summary>The pictures under which each star's tap counts.</summary>
    public static readonly ImmutableArray<ImmutableArray<int>> Signs = [[0, 3], [4], [], [2], [1]];

    public List<Sprite?> SpriteFrames = [];
    public List<Image?> clickHalo = [];
    public Image? StarHalo;
    public int endNumber;
    public int a = 1;
    public int ordertrue;
    public bool isWrong;
    public Transform? Dagger;

    /// <summary>The picture the stars show.</summary>
    private int _shown;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (GameDataManager.GetOpreationData(Flag) && Dagger != null) Dagger.LocalRotateTo(new Vector3(0, 0, DaggerAngle), 0.01f).WithTarget(this);
    }

    /// <summary>Bound to the start control: the stars fade in on picture 0 and a try begins.</summary>
    [Bindable]
    public void StarGameInit()
    {
        if (isWrong || m_LockOpend) return;
        foreach (var star in m_Lock.m_Triggers)
        {
            if (star == null) continue;
            star.FadeTo(1f, 1f).WithTarget(this);
            star.RaycastTarget = true;
        }
        Draw(0);
        isWrong = true;
        a = 1;
        ordertrue = 0;
        endNumber = 0;
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!isWrong || index < 0 || index >= m_Lock.m_Triggers.Length) return;
        var halo = QuellinPlay.At(clickHalo, index);
        if (halo != null)
        {
            halo.GameObject.SetActive(true);
            halo.Color = halo.Color.WithAlpha(1f);
        }
        if (index < Signs.Length && Signs[index].Contains(_shown)) ordertrue++;
        StartRoutine(ImageReplace(index));
        if (ordertrue == Taps)
        {
            Win();
            return;
        }
        if (endNumber++ < Taps - 1) return;
        foreach (var star in m_Lock.m_Triggers)
        {
            if (star == null) continue;
            star.FadeTo(0f, 1f).WithTarget(this);
            star.RaycastTarget = false;
        }
        isWrong = false;
        endNumber = 0;
        QuellinPlay.Chat(LoseChat);
    }

    /// <summary>0.3 s after a tap every star shows the next picture; the tapped star's halo fades in 1.5 s.</summary>
    public System.Collections.IEnumerator ImageReplace(int index)
    {
        yield return new WaitSeconds(PictureDelay);
        Draw(a);
        a = (a + 1) % Math.Max(1, SpriteFrames.Count);
        var halo = QuellinPlay.At(clickHalo, index);
        if (halo != null) halo.FadeTo(0f, 1.5f).WithTarget(this).WhenDone(() => halo.GameObject.SetActive(false));
    }

    private void Win()
    {
        isWrong = false;
        QuellinPlay.Effect(SoundName.daggerLoose);
        if (StarHalo != null)
        {
            StarHalo.GameObject.SetActive(true);
            StarHalo.Color = StarHalo.Color.WithAlpha(1f);
            var pulse = StarHalo.GetComponent<TweenAnimation>();
            if (pulse != null) pulse.PlayForward();
            StarHalo.FadeTo(0f, 2f).WithTarget(this);
        }
        if (Dagger != null) Dagger.LocalRotateTo(new Vector3(0, 0, DaggerAngle), 1f).WithTarget(this);
        LockOpen();
        QuellinPlay.Chat(WinChat);
    }

    private void Draw(int picture)
    {
        _shown = picture;
        foreach (var star in m_Lock.m_Triggers) SpriteLock.Draw([.. SpriteFrames], star, picture);
    }
}
