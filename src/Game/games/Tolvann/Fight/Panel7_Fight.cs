using Engine;

namespace tolvann;

/// <summary>
/// The boss fight on a full-screen panel of the rainy courtyard: the boss shows a sign, and the
/// spell button that matches it must be tapped before the sign shrinks away. Nine right taps take a
/// boss life (three lives, each faster); a wrong tap or a sign run out costs one of the player's
/// three lives, and losing them all resets the fight and offers to skip it for gold. Beating the boss
/// saves "FightBoss" and the lasting "UnLockBaiHu".
/// </summary>
public class Panel7_Fight : PanelBase
{
    public const string FightBoss = "FightBoss", UnlockBaiHu = "UnLockBaiHu";
    public const int SkipPrice = 12, WinStep = 94, Lives = 3, LifePoints = 9;

    /// <summary>Seconds of the countdown per boss life left, its delay, and the spell's flight.</summary>
    public const float CountdownPerLife = 0.75f, CountdownDelay = 0.5f, FlightSeconds = 0.2f;

    /// <summary>The bag items the victory takes, in order.</summary>
    public static readonly string[] SpentItems = ["M7Sword", "M5Spell1", "M5Spell2", "M5Spell3", "M5Spell4", "M5Spell5", "M10Book", "M10RedBowl", "M10RedPen"];

    public Image?[] m_MyLifeImages = [];
    public Image?[] m_LifeImages = [];
    public Image?[] m_SpellImages = [];
    public Image?[] m_ManImages = [];
    public Image? m_SignImage, m_FloatingSpellImage, m_BossBgImage, m_HurtImage;
    public Sprite?[] m_LifeSprites = [], m_SignSprites = [], m_SpellSprites = [];
    /// <summary>The sign's name in words under it, one text id per sign (so a player can read which spell answers it).</summary>
    public Text? m_SignText;
    public string[] m_SignTextIds = [];

    public SceneObject? m_FailedPanel;
    public Transform? m_PanelBgTrans, m_BgTrans, m_BaiHuTrans;
    public Mission7? m_Mission;

    [NonSerialized] public int m_EnemyLifePointNow, m_EnemyLifes, m_MyLifes, m_NowSign = -1, m_SkipGold = SkipPrice;
    [NonSerialized] public Window_Bag? m_Bag;

    private Transform? _sign, _spell, _ring;
    private Tween? _ringFlash, _ringTurn, _signBlink, _hurtFlash, _countdown;

    /// <summary>The countdown of the sign shown; null while the sign waits for a tap.</summary>
    public Tween? Countdown => _countdown is { IsAlive: true } ? _countdown : null;

    public override void Init()
    {
        _sign = m_SignImage == null ? null : m_SignImage.Transform;
        _spell = m_FloatingSpellImage == null ? null : m_FloatingSpellImage.Transform;
        _ring = m_BossBgImage == null ? null : m_BossBgImage.Transform;
        var root = CopyServices.Shared.Root;
        if (root != null && root.m_MatchHeight)
        {
            var scale = root.m_FullScreenScale;
            if (m_BgTrans != null) m_BgTrans.LocalScale = scale;
            if (m_HurtImage != null) m_HurtImage.Transform.LocalScale = scale;
            if (m_PanelBgTrans != null) m_PanelBgTrans.SizeDelta = root.m_FullScreenSize;
        }
        if (m_BossBgImage != null) _ringFlash = Flash(m_BossBgImage, 1f, 0.25f);
        if (_ring != null) _ringTurn = _ring.LocalRotateTo(new Vector3(0f, 0f, -360f), 2f, RotateMode.Beyond360).Eased(Ease.Linear).Looped(Tween.Endless).KeepAfterEnd().Paused();
        if (m_SignImage != null) _signBlink = Flash(m_SignImage, 0f, 0.25f);
        if (m_HurtImage != null) _hurtFlash = Flash(m_HurtImage, 1f, 0.15f);
    }

    /// <summary>A picture's alpha to <paramref name="alpha"/> and back, <paramref name="leg"/> seconds each way, kept paused for replays.</summary>
    private static Tween Flash(Image image, float alpha, float leg)
    {
        float start = image.Color.a;
        return new Sequence().Then(image.FadeTo(alpha, leg)).Then(image.FadeTo(start, leg)).KeepAfterEnd().Paused();
    }

