/*
 * Checks how 2D bodies move and collide, by building small scenes with Scene2D, stepping the host,
 * and reading positions, velocities and ContactLog lines. Positions and collider sizes are in
 * canvas units, while velocities and gravity are in physics units, at 100 canvas units to one. The
 * host runs 60 frames a second and physics runs in fixed steps of 0.02 s, so some frames contain
 * no physics step. Most tolerances follow from that mismatch or from float rounding.
 */
using Engine;

namespace Engine.Tests.Physics;

public class BodyTests : HostedTest
{
    public static TheoryData<float> GravityScales => [1f, 0.5f, 0f];

    [Theory]
    [MemberData(nameof(GravityScales))]
    public void A_falling_body_follows_the_semi_implicit_euler_trajectory_scaled_by_its_gravity_scale(float scale)
    {
        var ball = Scene2D.Circle("Ball", new Vector2(0, 1000), 10);
        var body = Scene2D.Body(ball, scale);

        Host.StepSeconds(1.0); // 60 frames = exactly 50 fixed steps

        // After n steps from rest: v = g·s·n·dt, y = y0 + g·s·dt²·n(n+1)/2, in canvas units at 100 per unit.
        const int n = 50;
        const float dt = 0.02f;
        // At scale 1 this is 9.81 * 0.0004 * 1275 * 100, about 500.3, so the ball ends near 499.7.
        // At scale 0 it stays at 1000.
        float expectedY = 1000f - 9.81f * scale * dt * dt * n * (n + 1) / 2f * 100f;
        Assert.Equal(expectedY, ball.Transform.Position.y, 0.01f);
        Assert.Equal(-9.81f * scale, body.Velocity.y, 3);
        Assert.Equal(0f, body.Velocity.x);
    }

    /// <summary>
    /// Rebound height goes with the square of restitution: 0.5 gives 0.25 * 190 = 47.5 and 1 gives
    /// 190, and each range leaves room for step error.
    /// </summary>
    public static TheoryData<float, float, float> Bounces => new()
    {
        // restitution, lowest and highest apex of the first rebound (the ball's bottom fell from 190)
        { 1f, 180f, 200f },
        { 0.5f, 40f, 55f },
    };

    [Theory]
    [MemberData(nameof(Bounces))]
    public void A_ball_dropped_on_a_floor_rebounds_to_about_restitution_squared_of_its_height(float restitution, float low, float high)
    {
        var floor = Scene2D.Box("Floor", new Vector2(0, -10), new Vector2(1000, 20));
        var ball = Scene2D.Circle("Ball", new Vector2(0, 200), 10);
        ball.Bounciness = restitution;
        var body = Scene2D.Body(ball);
        var log = ball.GameObject.AddComponent<ContactLog>();

        // An upward velocity marks the bounce. The next wait then follows the ball until it turns
        // down again, which ends the first rebound.
        Assert.True(Host.RunUntil(() => body.Velocity.y > 0f, 120));
        float apex = float.MinValue;
        Assert.True(Host.RunUntil(() =>
        {
            // Subtracts the radius, so the apex is measured at the ball's bottom, like the drop
            // height of 190.
            apex = MathF.Max(apex, ball.Transform.Position.y - 10f);
            return body.Velocity.y < 0f;
        }, 240));

        Assert.InRange(apex, low, high);
        Assert.Equal(1, log.Count("hit:Floor"));
        Assert.Equal(1, log.Count("part:Floor"));
        Assert.Equal(new Vector2(0, 1), log.LastCollision!.Normal);
        // Falling 1.9 units gives sqrt(2 * 9.81 * 1.9), about 6.1, just above the limit.
        Assert.True(log.LastCollision.RelativeVelocity.y > 6f, "the floor meets the ball coming down at about 6 units/s");
        Assert.NotNull(floor);
    }

    [Fact]
    public void A_body_without_restitution_comes_to_rest_on_the_floor_and_keeps_touching_it()
    {
        Scene2D.Box("Floor", new Vector2(0, -10), new Vector2(1000, 20));
        var box = Scene2D.Box("Crate", new Vector2(0, 100), new Vector2(20, 20));
        var body = Scene2D.Body(box);
        var log = box.GameObject.AddComponent<ContactLog>();

        Host.StepSeconds(2.0);

        // The floor's top is at 0 and the crate is 20 high, so its centre rests at 10.
        Assert.Equal(10f, box.Transform.Position.y, 1);
        Assert.Equal(0f, body.Velocity.y, 2);
        Assert.Equal(["hit:Floor"], log.Without("touch"));
        // The fall takes a little over 20 of the 100 fixed steps, so more than 50 touches still
        // leaves a wide margin.
        Assert.True(log.Count("touch:Floor") > 50);
    }

