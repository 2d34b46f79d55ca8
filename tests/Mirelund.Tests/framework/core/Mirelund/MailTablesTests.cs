/*
 * Checks the phone and mail lookups against the built content, then a mail window made from its
 * prefab. The base class loads the packages and starts the save-data manager before each test. The
 * window test swaps in a sprite of known size and compares the active parts, the text and the
 * picture's proportions.
 */
using Engine;
using GameContent;

namespace Game.Tests.Framework.Core.Mirelund;

using global::Mirelund;

/// <summary>The mail and phone tables as the sub-game starts them, and the mail window showing a mail with and without its picture.</summary>
public sealed class MailTablesTests : MirelundSaveTest
{
    /// <summary>
    /// Runs after the base constructor has loaded the packages, but before a test instantiates the
    /// window prefab, whose components need these types.
    /// </summary>
    public MailTablesTests() => GameContentTypes.Install(Host.World);

    [Fact]
    public void A_day_answers_its_call_with_a_dialogue_and_a_day_without_one_answers_none()
    {
        var calls = PhoneChatManager.Instance;
        Assert.Equal(MirelundTables.AlleyChat, calls.GetPhoneChatInfo(1)!.ChatId);
        Assert.Equal(MirelundTables.PosterChat, calls.GetPhoneChatInfo(2)!.ChatId);
        Assert.Null(calls.GetPhoneChatInfo(3));
        // Mail ids count from 1 and the array from 0, so id 2 is Mails[1].
        Assert.Equal((2, MirelundClues.Mails[1].Body), (MailManager.Instance.GetMailInfoForId(2)!.Day, MailManager.Instance.GetMailWord(MirelundClues.MailBody(MirelundClues.Mails[1]))));
        Assert.Null(MailManager.Instance.GetMailInfoForId(9));
    }

    public static TheoryData<int, bool, bool, int> Pictures => new()
    {
        // ImageType: the body alone shows, the body beside the picture shows, the picture shown (-1: none)
        { 0, true, false, -1 },
        { 1, false, true, 0 },
        { 2, false, true, 1 },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_mail_shows_its_body_alone_or_beside_its_picture_at_the_pictures_own_size(int imageType, bool alone, bool beside, int picture)
    {
        var window = EngineObject.Instantiate(AssetBundleManager.GetPrefabs("Window_Mail")!).GetComponent<Window_Mail>()!;
        var wide = new Sprite("Wide", new Texture2D(300, 120), new Rect(0, 0, 300, 120), new Vector2(0.5f, 0.5f));
        // ImageType is one more than the sprite index: type 1 shows the prefab's own first sprite
        // and type 2 the wide one.
        window.m_MailImageSprite = [window.m_MailImageSprite[0], wide];
        var mail = MirelundClues.Mails[0];

        window.SetContent(new MailInfo { ID = 7, Content = MirelundClues.MailBody(mail), ImageType = imageType });

        var shown = alone ? window.m_ContentText! : window.m_ImageContentText!;
        Assert.Equal((alone, beside, picture >= 0), (window.m_ContentText!.GameObject.ActiveSelf, window.m_ImageContentText!.GameObject.ActiveSelf, window.m_Image!.GameObject.ActiveSelf));
        Assert.Equal(mail.Body, shown.Content);
        // Type 0 has no sprite to compare, and index -1 would throw below.
        if (picture < 0) return;
        Assert.Same(window.m_MailImageSprite[picture], window.m_Image.Sprite);
        var native = window.m_MailImageSprite[picture]!.Rect;
        var size = window.m_Image.Transform.SizeDelta;
        // Compares proportions, not pixels: the wide sprite gives 300 / 120 = 2.5, so a size of
        // 150 by 60 would pass too.
        Assert.Equal(native.width / native.height, size.x / size.y, 0.01f);
    }
}