    public override void Open()
    {
        base.Open();
        var services = CopyServices.Shared;
        var data = services.SaveData;
        m_SkipGold = data != null && data.GetOpreationData(FightBoss) ? 0 : SkipPrice;
        m_Bag = services.Existing<Window_Bag>(WindowName.Window_Bag);
        var hud = services.Existing<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.Close();
        if (m_Bag != null) m_Bag.Close();
        m_NowSign = -1;
        services.PlayMusic(SoundName.bgm_fight);
        ResetBoss();
        _ringTurn?.Restart();
        if (m_Mission != null) m_Mission.m_IsFight = true;
    }

    public override void Close()
    {
        base.Close();
        var services = CopyServices.Shared;
        services.OpenWindow<Window_Bag>(WindowName.Window_Bag);
        services.OpenWindow<Window_Common>(WindowName.Window_Common);
        services.PlayMusic(SoundName.bgm_realscene);
        if (m_Mission != null) m_Mission.m_IsFight = false;
        StopCountdown();
    }

    /// <summary>Three lives each, nine points, the first boss picture, every point and life shown, a first sign that waits.</summary>
    public void ResetBoss()
    {
        (m_MyLifes, m_EnemyLifePointNow, m_EnemyLifes) = (Lives, LifePoints - 1, Lives);
        FadeMan(1, 0f);
        FadeMan(0, 0f);
        FadeMan(2, 1f);
        RefillPoints(2);
        foreach (var life in m_MyLifeImages)
            if (life != null) life.ColorTo(Color.Red, 1f);
        RandomSign();
        StopCountdown();
    }

    private void FadeMan(int index, float alpha)
    {
        var man = index < m_ManImages.Length ? m_ManImages[index] : null;
        if (man != null) man.FadeTo(alpha, 1f);
    }

    private void RefillPoints(int sprite)
    {
        var picture = sprite < m_LifeSprites.Length ? m_LifeSprites[sprite] : null;
        foreach (var point in m_LifeImages)
        {
            if (point == null) continue;
            point.Sprite = picture;
            point.FadeTo(1f, 1f);
        }
    }

    /// <summary>A new sign, never the one just shown, blinking in; it shrinks to nothing over 0.75 s per boss life after 0.5 s, and then the player is hit.</summary>
    public void RandomSign()
    {
        StopCountdown();
        if (m_SignImage != null) m_SignImage.KillTweens(complete: true);
        int count = m_SignSprites.Length;
        if (count == 0) return;
        int sign;
        do sign = RandomSource.Shared.Range(0, count); while (sign == m_NowSign && count > 1);
        m_NowSign = sign;
        if (m_SignImage != null) m_SignImage.Sprite = m_SignSprites[sign];
        if (m_SignText != null) m_SignText.Content = sign < m_SignTextIds.Length ? CopyServices.Shared.Text(m_SignTextIds[sign]) : "";
        _signBlink?.Restart();
        if (_sign == null) return;
        _sign.LocalScale = Vector3.One;
        _countdown = _sign.ScaleTo(0f, m_EnemyLifes * CountdownPerLife).Delayed(CountdownDelay).WhenDone(Failed);
    }

    private void StopCountdown()
    {
        _countdown?.Kill();
        _countdown = null;
    }

    /// <summary>The spell flies from its button to the sign; a right one takes a life point, a wrong one hits the player. No button takes taps meanwhile.</summary>
    [Bindable]
    public void Btn_SelectSpell(int index)
    {
        SpellsTouchable(false);
        var button = index >= 0 && index < m_SpellImages.Length ? m_SpellImages[index] : null;
        if (m_FloatingSpellImage == null || _spell == null || button == null || _sign == null)
        {
            Judge(index);
            return;
        }
        _spell.LocalEulerAngles = new Vector3(45f, 0f, index * 15f - 30f);
        _spell.LocalScale = Vector3.One;
        _spell.Position = button.Transform.Position;
        m_FloatingSpellImage.Sprite = index < m_SpellSprites.Length ? m_SpellSprites[index] : null;
        m_FloatingSpellImage.Color = Color.White;
        _spell.MoveTo(_sign.Position, FlightSeconds);
        _spell.ScaleTo(0.25f, FlightSeconds).WhenDone(() =>
        {
            m_FloatingSpellImage.Color = Color.White.WithAlpha(0f);
            Judge(index);
        });
    }

    private void Judge(int index)
    {
        if (index == m_NowSign) Hit();
        else Failed();
        SpellsTouchable(true);
    }

