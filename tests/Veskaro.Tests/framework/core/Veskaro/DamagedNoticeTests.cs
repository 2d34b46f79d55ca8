/*
 * Reads a broken settings file while the scene's canvas is present and checks that the one logged
 * error also appears as a floating text, and that the dictionary is left empty but usable.
 */
using Engine;

namespace Game.Tests.Framework.Core.Veskaro;

using global::Veskaro;

/// <summary>A damaged settings file read while the root canvas exists is announced on screen.</summary>
public sealed class DamagedNoticeTests : VeskaroSceneHostTest
{
    [Fact]
    public void A_damaged_review_advert_file_shows_its_message_as_a_floating_text_at_size_50()
    {
        // The array breaks off after its comma, so the text cannot be parsed.
        global::Veskaro.FileManager.WriteFile(GameDataManager.reviewShowAdSettingStr, "[1,");
        GameDataManager.InitShowAdSettingReviewDicData();

        Assert.StartsWith(GameDataManager.ReviewShowAdSettingDamaged, Assert.Single(Errors));
        Assert.Equal((GameDataManager.ReviewShowAdSettingDamaged, 50), (Canvas.m_FloatingText!.Content, Canvas.m_FloatingText.FontSize));
        Assert.Empty(GameDataManager.m_ShowAdSettingReviewDic!);
    }
}
