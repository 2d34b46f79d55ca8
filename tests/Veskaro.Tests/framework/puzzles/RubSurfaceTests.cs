/*
 * Rubs UIDETB and OperationDrawEraser surfaces with a simulated pointer and checks the share of
 * cover left, the saved flag, the bag and the texts shown. The constructor fills and opens the
 * bag, so that Choose can tap an item in it. Surface builds and initialises the object, Rub
 * presses and sweeps without lifting, and the test releases when it wants the stroke to end. All
 * surfaces use the same saved flag, so once it is set, any surface initialised later comes up
 * finished.
 */
using Engine;
using Game.Tests.Framework.Core.Veskaro;

namespace Game.Tests.Framework.Puzzles;

using global::Veskaro;

/// <summary>
/// Veskaro's rub surfaces on a scene, rubbed through the pointer as a finger does: the item gate,
/// the stroke that goes on through a release with another item, the completion with its hook,
/// and a restored surface that shows its finished look silently without building a work texture.
/// </summary>
public sealed class RubSurfaceTests : VeskaroSceneHostTest
{
    /// <summary>
    /// HookMission's method bears the same name as Flag, and the surface is given no other
    /// reference to it, so the two must be renamed together.
    /// </summary>
    private const string Flag = "VkScrubbed", Coin = "Vk_Coin", Note = "Vk_PoliceNote", Ticket = "Vk_Ticket";
    private const int Width = 120, Height = 100;

    /// <summary>A mission that declares the surface's hook.</summary>
    private sealed class HookMission : MissionBase
    {
        /// <summary>
        /// A count rather than a bool, so that a hook called twice would be noticed.
        /// </summary>
        public int Calls;

        [Bindable]
        public void VkScrubbed() => Calls++;
    }

    public RubSurfaceTests()
    {
        foreach (var item in new[] { Coin, Note, Ticket }) GameDataManager.SaveGetBagData(item); // the bag reads its save list when it opens
        WindowManager.Instance!.OpenWindow<Window_Bag>(WindowName.Window_Bag);
    }

    /// <summary>
    /// Each pixel has alpha 1, so the surface starts fully covered and Share() begins at exactly 1.
    /// </summary>
    private static Sprite Opaque(string name)
    {
        var t = new Texture2D(Width, Height) { Name = name };
        for (int x = 0; x < Width; x++)
            for (int y = 0; y < Height; y++) t.SetPixel(x, y, new Color(0.7f, 0.7f, 0.7f, 1f));
        return Sprite.FromTexture(name, t);
    }

