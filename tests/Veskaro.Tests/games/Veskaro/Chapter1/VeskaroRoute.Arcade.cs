using Engine;
using Game.Tests.Framework.Ui;
using GameContent;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The arcade games of chapter 1 as a player plays them: the shooter reached from the bag, and the balloon stall's solver.</summary>
public abstract partial class VeskaroRoute
{
    protected static string Shooter => SceneOf(Vsk.MissionName.VkFightPlane);

    protected static string Field => Shooter + "/" + Chapter1Scenes.FightPlaneParts.Field;

    /// <summary>The bag slot of an item, as the player taps it.</summary>
    protected static string BagSlot(string item) => $"{Region}/WindowPanel0/Window_Bag(Clone)/Column/View/Content/{item}/Trigger";

    /// <summary>
    /// The toy plane tapped in the bag opens the shooter; the plane is flown up and down for a
    /// while, then the back button returns to <paramref name="from"/>, the scene the player came from.
    /// </summary>
    protected StepScript PlayShooter(StepScript script, Vsk.MissionName from) => OpenShooter(script)
        .Step("fly the plane up and down", () => DragAt(2, new Vector2(168, 320), new Vector2(168, 160), new Vector2(168, 480), new Vector2(168, 320)))
        .Step("tap the shooter's back button", () => Tap(Shooter + "/" + Chapter1Scenes.FightPlaneParts.Back))
        .Until($"{from} shows again", () => ShowsScene(from), 5 * 60);

    /// <summary>The toy plane's bag slot tapped, up to the shooter's first frame with its plane.</summary>
    protected StepScript OpenShooter(StepScript script) => script
        .Step("wait for the covers", WaitForCovers)
        .Step("tap the scene's remark away", () =>
        {
            while (Dialogues.Playing(MiddleCanvasHostTest.Veskaro) is not null) Dialogues.TapThrough(MiddleCanvasHostTest.Veskaro, Tap);
        })
        .Step("tap the toy plane in the bag", () => Tap(BagSlot(Vsk.VkKeys.Chapter1.ToyPlane)))
        .Until("the shooter opens with its plane", () => ShowsScene(Vsk.MissionName.VkFightPlane) && Shows(Field + "/Plane(Clone)"), 5 * 60);

    /// <summary>
    /// The balloon stall's solver, reading what the player sees: the key's place (it hangs
    /// <see cref="Vsk.VkFightBalloon.KeyHang"/> above its balloon) and the two aiming lines each
    /// frame. It taps when the sideways line is over the key's balloon, then when the vertical
    /// line is, which fires; it taps dialogues away and waits until the sideways line shows again.
    /// </summary>
    public sealed class BalloonShooter(HeadlessHost host, string stall, Action<string> tap, Func<bool> chatShown, Action endChat)
    {
        /// <summary>How near a line must be to the balloon's centre (the balloons are 80 across).</summary>
        private const float Near = 12;

        private Transform Part(string name) => host.World.Find(stall + "/" + name)!.Transform;

        private Vector2 Key => Part(VeskaroArcadeEntries.Key).AnchoredPosition;

        private float LineAlpha(string name) => host.World.Find(stall + "/" + name)!.GetComponent<Image>()!.Color.a;

        private bool LineShows(string name) => LineAlpha(name) > 0.5f;

        /// <summary>The balloon the key hangs under, or -1 when it hangs under none (it lies on the ground).</summary>
        public int KeyBalloon()
        {
            for (int i = 0; i < 18; i++)
            {
                var balloon = host.World.Find(stall + "/" + VeskaroArcadeEntries.Balloon(i))!;
                if (Vector2.Distance(balloon.Transform.AnchoredPosition + Vsk.VkFightBalloon.KeyHang, Key) < 1f && balloon.GetComponent<Image>()!.Color.a > 0f) return i;
            }
            return -1;
        }

        /// <summary>Shoots the key's balloon until the key lies on the ground; <paramref name="tapArea"/> takes the taps.</summary>
        public void FreeKey(string tapArea, int maxShots = 5)
        {
            for (int shot = 0; shot < maxShots; shot++)
            {
                int target = WaitForAim();
                if (target < 0) return;
                Fire(tapArea, Part(VeskaroArcadeEntries.Balloon(target)).AnchoredPosition);
            }
        }

        /// <summary>Once the stall aims, one shot at <paramref name="at"/> in the stall's picture.</summary>
        public void ShootAt(string tapArea, Vector2 at)
        {
            WaitForAim();
            Fire(tapArea, at);
        }

        private void Fire(string tapArea, Vector2 at)
        {
            TapWhen(tapArea, () => LineShows(VeskaroArcadeEntries.RayX) && Math.Abs(Part(VeskaroArcadeEntries.RayX).AnchoredPosition.x - at.x) < Near);
            TapWhen(tapArea, () => LineShows(VeskaroArcadeEntries.RayY) && Math.Abs(Part(VeskaroArcadeEntries.RayY).AnchoredPosition.y - at.y) < Near);
        }

        /// <summary>Waits until the stall aims again (dialogues tapped away); the key's balloon then, or -1 once the key is down.</summary>
        private int WaitForAim()
        {
            for (int frame = 0; frame < 60 * 20; frame++)
            {
                if (chatShown()) endChat();
                int target = KeyBalloon();
                if (target < 0 && Key == Vsk.VkFightBalloon.KeyGround) return -1;
                // Aiming again: the sideways line coming in, the vertical one gone.
                if (target >= 0 && LineShows(VeskaroArcadeEntries.RayX) && LineAlpha(VeskaroArcadeEntries.RayY) <= 0f) return target;
                host.Step();
            }
            throw new InvalidOperationException("The stall never aimed again.");
        }

        private void TapWhen(string tapArea, Func<bool> ready)
        {
            for (int frame = 0; frame < 60 * 20; frame++)
            {
                if (ready())
                {
                    tap(tapArea);
                    return;
                }
                host.Step();
            }
            throw new InvalidOperationException($"The line never came over the target: the sideways line at {Part(VeskaroArcadeEntries.RayX).AnchoredPosition} (shown {LineShows(VeskaroArcadeEntries.RayX)}), the vertical one at {Part(VeskaroArcadeEntries.RayY).AnchoredPosition} (shown {LineShows(VeskaroArcadeEntries.RayY)}), a dialogue {(chatShown() ? "shows" : "is shut")}.");
        }
    }
}