    private void Hit()
    {
        CopyServices.Shared.PlayEffect(SoundName.effect_attack);
        if (m_BaiHuTrans != null) m_BaiHuTrans.ShakePosition(0.5f, 3f, 50, 90f, fadeOut: true);
        var point = m_EnemyLifePointNow >= 0 && m_EnemyLifePointNow < m_LifeImages.Length ? m_LifeImages[m_EnemyLifePointNow] : null;
        if (point != null) point.FadeTo(0f, 1f);
        m_EnemyLifePointNow--;
        RandomSign();
        if (m_EnemyLifePointNow >= 0) return;
        StopCountdown();
        m_EnemyLifes--;
        m_EnemyLifePointNow = LifePoints - 1;
        if (m_EnemyLifes <= 0)
        {
            SuccessAll();
            return;
        }
        var chat = CopyServices.Shared.OpenWindow<Window_Chat>(WindowName.Window_Chat);
        if (chat != null) chat.StartChat((51 - m_EnemyLifes).ToString(System.Globalization.CultureInfo.InvariantCulture), false);
        FadeMan(m_EnemyLifes - 1, 1f);
        FadeMan(m_EnemyLifes, 0f);
        RefillPoints(m_EnemyLifes - 1);
    }

    /// <summary>The player is hit: the screen shakes and flashes, a life goes; the last one resets the fight and offers the skip.</summary>
    public void Failed()
    {
        StopCountdown();
        CopyServices.Shared.PlayEffect(SoundName.effect_beattacked);
        Transform.ShakePosition(0.1f, 5f, 100, 90f, fadeOut: false).Eased(Ease.Linear).Looped(2, LoopKind.Yoyo);
        _ringFlash?.Restart();
        _hurtFlash?.Restart();
        m_MyLifes--;
        if (m_MyLifes <= 0)
        {
            ResetBoss();
            ShowFaildPanel();
            return;
        }
        var life = m_MyLifes < m_MyLifeImages.Length ? m_MyLifeImages[m_MyLifes] : null;
        if (life != null) life.ColorTo(Color.Black, 1f);
        RandomSign();
    }

    /// <summary>The lost-fight cover and the skip offer: skip (paid, or free after an earlier win) or retry.</summary>
    public void ShowFaildPanel()
    {
        if (m_FailedPanel != null) m_FailedPanel.SetActive(true);
        var box = Window_CW.OpenWindow();
        if (box != null) box.ShowSkipFight(m_SkipGold, Skip, HideFailed);
    }

    private void HideFailed()
    {
        if (m_FailedPanel != null) m_FailedPanel.SetActive(false);
    }

    private void Skip()
    {
        if (GameDataManager.Gold < m_SkipGold)
        {
            var box = Window_CW.OpenWindow();
            if (box != null) box.ShowGoldNotEnough(HideFailed);
            return;
        }
        HideFailed();
        var data = CopyServices.Shared.SaveData;
        if (data != null && data.GetOpreationData(FightBoss))
        {
            CloseSelf();
            return;
        }
        SuccessAll();
        GameDataManager.Gold -= m_SkipGold;
        CopyServices.Shared.RefreshHudGold();
        foreach (var point in m_LifeImages)
            if (point != null) point.Color = point.Color.WithAlpha(0f);
        SetMan(2, false);
        SetMan(1, false);
        SetMan(0, true);
    }

    private void SetMan(int index, bool shown)
    {
        var man = index < m_ManImages.Length ? m_ManImages[index] : null;
        if (man != null) man.Color = man.Color.WithAlpha(shown ? 1f : 0f);
    }

    /// <summary>The boss beaten: step 94, "FightBoss", the lasting "UnLockBaiHu", the nine items gone, the sign out; an earlier win only closes the panel.</summary>
    public void SuccessAll()
    {
        StopCountdown();
        var services = CopyServices.Shared;
        var data = services.SaveData;
        if (data == null) return;
        if (data.GetOpreationData(FightBoss))
        {
            CloseSelf();
            return;
        }
        data.StepNow = WinStep;
        data.SaveOperationData(FightBoss);
        data.SavePurchaseInfo(UnlockBaiHu);
        var bag = m_Bag != null ? m_Bag : services.Existing<Window_Bag>(WindowName.Window_Bag);
        foreach (var item in SpentItems)
            if (bag != null) bag.DeleteItem(item);
        if (m_SignImage != null) m_SignImage.FadeTo(0f, 1f);
    }

    private void CloseSelf()
    {
        var root = CopyServices.Shared.Root;
        if (root != null) root.ClosePanel();
    }

    private void SpellsTouchable(bool on)
    {
        foreach (var spell in m_SpellImages)
            if (spell != null) spell.RaycastTarget = on;
    }
}
