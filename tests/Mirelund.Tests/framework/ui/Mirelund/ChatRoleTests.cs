/*
 * Checks how a speaker place updates its id, name and picture when a role is found, missing or
 * empty.
 */
using Engine;
using Game.Tests.Framework.Core.Mirelund;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>The spare speaker place: a picture by role id from "dv_textures", a missing one leaving the place as it was.</summary>
public sealed class ChatRoleTests : MirelundSaveTest
{
    [Fact]
    public void A_found_role_shows_a_missing_one_leaves_the_place_and_an_empty_id_empties_it()
    {
        var place = new SceneObject("Role").AddComponent<ChatRole>();
        place.m_RoleImage = new SceneObject("Picture").AddComponent<Image>();
        place.m_RoleName = new SceneObject("Name").AddComponent<Text>();

        place.ShowRole("game1", "Mr. Lin");
        var shown = place.m_RoleImage.Sprite;
        Assert.Equal(("game1", "Mr. Lin", "game1"), (place.m_RoleId, place.m_RoleName.Content, shown?.Name));

        // The id changes even though no picture is found, while name and picture keep the last
        // found role. Comparing the same sprite object shows that it was not reloaded or replaced.
        place.ShowRole("NoSuchRole", "Nobody");
        Assert.Equal(("NoSuchRole", "Mr. Lin"), (place.m_RoleId, place.m_RoleName.Content));
        Assert.Same(shown, place.m_RoleImage.Sprite);

        place.ShowRole("", "");
        Assert.Equal(("", (Sprite?)null), (place.m_RoleId, place.m_RoleImage.Sprite));
    }
}
