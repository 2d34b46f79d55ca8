using Engine;
using System.Collections.Immutable;

namespace Scrpts.Game01;

/// <summary>
/// The rock's mixing place: each powder tapped onto it adds its digit (sulphur 0, saltpetre 1,
/// charcoal 2; the powders stay in the bag); the match lights the mix. Exactly "001112222" blasts
/// the rock ("Ignite": the powders and the recipe go, the stone behind comes alive, the match
/// stays); anything else darkens the scene, plays "19" and starts the mix over.
/// </summary>
public class M7MakeExplosive : PopBase
{
    public const string Flag = "Ignite", FailChat = "19", Match = "M3Match", Recipe = "M7Scrip";
    public const string Key = "001112222";

    public static readonly ImmutableArray<string> Powders = ["M7Sulphur", "M7Sltpeter", "M7Charcoal"];

    /// <summary>Where the added powder's picture shows.</summary>
    public static readonly Vector2 PowderAt = new(15, -55);

    public Image? m_Ignite;
    public Image? m_Dark;
    public Image? m_SetIcon;
    public Image? SetIconImage;
    public Image? M7BtnTop3;
    public Image? OpenBourock;
    public Image? BtnStone3;
    public Image? BrokenStone;
    public Sprite?[] m_SetSprites = [];
    public string m_MyKey = "";
    public string m_Key = Key;
    public Image? smoke;
    public TweenAnimation? shake;
    public string m_FailedTopTextId = "";

    public override void Init(List<string> paramters)
    {
        base.Init(paramters);
        if (!GameDataManager.GetOpreationData(Flag)) return;
        QuellinPlay.Tappable(m_SetIcon, false);
        QuellinPlay.Tappable(BtnStone3, true);
        QuellinPlay.Shown(OpenBourock, true);
        QuellinPlay.Shown(m_Ignite, false);
        QuellinPlay.Shown(BrokenStone, true);
    }

    [Bindable]
    public void Btn_SetProp()
    {
        var bag = Window_Bag.GetWindow();
        int powder = bag == null ? -1 : Powders.FindIndex(bag.IsSelect);
        if (powder >= 0)
        {
            AddPowder(powder);
            return;
        }
        if (bag != null && bag.IsSelect(Match))
        {
            if (m_MyKey == m_Key) Blast(bag);
            else Fail();
            return;
        }
        QuellinPlay.Top(m_FailedTopTextId);
    }

    private void AddPowder(int powder)
    {
        if (SetIconImage != null)
        {
            var picture = SetIconImage;
            picture.CompleteTweens(true);
            picture.Color = Color.White;
            picture.Transform.AnchoredPosition = PowderAt;
            if (powder < m_SetSprites.Length) picture.Sprite = m_SetSprites[powder];
            picture.SetNativeSize();
            picture.FadeTo(0f, 1f).WithTarget(picture);
            picture.Transform.LocalRotateTo(new Vector3(0, 0, 12), 1f).WithTarget(picture)
                .WhenDone(() => picture.Transform.LocalRotateTo(Vector3.Zero, 0.01f).WithTarget(picture));
        }
        QuellinPlay.Effect(SoundName.Put);
        m_MyKey += powder.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void Fail()
    {
        QuellinPlay.Effect(SoundName.Amatch);
        if (m_Dark != null) m_Dark.FadeTo(1f, 1f).WithTarget(this);
        QuellinPlay.Chat(FailChat, () => ChatEnd(FailChat));
    }

    /// <summary>The failure's dialogue ended: the light comes back and the mix starts over.</summary>
    [Bindable]
    public void ChatEnd(string paragraph)
    {
        if (m_Dark != null) m_Dark.FadeTo(0f, 1f).WithTarget(this);
        QuellinPlay.Tappable(m_SetIcon, true);
        m_MyKey = "";
    }

    private void Blast(Window_Bag bag)
    {
        if (m_Ignite != null) m_Ignite.FadeTo(0f, 1f).WithTarget(this);
        QuellinPlay.Tappable(m_SetIcon, false);
        foreach (var item in Powders.Append(Recipe)) bag.DeleteItem(item);
        QuellinPlay.Tappable(M7BtnTop3, false);
        if (OpenBourock != null) OpenBourock.FadeTo(1f, 1f).WithTarget(this);
        QuellinPlay.Tappable(BtnStone3, true);
        QuellinPlay.Shown(BrokenStone, true);
        GameDataManager.SaveOperationData(Flag);
        if (smoke != null) smoke.FadeTo(1f, 1f).WithTarget(this);
        QuellinPlay.Effect(SoundName.explosion);
        if (shake != null) shake.PlayForward();
    }

    /// <summary>Bound to the shake's end: the smoke clears.</summary>
    [Bindable]
    public void OnComplete()
    {
        if (smoke != null) smoke.FadeTo(0f, 1f).WithTarget(this);
    }
}
