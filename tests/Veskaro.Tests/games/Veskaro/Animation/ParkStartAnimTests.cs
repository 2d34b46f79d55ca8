/*
 * Builds the cut-scene component by hand on an inactive root, then activates it and steps the host
 * so that it starts with its parts in place. One test reads which newspaper sprites were chosen
 * for a language code. The other calls BeginButton, samples the finger's position over time, then
 * calls OnClickButton and checks what stops and what goes on.
 */
using Engine;
using Game.Tests.Framework.Core.Veskaro;

namespace Game.Tests.Games.Veskaro.Animation;

using global::Veskaro;

/// <summary>
/// The opening's cut-scene component on a fixture of its parts (the save data loaded): the
/// newspapers chosen by the language code, the finger's way to the switch and its swing, and the
/// switch's tap.
/// </summary>
public sealed class ParkStartAnimTests : VeskaroSceneHostTest
{
    private ParkStartAnim Build(out SceneObject scene)
    {
        var root = scene = new SceneObject("ParkStartAnim");
        // Kept inactive until the caller has the finished fixture, so the component does not start
        // before its fields are filled.
        root.SetActive(false);
        var cut = root.AddComponent<ParkStartAnim>();
        Image Part(string name)
        {
            var part = new SceneObject(name);
            part.Transform.SetParent(root.Transform, false);
            return part.AddComponent<Image>();
        }
        (cut.m_Newspaper1, cut.m_Newspaper2, cut.m_button, cut.m_FingerImage) = (Part("Newspaper1"), Part("Newspaper2"), Part("Switch"), Part("Finger"));
        // Starts transparent, so an alpha of 1 later can only come from the cut-scene showing the
        // finger.
        cut.m_FingerImage.Color = Color.Clear;
        cut.m_Newspaper1Sprite = [.. new[] { "Zh", "En", "Ja" }.Select(l => new Sprite("Newspaper1_" + l, null, default, default))];
        cut.m_Newspaper2Sprite = [.. new[] { "Zh", "En", "Ja" }.Select(l => new Sprite("Newspaper2_" + l, null, default, default))];
        cut.m_buttonAnim = root.AddComponent<AnimationPlayer>();
        cut.m_buttonAnim.Clip = new AnimationClip("SwitchOn", 5f);
        // With no automatic play, a playing animation after the tap shows that the tap started it.
        cut.m_buttonAnim.PlayAutomatically = false;
        return cut;
    }

    /// <summary>
    /// Codes 1, 2 and 6 have pictures of their own; -1 and 3 have none and fall back to English.
    /// </summary>
    [Theory]
    [InlineData(1, "Zh")]
    [InlineData(2, "En")]
    [InlineData(6, "Ja")]
    [InlineData(-1, "En")]
    [InlineData(3, "En")]
    public void The_newspapers_are_chosen_by_the_language_when_the_cut_scene_starts(int language, string picture)
    {
        // Set before the scene is activated, as the pictures are picked when the component starts.
        GameDataManager.Language = language;
        var cut = Build(out var scene);
        scene.SetActive(true);
        Host.Step();
        Assert.Equal(("Newspaper1_" + picture, "Newspaper2_" + picture), (cut.m_Newspaper1!.Sprite!.Name, cut.m_Newspaper2!.Sprite!.Name));
    }

    [Fact]
    public void The_finger_shows_goes_to_the_switch_and_swings_until_the_tap_hides_it_with_its_swing_going_on()
    {
        var cut = Build(out var scene);
        scene.SetActive(true);
        Host.Step();
        var finger = cut.m_FingerImage!;
        cut.BeginButton();
        var at = new List<Vector2>();
        foreach (var seconds in new[] { 0.5, 0.5, 0.5 })
        {
            Host.StepSeconds(seconds);
            at.Add(finger.Transform.AnchoredPosition);
        }
        Assert.Equal(1f, finger.Color.a);
        // The swing starts a frame after the first move ends, as a tween starts the frame after it is made.
        var expected = new[] { new Vector2(44, -45), new Vector2(84, -95), new Vector2(44, -45) };
        // The two ends of the swing lie about 64 units apart and are half a second from each
        // other, so an even pace is about 2.1 units a frame at 60 frames a second; 2.5 leaves room
        // for the one late frame.
        for (int i = 0; i < 3; i++)
            Assert.True(Vector2.Distance(at[i], expected[i]) < 2.5f, $"at {0.5 * (i + 1)} s the finger was at {at[i]}, expected near {expected[i]}");

        cut.OnClickButton();
        Host.Step();
        Assert.Equal((false, false, true), (finger.GameObject.ActiveSelf, cut.m_button!.RaycastTarget, cut.m_buttonAnim!.IsPlaying));
        // The finger is inactive by now, yet its position must still change: hiding it does not
        // end the swing.
        var hidden = finger.Transform.AnchoredPosition;
        Host.StepSeconds(0.2);
        Assert.NotEqual(hidden, finger.Transform.AnchoredPosition);
    }
}
