using Engine;

namespace Mirelund;

/// <summary>The clue book's statement page, its postmark, the passed stage's travel and the third novice guide.</summary>
public partial class Window_Clue
{
    public const float GuideRadius = 40f;
    public const float GuideTouchBlock = 1f;

    /// <summary>The third guide's dialogues, texts and step names.</summary>
    public const string GuidePickChat = "D1_110", GuideSwapChat = "D1_112";
    public const string GuideLastCardText = "1_121", GuideFirstCardText = "1_119", GuideSwapText = "1_122", GuideWriteText = "1_120";
    public const string PickupClueItemStep = "PickupClueItem", PickupClueExchangeItemStep = "PickupClueExchangeItem", PickupWriteStep = "PickupWrite";

    private static UIRoot? Canvas => UIRoot.Instance;

    private static void CloseBreak()
    {
        var canvas = Canvas;
        if (canvas != null) canvas.CloseBreakButton();
    }

    /// <summary>The write button: the card page folds away, the statement page unfolds and the statement is written.</summary>
    [Bindable]
    public void Btn_PageTurning()
    {
        PlayEffect(PageSound);
        if (m_BackImage != null) m_BackImage.SetActive(false);
        CanUITouch = false;
        TurnPage(0, 1, () =>
        {
            CanUITouch = true;
            SetWEntryAllText();
        });
    }

    /// <summary>The back-page button: the card page again, the statement cleared and the postmark gone.</summary>
    [Bindable]
    public void Btn_BackPageTurning()
    {
        PlayEffect(PageSound);
        CanUITouch = false;
        TurnPage(1, 0, () =>
        {
            CanUITouch = true;
            _typing?.Complete(true);
            ClearStatement();
        });
    }

    private void TurnPage(int from, int to, Action done)
    {
        if (m_Page.Length < 2)
        {
            done();
            return;
        }
        m_Page[from].ScaleXTo(0f, PageSeconds).WhenDone(() => m_Page[to].ScaleXTo(1f, PageSeconds).WhenDone(done));
    }

    private void ClearStatement()
    {
        if (m_WEntryAllText != null) m_WEntryAllText.Content = "";
        m_IsTypeWord = false;
        _scroll?.Kill();
        if (m_ScrollRect != null) m_ScrollRect.VerticalNormalizedPosition = 1f;
        if (m_PostmarkImage != null) UiFade.Set(m_PostmarkImage, 0f);
    }

    /// <summary>The statement as typed: "【" + i + "】" and the line of the clue at place i, counting places from 0.</summary>
    public string StatementText() => string.Join("\n", m_MyKey.Select((clue, i) =>
        "【" + StoredText.Of(i) + "】" + ClueManager.Instance.GetClueWord(_clues[clue].WEntry)));

    /// <summary>Types the statement at <see cref="m_PerWordSpeed"/> a character while the view follows it down; the postmark at its end.</summary>
    public void SetWEntryAllText()
    {
        string text = StatementText();
        m_IsTypeWord = true;
        FollowScroll();
        PlayEffect(PenSound);
        if (m_WEntryAllText == null)
        {
            TypingDone();
            return;
        }
        m_WEntryAllText.Content = "";
        _typing = m_WEntryAllText.TextTo(text, m_PerWordSpeed * text.Length, richText: true, ScrambleMode.None);
        _typing.WhenDone(TypingDone);
    }

    private void TypingDone()
    {
        if (!m_IsTypeWord) return;
        m_IsTypeWord = false;
        ShowPostmarkImage();
    }

    private void FollowScroll()
    {
        if (m_ScrollRect == null) return;
        _scroll = m_ScrollRect.ScrollTo(new Vector2(m_ScrollRect.HorizontalNormalizedPosition, 0f), ScrollSeconds).WhenDone(() =>
        {
            if (m_IsTypeWord) FollowScroll();
        });
    }

    /// <summary>The statement tapped while typed: the text at once (which stamps the postmark), the view at its bottom.</summary>
    [Bindable]
    public void Btn_TouchWEntry()
    {
        if (!m_IsTypeWord) return;
        _scroll?.Kill();
        _typing?.Complete(true);
        if (m_ScrollRect != null) m_ScrollRect.VerticalNormalizedPosition = 0f;
    }

    /// <summary>The postmark fades in, right or wrong; right passes the stage, wrong offers the dialogues.</summary>
    public void ShowPostmarkImage()
    {
        CanUITouch = false;
        bool right = IsSucceed();
        if (m_ScrollRect != null) m_ScrollRect.VerticalNormalizedPosition = 1f;
        PlayEffect(SealSound);
        if (m_PostmarkImage != null)
        {
            int look = right ? 1 : 0;
            if (look < m_PostmarkSprite.Length) m_PostmarkImage.Sprite = m_PostmarkSprite[look];
            m_PostmarkImage.FadeTo(1f, PostmarkSeconds).Eased(Ease.Linear);
        }
        if (right)
        {
            Succeed();
            return;
        }
        CanUITouch = true;
        GameDataManager.m_ClueErrorCount = GetErrorCount();
        if (m_BackImage != null) m_BackImage.SetActive(true);
        string wrong = RandomSource.Shared.Range(0, 2) == 1 ? WrongChatA : WrongChatB;
        ShowChatNoSave(wrong, _ => ShowChatNoSave(OfferChat, end =>
        {
            if (end.AnswerID != PassAnswer) return;
            if (GameDataManager.Gold < PassGold)
            {
                ShowGoldNotEnough();
                return;
            }
            GameDataManager.Gold -= PassGold;
            Succeed();
        }));
    }