    [Fact]
    public void A_ball_in_a_walled_arena_reflects_exactly_and_a_block_it_leaves_reports_the_end_of_the_collision()
    {
        Physics2D.Gravity = Vector2.Zero;
        // Each wall is 20 thick and centred 210 from the origin, so the inner faces lie at 200 on
        // every side.
        var walls = new[]
        {
            Scene2D.Box("Left", new Vector2(-210, 0), new Vector2(20, 400)),
            Scene2D.Box("Right", new Vector2(210, 0), new Vector2(20, 400)),
            Scene2D.Box("Top", new Vector2(0, 210), new Vector2(400, 20)),
            Scene2D.Box("Floor", new Vector2(0, -210), new Vector2(400, 20)),
        };
        var block = Scene2D.Box("Block", new Vector2(140, 150), new Vector2(60, 20));
        var breaker = block.GameObject.AddComponent<BreakOnLeave>();
        var ball = Scene2D.Circle("Ball", new Vector2(0, 0), 8);
        ball.Bounciness = 1f;
        ball.Friction = 0f;
        // Without friction a bounce changes only the velocity along the normal, which the exact
        // comparisons below need.
        foreach (var w in walls) w.Friction = 0f;
        var body = Scene2D.Body(ball, 0f);
        body.Velocity = new Vector2(0.5f, 0.5f);
        body.AddForce(new Vector2(2f, 2f), ForceMode2D.Impulse);

        // The impulse of 2 acts at once and adds 2 to each 0.5 component, which implies a default
        // mass of 1.
        Assert.Equal(new Vector2(2.5f, 2.5f), body.Velocity);
        Assert.True(Host.RunUntil(() => !block.GameObject.ActiveSelf, 120), "the ball breaks the block on its way up");
        // The ball meets the underside of the block, so y flips while x keeps its value.
        Assert.Equal(new Vector2(2.5f, -2.5f), body.Velocity);
        Assert.Equal(1, breaker.Broken);

        Assert.True(Host.RunUntil(() => body.Velocity.x < 0f, 240), "the right wall turns it back");
        Assert.Equal(-2.5f, body.Velocity.x, 4);
        Host.StepSeconds(10);
        var p = ball.Transform.Position;
        Assert.InRange(p.x, -200f, 200f);
        Assert.InRange(p.y, -200f, 200f);
        // Ten seconds of bounces must neither add nor lose speed: 2.5 * sqrt(2) is about 3.54.
        Assert.Equal(2.5f * MathF.Sqrt(2f), body.Velocity.Magnitude, 3);
    }

    [Fact]
    public void A_dynamic_body_pushed_into_a_wall_stops_at_it_and_reports_the_contact_until_it_moves_away()
    {
        Physics2D.Gravity = Vector2.Zero;
        var wall = Scene2D.Box("Wall", new Vector2(100, 0), new Vector2(20, 200));
        wall.GameObject.Tag = "ColliderVer";
        var magnet = Scene2D.Box("Magnet", Vector2.Zero, new Vector2(40, 40));
        Scene2D.Body(magnet);
        var log = magnet.GameObject.AddComponent<ContactLog>();
        var mover = magnet.GameObject.AddComponent<Mover>();
        // The mover shifts the transform every frame and leaves the body's velocity alone, so the
        // physics step has to push the magnet back out of the wall.
        mover.PerSecond = new Vector2(300, 0);

        Host.StepSeconds(1.0);
        // At most one frame of movement (5 units) past the wall until the next step pushes it back.
        Assert.InRange(magnet.Transform.Position.x, 65f, 75.01f);
        Assert.Equal(1, log.Count("hit:Wall"));
        Assert.True(log.LastCollision!.Other.CompareTag("ColliderVer"));
        Assert.Equal(new Vector2(-1, 0), log.LastCollision.Normal);

        mover.PerSecond = new Vector2(-300, 0);
        Host.StepSeconds(0.5);
        Assert.Equal(["hit:Wall", "part:Wall"], log.Without("touch"));
    }

