/*
 * Builds small worlds from templates and checks queries, contacts, triggers and motion. The
 * constructor adds a Stepper, which advances the simulation on each physics step, so Wait and Step
 * move the bodies. Queries also work without a step, on colliders just spawned or rewritten.
 * Expected positions follow from the shapes' sizes, with a small tolerance for the solver.
 */
using Smudge.Engine;
using Smudge.Engine.Physics;

namespace Smudge.Tests;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>
    /// A square of side 6 with a square hole of side 4, leaving walls 1 thick. The hole's points
    /// run the opposite way round.
    /// </summary>
    private const string Frame = "paths: [[[-3, -3], [3, -3], [3, 3], [-3, 3]], [[-2, -2], [-2, 2], [2, 2], [2, -2]]]";

    private readonly TestStage _stage = new();

    public PhysicsTests() => _stage.Runtime.Scenes.Create("World").Add<Stepper>();

    [Fact]
    public void AHoleIsEmptyToQueriesAndHoldsABody()
    {
        var frame = _stage.Spawn($"PolygonCollider: {{{Frame}}}").Get<Collider>();
        var ball = _stage.Spawn("{Rigidbody: {}, CircleCollider: {}}").Get<Collider>();
        Assert.True(frame.Contains(new Vector2(2.5f, 0)));
        Assert.False(frame.Contains(Vector2.Zero));

        List<Collider> contacts = [];
        ball.FindOverlaps(default, contacts);
        // At the centre the ball lies wholly inside the hole, so the frame around it must not
        // count as overlapped.
        Assert.Empty(contacts);

        _stage.Wait(2);
        ball.FindContacts(default, contacts);
        // The hole's floor is at -2 and the ball's radius is 0.5, so it rests at -1.5.
        Assert.Equal(-1.5, ball.Entity.Position.Y, 0.03);
        Assert.Equal([frame], contacts);
    }

    [Fact]
    public void ARewrittenColliderIsQueriedAtOnceWithoutAllocating()
    {
        var solid = _stage.Spawn("BoxCollider: {}").Get<Collider>();
        var trigger = _stage.Spawn("BoxCollider: {isTrigger: true}").Get<Collider>();
        var brush = _stage.Spawn("PolygonCollider: {isTrigger: true}").Get<PolygonCollider>();
        List<Collider> found = [];
        // One sweep to each place beforehand lets the list and the buffers grow, so the measured
        // pair needs no new memory.
        Sweep(9);
        Sweep(0);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var (far, near) = (Sweep(9), Sweep(0));
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // At 9 the triangle spans 7 to 11 and misses both boxes. At 0 it covers both, yet the
        // default filter reports only the solid one.
        Assert.Equal((0, 1, solid), (far, near, found[0]));

        // The box query, in contrast, returns triggers as well, the brush included.
        _stage.Runtime.Physics.OverlapBox(Bounds.Around(Vector2.Zero, new Vector2(0.1f)), found);
        Assert.Equal([solid, trigger, brush], found);

        int Sweep(float x)
        {
            brush.SetPoints([new(x - 2, -2), new(x + 2, -2), new(x, 3)]);
            brush.FindOverlaps(default, found);
            return found.Count;
        }
    }

    [Theory]
    [InlineData("dynamic")]
    [InlineData("kinematic")]
    public void AConcaveBodyEntersAndLeavesATriggerOnceAndListenersMayChangeTheWorld(string type)
    {
        // The area is 9 wide and the frame only 6, so the side walls keep touching while the hole
        // passes over it. The bottom, sides and top must together count as one entry and one exit.
        var area = _stage.Spawn("{position: [0, -4], BoxCollider: {isTrigger: true}, scale: [9, 1]}").Get<Collider>();
        var body = _stage.Spawn($"{{Rigidbody: {{type: {type}, velocity: [0, -5]}}, PolygonCollider: {{{Frame}}}}}");
        List<string> events = [];
        area.TriggerEntered += _ => events.Add("in");
        area.TriggerExited += _ => events.Add("out");
        // Destroys the body in the middle of the event's delivery, which the simulation must
        // survive without a further event.
        area.TriggerExited += _ => body.DestroyNow();
        _stage.Wait(3);
        Assert.Equal(["in", "out"], events);
    }

    [Fact]
    public void ABodyFallsByGravityWithoutTurningThoughItsWeightIsOffCentre()
    {
        // The only collider sits 2 units to the side, so a body balanced about its own origin
        // would tilt; the rotation must stay at 0.
        var body = _stage.Spawn("{Rigidbody: {mass: 3}, children: [{position: [2, 0], BoxCollider: {}}]}");
        _stage.Wait(1);
        Assert.Equal(PhysicsWorld.Gravity.Y, body.Get<Rigidbody>().Velocity.Y, 0.2);
        Assert.Equal(0, body.Rotation, 0.01);
    }

    [Fact]
    public void AFastBodyStopsAtAThinFloor()
    {
        _stage.Spawn("{position: [0, -3], scale: [9, 0.1], BoxCollider: {}}");
        var ball = _stage.Spawn("{Rigidbody: {velocity: [0, -40]}, CircleCollider: {radius: 0.15}}");
        _stage.Wait(1);
        // At 40 units a second the ball covers about 0.67 in a frame, more than six times the
        // floor's thickness of 0.1. The floor's top is at -2.95, and the radius of 0.15 puts the
        // centre at -2.8.
        Assert.Equal(-2.8, ball.Position.Y, 0.03);
    }

    [Fact]
    public void ABodyMovesAsFarInEveryFrameThoughStepsAreFewer()
    {
        var body = _stage.Spawn("Rigidbody: {gravityScale: 0, velocity: [6, 0]}");
        _stage.Step(3);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = body.Position.X;
            _stage.Step();
            // Six units a second over 60 frames are 0.1 each. Without smoothing between steps, a
            // frame that has no step would show 0.
            Assert.Equal(0.1, body.Position.X - before, 0.001);
        }
    }

    [Theory]
    [InlineData("Default", false, 1)]
    [InlineData("Ghost", false, 0)]
    [InlineData("Ghost", true, 1)]
    public void LayersDecideWhatCollides(string layer, bool linked, int collisions)
    {
        var floor = _stage.Spawn("{layer: Ground, position: [0, -2], BoxCollider: {}}").Get<Collider>();
        _stage.Spawn($"{{layer: {layer}, Rigidbody: {{}}, BoxCollider: {{}}}}");
        // Set before the first step, so the link already holds when the body reaches the floor.
        // The first row shows that Default meets Ground without it.
        _stage.Runtime.Physics.Layers.Set("Ghost", "Ground", linked);
        var began = 0;
        floor.CollisionBegan += _ => began++;
        _stage.Wait(2);
        Assert.Equal(collisions, began);
    }

    public void Dispose() => _stage.Dispose();

    private sealed class Stepper : Component
    {
        /// <summary>
        /// Without this call nothing in the world would move, as the tests rely on it for stepping.
        /// </summary>
        protected override void OnPhysicsStep() => Runtime.Physics.Simulate(Runtime.Time.PhysicsDelta);
    }
}