    /// <summary>After 2 s the travel, with the last stage's dialogue first, or for an unguided player the guide's closing dialogue.</summary>
    public void Succeed()
    {
        CanUITouch = false;
        DelayStart(SucceedSeconds, () =>
        {
            CanUITouch = true;
            if (DataMgr.IsGuide3)
            {
                if (m_PanelIndex < LastStage) OpenAnim();
                else ShowChatNoSave(LastStageChat, _ => OpenAnim());
                return;
            }
            ShowChatNoSave(GuideEndChat, _ =>
            {
                DataMgr.SaveDoGame(GameDataManager.NoviceGuide3);
                OpenAnim();
            });
        });
    }

    private Animator? TravelAnimator => m_SkipAnim.Length > (m_PanelIndex >= LastStage ? 1 : 0) ? m_SkipAnim[m_PanelIndex >= LastStage ? 1 : 0] : null;

    /// <summary>Black, then the shadow and the stage's travel animation without the HUD, bag or last pop-up, and back.</summary>
    public void OpenAnim()
    {
        var canvas = Canvas;
        if (canvas == null) return;
        canvas.ShowBlack(TravelFadeSeconds, () =>
        {
            if (m_ShadowImage != null) m_ShadowImage.SetActive(true);
            HideUI();
            PopMgr.Instance.ClosePop();
            var travel = TravelAnimator;
            if (travel != null)
            {
                travel.GameObject.SetActive(true);
                if (m_PanelIndex < LastStage) travel.Play(m_AnimName[m_PanelIndex]);
            }
            canvas.HideBlack(TravelFadeSeconds, null);
        });
    }

    /// <summary>Called by the travel animation's last key: the book closes and the story goes on at the next scene or chapter.</summary>
    [Bindable]
    public void AnimOver()
    {
        var canvas = Canvas;
        if (canvas == null) return;
        canvas.ShowBlack(TravelFadeSeconds, () =>
        {
            if (m_ShadowImage != null) m_ShadowImage.SetActive(false);
            var travel = TravelAnimator;
            if (travel != null) travel.GameObject.SetActive(false);
            PopMgr.Instance.ClosePop();
            ShowUI();
            canvas.HideBlack(TravelFadeSeconds, null);
            if (m_Page.Length >= 2)
            {
                m_Page[1].LocalScale = new Vector3(0f, 1f, 1f);
                m_Page[0].LocalScale = Vector3.One;
            }
            ClearStatement();
            CanUITouch = true;
            Close();
            GoOn();
        });
    }

    private void GoOn()
    {
        var missions = MissionManager.Instance;
        if (missions == null) return;
        if (m_PanelIndex >= LastStage)
        {
            if (GameDataManager.LastMission == 0) DataMgr.SaveDo(GameOverFlag);
            GameDataManager.LastMission += 1;
            missions.OpenMission((MissionName)GameDataManager.LastMission);
            return;
        }
        DataMgr.ExitPanelName = m_MoveName[m_PanelIndex];
        missions.OpenMission((MissionName)m_MissionIndex);
    }

    // ---- the third novice guide ----

    private void GuideStep(string text, Transform? target, string step, Action done)
    {
        var canvas = Canvas;
        var guide = canvas == null ? null : canvas.m_Guide;
        if (guide == null || target == null || DataMgr.IsDoGame(GameDataManager.NoviceGuide3)) return;
        guide.InitClick(text, target, GuideRadius, step, () =>
        {
            DataMgr.SaveDoGame(step);
            done();
        }, GameDataManager.NoviceGuide3);
    }

    private Transform? LastCard => m_ClueList.Count > 0 ? m_ClueList[^1].Transform : null;

    private Transform? FirstCard => m_ClueList.Count > 0 ? m_ClueList[0].Transform : null;

    /// <summary>The guide's first step, on the last card; its tap plays the saved dialogue "D1_110".</summary>
    public void PickupClueItemOne() => GuideStep(GuideLastCardText, LastCard, PickupClueItemStep, () =>
        StartChat(GuidePickChat, _ => CloseBreak()));

    /// <summary>The guide's swap steps (skipped when the order is already right), then the write step.</summary>
    public void PickupClueItem()
    {
        if (IsSucceed())
        {
            PickupWrite();
            return;
        }
        GuideStep(GuideFirstCardText, FirstCard, PickupClueItemStep, () => ShowChatNoSave(GuideSwapChat, _ =>
            GuideStep(GuideSwapText, LastCard, PickupClueExchangeItemStep, () =>
            {
                CanUITouch = false;
                DelayStart(GuideTouchBlock, () =>
                {
                    CanUITouch = true;
                    PickupWrite();
                });
            })));
    }

    public void PickupWrite() => GuideStep(GuideWriteText, m_WriteImage == null ? null : m_WriteImage.Transform, PickupWriteStep, CloseBreak);
}