    /// <summary>A surface at the left edge, clear of the bag's big view.</summary>
    private T Surface<T>(string name, Action<T> set) where T : OperationBase, new()
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(Canvas.m_MissionPanel!, false);
        o.Transform.SizeDelta = new Vector2(Width, Height);
        o.Transform.AnchoredPosition = new Vector2(-500, 150);
        o.AddComponent<Image>().Sprite = Opaque(name);
        var op = o.AddComponent<T>();
        // The name and the caller's fields must be set before Init, which looks up the saved flag
        // under that name and either builds the stroke or shows the finished look.
        op.m_OperationName = Flag;
        set(op);
        op.Init();
        Host.Step();
        return op;
    }

    private void Choose(string item) => Host.Ui().Tap(Window_Bag.GetWindow()!.Transform.Path + "/Column/View/Content/" + item + "/Trigger");

    /// <summary>Rubs rows across the surface, starting with a press; the release is left to the caller.</summary>
    private void Rub(Component surface, int rows = 5)
    {
        var ui = Host.Ui();
        var c = ui.CenterOf(surface.Transform.Path);
        // Rows run from 4 units inside the left edge to 4 inside the right, and from 8 below the
        // top to 8 above the bottom. With five rows on a height of 100 the spacing is 84 / 4 = 21,
        // giving offsets 0, 21, 42, 63 and 84. For a single row, Math.Max keeps the divisor at 1
        // instead of 0.
        float left = c.x - Width / 2f + 4, right = c.x + Width / 2f - 4, top = c.y + Height / 2f - 8;
        ui.Press(new Vector2(left, top));
        for (int row = 0; row < rows; row++)
        {
            float y = top - row * (Height - 16f) / Math.Max(1, rows - 1);
            // The pointer is still down on the way back to the left edge, so this move rubs as
            // well.
            ui.MoveTo(new Vector2(left, y), 2);
            ui.MoveTo(new Vector2(right, y), 12);
        }
    }

    private string Top => Canvas.m_TopText!.Content;

    [Fact]
    public void The_cover_needs_its_item_keeps_its_stroke_through_another_item_and_completes_with_its_hook_once()
    {
        var hook = new SceneObject("HookMission").AddComponent<HookMission>();
        // Makes the hook's mission the current one, which is where the surface finds the method to
        // call.
        Missions.m_MissionNow = hook;
        var cover = Surface<UIDETB>("Cover", s =>
        {
            (s.m_NeedSelectItemName, s.m_BrushScale, s.m_FailedTopTextId, s.m_EndTopId) = (Coin, 24, "4214", "4215");
            (s.m_assignFailedSelectItemName, s.m_assignFailedChatId) = (Note, "4304");
        });
        var stroke = cover.m_Stroke!;
        string path = cover.Transform.Path;

        new StepScript(Host)
            .Step("press with nothing selected", () => Host.Ui().Tap(path))
            .Check("its text, nothing rubbed", () => Top == LanguageManager.Instance.GetText("4214") && stroke.Surface.Share() == 1f)
            .Step("choose the ticket and rub", () =>
            {
                Choose(Ticket);
                Rub(cover, 1);
                Host.Ui().Release();
            })
            .Check("the ticket draws nothing", () => !cover.m_isEnter && stroke.Surface.Share() == 1f)
            .Step("choose the coin, press and hold still", () =>
            {
                Choose(Coin);
                // No release here: the stroke stays open through the next two steps, which depend
                // on the pointer being down.
                Rub(cover, 1);
            })
            .Check("a stroke runs", () => cover.m_isEnter && stroke.Surface.Share() < 1f)
            .Step("a held pointer stamps the same squares", () =>
            {
                // Holding stamps the same spot again. Those squares are already clear, so the
                // share must stay exactly equal, not merely close.
                float before = stroke.Surface.Share();
                Host.Ui().Hold(5);
                Assert.Equal(before, stroke.Surface.Share());
            })
            .Step("the selection turns to the ticket mid-stroke, then the finger lifts", () =>
            {
                var bag = Window_Bag.GetWindow()!;
                // Selects through the bag directly, because tapping the item would need the
                // pointer that is still pressed on the cover.
                bag.SelectItem(Host.World.Find(bag.Transform.Path + "/Column/View/Content/" + Ticket)!.GetComponent<BagItem>()!);
                Host.Ui().Release();
            })
            .Check("the stroke goes on: the release with another item is ignored", () => cover.m_isEnter && !GameDataManager.GetOpreationData(Flag))
            .Step("choose the coin again, rub the rest and lift", () =>
            {
                // The needed item has to be selected again before the release, since a release
                // with another item neither ends nor completes the stroke.
                Choose(Coin);
                Rub(cover);
                Host.Ui().Release();
            })
            .Check("below a quarter left it is done: flag, state, hook, the cover gone, its end text",
                () => GameDataManager.GetOpreationData(Flag) && cover.m_Value == 1 && hook.Calls == 1 && !cover.GetComponent<Image>()!.Enabled
                    && !cover.Enabled && Top == LanguageManager.Instance.GetText("4215"))
            .Run();
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_note_on_the_cover_starts_its_dialogue_and_a_surface_without_an_item_can_never_be_rubbed()
    {
        // The tuple gives the note its own chat, so pressing with it opens the dialogue window
        // rather than a top text.
        var cover = Surface<UIDETB>("Cover", s => (s.m_NeedSelectItemName, s.m_assignFailedSelectItemName, s.m_assignFailedChatId) = (Coin, Note, "4304"));
        Choose(Note);
        Host.Ui().TapAt(Host.Ui().CenterOf(cover.Transform.Path));
        Assert.True(Host.World.Find(Canvas.Transform.Path + "/RegionResolution/WindowPanel0/Window_Chat(Clone)") is { ActiveInHierarchy: true });

        cover.m_NeedSelectItemName = "";
        Rub(cover);
        Host.Ui().Release();
        Assert.Equal(1f, cover.m_Stroke!.Surface.Share());
    }

    [Fact]
    public void A_restored_surface_shows_its_finished_look_silently_and_builds_no_work_texture()
    {
        // Saved before either surface is built, so both find the flag during Init and take the
        // restored path.
        GameDataManager.SaveMissionData(Flag, "1");
        // Clears what has been played so far, so that Played holds only sounds caused by
        // restoring.
        Backend.Clear();
        var cover = Surface<UIDETB>("Cover", s => (s.m_NeedSelectItemName, s.m_EndTopId) = (Coin, "4215"));
        var mirror = Surface<OperationDrawEraser>("Mirror", s => s.m_DrawType = OperationDrawEraser.DrawType.Draw);
        Assert.Null(cover.m_Stroke);
        Assert.Null(mirror.m_Stroke);
        Assert.False(cover.GetComponent<Image>()!.Enabled || cover.Enabled);
        // The finished looks are opposite: a rubbed-off cover is hidden, while a painted mirror
        // stays visible and needs no material.
        Assert.True(mirror.GetComponent<Image>()!.Enabled && mirror.GetComponent<Image>()!.Material == null);
        // The cover has an end text set, yet restoring must not show it; that text belongs to
        // completing the surface in play.
        Assert.False(Canvas.m_TopText!.Enabled);
        Assert.Empty(Played);
    }

    [Fact]
    public void The_finger_paints_the_mirror_in_gives_then_takes_before_the_state_and_a_second_stroke_changes_nothing()
    {
        var mirror = Surface<OperationDrawEraser>("Mirror", s =>
        {
            (s.m_DrawType, s.m_BrushScale) = (OperationDrawEraser.DrawType.Draw, 40);
            (s.m_GetItemNames, s.m_DeleteItemNames) = (["Vk_PoliceKey", "Vk_Box"], [Ticket]);
        });
        float max = mirror.m_Stroke!.Surface.MaxAlpha;
        mirror.Init(); // a second set-up rebuilds the sum from scratch
        // The stroke is read again after the second Init. Had the alpha sum been added to the old
        // one, it would have doubled and the share left would be measured against a wrong total.
        Assert.Equal(max, mirror.m_Stroke!.Surface.MaxAlpha);

        // No item is chosen and the mirror names none, yet it accepts the rub, unlike the cover
        // type in the tests above.
        Rub(mirror);
        Host.Ui().Release();
        Assert.Equal(1, mirror.m_Value);
        // The bag began as coin, note and ticket. The two gifts are appended in their listed order
        // and the ticket is taken out.
        Assert.Equal([Coin, Note, "Vk_PoliceKey", "Vk_Box"], GameDataManager.m_BagData);
        // A reference check: the material must show the very texture the stroke works on, or the
        // painting would not appear on screen.
        Assert.Same(mirror.m_Stroke.Surface.Source, mirror.GetComponent<Image>()!.Material!.GetTexture(EffectProperties.RendTex));

        Rub(mirror); // a done surface does not complete again
        Host.Ui().Release();
        Assert.Equal([Coin, Note, "Vk_PoliceKey", "Vk_Box"], GameDataManager.m_BagData);
        Assert.Empty(Errors);
    }
}