    [Fact]
    public void Switching_a_platform_from_trigger_to_solid_ends_the_overlap_begins_a_collision_and_holds_the_body()
    {
        var platform = Scene2D.Box("Platform", new Vector2(0, 0), new Vector2(200, 20), trigger: true);
        // The platform's top is at 10 and the player's bottom at 5, so they overlap from the
        // start, which gives the enter line.
        var player = Scene2D.Box("Player", new Vector2(0, 15), new Vector2(20, 20));
        var body = Scene2D.Body(player, 0f);
        var log = player.GameObject.AddComponent<ContactLog>();
        Host.Step(2);
        Assert.Equal(["enter:Platform"], log.Without("stay"));

        platform.IsTrigger = false;
        body.GravityScale = 0.5f;
        Host.StepSeconds(1.0);

        // The overlap must end before the collision is reported, and the player is pushed up to 10
        // + 10 = 20.
        Assert.Equal(["enter:Platform", "exit:Platform", "hit:Platform"], log.Without("stay").Where(l => !l.StartsWith("touch")));
        Assert.Equal(20f, player.Transform.Position.y, 1);

        platform.IsTrigger = true;
        Host.StepSeconds(0.5);
        // Half a second at half gravity is a drop of about 61 canvas units, far below the
        // threshold.
        Assert.True(player.Transform.Position.y < 15f, "a trigger platform lets the player fall through");
        Assert.Contains("part:Platform", log.Lines);
    }

    [Fact]
    public void Forces_act_over_one_step_impulses_at_once_and_kinematic_bodies_push_without_being_pushed()
    {
        Physics2D.Gravity = Vector2.Zero;
        var crate = Scene2D.Box("Crate", new Vector2(0, 0), new Vector2(20, 20));
        var body = Scene2D.Body(crate);
        body.Mass = 2f;
        body.AddForce(new Vector2(10f, 0f));
        // A plain force is held until the next fixed step, so the velocity has not changed yet.
        Assert.Equal(Vector2.Zero, body.Velocity);
        Host.Step(2); // one fixed step
        // Force 10 over mass 2 for 0.02 s adds 0.1.
        Assert.Equal(0.1f, body.Velocity.x, 5);

        body.Velocity = Vector2.Zero;
        var pusher = Scene2D.Box("Pusher", new Vector2(-40, 0), new Vector2(20, 20));
        var kinematic = Scene2D.Body(pusher, 1f, RigidbodyType2D.Kinematic);
        kinematic.Velocity = new Vector2(1f, 0f);
        // Must have no effect: a kinematic body moves by its set velocity and ignores impulses.
        kinematic.AddForce(new Vector2(100f, 0f), ForceMode2D.Impulse);
        Host.StepSeconds(1.0);

        Assert.Equal(new Vector2(1f, 0f), kinematic.Velocity);
        Assert.Equal(60f, pusher.Transform.Position.x, 1);
        // The pusher's centre ends at 60. Adding both half widths puts the crate at 80, and 79
        // allows one canvas unit of overlap.
        Assert.True(crate.Transform.Position.x >= 79f, "the crate is pushed ahead of the kinematic body");
    }

    [Fact]
    public void A_body_without_colliders_still_falls_and_a_disabled_body_neither_moves_nor_touches()
    {
        var bare = new SceneObject("Bare").AddComponent<Rigidbody2D>();
        Scene2D.Box("Zone", new Vector2(0, 500), new Vector2(100, 100), trigger: true);
        // Held starts inside the zone, so an active body would report an enter here; the empty log
        // shows that disabling it stops contacts too.
        var held = Scene2D.Box("Held", new Vector2(0, 500), new Vector2(10, 10));
        var log = held.GameObject.AddComponent<ContactLog>();
        Scene2D.Body(held).Enabled = false;

        Host.StepSeconds(1.0);

        Assert.True(bare.Transform.Position.y < -400f);
        Assert.Equal(500f, held.Transform.Position.y);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_fixed_step_behaviour_adding_50_per_step_reaches_3000_after_60_steps()
    {
        var spinner = new SceneObject("Disc").AddComponent<StepCounter>();

        // 1.2 s divided by 0.02 s is 60 fixed steps, and 60 * 50 gives the speed of 3000.
        Host.StepSeconds(1.2);

        Assert.Equal(60, spinner.Steps);
        Assert.Equal(3000f, spinner.Speed);
        Assert.Equal(0.02f, spinner.LastDelta);
    }

    private sealed class StepCounter : Behaviour
    {
        public int Steps;
        public float Speed;
        public float LastDelta;

        protected override void FixedUpdate()
        {
            Steps++;
            Speed += 50f;
            // Inside FixedUpdate the delta is the fixed step of 0.02, not the frame time of 1/60.
            LastDelta = Time.DeltaTime;
        }
    }

    private sealed class BreakOnLeave : Behaviour, ICollisionExit2D
    {
        public int Broken;

        public void OnCollisionExit2D(Collision2D collision)
        {
            Broken++;
            // Deactivates its own object from within the contact report, so the tests also cover a
            // collider that vanishes while reports are being delivered.
            GameObject.SetActive(false);
        }
    }
}
